using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly List<Collider> candidates = new();
    private readonly List<Collider> overlapHits = new();

    private static readonly Comparison<Collider> ByCreation = (a, b) => a.InstanceId.CompareTo(b.InstanceId);

    private static bool Counts(Collider c, bool includeTriggers) =>
        c.isActiveAndEnabled && (includeTriggers || !c.isTrigger);

    /// <summary>Colliders meeting the sphere, oldest first, one entry per collider.</summary>
    public Collider[] OverlapSphere(Vector3 center, float radius, bool includeTriggers = true)
    {
        radius = MathF.Abs(radius);
        return Overlap(new Bounds(center, new Vector3(radius * 2f)), c => c.OverlapsSphere(center, radius), includeTriggers);
    }

    /// <summary>Colliders meeting the oriented box, oldest first, one entry per collider.</summary>
    public Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, bool includeTriggers = true)
    {
        var box = new OrientedBox(center, Quaternion.Normalize(orientation), Vector3.Abs(halfExtents));
        return Overlap(box.Bounds, c => c.OverlapsBox(box), includeTriggers);
    }

    private Collider[] Overlap(Bounds area, Func<Collider, bool> test, bool includeTriggers)
    {
        Sync();
        candidates.Clear();
        grid.Query(area, NextStamp(), candidates);
        overlapHits.Clear();
        foreach (var c in candidates)
            if (Counts(c, includeTriggers) && c.cachedBounds.Intersects(area) && test(c)) overlapHits.Add(c);
        candidates.Clear();
        overlapHits.Sort(ByCreation);
        var hits = overlapHits.ToArray();
        overlapHits.Clear();
        return hits;
    }

    /// <summary>The nearest hit along the ray within <paramref name="maxDistance"/>.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, bool hitTriggers = false)
    {
        var best = new RaycastHit { distance = float.PositiveInfinity };
        var found = false;
        Cast(ray, maxDistance, hitTriggers, h =>
        {
            if (h.distance < best.distance || (found && h.distance == best.distance && h.collider.InstanceId < best.collider!.InstanceId))
            {
                best = h;
                found = true;
            }
        }, leave => found && best.distance <= leave);
        hit = found ? best : default;
        return found;
    }

    /// <summary>Every hit along the ray within <paramref name="maxDistance"/>, nearest first.</summary>
    public RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, bool hitTriggers = false)
    {
        var hits = new List<RaycastHit>();
        Cast(ray, maxDistance, hitTriggers, hits.Add, _ => false);
        hits.Sort((a, b) => a.distance != b.distance
            ? a.distance.CompareTo(b.distance)
            : a.collider.InstanceId.CompareTo(b.collider.InstanceId));
        return hits.ToArray();
    }

    /// <summary>Tests each collider under the ray once; <paramref name="done"/> may end the walk at a cell's far side.</summary>
    private void Cast(Ray ray, float maxDistance, bool hitTriggers, Action<RaycastHit> onHit, Func<float, bool> done)
    {
        if (ray.direction.LengthSquared() < 1e-12f || !(maxDistance >= 0f)) return;
        ray = new Ray(ray.origin, Vector3.Normalize(ray.direction));
        Sync();
        var s = NextStamp();
        void Test(IReadOnlyList<Collider> list)
        {
            foreach (var c in list)
            {
                if (c.queryStamp == s) continue;
                c.queryStamp = s;
                if (!Counts(c, hitTriggers) || !c.RaycastShape(ray, out var d, out var n) || d > maxDistance) continue;
                onHit(new RaycastHit { point = ray.GetPoint(d), normal = n, distance = d, collider = c });
            }
        }
        Test(grid.OversizedColliders);
        grid.WalkRay(ray, maxDistance, (list, leave) =>
        {
            Test(list);
            return !done(leave);
        });
    }
}
