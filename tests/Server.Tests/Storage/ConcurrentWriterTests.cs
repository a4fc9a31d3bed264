/*
 * Races requests against two GameServer objects to show that transactions hold between servers and
 * not just inside one. Via sends even request numbers to the first server and odd ones to the
 * second, and answers are gathered in a ConcurrentBag because they finish in no fixed order.
 * Accounts a test needs are made one after another before the race, so that the operation under
 * test is what collides. The assertions are therefore counts and totals that come out the same
 * whichever request wins.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using CoreIsles.Server.Players;

namespace CoreIsles.Server.Tests.Storage;

/// <summary>
/// Two servers on one store, as two processes would be, with requests running at once on
/// several threads: every transaction holds, no update of a balance or statistic is lost, and
/// every balance still equals the sum of its grants.
/// </summary>
public sealed class ConcurrentWriterTests : IDisposable
{
    /// <summary>
    /// Besides capping the loops that pass it, this sets how many logins and how many tournament
    /// players race. The weekly reset test takes players[3], so it needs at least 4.
    /// </summary>
    private const int Threads = 8;

    private readonly TestServer s = new(opponents: 1);
    private readonly GameServer second;

    /// <summary>
    /// Field initialisers run before this body, so s has already created its store when the second
    /// server opens it. Both servers get their clock from s.Options, so moving s.Now moves time for
    /// both.
    /// </summary>
    public ConcurrentWriterTests() => second = new GameServer(s.Options(opponents: 1));

    private GameServer Via(int i) => i % 2 == 0 ? s.Server : second;

    private static long Balance(JsonElement state, string code) => state.GetProperty("UserCurrency").GetProperty(code).GetInt64();

    [Fact]
    public void PurchasesRacingOnOneBalanceSpendItExactlyOnce()
    {
        var (player, ticket) = UnlockTests.NewPlayer(s, "buyer");
        // 1000 GM pays for exactly 20 of the 30 purchases at 50 each, so 10 must be refused with
        // 1009. The balance is set through Currencies.Set and not a raw statement, and the
        // Mismatches check at the end has to come out empty with it included.
        s.Server.InTransaction(db => Currencies.Set(db, player, "GM", 20 * 50));
        var coins = Balance(s.Cloud(ticket, "ServerUpdates"), "MM");

        var codes = new ConcurrentBag<int>();
        Parallel.For(0, 30, new ParallelOptions { MaxDegreeOfParallelism = Threads }, i =>
            codes.Add(TestServer.ErrorCode(TestServer.Ask(Via(i), "PurchaseItem",
                new { ItemId = "1", CatalogVersion = "8", VirtualCurrency = "GM", Price = 50 }, ticket))));

        Assert.Equal(20, codes.Count(c => c == 0));
        Assert.Equal(10, codes.Count(c => c == 1009));
        var state = s.Cloud(ticket, "ServerUpdates");
        Assert.Equal(0, Balance(state, "GM"));
        // Each successful purchase adds 500 MM, so 20 of them add 10000. A lost update would leave
        // less, even if the answers looked right.
        Assert.Equal(coins + 20 * 500, Balance(state, "MM"));
        Assert.Empty(s.Read(BalanceGrants.Mismatches));
    }

    [Fact]
    public void SettlementsRacingOnOneDefenderEachTakeTheirLootAndCount()
    {
        // The fixture asks for one opponent, so this finds the one defender without needing an
        // order.
        var defender = s.Read(db => db.Text("SELECT id FROM players WHERE is_bot = 1"))!;
        string DefenderDb() => s.Read(db => Currencies.Get(db, defender, "DB")).ToString();
        long Matches() => s.Read(db => Statistics.Get(db, defender, "Matches"));
        var before = long.Parse(DefenderDb());
        var matchesBefore = Matches();

        // ToList runs all twelve attacks here, in turn. Left lazy, they would run later, after the
        // clock had moved, and again on each enumeration.
        var attackers = Enumerable.Range(0, 12).Select(i =>
        {
            var (_, ticket) = UnlockTests.NewPlayer(s, "raider" + i);
            Assert.Equal("OK", MatchTestKit.Status(s.Cloud(ticket, "GetMatchInfo", new { PlayerId = defender })));
            s.Cloud(ticket, "AttackUser", new { PlayerId = defender });
            for (var d = 0; d < 3; d++) Assert.Equal("OK", MatchTestKit.Status(s.Cloud(ticket, "DropTroop", new { TroopId = 1 })));
            return ticket;
        }).ToList();
        // One minute passes between the drops and the settlements for all matches at once. It is
        // set before the race, so no thread changes Now while others read it.
        s.Now = s.Now.AddSeconds(60);

        var loot = new ConcurrentBag<long>();
        Parallel.For(0, attackers.Count, new ParallelOptions { MaxDegreeOfParallelism = Threads }, i =>
        {
            var answer = TestServer.Ask(Via(i), "ExecuteCloudScript",
                new { FunctionName = "FinishMatch", FunctionParameter = new { Loot = 400, CoreStatus = 0 } }, attackers[i]);
            // The loot in the answer is added up, not the claimed 400, because the server may
            // grant less than a claim. An error answer has no result property, so GetProperty
            // throws and the test fails.
            loot.Add(answer.GetProperty("result").GetProperty("FunctionResult").GetProperty("Loot").GetInt64());
        });

        // Without this, twelve settlements worth 0 would satisfy the balance check below and prove
        // nothing.
        Assert.True(loot.Sum() > 0, "the drops destroy something");
        Assert.Equal((before - loot.Sum()).ToString(), DefenderDb());
        Assert.Equal(matchesBefore + attackers.Count, Matches());
        Assert.Empty(s.Read(BalanceGrants.Mismatches));
    }

    [Fact]
    public void LoginsRacingWithOneNewDeviceMakeOneAccount()
    {
        var answers = new ConcurrentBag<JsonElement>();
        Parallel.For(0, Threads, new ParallelOptions { MaxDegreeOfParallelism = Threads }, i =>
            answers.Add(TestServer.Ask(Via(i), "LoginWithDevice", new { TitleId = TestServer.Title, DeviceId = "shared-device", CreateAccount = true })));

        var results = answers.Select(a => a.GetProperty("result")).ToList();
        Assert.Single(results.Select(r => r.GetProperty("PlayerId").GetString()).Distinct());
        // One login may report a new account; the other seven must find that same one.
        Assert.Single(results, r => r.GetProperty("NewlyCreated").GetBoolean());
    }

    [Fact]
    public void UnlinksRacingOnOneAccountLeaveItASignIn()
    {
        // Every account starts with two ways to sign in, a device and a social network identity,
        // so one unlink is allowed and a second would lock the player out.
        var tickets = Enumerable.Range(0, 12).Select(i =>
        {
            var (player, ticket) = s.NewDevice("two-ways-" + i);
            s.Ok("LinkSocialNetwork", new { AccessToken = s.SocialToken("two_ways_" + i) }, ticket);
            return (Player: player, Ticket: ticket);
        }).ToList();

        var codes = new ConcurrentBag<(int Account, int Code)>();
        // Requests 2a and 2a + 1 belong to account a and go to different servers. For account 3,
        // request 6 unlinks the device on the first server while request 7 unlinks the social
        // network on the second.
        Parallel.For(0, 2 * tickets.Count, new ParallelOptions { MaxDegreeOfParallelism = Threads }, i =>
            codes.Add((i / 2, TestServer.ErrorCode(TestServer.Ask(Via(i), i % 2 == 0 ? "UnlinkDevice" : "UnlinkSocialNetwork", null,
                tickets[i / 2].Ticket)))));

        for (var a = 0; a < tickets.Count; a++)
        {
            var player = tickets[a].Player;
            Assert.Equal(1, s.Read(db => Accounts.SignInCount(db, player)));
            // Either unlink may win, so the codes are sorted before comparing: one success and one
            // 1013, in whatever order they arrived.
            Assert.Equal(new[] { 0, 1013 }, codes.Where(c => c.Account == a).Select(c => c.Code).Order());
        }
    }

    [Fact]
    public void RequestsRacingPastTheWeeklyResetPayEachLeaderOnce()
    {
        var players = Enumerable.Range(0, Threads).Select(i => TournamentTests.Started(s, "Racer" + i)).ToList();
        var leader = players[3];
        TournamentTests.SetPoints(s, leader.Id, tourn1: 5000, tourn2: 5000);
        // Read before the clock moves, because Wallet makes requests itself and would set off the
        // reset ahead of the race.
        var before = TournamentTests.Wallet(s, leader);
        s.Now = new DateTime(2025, 3, 10, 0, 0, 1, DateTimeKind.Utc);

        var codes = new ConcurrentBag<int>();
        // 32 requests, four per player. Threads is even, so a player's four all reach the same
        // server; what the two servers contend for is the shared weekly reset.
        Parallel.For(0, 4 * Threads, new ParallelOptions { MaxDegreeOfParallelism = Threads }, i =>
            codes.Add(TestServer.ErrorCode(TestServer.Ask(Via(i), "ExecuteCloudScript",
                new { FunctionName = "ServerUpdates" }, players[i % Threads].Ticket))));

        Assert.All(codes, c => Assert.Equal(0, c));
        // The leader holds 5000 points on both boards and so wins both: 2 × 10000 coins and 2 ×
        // 500 gems, however many requests noticed the reset.
        Assert.Equal(before with { Coins = before.Coins + 20000, Gems = before.Gems + 1000, Tourn1Wins = 1, Tourn2Wins = 1 },
            TournamentTests.Wallet(s, leader));
        Assert.Equal(1, s.Read(db => db.Long("SELECT COUNT(*) FROM tournament_weeks WHERE week = '2025-03-10T00:00:00.0000000Z'")));
        Assert.Empty(s.Read(BalanceGrants.Mismatches));
    }

    [Fact]
    public void ServersStartingTogetherOnANewStoreSeedItOnce()
    {
        // This test races on a store of its own, since the fixture's is already seeded. On SQLite
        // the connection is null and the four servers share the file named in the options, which
        // lies outside any folder that gets removed and so is deleted below.
        using var fresh = new TestStore(Path.GetTempPath());
        var options = new ServerOptions
        {
            DatabasePath = Path.Combine(Path.GetTempPath(), "ci-seed-" + Guid.NewGuid().ToString("N") + ".db"),
            PostgresConnection = fresh.Connection,
            OpponentCount = 5,
        };
        var servers = new ConcurrentBag<GameServer>();
        Parallel.For(0, 4, _ => servers.Add(new GameServer(options)));
        try
        {
            servers.First().InTransaction(db =>
            {
                // Five is the OpponentCount above; seeding by more than one server would show as a
                // higher count here or in the news.
                Assert.Equal(5, db.Long("SELECT COUNT(*) FROM players WHERE is_bot = 1"));
                Assert.Equal(3, db.Long("SELECT COUNT(*) FROM news"));
            });
        }
        finally
        {
            // The order matters: pooled SQLite connections can keep the file open after the
            // servers are disposed, and an open file cannot be deleted on Windows. On PostgreSQL
            // there may be no file, which File.Delete accepts.
            foreach (var server in servers) server.Dispose();
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            File.Delete(options.DatabasePath);
        }
    }

    public void Dispose()
    {
        // The second server goes first, because disposing s also removes the store they share.
        second.Dispose();
        s.Dispose();
    }
}
