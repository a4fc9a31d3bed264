using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Battle;

/// <summary>A crowd figure of the arena; its animations pick its next state.</summary>
public sealed class Audience : Component
{
    public Animator? Anim;

    protected override void Awake() => Anim ??= GetComponent<Animator>();

    public void ChangeState()
    {
        if (Anim) Anim!.SetInteger("state", Engine.Core.Random.Range(0, 8));
    }
}
