/*
 * Turns the lid a step each frame toward open or closed, as the animator's flag says, and sways
 * the whole model around its resting place while the flag is set.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>Swings a chest model's lid open while its animator says "IsUnlocking", and the model bobs gently meanwhile.</summary>
public sealed class ChestLid : Component
{
    public Transform? Lid;
    public Animator? Animator;
    public float OpenAngle = 110f;
    public float DegreesPerSecond = 120f;

    private float angle;
    private float time;
    private Vector3 rest;
    private bool restKnown;

    protected override void Update()
    {
        if (Lid == null || !Animator) return;
        // The resting place is read on the first working update, after placement; later moves by
        // other code are overwritten each frame.
        if (!restKnown)
        {
            rest = transform.localPosition;
            restKnown = true;
        }
        var open = Animator!.GetBool("IsUnlocking");
        var target = open ? OpenAngle : 0f;
        var step = DegreesPerSecond * Time.deltaTime;
        // Clamping stops the lid exactly at its target; a full swing takes 110 / 120, about 0.92
        // s.
        angle = angle < target ? MathF.Min(target, angle + step) : MathF.Max(target, angle - step);
        Lid.localEulerAngles = new Vector3(angle, 0f, 0f);
        time = open ? time + Time.deltaTime : 0f;
        transform.localPosition = rest + new Vector3(0f, open ? 0.8f * MathF.Sin(time * 3f) : 0f, 0f);
    }
}
