/*
 * Builds named GameObjects with colliders for the physics tests and steps the engine so that their
 * effects can be read. The builders place an object before adding its collider and return the
 * collider, from which a test reaches the object for bodies and probes. Everything lands in the
 * current runtime, so a test makes a fresh world first.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;

namespace CoreIsles.Engine.Tests.Physics;

/// <summary>Builds small physics scenes for the tests.</summary>
internal static class PhysicsScene
{
    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Mathf.Deg2Rad);

    public static SphereCollider Sphere(string name, Vector3 position, float radius, bool trigger = false)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var c = go.AddComponent<SphereCollider>();
        c.radius = radius;
        c.isTrigger = trigger;
        return c;
    }

    public static BoxCollider Box(string name, Vector3 position, Vector3 size, float yaw = 0f, bool trigger = false)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.rotation = Yaw(yaw);
        var c = go.AddComponent<BoxCollider>();
        c.size = size;
        c.isTrigger = trigger;
        return c;
    }

    /// <summary>
    /// Runs whole engine steps; with the default dt, 60 frames make one simulated second.
    /// </summary>
    public static void Frames(int count, float dt = 1f / 60f)
    {
        for (var i = 0; i < count; i++) Runtime.Current.Step(dt);
    }

    public static string[] Names(IEnumerable<Collider> colliders) => colliders.Select(c => c.name).ToArray();
}

/// <summary>Records the trigger contacts its object hears, as "enter:other" and "exit:other".</summary>
internal sealed class TriggerProbe : Component
{
    public readonly List<string> Events = new();

    protected internal override void OnTriggerEnter(Collider other) => Events.Add($"enter:{other.name}");

    protected internal override void OnTriggerExit(Collider other) => Events.Add($"exit:{other.name}");
}

/// <summary>
/// Fails inside the enter callback so that a test can see whether the exception stops other
/// handlers; the test looks for "boom" in the log.
/// </summary>
internal sealed class ThrowingProbe : Component
{
    protected internal override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("boom");
}
