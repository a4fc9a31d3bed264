using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Templates.Stage;

/// <summary>The arena's stands fill while the arena is open for a match and empty when it closes.</summary>
public sealed class ArenaCrowd : Component
{
    public Animator? Arena;
    public GameObject? Stands;

    protected override void LateUpdate()
    {
        if (!Stands) return;
        var open = Arena && Arena!.GetBool("IsOpen") && Session.GameManager.isAttacking;
        if (Stands!.activeSelf != open) Stands.SetActive(open);
    }
}
