using CoreIsles.Engine.Core;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// What the main scene's builders share while they build: the hub and the top-level roots.
/// Each builder adds its own screen's objects and wires them into the hub's fields.
/// </summary>
public sealed class MainSceneContext
{
    public MainSceneContext(GameObject hub, GameManager manager)
    {
        Hub = hub;
        Manager = manager;
    }

    /// <summary>The session hub's object (carries <see cref="GameManager"/> and the effect sounds).</summary>
    public GameObject Hub { get; }

    public GameManager Manager { get; }

    /// <summary>Root of the 3-D world (bases, cameras, the grid).</summary>
    public GameObject World { get; } = new("World");

    /// <summary>Named objects builders publish for later builders (e.g. "HomeCanvas").</summary>
    public Dictionary<string, GameObject> Objects { get; } = new();

    public GameObject Get(string name) =>
        Objects.TryGetValue(name, out var go) ? go : throw new InvalidOperationException($"main scene: no object '{name}' published yet");

    public void Publish(string name, GameObject go) => Objects[name] = go;
}
