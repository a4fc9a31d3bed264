namespace CoreIsles.Engine.Core;

public readonly record struct Scene(int buildIndex, string name)
{
    public bool IsValid => buildIndex >= 0;
}

/// <summary>
/// Scenes registered by build index and name. A load takes effect at the end of the frame:
/// every object not kept alive is destroyed, the scene's builder runs, its objects wake, and
/// <see cref="sceneLoaded"/> is raised before any of them starts.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<int, (string Name, Action Build)> scenes = new();

    public static event Action<Scene>? sceneLoaded;

    public static int sceneCountInBuildSettings => scenes.Count;

    public static void Register(int buildIndex, string name, Action build) => scenes[buildIndex] = (name, build);

    public static Scene GetActiveScene() => Runtime.Current.ActiveScene;

    public static void LoadScene(int buildIndex)
    {
        if (!scenes.TryGetValue(buildIndex, out var s))
        {
            Log.Error($"Scene {buildIndex} is not registered");
            return;
        }
        Runtime.Current.RequestScene(new Scene(buildIndex, s.Name), s.Build);
    }

    public static void LoadScene(string name)
    {
        foreach (var (index, s) in scenes)
        {
            if (s.Name != name) continue;
            LoadScene(index);
            return;
        }
        Log.Error($"Scene '{name}' is not registered");
    }

    internal static void RaiseLoaded(Scene scene)
    {
        try { sceneLoaded?.Invoke(scene); }
        catch (Exception e) { Log.Exception(e, "sceneLoaded"); }
    }
}
