/*
 * Plays one raid between two apps that share a server over real HTTP, then reads the result from
 * the defender's side. The constructor starts the server and the transport, the test passes that
 * transport to each GameRoad start, and Dispose tears everything down. The two apps take turns,
 * because each start resets the world's static state: keeper signs up, raider signs up and
 * attacks, then keeper starts again on its own folder.
 */
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Session;
using CoreIsles.Server.Host;
using Microsoft.AspNetCore.Builder;
using Npgsql;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// Two apps, each on its own data folder and so its own device, play on one hosted server over
/// HTTP (on PostgreSQL when COREISLES_TEST_POSTGRES is set): one attacks the other's base, and
/// the defender's next start shows the defence in its battle log.
/// </summary>
public sealed class HostedRoadTests : IDisposable
{
    private readonly GameRoad keeper = new("keeper", opponents: 0);
    private readonly GameRoad raider = new("raider", opponents: 0);
    private readonly PlayClock clock = new(GameRoad.Today);
    private readonly string folder = GameRoad.NewFolder("hosted");
    private readonly string? schema;
    private readonly WebApplication host;
    private readonly HttpTransport http;

    public HostedRoadTests()
    {
        var postgres = Environment.GetEnvironmentVariable("COREISLES_TEST_POSTGRES") is { Length: > 0 } p ? p : null;
        if (postgres != null)
        {
            // The leading letter keeps the unquoted name valid SQL, since the hex digits may begin
            // with a number.
            schema = "e" + Guid.NewGuid().ToString("N");
            Admin(postgres, $"CREATE SCHEMA {schema}");
            // The search path sends unqualified table names into this run's own schema, so runs
            // sharing a database stay apart.
            postgres = new NpgsqlConnectionStringBuilder(postgres) { SearchPath = schema }.ToString();
        }
        // With no generated opponents, the keeper's base is the one the raider's random attack
        // should find.
        var settings = new HostSettings { DataFolder = folder, Opponents = 0, Postgres = postgres };
        // Port 0 lets the system choose a free port, so the real address can be read from the host
        // only after it has started.
        host = HostedServer.Build(settings, ["--urls", "http://127.0.0.1:0"], configure: o => o.Clock = clock.Now);
        host.StartAsync().GetAwaiter().GetResult();
        // Play time stands still while a request is on the wire, as it does with the embedded server.
        http = new HttpTransport(new Uri(host.Urls.First())) { WaitsForAnswers = true };
    }

    [Fact]
    public void ARaidOnAnotherDevicesBaseShowsInItsOwnersBattleLog()
    {
        keeper.Start(http);
        keeper.NewPlayer("Keeper");
        // Kept in a local because the raider's start replaces the signed-in player.
        var keeperId = BackendClient.PlayerId;

        raider.Start(http);
        raider.NewPlayer("Raider");
        Assert.NotEqual(keeperId, BackendClient.PlayerId);
        var manager = AttackSteps.StartRandomAttack(raider);
        Assert.Equal(1, raider.Calls.Count(c => c == "AttackUser"));
        AttackSteps.Drop(raider, manager, manager.DropCards.Values.First().GetComponent<DropCard>()!, 2);
        raider.RunUntil(() => manager.MatchResultPanel!.activeSelf, 75f, "the result screen");
        AttackSteps.GoHome(raider, () => raider.Calls.Count(c => c == "ServerUpdates"));
        Assert.Equal(1, raider.Calls.Count(c => c == "FinishMatch"));
        Assert.Contains(keeperId + "|Keeper|", GameManager.UserAttackData);

        // The keeper's folder still holds its device id, so this start returns to the same
        // account.
        keeper.Start(http);
        keeper.RunUntil(() => GameManager.Instance is { isFirstLoadComplete: true }, 20f, "the keeper's home base");
        Assert.Equal(keeperId, BackendClient.PlayerId);
        keeper.Host.Run(1f);
        GameRoad.Named<Button>("AttackButton").onClick.Invoke();
        keeper.Host.Run(0.5f);
        var row = Assert.Single(BaseManager.Instance!.DefendHistEntries).GetComponent<MatchHistoryEntry>()!;
        Assert.Equal("Raider", row.UsernameText!.text);
    }

    public void Dispose()
    {
        keeper.Dispose();
        raider.Dispose();
        http.Dispose();
        host.StopAsync().GetAwaiter().GetResult();
        ((IDisposable)host).Dispose();
        // Pooled connections keep the SQLite file open, which can block deleting the folder, and
        // RemoveFolder swallows that IOException.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        if (schema != null) Admin(Environment.GetEnvironmentVariable("COREISLES_TEST_POSTGRES")!, $"DROP SCHEMA {schema} CASCADE");
        GameRoad.RemoveFolder(folder);
    }

    private static void Admin(string connection, string sql)
    {
        using var c = new NpgsqlConnection(connection);
        c.Open();
        using var command = new NpgsqlCommand(sql, c);
        command.ExecuteNonQuery();
    }
}
