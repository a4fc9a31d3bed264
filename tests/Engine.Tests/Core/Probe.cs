/*
 * Records each runtime callback and timer call as text, in the order they arrive, so that tests
 * can compare whole sequences.
 */
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Tests.Core;

/// <summary>A component that records what the runtime calls on it.</summary>
public sealed class Probe : Component
{
    public readonly List<string> Calls = new();

    /// <summary>
    /// Static, so it mixes the calls of different probes in one order and outlives a world reset;
    /// the object's name in front tells them apart.
    /// </summary>
    public static readonly List<string> Shared = new();

    private void Record(string what)
    {
        Calls.Add(what);
        Shared.Add($"{name}.{what}");
    }

    protected internal override void Awake() => Record("Awake");

    protected internal override void OnEnable() => Record("OnEnable");

    protected internal override void Start() => Record("Start");

    protected internal override void Update() => Record("Update");

    protected internal override void OnDisable() => Record("OnDisable");

    protected internal override void OnDestroy() => Record("OnDestroy");

    public void Tick() => Record($"Tick@{Time.time:0.00}");

    public void Other() => Record("Other");

    public int Count(string what) => Calls.Count(c => c == what);

    public int CountPrefix(string prefix) => Calls.Count(c => c.StartsWith(prefix, StringComparison.Ordinal));
}
