using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Physics;

/// <summary>A box of <see cref="size"/> around <see cref="center"/> (both local), turned and scaled with the transform.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 centerValue;
    private Vector3 sizeValue = Vector3.One;

    public Vector3 center
    {
        get => centerValue;
        set { centerValue = value; ShapeChanged(); }
    }

    /// <summary>Full size along the local axes; may change at run time (footprints grow and shrink).</summary>
    public Vector3 size
    {
        get => sizeValue;
        set { sizeValue = value; ShapeChanged(); }
    }

    private OrientedBox cachedBox;

    /// <summary>The box in world space; queries use the one kept at the last sync while it still holds.</summary>
    internal OrientedBox WorldBox => ShapeCached ? cachedBox : FreshBox;

    private OrientedBox FreshBox =>
        new(transform.TransformPoint(centerValue), transform.rotation, Vector3.Abs(sizeValue * transform.lossyScale) * 0.5f);

    internal override Bounds ComputeBounds()
    {
        cachedBox = FreshBox;
        return cachedBox.Bounds;
    }

    internal override bool OverlapsSphere(Vector3 c, float r) => Intersection.SphereBox(c, r, WorldBox);

    internal override bool OverlapsBox(in OrientedBox box) => Intersection.BoxBox(WorldBox, box);

    internal override bool RaycastShape(Ray ray, out float distance, out Vector3 normal) =>
        Intersection.RayBox(ray, WorldBox, out distance, out normal);
}
