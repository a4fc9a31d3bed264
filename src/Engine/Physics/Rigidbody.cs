using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Physics;

/// <summary>A body moved by the physics step: velocity, gravity and forces.</summary>
public sealed class Rigidbody : Component
{
    public Vector3 velocity;
    public bool useGravity = true;
    public bool isKinematic;
    public float mass = 1f;
}
