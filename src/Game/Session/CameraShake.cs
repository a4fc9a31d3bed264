using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Session;

/// <summary>
/// The base camera's shake: while its animator is in the state <see cref="ShakeState"/> (entered
/// on the bool "ShakeCamera"), the drawn view trembles across the ground. Only the view moves,
/// so the pan, the screens' camera moves and the touches never see the shake.
/// </summary>
public sealed class CameraShake : Component
{
    public const string ShakeParameter = "ShakeCamera";
    public const string IdleState = "Still";
    public const string ShakeState = "Shake";

    public Animator? animator;
    public Camera? view;

    /// <summary>World units the view strays at most.</summary>
    public float amplitude = 1.6f;

    /// <summary>Tremors per second.</summary>
    public float frequency = 22f;

    /// <summary>The idle state and the shake state, switched by the bool "ShakeCamera".</summary>
    public static AnimatorController Controller()
    {
        var controller = new AnimatorController("CameraShake").AddParameter(ShakeParameter, AnimatorControllerParameterType.Bool);
        controller.AddState(IdleState, 1f, loop: true).To(ShakeState, AnimatorCondition.True(ShakeParameter));
        controller.AddState(ShakeState, 0.25f, loop: true).To(IdleState, AnimatorCondition.False(ShakeParameter));
        return controller;
    }

    public bool IsShaking => animator && animator!.GetCurrentAnimatorStateInfo(0).name == ShakeState;

    protected override void LateUpdate()
    {
        if (view) view!.viewOffset = IsShaking ? Tremor(Time.time) : Vector3.Zero;
    }

    protected override void OnDisable()
    {
        if (view) view!.viewOffset = Vector3.Zero;
    }

    // Two out-of-step waves across the ground; the camera looks down on the base, so its height stays.
    private Vector3 Tremor(float t) => new(
        MathF.Sin(t * frequency * 2f * MathF.PI) * amplitude, 0f, MathF.Cos(t * frequency * 1.37f * 2f * MathF.PI) * amplitude);
}
