using System.Diagnostics;
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Templates;

namespace CoreIsles.Bench;

/// <summary>
/// A full level-10 home base from the game's templates: prints the build time; with --window
/// also the frames per second in the window, and saves a screenshot.
/// Arguments: [--window] [out.png] [--seconds S] [--layout full|core|walls].
/// </summary>
public static class BaseBench
{
    public static void Run(string[] args)
    {
        var window = args.Contains("--window");
        var shot = BenchKit.Screenshot(args);
        var seconds = BenchKit.Option(args, "--seconds", 5);
        var j = Array.IndexOf(args, "--layout");
        var layout = j >= 0 && j + 1 < args.Length ? args[j + 1] : "full";
        Runtime.Reset();
        Log.ToConsole = false;
        if (window) WorldRenderer.Install();
        var sw = Stopwatch.StartNew();
        var objects = Build(layout);
        for (var k = 0; k < 15; k++) Runtime.Current.Step(0.1f);
        sw.Stop();
        Console.WriteLine($"base ({layout}): {objects} objects placed, built and settled in {sw.Elapsed.TotalMilliseconds:0} ms");
        if (!window) return;
        var meter = BenchKit.RunWindow("Base bench", seconds, shot);
        Console.WriteLine($"base ({layout}): {meter.Fps:F1} fps over {meter.Frames} frames in the window");
    }

    private static int Build(string layout)
    {
        BenchKit.OrthographicCamera(layout == "core" ? 45f : layout == "walls" ? 110f : 190f, new Vector3(-60, 200, -60), new Vector3(195, 0, 195));

        var count = 0;
        var island = EngineObject.Instantiate(BaseTemplates.Island(0)!, new Vector3(195, 0.1f, 195), Quaternion.Identity);
        var b = island.GetComponent<Game.Base.Base>()!;
        b.BaseData = new InventoryItem { ItemId = "1", DisplayName = "Green Isle", CustomData = new() { ["brick"] = "300", ["cost"] = "5" } };
        b.isHomeBase = true;
        b.Initiate();
        Place(1, 195, 195);
        count += 2;
        if (layout == "core") return count;
        if (layout == "full")
        {
            var cells = new List<(int X, int Z)>();
            for (var x = 15; x <= 375; x += 30)
                for (var z = 15; z <= 375; z += 30)
                {
                    var d = Math.Max(Math.Abs(x - 195), Math.Abs(z - 195));
                    if (d >= 60 && d <= 150) cells.Add((x, z));
                }
            var rng = new System.Random(7);
            cells = cells.OrderBy(_ => rng.Next()).ToList();
            var next = 0;
            for (var id = 2; id <= 32; id++)
                if (id != 5) { Place(id, cells[next].X, cells[next].Z); next++; count++; }
            for (var k = 0; k < 19 && next < cells.Count; k++, next++, count++) Obstacle(k % 2, cells[next].X, cells[next].Z);
        }
        var half = layout == "walls" ? 100 : 40;
        for (var x = 195 - half; x < 195 + half; x += 10) { Place(5, x, 195 - half); Place(5, x + 10, 195 + half); count += 2; }
        for (var z = 195 - half; z < 195 + half; z += 10) { Place(5, 195 + half, z); Place(5, 195 - half, z + 10); count += 2; }
        return count;
    }

    private static void Place(int id, float x, float z)
    {
        var go = EngineObject.Instantiate(BaseTemplates.Building(id)!, new Vector3(x, 0, z), Quaternion.Identity);
        var building = go.GetComponent<Building>()!;
        building.Data = BuildingTemplates.SampleItem(id, id == 5 ? 10 : 1 + (id % 10));
        building.IdleMode = true;
        building.Initiate();
    }

    private static void Obstacle(int kind, float x, float z)
    {
        var go = EngineObject.Instantiate(BaseTemplates.Obstacles[kind], new Vector3(x, 0, z), Quaternion.Identity);
        go.GetComponent<Obstacle>()!.Initiate();
    }
}
