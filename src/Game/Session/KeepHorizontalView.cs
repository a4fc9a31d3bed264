using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Session;

/// <summary>
/// Keeps a perspective camera's sideways view in windows narrower than the reference shape (a
/// 4:3 one) by opening its vertical view, so what stands at the sides of the picture stays in it.
/// </summary>
public sealed class KeepHorizontalView : Component
{
    public float referenceAspect = 16f / 9f;

    /// <summary>The vertical field of view at the reference shape and wider.</summary>
    public float fieldOfView = 40f;

    public static float FieldOfViewFor(float fieldOfView, float referenceAspect, float aspect)
    {
        if (aspect >= referenceAspect || aspect <= 0f) return fieldOfView;
        var half = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad) * referenceAspect / aspect;
        return 2f * MathF.Atan(half) * Mathf.Rad2Deg;
    }

    protected override void LateUpdate()
    {
        if (GetComponent<Camera>() is { } cam) cam.fieldOfView = FieldOfViewFor(fieldOfView, referenceAspect, cam.aspect);
    }
}
