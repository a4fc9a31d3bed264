using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Physics;

/// <summary>Base of the colliders; trigger contacts report the other collider.</summary>
public abstract class Collider : Component
{
    public bool isTrigger;

    public Rigidbody? attachedRigidbody => GetComponentInParent<Rigidbody>();
}
