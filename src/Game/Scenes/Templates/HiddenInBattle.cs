using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>
/// Keeps the arena's display text out of a match: the battle's own countdown and clock sit at
/// the top of the screen, so the display would only show them a second time over the base.
/// </summary>
public sealed class HiddenInBattle : Component
{
    protected override void LateUpdate()
    {
        if (GetComponent<TextMesh>() is { } text) text.enabled = !GameManager.isAttacking;
    }
}
