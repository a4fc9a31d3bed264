using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Physics;

/// <summary>
/// The physics of one runtime: the registered colliders and bodies, the broad-phase grid, and
/// the step (after the frame's updates) that moves bodies and reports trigger contacts.
/// Colliders and bodies are kept in creation order (<see cref="EngineObject.InstanceId"/>);
/// every listing and every event sequence follows that order, so target searches are stable.
/// </summary>
public sealed partial class PhysicsWorld : RuntimeSystem
{
    public const float DefaultCellSize = 20f;

    private readonly List<Collider> colliders = new();
    private readonly List<Rigidbody> bodies = new();
    private readonly List<Rigidbody> bodiesFrame = new();
    private readonly List<Collider> moved = new();
    private SpatialGrid grid = new(DefaultCellSize);
    private int stamp;

    /// <summary>Runs before the other systems' late hooks, so they see this frame's positions.</summary>
    public override int Order => -100;

    public Vector3 gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Side of a broad-phase cell in world units; changing it rebuilds the grid.</summary>
    public float CellSize
    {
        get => grid.CellSize;
        set
        {
            if (!(value > 0f)) throw new ArgumentOutOfRangeException(nameof(value), "The cell size must be positive.");
            foreach (var c in colliders) grid.Remove(c);
            grid = new SpatialGrid(value);
            foreach (var c in colliders) MarkMoved(c);
        }
    }

    /// <summary>The registered colliders, oldest first.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    public IReadOnlyList<Rigidbody> Bodies => bodies;

    internal void Register(Collider c)
    {
        if (c.world == this) return;
        c.world = this;
        Insert(colliders, c);
        MarkMoved(c);
    }

    internal void Unregister(Collider c)
    {
        if (c.world != this) return;
        grid.Remove(c);
        IdOrder.Remove(colliders, c);
        if (c.queued) moved.Remove(c);
        c.queued = false;
        c.world = null;
    }

    internal void Register(Rigidbody body)
    {
        if (IndexOf(bodies, body) < 0) Insert(bodies, body);
    }

    internal void Unregister(Rigidbody body) => IdOrder.Remove(bodies, body);

    internal void MarkMoved(Collider c)
    {
        if (c.queued) return;
        c.queued = true;
        moved.Add(c);
    }

    /// <summary>Re-indexes the colliders that moved or changed shape since the last query.</summary>
    internal void Sync()
    {
        if (moved.Count == 0) return;
        foreach (var c in moved)
        {
            c.queued = false;
            if (c.world != this) continue;
            grid.Remove(c);
            c.cachedBounds = c.ComputeBounds();
            grid.Insert(c, c.cachedBounds);
        }
        moved.Clear();
    }

    public override void AfterUpdate()
    {
        var dt = Time.deltaTime;
        bodiesFrame.Clear();
        bodiesFrame.AddRange(bodies);
        foreach (var body in bodiesFrame)
        {
            if (!body.isActiveAndEnabled) continue;
            try { body.Step(gravity, dt); }
            catch (Exception e) { Log.Exception(e, body.ToString()); }
        }
        Sync();
        DetectTriggers();
    }

    public override void OnObjectDestroyed(GameObject go)
    {
        foreach (var c in go.Components)
            if (c is Collider col) Unregister(col);
            else if (c is Rigidbody body) Unregister(body);
    }

    private int NextStamp() => ++stamp;

    private static void Insert<T>(List<T> list, T item) where T : EngineObject
    {
        var i = list.Count;
        while (i > 0 && list[i - 1].InstanceId > item.InstanceId) i--;
        list.Insert(i, item);
    }

    private static int IndexOf<T>(List<T> list, T item) where T : EngineObject
    {
        for (var i = list.Count - 1; i >= 0; i--)
            if (ReferenceEquals(list[i], item)) return i;
        return -1;
    }
}
