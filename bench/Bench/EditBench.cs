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
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Bench;

/// <summary>
/// Entering and leaving the layout editor with the full level-10 base of <c>bench base</c>, in the
/// whole main scene against the embedded server, headless at 60 frames a second: the worst
/// frame of each entry (EDIT BASE up to the cards) and each exit (QUIT up to the home base
/// built again), for the first time and for the times after it.
/// Arguments: [--rounds N].
/// </summary>
public static class EditBench
{
    public const double FrameMs = 1000.0 / 60.0;
    private const float Step = 1f / 60f;

    public static void Run(string[] args)
    {
        var rounds = Math.Max(2, BenchKit.Option(args, "--rounds", 8));
        Log.ToConsole = false;
        var folder = Path.Combine(Path.GetTempPath(), "bench-edit-" + Guid.NewGuid().ToString("N"));
        try
        {
            BaseWarmUp.Run();
            var options = new HostOptions { Headless = true, DataFolder = folder, FixedStep = Step };
            GameApp.Boot(options, new ServerOptions { DataFolder = folder, DatabasePath = Path.Combine(folder, "edit.db"), OpponentCount = 2 });
            Runtime.Current.Construct(() =>
            {
                MainScene.Build();
                return 0;
            });
            SignInWithFullBase(Path.Combine(folder, "edit.db"));

            var enters = new List<double>();
            var leaves = new List<double>();
            for (var r = 0; r < rounds; r++)
            {
                enters.Add(Worst(() => Press("EditBaseButton"), () => EditManager.Instance is { } e && e.isActiveAndEnabled && e.WallCard));
                leaves.Add(Worst(() => Press("QuitEditButton"), () => !GameManager.Instance!.isEditMode && Loader.Instance!.HomeBaseStands));
            }
            var objects = Loader.UserBuildings.Count + Loader.Walls.Count + Loader.GrassWalls.Count + Loader.BrickWalls.Count + 2;
            static double Median(IEnumerable<double> xs) => xs.Order().ElementAt(xs.Count() / 2);
            Console.WriteLine($"edit: entering and leaving edit mode with {objects} objects, headless at 60 fps (one frame is {FrameMs:0.0} ms)");
            Console.WriteLine($"  first time: worst frame entering {enters[0]:0.0} ms, leaving {leaves[0]:0.0} ms");
            Console.WriteLine($"  later times (median of {rounds - 1}): worst frame entering {Median(enters.Skip(1)):0.0} ms, " +
                $"leaving {Median(leaves.Skip(1)):0.0} ms (goal at most {FrameMs:0.0} ms)");
        }
        finally
        {
            BackendClient.Transport = null;
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    /// <summary>The longest frame from the action (a press happens within a frame, so it counts with the first) until the condition holds, and 30 frames after it.</summary>
    private static double Worst(Action act, Func<bool> done)
    {
        var worst = 0.0;
        var after = -1;
        for (var i = 0; i < 600 && after < 30; i++)
        {
            var t = Stopwatch.GetTimestamp();
            if (i == 0) act();
            Frame();
            worst = Math.Max(worst, Stopwatch.GetElapsedTime(t).TotalMilliseconds);
            if (after >= 0 || done()) after++;
        }
        if (after < 0) throw new InvalidOperationException("the editor did not get there");
        return worst;
    }

    private static void Frame()
    {
        EngineInput.BeginFrame();
        Runtime.Current.Step(Step);
    }

    private static void Until(Func<bool> done, string what)
    {
        for (var i = 0; i < 1200 && !done(); i++) Frame();
        if (!done()) throw new InvalidOperationException(what + " not reached");
    }

    private static void Press(string name)
    {
        var button = EngineObject.FindObjectsOfType<Button>(true).First(b => b.gameObject.name == name);
        button.Press();
    }

    /// <summary>A new account given a level-10 core, every building at level 10 and the full base, signed in again.</summary>
    private static void SignInWithFullBase(string database)
    {
        var device = "bench-" + Guid.NewGuid().ToString("N");
        var player = Login(device).PlayerId;
        var started = false;
        BackendClient.ExecuteCloudScript(new CloudCallRequest { FunctionName = "ServerInitiate" }, _ => started = true, e => throw new InvalidOperationException(e.Report));
        Until(() => started, "the new account");
        Grant(database, player);
        GameManager.Instance!.Initiate(Login(device));
        Until(() => Loader.Core && Loader.Instance!.HomeBaseStands, "the home base");
        for (var i = 0; i < 120; i++) Frame();
    }

    private static LoginOutcome Login(string device)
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
        Until(() => outcome != null, "the login");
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
            var item = ItemFactory.Make(entry, BattleBase.Level);
            Sql("""
                INSERT INTO inventory (instance_id, player_id, seq, item_id, catalog_version, item_class, display_name, custom_data)
                VALUES ($i, $p, $s, $id, '1', $c, $n, $d)
                """, ("$i", "bench-" + entry.ItemId), ("$p", player), ("$s", seq++), ("$id", entry.ItemId), ("$c", entry.ItemClass),
                ("$n", entry.DisplayName), ("$d", JsonSerializer.Serialize(item.CustomData)));
        }
        foreach (var e in FullBase.Of("full"))
        {
            if (e.IsObstacle) (e.Id == 0 ? layout.Grass : layout.Brick).Add((e.X, e.Z));
            else if (e.Id == BuildClasses.WallId) layout.Walls.Add((e.X, e.Z));
            else if (e.Id != BuildClasses.CoreId) layout.Buildings.Add((e.Id, e.X, e.Z));
        }
        Sql("UPDATE players SET base = $b WHERE id = $p", ("$b", layout.ToString()), ("$p", player));
    }
}
