using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Physics;

/// <summary>
/// A body moved by the physics step: gravity, velocity, forces and linear drag. A kinematic
/// body ignores all of that and moves only by <see cref="MovePosition"/> or its transform,
/// but still counts as a body for trigger contacts.
/// </summary>
public sealed class Rigidbody : Component
{
    public Vector3 velocity;
    public bool useGravity = true;
    public bool isKinematic;
    public float mass = 1f;

    /// <summary>Linear drag per second: each step divides the velocity by (1 + drag·dt).</summary>
    public float drag;

    private Vector3 pendingAcceleration;
    private Vector3 pendingVelocityChange;
    private Vector3? pendingMove;

    public Vector3 position
    {
        get => transform.position;
        set => transform.position = value;
    }

    /// <summary>Adds a force for the next physics step (see <see cref="ForceMode"/>).</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        var inverseMass = 1f / MathF.Max(mass, 1e-7f);
        switch (mode)
        {
            case ForceMode.Force: pendingAcceleration += force * inverseMass; break;
            case ForceMode.Acceleration: pendingAcceleration += force; break;
            case ForceMode.Impulse: pendingVelocityChange += force * inverseMass; break;
            case ForceMode.VelocityChange: pendingVelocityChange += force; break;
        }
    }

    /// <summary>Moves the body to <paramref name="target"/> in the next physics step.</summary>
    public void MovePosition(Vector3 target) => pendingMove = target;

    protected internal override void OnEnable() => Runtime.Current.Service<PhysicsWorld>().Register(this);

    protected internal override void OnDisable() => Runtime.Current.FindService<PhysicsWorld>()?.Unregister(this);

    /// <summary>
    /// One step. The position moves by the mean of the old and new velocity, which is exact for
    /// a constant acceleration, so a ballistic launch lands where its formula says.
    /// </summary>
    internal void Step(Vector3 gravity, float dt)
    {
        var move = pendingMove;
        var accel = pendingAcceleration;
        var push = pendingVelocityChange;
        pendingMove = null;
        pendingAcceleration = pendingVelocityChange = Vector3.Zero;
        if (move is { } target) transform.position = target;
        if (isKinematic || dt <= 0f) return;
        if (useGravity) accel += gravity;
        var start = velocity + push;
        var end = start + accel * dt;
        if (drag > 0f) end /= 1f + drag * dt;
        velocity = end;
        transform.position += (start + end) * (0.5f * dt);
    }
}
