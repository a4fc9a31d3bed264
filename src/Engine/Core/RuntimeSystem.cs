namespace CoreIsles.Engine.Core;

/// <summary>
/// A per-runtime service with frame hooks (physics, tweens, UI events, rendering state).
/// Created on first use through <see cref="Runtime.Service{T}"/>.
/// </summary>
public abstract class RuntimeSystem
{
    /// <summary>Order among systems; lower runs first in each hook.</summary>
    public virtual int Order => 0;

    /// <summary>Before components update: input routing, UI events.</summary>
    public virtual void BeforeUpdate() { }

    /// <summary>After updates, timers and routines: physics, tweens.</summary>
    public virtual void AfterUpdate() { }

    /// <summary>When an object is destroyed, so indexes can forget it.</summary>
    public virtual void OnObjectDestroyed(GameObject go) { }
}
