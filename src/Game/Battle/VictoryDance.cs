using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Battle;

/// <summary>The arena's victory figure: it dances from its start while <see cref="Victory"/> is set.</summary>
public sealed class VictoryDance : Component
{
    public Animator? Anim;
    public bool Victory = true;

    protected override void Start()
    {
        Anim = GetComponent<Animator>();
        if (Victory && Anim) Anim!.SetBool("Victory", true);
    }
}
