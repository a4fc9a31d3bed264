/*
 * Tests how tournament points are earned and how the weekly reset pays them out, by moving the
 * server's clock across a Monday. The payout tests start players, put points on the boards
 * directly in the store, note what each player owns, and compare after the clock has moved.
 * Nothing calls the reset by name: the next request sets it off, and that includes the sign-in
 * inside Wallet, so the "before" values must be read while the clock is still short of Reset.
 * ConcurrentWriterTests uses the same helpers for its own reset race.
 */
using CoreIsles.Server.Players;

namespace CoreIsles.Server.Tests;

/// <summary>
/// The weekly tournaments: settled matches raise both boards, and the first request after
/// Monday 00:00 UTC pays each board's leader once and starts the boards again.
/// </summary>
public class TournamentTests
{
    // Wednesday; the week's reset is Monday 2025-03-10 00:00 UTC.
    private static readonly DateTime Reset = new(2025, 3, 10, 0, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASettledMatchRaisesBothBoardsOfTheSideThatWonTrophies(bool attackerWins)
    {
        using var s = new TestServer();
        var kit = new MatchTestKit(s);
        // Accounts without a name are left off the boards, so the lookup at the end would find
        // nothing without this.
        s.Ok("UpdateDisplayName", new { DisplayName = "Raider" }, kit.Ticket);
        var cost = kit.View().GetProperty("BaseCost").GetInt32();
        // The seeded opponent may already have points, so its boards are checked as a change from
        // these values. The attacker is new, so its boards must equal the trophies won.
        var theirs = (T1: kit.OpponentStat("Tourn1"), T2: kit.OpponentStat("Tourn2"));
        kit.Start();
        kit.Fight();

        var result = kit.Finish(attackerWins ? cost : 0, core: attackerWins ? 1 : 0);
        var win = result.GetProperty("WinTrophy").GetInt32();
        var defence = result.GetProperty("DefeatTrophy").GetInt32();
        // The winning side has to gain something, or the equalities below could all hold with
        // zeros.
        Assert.True(attackerWins ? win > 0 : defence > 0);

        Assert.Equal(win, kit.Stat("Tourn1"));
        Assert.Equal(win, kit.Stat("Tourn2"));
        Assert.Equal(theirs.T1 + defence, kit.OpponentStat("Tourn1"));
        Assert.Equal(theirs.T2 + defence, kit.OpponentStat("Tourn2"));
        var board = Board(s, kit.Ticket, "Tourn1");
        Assert.Equal(win, board.Single(r => r.Player == kit.Player).Value);
    }

    [Fact]
    public void TheFirstRequestAfterMondayPaysEachLeaderOnceAndStartsTheBoardsAgain()
    {
        using var s = new TestServer(seed: false);
        var older = Started(s, "Older");
        // The minute makes Older the earlier account, which decides the tie of 30 points on
        // Tourn2.
        s.Now = s.Now.AddMinutes(1);
        var newer = Started(s, "Newer");
        var (unnamed, unnamedTicket) = UnlockTests.NewPlayer(s, "device-unnamed");
        SetPoints(s, older.Id, tourn1: 50, tourn2: 30);
        SetPoints(s, newer.Id, tourn1: 80, tourn2: 30);
        // The highest count on both boards, yet it must win nothing, because the account has no
        // name.
        SetPoints(s, unnamed, tourn1: 900, tourn2: 900);
        var before = new[] { older, newer }.ToDictionary(p => p.Id, p => Wallet(s, p));

        // One second before the reset, balances and points must still be untouched.
        s.Now = Reset.AddSeconds(-1);
        Assert.Equal(before[newer.Id], Wallet(s, newer));
        Assert.Equal(80, Board(s, newer.Ticket, "Tourn1")[0].Value);

        // The winner's first request after the reset is a login: it already reads the flag.
        s.Now = Reset;
        var login = s.Ok("LoginWithDevice", new { TitleId = TestServer.Title, DeviceId = "device-Newer", InfoRequest = new { GetUserData = true } });
        Assert.Equal("1", login.GetProperty("InfoPayload").GetProperty("UserData").GetProperty("tourn").GetProperty("Value").GetString());

        // Tourn1 goes to the higher count, the tie on Tourn2 to the older account; the unnamed player is on no board.
        Assert.Equal(before[newer.Id] with { Coins = before[newer.Id].Coins + 10000, Gems = before[newer.Id].Gems + 500, Tourn1Wins = 1 },
            Wallet(s, newer));
        Assert.Equal(before[older.Id] with { Coins = before[older.Id].Coins + 10000, Gems = before[older.Id].Gems + 500, Tourn2Wins = 1 },
            Wallet(s, older));
        Assert.Equal("1", s.Data(older, "tourn"));
        Assert.Equal(0, UnlockTests.Stat(s, unnamedTicket, "Tourn1Wins"));
        foreach (var board in Tournaments.Boards)
        {
            Assert.All(Board(s, older.Ticket, board), r => Assert.Equal(0, r.Value));
            // The unnamed player's 900 points are cleared as well, so they cannot carry over into
            // the next week.
            Assert.Equal(0, UnlockTests.Stat(s, unnamedTicket, board));
        }
        Assert.Equal("2025-03-17T00:00:00.0000000Z",
            s.Ok("GetLeaderboard", new { StatisticName = "Tourn2" }, older.Ticket).GetProperty("NextReset").GetString());

        // A later request, here or on a second server on the same store, pays nothing more.
        var paid = new[] { older, newer }.ToDictionary(p => p.Id, p => Wallet(s, p));
        // This server object took no part in the payout, so it can know that the week is paid only
        // from the store.
        using (var second = new GameServer(s.Options(seed: false)))
        {
            s.Now = Reset.AddDays(3);
            var again = TestServer.Ask(second, "LoginWithDevice", new { TitleId = TestServer.Title, DeviceId = "device-Older" });
            Assert.Equal(0, TestServer.ErrorCode(again));
        }
        // The player sets the flag back to "0" by hand. The purse must stay as it was and the flag
        // must stay "0", so clearing it does not earn the prize again.
        s.Ok("UpdateUserData", new { Data = new Dictionary<string, string> { ["tourn"] = "0" } }, SignIn(s, newer));
        Assert.Equal(paid[newer.Id], Wallet(s, newer));
        Assert.Equal(paid[older.Id], Wallet(s, older));
        Assert.Equal("0", s.Data(newer with { Ticket = SignIn(s, newer) }, "tourn"));
        Assert.Empty(s.Read(BalanceGrants.Mismatches));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AWeekIsPaidOnceHoweverManyMondaysPassAndABoardWithoutPointsPaysNobody(int weeks)
    {
        using var s = new TestServer(seed: false);
        var leader = Started(s, "Leader");
        var idle = Started(s, "Idler");
        SetPoints(s, leader.Id, tourn1: 40, tourn2: 0);
        var before = (Leader: Wallet(s, leader), Idle: Wallet(s, idle));

        // One week gives Monday 10 March 05:00, three weeks give 24 March 05:00. Both must pay a
        // single win, although the second case skips two further Mondays.
        s.Now = Reset.AddDays(7 * (weeks - 1)).AddHours(5);
        // Tourn2Wins is left unchanged in the expected purse: the leader has 0 points there, and
        // being listed first with 0 wins nothing.
        Assert.Equal(before.Leader with { Coins = before.Leader.Coins + 10000, Gems = before.Leader.Gems + 500, Tourn1Wins = 1 },
            Wallet(s, leader));
        Assert.Equal(before.Idle, Wallet(s, idle));

        // The next week nobody played: both boards are empty and pay nobody.
        s.Now = s.Now.AddDays(7);
        Assert.Equal(before.Leader with { Coins = before.Leader.Coins + 10000, Gems = before.Leader.Gems + 500, Tourn1Wins = 1 },
            Wallet(s, leader));
        Assert.Equal(before.Idle, Wallet(s, idle));
    }

    [Fact]
    public void ASeededOpponentLeadingTheBoardIsPaidLikeAPlayer()
    {
        using var s = new TestServer();
        var me = Started(s, "Watcher");
        var top = Board(s, me.Ticket, "Tourn1")[0];
        // One opponent may lead both boards, and is then owed 20000 coins instead of 10000. This
        // has to be read before the reset clears the points.
        var alsoTop2 = Board(s, me.Ticket, "Tourn2")[0].Player == top.Player;
        Assert.NotEqual(me.Id, top.Player);
        Assert.True(top.Value > 0);
        var coins = s.Read(db => Currencies.Get(db, top.Player, "MM"));

        s.Now = Reset;
        // This board request is what sets off the reset. The checks below read the store directly,
        // which is no request, so they must come after it.
        Assert.Equal(0, Board(s, me.Ticket, "Tourn1")[0].Value);
        Assert.Equal(coins + (alsoTop2 ? 20000 : 10000), s.Read(db => Currencies.Get(db, top.Player, "MM")));
        Assert.Equal(1, s.Read(db => Statistics.Get(db, top.Player, "Tourn1Wins")));
        Assert.Equal("1", s.Read(db => UserData.Get(db, top.Player, false, "tourn")));
        Assert.Empty(s.Read(BalanceGrants.Mismatches));
    }

    /// <summary>What a reset pays and counts, as the player reads it.</summary>
    internal sealed record Purse(long Coins, long Gems, long Tourn1Wins, long Tourn2Wins);

    /// <summary>Read through a new sign-in: tickets expire across the weeks a test moves.</summary>
    internal static Purse Wallet(TestServer s, SocialKit.Player p)
    {
        // Each call is a login followed by ServerUpdates, so after the clock has passed Reset,
        // reading a purse can itself cause the payout it then reports.
        var state = s.Cloud(SignIn(s, p), "ServerUpdates");
        var balances = state.GetProperty("UserCurrency");
        var stats = state.GetProperty("Stats");
        return new Purse(balances.GetProperty("MM").GetInt64(), balances.GetProperty("GM").GetInt64(),
            MatchTestKit.Stat(stats, "Tourn1Wins"), MatchTestKit.Stat(stats, "Tourn2Wins"));
    }

    /// <summary>
    /// Works for players whose account was made under the device id "device-" plus their name, such
    /// as "device-Newer".
    /// </summary>
    internal static string SignIn(TestServer s, SocialKit.Player p) =>
        s.Ok("LoginWithDevice", new { TitleId = TestServer.Title, DeviceId = "device-" + p.Name }).GetProperty("SessionTicket").GetString()!;

    /// <summary>
    /// Points and purses are set and read after ServerInitiate has run, so its starting grants are
    /// already part of every "before" value.
    /// </summary>
    internal static SocialKit.Player Started(TestServer s, string name)
    {
        var player = s.Named(name);
        s.Cloud(player.Ticket, "ServerInitiate");
        return player;
    }

    /// <summary>
    /// Writes the counts straight into the store, replacing what was there, so no match has to be
    /// played and no trophies change.
    /// </summary>
    internal static void SetPoints(TestServer s, string player, long tourn1, long tourn2)
    {
        UnlockTests.Set(s, player, "statistics", "Tourn1", tourn1);
        UnlockTests.Set(s, player, "statistics", "Tourn2", tourn2);
    }

    /// <summary>
    /// Keeps the server's order, so callers can take the first entry as the leader. The limit of
    /// 100 is well above the number of players in these tests, so a missing player is really off
    /// the board.
    /// </summary>
    internal static List<(string Player, long Value)> Board(TestServer s, string ticket, string board) =>
        s.Ok("GetLeaderboard", new { StatisticName = board, MaxResultsCount = 100 }, ticket).GetProperty("Leaderboard").EnumerateArray()
            .Select(r => (r.GetProperty("PlayerId").GetString()!, r.GetProperty("StatValue").GetInt64())).ToList();

}
