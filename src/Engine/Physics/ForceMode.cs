namespace CoreIsles.Engine.Physics;

/// <summary>How <see cref="Rigidbody.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, applied over the step: divided by mass, times the step length.</summary>
    Force,

    /// <summary>An acceleration over the step, mass ignored.</summary>
    Acceleration,

    /// <summary>A momentary push: divided by mass, added to the velocity at once.</summary>
    Impulse,

    /// <summary>Added to the velocity at once, mass ignored.</summary>
    VelocityChange,
}
