/*
 * Decides whether spheres and oriented boxes touch and where a ray first enters one, working from
 * the arguments alone. The box tests work in a box's own frame, where its faces line up with the
 * axes, and the ray test turns its normal back to world space. Shapes that just touch count as
 * overlapping. Box rotations must be unit quaternions, since the conjugate stands in for the
 * inverse.
 */
using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Physics;

/// <summary>Exact shape tests: spheres and oriented boxes against each other and against rays.</summary>
internal static class Intersection
{
    public static bool SphereSphere(Vector3 a, float ra, Vector3 b, float rb)
    {
        var r = ra + rb;
        return Vector3.DistanceSquared(a, b) <= r * r;
    }

    public static bool SphereBox(Vector3 center, float radius, in OrientedBox box)
    {
        // Clamping the centre in the box's frame gives the nearest point of the box; a centre
        // inside clamps to itself, so the distance is zero and the test passes.
        var local = box.ToLocal(center);
        var closest = Vector3.Clamp(local, -box.HalfExtents, box.HalfExtents);
        return Vector3.DistanceSquared(local, closest) <= radius * radius;
    }

    /// <summary>Separating-axis test over the 15 candidate axes of two boxes.</summary>
    public static bool BoxBox(in OrientedBox a, in OrientedBox b)
    {
        Span<Vector3> ax = stackalloc Vector3[] { a.AxisX, a.AxisY, a.AxisZ };
        Span<Vector3> bx = stackalloc Vector3[] { b.AxisX, b.AxisY, b.AxisZ };
        Span<float> ha = stackalloc float[] { a.HalfExtents.X, a.HalfExtents.Y, a.HalfExtents.Z };
        Span<float> hb = stackalloc float[] { b.HalfExtents.X, b.HalfExtents.Y, b.HalfExtents.Z };
        Span<float> r = stackalloc float[9];
        Span<float> absR = stackalloc float[9];
        const float eps = 1e-6f;
        var d = b.Center - a.Center;
        Span<float> t = stackalloc float[] { Vector3.Dot(d, ax[0]), Vector3.Dot(d, ax[1]), Vector3.Dot(d, ax[2]) };
        for (var i = 0; i < 3; i++)
            for (var j = 0; j < 3; j++)
            {
                r[i * 3 + j] = Vector3.Dot(ax[i], bx[j]);
                // For near-parallel axes the cross product is almost zero and rounding could show
                // a false gap, so this margin leans towards overlap.
                absR[i * 3 + j] = MathF.Abs(r[i * 3 + j]) + eps;
            }

        for (var i = 0; i < 3; i++)
            if (MathF.Abs(t[i]) > ha[i] + hb[0] * absR[i * 3] + hb[1] * absR[i * 3 + 1] + hb[2] * absR[i * 3 + 2]) return false;
        for (var j = 0; j < 3; j++)
        {
            // Column j of the table projects a's half sizes and the centre offset onto b's axis j.
            var pa = ha[0] * absR[j] + ha[1] * absR[3 + j] + ha[2] * absR[6 + j];
            if (MathF.Abs(t[0] * r[j] + t[1] * r[3 + j] + t[2] * r[6 + j]) > pa + hb[j]) return false;
        }
        // Cross products of an axis of a with an axis of b.
        for (var i = 0; i < 3; i++)
        {
            // The two remaining axes span the projection: for i = j = 0 the offset along the cross
            // product is t[2] * r[3] - t[1] * r[6].
            int i1 = (i + 1) % 3, i2 = (i + 2) % 3;
            for (var j = 0; j < 3; j++)
            {
                int j1 = (j + 1) % 3, j2 = (j + 2) % 3;
                var pa = ha[i1] * absR[i2 * 3 + j] + ha[i2] * absR[i1 * 3 + j];
                var pb = hb[j1] * absR[i * 3 + j2] + hb[j2] * absR[i * 3 + j1];
                var dist = MathF.Abs(t[i2] * r[i1 * 3 + j] - t[i1] * r[i2 * 3 + j]);
                if (dist > pa + pb) return false;
            }
        }
        return true;
    }

    /// <summary>Ray (unit direction) against a sphere; a ray starting inside does not hit.</summary>
    public static bool RaySphere(Ray ray, Vector3 center, float radius, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = default;
        var m = ray.origin - center;
        var b = Vector3.Dot(m, ray.direction);
        var c = Vector3.Dot(m, m) - radius * radius;
        // With the origin outside, a positive b means the ray is leaving the sphere; an origin
        // exactly on the surface is no hit either.
        if (c <= 0f || b > 0f) return false;
        // The miss distance from the perpendicular, not b² − c, keeps far rays precise.
        var perp = m - ray.direction * b;
        var disc = radius * radius - Vector3.Dot(perp, perp);
        if (disc < 0f) return false;
        // From (0, 0, -5) along +Z at a unit sphere on the origin, b is -5 and disc is 1, so the
        // distance is 4.
        distance = MathF.Max(0f, -b - MathF.Sqrt(disc));
        var p = ray.origin + ray.direction * distance;
        // With a zero radius the hit point can equal the centre, which has no direction to
        // normalize.
        normal = radius > 0f ? Vector3.Normalize(p - center) : -ray.direction;
        return true;
    }

    /// <summary>Ray (unit direction) against an oriented box by slabs; a ray starting inside does not hit.</summary>
    public static bool RayBox(Ray ray, in OrientedBox box, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = default;
        var inv = Quaternion.Conjugate(box.Rotation);
        var o = Vector3.Transform(ray.origin - box.Center, inv);
        var dir = Vector3.Transform(ray.direction, inv);
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        var axis = -1;
        var sign = 0f;
        for (var i = 0; i < 3; i++)
        {
            var oi = o[i];
            var di = dir[i];
            var hi = box.HalfExtents[i];
            if (MathF.Abs(di) < 1e-9f)
            {
                // A ray parallel to this pair of faces never crosses them, so it must already lie
                // between them.
                if (MathF.Abs(oi) > hi) return false;
                continue;
            }
            // With hi = 1, oi = -5 and di = 1, the ray is between the faces from 4 to 6.
            var t1 = (-hi - oi) / di;
            var t2 = (hi - oi) / di;
            if (t1 > t2) (t1, t2) = (t2, t1);
            // The latest entry is where the ray meets the box, and its face points against the
            // ray.
            if (t1 > tMin) { tMin = t1; axis = i; sign = di > 0 ? -1f : 1f; }
            if (t2 < tMax) tMax = t2;
            if (tMin > tMax) return false;
        }
        // A negative entry means the origin is inside or the box lies behind; an origin on the
        // entry face still hits at distance 0.
        if (axis < 0 || tMin < 0f) return false;
        var n = Vector3.Zero;
        n[axis] = sign;
        distance = tMin;
        normal = Vector3.Transform(n, box.Rotation);
        return true;
    }
}
