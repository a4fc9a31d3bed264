using System.Diagnostics;
using System.Text.Json;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Server;

namespace CoreIsles.Bench;

/// <summary>Cloud calls per second of "ServerUpdates" on the embedded server, raw and through the client library.</summary>
public static class ServerBench
{
    private const int MaxCalls = 2000;
    private static readonly TimeSpan MaxTime = TimeSpan.FromSeconds(2);

    public static void Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "ci-bench-" + Guid.NewGuid().ToString("N"));
        var started = Stopwatch.StartNew();
        using (var server = new GameServer(new ServerOptions { DatabasePath = Path.Combine(folder, "bench.db") }))
        {
            Console.WriteLine($"server start with seeding: {started.Elapsed.TotalMilliseconds:F0} ms");
            var ticket = Login(server);
            server.Handle(Cloud(ticket, "ServerInitiate"));

            var update = Cloud(ticket, "ServerUpdates");
            var (calls, seconds) = Loop(() => server.Handle(update));
            Console.WriteLine($"ServerUpdates, raw Handle: {calls} calls in {seconds:F2} s = {calls / seconds:F0} calls/s");

            Runtime.Reset();
            BackendClient.Transport = new InProcessTransport(server.Handle);
            var answered = 0;
            BackendClient.LoginWithDevice(new DeviceLoginRequest { DeviceId = "bench-device" }, _ => answered++, e => Console.WriteLine(e.Report));
            while (answered == 0) Runtime.Current.Step(1 / 60f);
            answered = 0;
            var request = new CloudCallRequest { FunctionName = "ServerUpdates" };
            (calls, seconds) = Loop(() =>
            {
                var before = answered;
                BackendClient.ExecuteCloudScript(request, _ => answered++, e => Console.WriteLine(e.Report));
                while (answered == before) Runtime.Current.Step(1 / 60f);
            });
            Console.WriteLine($"ServerUpdates, client library with frames: {calls} calls in {seconds:F2} s = {calls / seconds:F0} calls/s");
            BackendClient.Transport = null;
            BackendClient.SignOut();
        }
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    private static (int Calls, double Seconds) Loop(Action call)
    {
        var clock = Stopwatch.StartNew();
        var calls = 0;
        while (calls < MaxCalls && clock.Elapsed < MaxTime)
        {
            call();
            calls++;
        }
        return (calls, clock.Elapsed.TotalSeconds);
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
