/*
 * Runs simulated players against freshly started server processes and then checks the database
 * they leave behind. Run reads the options, creates a schema, starts the hosts on it, waits for
 * all players, prints the figures and audits the balances. The order matters: the hosts are
 * disposed before the audit reads, and the schema is dropped last, even when the run throws. All
 * players share one HttpClient and one LoadStats.
 */
using System.Diagnostics;
using System.Globalization;
using CoreIsles.Server;
using CoreIsles.Server.Players;
using Npgsql;

namespace CoreIsles.Bench;

/// <summary>
/// The load run on loopback: simulated players (200 by default, at most 1,000) play the road
/// against two hosted server processes on one PostgreSQL database, each for a bounded number of
/// rounds and within a bounded time. Prints requests per second, the 50th and 99th percentile
/// latency, and the audit that every balance equals the sum of its grants.
/// </summary>
public static class LoadBench
{
    public const string Usage =
        "load --postgres CONNECTION (or COREISLES_POSTGRES) [--players 200] [--rounds 6] [--seconds 90] [--ports 5090,5091]";

    public static void Run(string[] args)
    {
        var postgres = Text(args, "--postgres") ?? Environment.GetEnvironmentVariable("COREISLES_POSTGRES");
        if (string.IsNullOrWhiteSpace(postgres))
        {
            Console.Error.WriteLine("the load run needs a PostgreSQL database: " + Usage);
            Environment.ExitCode = 2;
            return;
        }
        // Out-of-range values are pulled to the nearest limit: 5000 players become 1000, and 1
        // second becomes 5.
        var players = Math.Clamp(BenchKit.Option(args, "--players", 200), 1, 1000);
        var rounds = Math.Clamp(BenchKit.Option(args, "--rounds", 6), 1, 100);
        var seconds = Math.Clamp(BenchKit.Option(args, "--seconds", 90), 5, 900);
        // ToList parses the ports here, so one that is not a number throws before a schema has
        // been created.
        var ports = (Text(args, "--ports") ?? "5090,5091").Split(',').Select(p => int.Parse(p, CultureInfo.InvariantCulture)).ToList();

        // A schema of its own, dropped afterwards; the hosts share it.
        var schema = "load" + Guid.NewGuid().ToString("N")[..12];
        Admin(postgres, $"CREATE SCHEMA {schema}");
        // SearchPath makes unqualified table names resolve inside the new schema, so the servers
        // and the audit meet on the same tables. Npgsql applies the pool limit per process, not
        // across the servers together.
        var world = new NpgsqlConnectionStringBuilder(postgres) { SearchPath = schema, MaxPoolSize = 40 }.ToString();
        try
        {
            var stats = new LoadStats();
            double elapsed;
            using (var hosts = new LoadHosts(world, ports, opponents: 36))
            {
                hosts.WaitUntilReady().GetAwaiter().GetResult();
                Console.WriteLine($"{hosts.Urls.Count} servers ready; {players} players, at most {rounds} rounds each, at most {seconds} s");
                using var handler = new SocketsHttpHandler { MaxConnectionsPerServer = 256 };
                using var client = new HttpClient(handler) { Timeout = TimeSpan.FromSeconds(30) };
                // Players compare this deadline only between rounds, so a round already begun is
                // finished and the measured time can exceed the seconds asked for.
                var until = LoadPlayer.Clock().AddSeconds(seconds);
                var clock = Stopwatch.StartNew();
                // Keeps device ids and names distinct between runs. If the run id starts with
                // 3fa2, player 7 is named P3fa20007.
                var run = Guid.NewGuid().ToString("N")[..8];
                // Players are dealt to the servers in turn: with two, even indexes use the first
                // and odd ones the second.
                Task.WhenAll(Enumerable.Range(0, players).Select(i =>
                    Task.Run(() => new LoadPlayer(client, hosts.Urls[i % hosts.Urls.Count], $"load-{run}-{i}", $"P{run[..4]}{i:D4}", stats).Play(rounds, until))))
                    .GetAwaiter().GetResult();
                // Read before the hosts are disposed, so the time they take to stop does not lower
                // the requests per second.
                elapsed = clock.Elapsed.TotalSeconds;
            }
            Report(stats, elapsed);
            Audit(world);
        }
        finally
        {
            // Closes the idle connections this process has pooled before their schema is dropped
            // through the caller's own connection string.
            NpgsqlConnection.ClearAllPools();
            Admin(postgres, $"DROP SCHEMA {schema} CASCADE");
        }
    }

    private static void Report(LoadStats stats, double seconds)
    {
        Console.WriteLine($"requests: {stats.Count} in {seconds:F1} s = {stats.Count / seconds:F0} requests/s");
        // Percentiles are by rank: of 200 requests, p99 is the 198th fastest. Requests without an
        // answer are included, so timeouts raise it.
        Console.WriteLine($"latency: p50 {stats.Percentile(0.50):F1} ms, p99 {stats.Percentile(0.99):F1} ms");
        var outcomes = stats.Outcomes.OrderBy(o => o.Key).Select(o => o.Key switch
        {
            0 => $"{o.Value} answered",
            -1 => $"{o.Value} without an answer",
            _ => $"{o.Value} with error {o.Key}",
        });
        Console.WriteLine("outcomes: " + string.Join(", ", outcomes));
        if (stats.Outcomes.Keys.Any(k => k is -1 or 1099)) Environment.ExitCode = 1;
    }

    /// <summary>Every balance against the sum of its grants, read through the server's own storage.</summary>
    private static void Audit(string world)
    {
        using var server = new GameServer(new ServerOptions { PostgresConnection = world, Seed = false, Log = _ => { } });
        List<(string Player, string Code, long Amount, long Granted)> wrong = new();
        long balances = 0, grants = 0;
        // The results are assigned inside the callback and printed after it, so InTransaction has
        // to run it before returning.
        server.InTransaction(db =>
        {
            wrong = BalanceGrants.Mismatches(db);
            balances = db.Long("SELECT COUNT(*) FROM currencies");
            grants = db.Long("SELECT COUNT(*) FROM balance_grants");
        });
        Console.WriteLine($"audit: {balances} balances, {grants} grants; " +
            (wrong.Count == 0 ? "every balance equals the sum of its grants" : $"{wrong.Count} balances DIFFER from their grants"));
        foreach (var (player, code, amount, granted) in wrong.Take(10)) Console.WriteLine($"  {player} {code}: {amount}, granted {granted}");
        if (wrong.Count > 0) Environment.ExitCode = 1;
    }

    /// <summary>
    /// Returns the argument after the name's first occurrence, or null when the name is absent or
    /// comes last, which lets the caller fall back to its default.
    /// </summary>
    private static string? Text(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    private static void Admin(string connection, string sql)
    {
        using var c = new NpgsqlConnection(connection);
        c.Open();
        using var command = new NpgsqlCommand(sql, c);
        command.ExecuteNonQuery();
    }
}
