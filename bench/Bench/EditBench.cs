using System.Diagnostics;
using System.Text.Json;
using CoreIsles.App;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Hosting;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Scenes.Templates;
using CoreIsles.Game.Session;
using CoreIsles.Server;
using CoreIsles.Server.Catalog;
using CoreIsles.Server.Rules;
using Microsoft.Data.Sqlite;

namespace CoreIsles.Bench;

/// <summary>
/// Entering and leaving the layout editor with the full level-10 base, in the whole main scene
/// against the embedded server, headless at 60 frames a second, met as a player meets it: code
/// compiled as the game compiles it, the app's start-up (the base warm-up, then the code the
/// boot splash compiles ahead), sign-in and the home base, then EDIT BASE pressed within a
/// frame. Prints the worst frame of each entry (EDIT BASE up to the cards) and each exit (QUIT
/// up to the home base built again), the first time and the times after it, with what the worst
/// frame held.
/// Arguments: [--rounds N].
/// </summary>
public static class EditBench
{
    public const double FrameMs = 1000.0 / 60.0;

    public static void Run(string[] args)
    {
        if (!BenchKit.CompilesAsTheGame("edit", args)) return;
        var rounds = Math.Max(2, BenchKit.Option(args, "--rounds", 8));
        Log.ToConsole = false;
        var folder = Path.Combine(Path.GetTempPath(), "bench-edit-" + Guid.NewGuid().ToString("N"));
        try
        {
            var t = Stopwatch.GetTimestamp();
            BaseWarmUp.Run();
            var warmUpMs = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
            var options = new HostOptions { Headless = true, DataFolder = folder, FixedStep = EditFrames.Step };
            GameApp.Boot(options, new ServerOptions { DataFolder = folder, DatabasePath = Path.Combine(folder, "edit.db"), OpponentCount = 2 });
            // What the boot splash compiles ahead; the bench's own code too, so that no measured frame compiles it.
            t = Stopwatch.GetTimestamp();
            new CodeWarmup(typeof(Runtime).Assembly, typeof(GameManager).Assembly, typeof(GameServer).Assembly, typeof(EditBench).Assembly).Finish();
            var aheadMs = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
            Runtime.Current.Construct(() =>
            {
                MainScene.Build();
                return 0;
            });
            var frames = new EditFrames();
            SignInWithFullBase(frames, Path.Combine(folder, "edit.db"));
            var edit = Button("EditBaseButton");
            var quit = Button("QuitEditButton");

            var enters = new List<EditFrames.Frame>();
            var leaves = new List<EditFrames.Frame>();
            for (var r = 0; r < rounds; r++)
            {
                enters.Add(frames.Worst(edit.Press, () => EditManager.Instance is { } e && e.isActiveAndEnabled && e.WallCard));
                leaves.Add(frames.Worst(quit.Press, () => !GameManager.Instance!.isEditMode && Loader.Instance!.HomeBaseStands));
            }
            var objects = Loader.UserBuildings.Count + Loader.Walls.Count + Loader.GrassWalls.Count + Loader.BrickWalls.Count + 2;
            Console.WriteLine($"edit: entering and leaving edit mode with {objects} objects, headless at 60 fps (one frame is {FrameMs:0.0} ms; " +
                $"start-up: base warm-up {warmUpMs:0} ms, code compiled ahead {aheadMs:0} ms)");
            Console.WriteLine($"  first time: worst frame entering {enters[0].Ms:0.0} ms, leaving {leaves[0].Ms:0.0} ms (goal at most {FrameMs:0.0} ms)");
            Report("first entry", enters[0]);
            Report("first exit", leaves[0]);
            var enter = Median(enters.Skip(1));
            var leave = Median(leaves.Skip(1));
            Console.WriteLine($"  later times (median of {rounds - 1}): worst frame entering {enter.Ms:0.0} ms, leaving {leave.Ms:0.0} ms (goal at most {FrameMs:0.0} ms)");
            Report("median entry", enter);
            Report("median exit", leave);
        }
        finally
        {
            BackendClient.Transport = null;
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    private static EditFrames.Frame Median(IEnumerable<EditFrames.Frame> frames)
    {
        var sorted = frames.OrderBy(f => f.Ms).ToList();
        return sorted[sorted.Count / 2];
    }

    private static void Report(string what, EditFrames.Frame f) =>
        Console.WriteLine($"    {what}: compiling {f.CompileMs:0.0} ms ({f.Methods} methods), collector {f.PauseMs:0.0} ms; {f.Timeline} ms");

    private static Button Button(string name) =>
        EngineObject.FindObjectsOfType<Button>(true).First(b => b.gameObject.name == name);

    /// <summary>A new account given a level-10 core, every building at level 10 and the full base, signed in again.</summary>
    private static void SignInWithFullBase(EditFrames frames, string database)
    {
        var device = "bench-" + Guid.NewGuid().ToString("N");
        var player = Login(frames, device).PlayerId;
        var started = false;
        BackendClient.ExecuteCloudScript(new CloudCallRequest { FunctionName = "ServerInitiate" }, _ => started = true, e => throw new InvalidOperationException(e.Report));
        frames.Until(() => started, "the new account");
        Grant(database, player);
        GameManager.Instance!.Initiate(Login(frames, device));
        frames.Until(() => Loader.Core && Loader.Instance!.HomeBaseStands, "the home base");
        for (var i = 0; i < 120; i++) frames.Measure();
    }

    private static LoginOutcome Login(EditFrames frames, string device)
    {
        LoginOutcome? outcome = null;
        BackendClient.LoginWithDevice(new DeviceLoginRequest
        {
            DeviceId = device,
            DeviceModel = "Bench",
            CreateAccount = true,
            TitleId = BackendClient.TitleId,
            InfoRequest = LoginManager.LoginInfoRequest(),
        }, o => outcome = o, e => throw new InvalidOperationException(e.Report));
        frames.Until(() => outcome != null, "the login");
        return outcome!;
    }

    private static void Grant(string database, string player)
    {
        var catalog = CatalogData.Load();
        var layout = new Server.Rules.BaseLayout();
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = database, Pooling = false }.ToString());
        connection.Open();
        void Sql(string text, params (string, object)[] args)
        {
            using var command = connection.CreateCommand();
            command.CommandText = text;
            foreach (var (name, value) in args) command.Parameters.AddWithValue(name, value);
            command.ExecuteNonQuery();
        }
        Sql("DELETE FROM inventory WHERE player_id = $p AND catalog_version = '1'", ("$p", player));
        var seq = 1000;
        foreach (var entry in catalog.Items("1"))
        {
            var item = ItemFactory.Make(entry, FullBase.Level);
            Sql("""
                INSERT INTO inventory (instance_id, player_id, seq, item_id, catalog_version, item_class, display_name, custom_data)
                VALUES ($i, $p, $s, $id, '1', $c, $n, $d)
                """, ("$i", "bench-" + entry.ItemId), ("$p", player), ("$s", seq++), ("$id", entry.ItemId), ("$c", entry.ItemClass),
                ("$n", entry.DisplayName), ("$d", JsonSerializer.Serialize(item.CustomData)));
        }
        foreach (var e in FullBase.Of("full"))
        {
            if (e.IsObstacle) (e.Id == Obstacle.Grass ? layout.Grass : layout.Brick).Add((e.X, e.Z));
            else if (e.Id == BuildClasses.WallId) layout.Walls.Add((e.X, e.Z));
            else if (e.Id != BuildClasses.CoreId) layout.Buildings.Add((e.Id, e.X, e.Z));
        }
        // The base a level-10 core may hold at most, as the server's own check of a saved layout has it.
        if (layout.Violation(FullBase.Level) is { } broken) throw new InvalidOperationException("the full base breaks a rule: " + broken);
        Sql("UPDATE players SET base = $b WHERE id = $p", ("$b", layout.ToString()), ("$p", player));
    }
}
