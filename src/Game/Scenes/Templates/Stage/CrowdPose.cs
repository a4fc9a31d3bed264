/*
 * Poses a spectator's body every frame straight from the clock and the animator's state, so
 * nothing accumulates and a state change shows at once.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Templates.Stage;

/// <summary>A spectator moves by its animator's "state" (0 to 7): sway, hop, jump, wave, clap, lean, spin, cheer.</summary>
public sealed class CrowdPose : Component
{
    public Animator? Anim;
    public Transform? Body;

    private float phase;

    /// <summary>
    /// Keeps neighbours out of step with offsets from 0 to 6: id 27 leaves 1 after division by 13,
    /// giving 0.5.
    /// </summary>
    protected override void Awake() => phase = (InstanceId % 13) * 0.5f;

    protected override void LateUpdate()
    {
        if (!Anim || Body == null) return;
        var t = Time.time * 4f + phase;
        var s = MathF.Sin(t);
        var (lift, tilt, turn) = Anim!.GetInteger("state") switch
        {
            1 => (MathF.Abs(s) * 0.8f, 0f, 0f),
            2 => (MathF.Abs(s) * 2f, 0f, 0f),
            3 => (0f, s * 20f, 0f),
            4 => (MathF.Abs(MathF.Sin(t * 2f)) * 0.4f, 0f, 0f),
            5 => (0f, 15f, s * 10f),
            6 => (0f, 0f, t * 60f % 360f),
            7 => (MathF.Abs(s) * 1.4f, s * 12f, 0f),
            _ => (0f, s * 6f, 0f),
        };
        // Both local values are overwritten each frame, so a spectator's placement belongs on the
        // body's parent.
        Body.localPosition = new Vector3(0f, lift, 0f);
        Body.localRotation = EulerMath.FromEuler(0f, turn, tilt);
    }
}
