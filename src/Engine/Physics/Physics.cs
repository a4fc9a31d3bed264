using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Physics;

/// <summary>
/// Physics queries of the current runtime. Only enabled colliders on active, live objects count.
/// Listing order: overlaps list colliders in creation order (oldest first, by
/// <see cref="EngineObject.InstanceId"/>), one entry per collider, so an object with two
/// colliders appears twice; ray hits are listed nearest first, ties in creation order.
/// </summary>
public static class Physics
{
    private static PhysicsWorld World => Runtime.Current.Service<PhysicsWorld>();

    /// <summary>Acceleration of bodies that use gravity; each runtime starts with (0, -9.81, 0).</summary>
    public static Vector3 gravity
    {
        get => World.gravity;
        set => World.gravity = value;
    }

    /// <summary>The nearest collider along the ray; triggers only when asked. A ray starting inside a shape does not hit it.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, bool hitTriggers = false) =>
        World.Raycast(ray, out hitInfo, maxDistance, hitTriggers);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, bool hitTriggers = false) =>
        World.Raycast(ray, out _, maxDistance, hitTriggers);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, bool hitTriggers = false) =>
        World.Raycast(new Ray(origin, direction), out hitInfo, maxDistance, hitTriggers);

    /// <summary>Every collider along the ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, bool hitTriggers = false) =>
        World.RaycastAll(ray, maxDistance, hitTriggers);

    /// <summary>Colliders (triggers included) meeting the sphere, in creation order, once per collider.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, bool includeTriggers = true) =>
        World.OverlapSphere(center, radius, includeTriggers);

    /// <summary>The same into <paramref name="results"/> (emptied first), without making a new array; returns the count.</summary>
    public static int OverlapSphere(Vector3 center, float radius, List<Collider> results, bool includeTriggers = true) =>
        World.OverlapSphere(center, radius, results, includeTriggers);

    /// <summary>The same, only colliders on objects tagged <paramref name="tagA"/> or <paramref name="tagB"/>: a search by tag that looks at nothing else.</summary>
    public static int OverlapSphereTagged(Vector3 center, float radius, string tagA, string tagB, List<Collider> results, bool includeTriggers = true) =>
        World.OverlapSphereTagged(center, radius, tagA, tagB, results, includeTriggers);

    /// <summary>Colliders (triggers included) meeting the box of half sizes <paramref name="halfExtents"/> turned by <paramref name="orientation"/>, in creation order.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, bool includeTriggers = true) =>
        World.OverlapBox(center, halfExtents, orientation, includeTriggers);

    /// <summary>The same into <paramref name="results"/> (emptied first), without making a new array; returns the count.</summary>
    public static int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, List<Collider> results, bool includeTriggers = true) =>
        World.OverlapBox(center, halfExtents, orientation, results, includeTriggers);

    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents) =>
        World.OverlapBox(center, halfExtents, Quaternion.Identity);
}
