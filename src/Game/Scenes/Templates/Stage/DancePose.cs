/*
 * Drives the victory dance from the clock while the flag is set. Once it clears, the method
 * returns early and the figure holds its last pose.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Templates.Stage;

/// <summary>The victory figure's dance while its animator's "Victory" is set: hops, a twist and waving arms.</summary>
public sealed class DancePose : Component
{
    public Animator? Anim;
    public Transform? Figure;
    public Transform? ArmLeft;
    public Transform? ArmRight;

    protected override void LateUpdate()
    {
        if (!Anim || Figure == null || !Anim!.GetBool("Victory")) return;
        var t = Time.time;
        Figure.localPosition = new Vector3(0f, MathF.Abs(MathF.Sin(t * 5f)) * 3f, 0f);
        Figure.localRotation = EulerMath.FromEuler(0f, MathF.Sin(t * 2.5f) * 35f, 0f);
        // The arms take the swing with opposite signs: at 40 the left is at -110 degrees and the
        // right at -190.
        var wave = MathF.Sin(t * 10f) * 40f;
        if (ArmLeft != null) ArmLeft.localRotation = EulerMath.FromEuler(-150f + wave, 0f, 0f);
        if (ArmRight != null) ArmRight.localRotation = EulerMath.FromEuler(-150f - wave, 0f, 0f);
    }
}
