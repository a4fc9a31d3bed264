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
        OverlapSphere(center, radius, overlapHits, includeTriggers);
        return TakeHits();
    }

    /// <summary>The sphere's colliders into <paramref name="results"/> (emptied first), oldest first; returns their count.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, bool includeTriggers = true)
    {
        radius = MathF.Abs(radius);
        var area = new Bounds(center, new Vector3(radius * 2f));
        Gather(area);
        results.Clear();
        foreach (var c in candidates)
            if (Counts(c, includeTriggers) && c.cachedBounds.Intersects(area) && c.OverlapsSphere(center, radius)) results.Add(c);
        return Finish(results);
    }

    /// <summary>Colliders meeting the oriented box, oldest first, one entry per collider.</summary>
    public Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, bool includeTriggers = true)
    {
        OverlapBox(center, halfExtents, orientation, overlapHits, includeTriggers);
        return TakeHits();
    }

    private Collider[] TakeHits()
    {
        var hits = overlapHits.ToArray();
        overlapHits.Clear();
        return hits;
    }

    /// <summary>The oriented box's colliders into <paramref name="results"/> (emptied first), oldest first; returns their count.</summary>
    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, List<Collider> results, bool includeTriggers = true)
    {
        var box = new OrientedBox(center, Quaternion.Normalize(orientation), Vector3.Abs(halfExtents));
        var area = box.Bounds;
        Gather(area);
        results.Clear();
        foreach (var c in candidates)
            if (Counts(c, includeTriggers) && c.cachedBounds.Intersects(area) && c.OverlapsBox(box)) results.Add(c);
        return Finish(results);
    }

    /// <summary>
    /// The sphere's colliders that sit on objects tagged <paramref name="tagA"/> or <paramref name="tagB"/>,
    /// listed as <see cref="OverlapSphere(Vector3, float, List{Collider}, bool)"/> lists them but
    /// without visiting any other collider; returns their count.
    /// </summary>
    public int OverlapSphereTagged(Vector3 center, float radius, string tagA, string tagB, List<Collider> results, bool includeTriggers = true)
    {
        radius = MathF.Abs(radius);
        var area = new Bounds(center, new Vector3(radius * 2f));
        Sync();
        results.Clear();
        AddTagged(tagA, center, radius, area, results, includeTriggers);
        if (tagB != tagA) AddTagged(tagB, center, radius, area, results, includeTriggers);
        results.Sort(ByCreation);
        return results.Count;
    }

    private static void AddTagged(string tag, Vector3 center, float radius, Bounds area, List<Collider> results, bool includeTriggers)
    {
        var objects = Runtime.Current.Tagged(tag);
        if (objects == null) return;
        foreach (var go in objects)
        {
            if (!go.activeInHierarchy) continue;
            var components = go.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Collider c && Counts(c, includeTriggers) && c.cachedBounds.Intersects(area) && c.OverlapsSphere(center, radius))
                    results.Add(c);
        }
    }

    /// <summary>The colliders of the grid cells under <paramref name="area"/>, into the scratch list.</summary>
    private void Gather(Bounds area)
    {
        Sync();
        candidates.Clear();
        grid.Query(area, NextStamp(), candidates);
    }

    private int Finish(List<Collider> results)
    {
        candidates.Clear();
        results.Sort(ByCreation);
        return results.Count;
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
