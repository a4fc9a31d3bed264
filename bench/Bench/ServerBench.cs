/*
 * Measures how many ServerUpdates calls per second an in-process GameServer answers, first by
 * calling Handle directly, then through BackendClient with engine frames stepped until each answer
 * arrives. Each player count gets its own server on a database in a new temp folder, which is
 * deleted afterwards. Both measurements share one timing loop; only the raw rate is compared with
 * the goal. The client half sets a static transport that points at this server, so it is cleared
 * before the server is disposed.
 */
using System.Diagnostics;
using System.Text.Json;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Server;

namespace CoreIsles.Bench;

/// <summary>
/// Cloud calls per second of "ServerUpdates" on the embedded server, one thread, on a database
/// of 10 and of 1,000 players: raw, and through the client library with frames.
/// </summary>
public static class ServerBench
{
    public const int Goal = 5000;

    private const int Windows = 5;
    private const int MaxCalls = 20000;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Window = TimeSpan.FromSeconds(0.5);

    public static void Run()
    {
        foreach (var players in new[] { 10, 1000 }) Run(players);
    }

    private static void Run(int players)
    {
        var folder = Path.Combine(Path.GetTempPath(), "ci-bench-" + Guid.NewGuid().ToString("N"));
        var started = Stopwatch.StartNew();
        // The login below creates the last player: 10 players are 9 seeded opponents plus the
        // bench device's account.
        using (var server = new GameServer(new ServerOptions { DatabasePath = Path.Combine(folder, "bench.db"), OpponentCount = players - 1 }))
        {
            Console.WriteLine($"{players}-player database: server start with seeding {started.Elapsed.TotalMilliseconds:F0} ms");
            var ticket = Login(server);
            server.Handle(Cloud(ticket, "ServerInitiate"));

            // Built once, so the raw loop times the server and not the writing of the request.
            var update = Cloud(ticket, "ServerUpdates");
            var (calls, seconds) = Loop(() => server.Handle(update));
            var rate = calls / seconds;
            Console.WriteLine($"  ServerUpdates, raw Handle: {calls} calls in {seconds:F2} s = {rate:F0} calls/s (goal at least {Goal}: {(rate >= Goal ? "met" : "NOT met")})");

            Runtime.Reset();
            BackendClient.Transport = new InProcessTransport(server.Handle);
            var answered = 0;
            BackendClient.LoginWithDevice(new DeviceLoginRequest { DeviceId = "bench-device" }, _ => answered++, e => Console.WriteLine(e.Report));
            while (answered == 0) Runtime.Current.Step(1 / 60f);
            answered = 0;
            var request = new CloudCallRequest { FunctionName = "ServerUpdates" };
            (calls, seconds) = Loop(() =>
            {
                // Waiting for the count to pass its old value keeps one request in flight, so a
                // timed call covers the request and the frames up to its answer.
                var before = answered;
                BackendClient.ExecuteCloudScript(request, _ => answered++, e => Console.WriteLine(e.Report));
                while (answered == before) Runtime.Current.Step(1 / 60f);
            });
            Console.WriteLine($"  ServerUpdates, client library with frames: {calls} calls in {seconds:F2} s = {calls / seconds:F0} calls/s");
            BackendClient.Transport = null;
            BackendClient.SignOut();
        }
        // Pooled SQLite connections can keep the database file open after the server is gone,
        // which would stop the delete on Windows.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    /// <summary>
    /// The steady rate: a warm-up second (so the first compilations are not counted), then the
    /// best of five half-second windows (so a busy machine's pauses are not counted either).
    /// </summary>
    private static (int Calls, double Seconds) Loop(Action call)
    {
        var warm = Stopwatch.StartNew();
        while (warm.Elapsed < WarmUp) call();
        // Zero calls in one second is a valid rate of 0, so the first comparison divides by no
        // zero and a real window beats it.
        var best = (Calls: 0, Seconds: 1.0);
        for (var window = 0; window < Windows; window++)
        {
            var clock = Stopwatch.StartNew();
            var calls = 0;
            // Ends at 20,000 calls or half a second, whichever comes first; the clock is read
            // before a call, so a window can overrun by one call.
            while (calls < MaxCalls && clock.Elapsed < Window)
            {
                call();
                calls++;
            }
            var seconds = clock.Elapsed.TotalSeconds;
            // Windows differ in length, so rates are compared, not call counts.
            if (calls / seconds > best.Calls / best.Seconds) best = (calls, seconds);
        }
        return best;
    }

    private static string Login(GameServer server)
    {
        var reply = server.Handle("""
            {"operation":"LoginWithDevice","session":null,"body":{"TitleId":"CoreIsles","DeviceId":"bench-device","CreateAccount":true}}
            """);
        using var doc = JsonDocument.Parse(reply);
        return doc.RootElement.GetProperty("result").GetProperty("SessionTicket").GetString()!;
    }

    private static string Cloud(string ticket, string name) =>
        BackendJson.Write(new Dictionary<string, object?>
        {
            ["operation"] = "ExecuteCloudScript",
            ["session"] = ticket,
            ["body"] = new CloudCallRequest { FunctionName = name },
        });
}
