using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Physics;

/// <summary>A sphere around <see cref="center"/> (local); the largest axis of the lossy scale scales the radius.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 centerValue;
    private float radiusValue = 0.5f;

    public Vector3 center
    {
        get => centerValue;
        set { centerValue = value; ShapeChanged(); }
    }

    public float radius
    {
        get => radiusValue;
        set { radiusValue = value; ShapeChanged(); }
    }

    private Vector3 cachedCenter;
    private float cachedRadius;

    /// <summary>The centre in world space; queries use the one kept at the last sync while it still holds.</summary>
    internal Vector3 WorldCenter => ShapeCached ? cachedCenter : transform.TransformPoint(centerValue);

    internal float WorldRadius => ShapeCached ? cachedRadius : FreshRadius;

    private float FreshRadius
    {
        get
        {
            var s = Vector3.Abs(transform.lossyScale);
            return MathF.Abs(radiusValue) * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
        }
    }

    internal override Bounds ComputeBounds()
    {
        cachedCenter = transform.TransformPoint(centerValue);
        cachedRadius = FreshRadius;
        return new Bounds(cachedCenter, new Vector3(cachedRadius * 2f));
    }

    internal override bool OverlapsSphere(Vector3 c, float r) => Intersection.SphereSphere(WorldCenter, WorldRadius, c, r);

    internal override bool OverlapsBox(in OrientedBox box) => Intersection.SphereBox(WorldCenter, WorldRadius, box);

    internal override bool RaycastShape(Ray ray, out float distance, out Vector3 normal) =>
        Intersection.RaySphere(ray, WorldCenter, WorldRadius, out distance, out normal);
}
