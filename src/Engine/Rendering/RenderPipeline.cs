namespace CoreIsles.Engine.Rendering;

/// <summary>One stage of drawing a frame (the 3-D world, the UI on top).</summary>
public interface IRenderPass
{
    /// <summary>Lower draws first.</summary>
    int Order { get; }

    /// <summary>Called once when the window opens, with the GL context current.</summary>
    void Load();

    /// <summary>Draws the current state; called between the host's begin and end of drawing.</summary>
    void Draw();

    void Unload();
}

/// <summary>
/// The passes the window host draws each frame. The headless host draws nothing: it is the
/// null renderer, and components never depend on a pass having run.
/// </summary>
public static class RenderPipeline
{
    private static readonly List<IRenderPass> passes = new();

    public static bool HasWindow { get; internal set; }

    public static IReadOnlyList<IRenderPass> Passes => passes;

    public static void Add(IRenderPass pass)
    {
        if (passes.Contains(pass)) return;
        passes.Add(pass);
        passes.Sort((a, b) => a.Order.CompareTo(b.Order));
        if (HasWindow) pass.Load();
    }

    internal static void LoadAll()
    {
        foreach (var p in passes) p.Load();
    }

    internal static void DrawAll()
    {
        foreach (var p in passes)
        {
            try { p.Draw(); }
            catch (Exception e) { Core.Log.Exception(e, $"render pass {p.GetType().Name}"); }
        }
    }

    internal static void UnloadAll()
    {
        foreach (var p in passes) p.Unload();
    }
}
