/*
 * Maps a benchmark's name to its description and entry point, and runs the one named by the first
 * argument. With no name, or "all", Main goes through the headless ones. The remaining arguments
 * are handed on, and each benchmark prints its own figures.
 */
namespace CoreIsles.Bench;

/// <summary>Benchmarks that print figures; the first argument picks one, none runs the headless ones.</summary>
public static class Program
{
    /// <summary>
    /// Benches that take no arguments are wrapped in a lambda that drops them. A key starting with
    /// "window" also keeps its bench out of the run-all pass.
    /// </summary>
    private static readonly Dictionary<string, (string About, Action<string[]> Run)> benches = new()
    {
        ["frame"] = ("headless cost per frame of 500 objects with colliders, timers and an animator", FrameBench.Run),
        ["physics"] = ("cost of 500 sphere overlaps and ray casts among 500 colliders", _ => PhysicsBench.Run()),
        ["window-render"] = ("frames per second of 800 primitives in the window (needs a display)", RenderBench.Run),
        ["base"] = ("time to build a full level-10 base; with --window, its frames per second in the window", BaseBench.Run),
        ["edit"] = ("worst frame of entering and leaving the layout editor with a full level-10 base", EditBench.Run),
        ["battle"] = ("simulation cost per frame of a full battle; with window, its frames per second", BattleBench.Run),
        ["server"] = ("cloud calls per second of \"ServerUpdates\" on the embedded server", _ => ServerBench.Run()),
        ["load"] = ("players on two hosted servers over one PostgreSQL database (needs one: " + LoadBench.Usage + ")", LoadBench.Run),
    };

    public static int Main(string[] args)
    {
        var name = args.Length > 0 ? args[0] : "";
        if (name == "" || name == "all")
        {
            // Leaves out what needs a display or a database. Arguments after "all" reach each
            // bench that reads them.
            foreach (var (key, b) in benches.Where(b => !b.Key.StartsWith("window", StringComparison.Ordinal) && b.Key != "load"))
            {
                Console.WriteLine($"== {key}: {b.About}");
                b.Run(args.Skip(1).ToArray());
            }
            return 0;
        }
        // An unknown name runs nothing: the valid keys go to standard error and the result is 2.
        if (!benches.TryGetValue(name, out var bench))
        {
            Console.Error.WriteLine($"unknown benchmark '{name}'; choose one of: {string.Join(", ", benches.Keys)}");
            return 2;
        }
        bench.Run(args.Skip(1).ToArray());
        return 0;
    }
}
