using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Physics;

/// <summary>
/// Base of the colliders. An enabled collider on an active object is registered with the
/// <see cref="PhysicsWorld"/> and counts for queries and trigger contacts; trigger contacts
/// report the other collider. Shapes follow the transform's position, rotation and lossy scale.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports contacts but is skipped by ray casts unless they ask for triggers.</summary>
    public bool isTrigger;

    // Broad-phase state, owned by the world; reset on copies.
    internal PhysicsWorld? world;
    internal bool queued;
    internal Bounds cachedBounds;
    internal int cellX0, cellZ0, cellX1, cellZ1;
    internal byte gridState;
    internal int queryStamp;
    internal int stepStamp;
    internal Rigidbody? stepBody;

    /// <summary>The first rigid body on this object or above it, or none.</summary>
    public Rigidbody? attachedRigidbody => GetComponentInParent<Rigidbody>();

    /// <summary>The world-space axis-aligned box around the shape.</summary>
    public Bounds bounds => ComputeBounds();

    internal abstract Bounds ComputeBounds();

    /// <summary>
    /// True while the world's index holds this shape as it stands (registered, and not moved or
    /// changed since the last sync), so the shape kept at the sync can stand in for the transform's.
    /// </summary>
    internal bool ShapeCached => world != null && !queued;

    internal abstract bool OverlapsSphere(Vector3 center, float radius);

    internal abstract bool OverlapsBox(in OrientedBox box);

    /// <summary>Ray with a unit direction; false when the ray starts inside the shape.</summary>
    internal abstract bool RaycastShape(Ray ray, out float distance, out Vector3 normal);

    internal bool Overlaps(Collider other) => other switch
    {
        SphereCollider s => OverlapsSphere(s.WorldCenter, s.WorldRadius),
        BoxCollider b => OverlapsBox(b.WorldBox),
        _ => false,
    };

    /// <summary>Call when a shape value changes so the broad phase re-indexes this collider.</summary>
    protected void ShapeChanged() => world?.MarkMoved(this);

    private void OnTransformMoved() => world?.MarkMoved(this);

    protected internal sealed override void OnEnable()
    {
        Runtime.Current.Service<PhysicsWorld>().Register(this);
        transform.Changed += OnTransformMoved;
    }

    protected internal sealed override void OnDisable()
    {
        transform.Changed -= OnTransformMoved;
        world?.Unregister(this);
    }

    protected internal sealed override void OnCloned()
    {
        world = null;
        queued = false;
        gridState = 0;
    }
}
