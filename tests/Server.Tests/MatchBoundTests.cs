/*
 * Checks how FinishMatch limits a client's claimed loot and core to what the dropped troops could
 * have done. Tests walk one match through MatchTestKit: view, start, perhaps drops, then time
 * added to the server clock, then the claim. Balances are read after the drops, which are
 * themselves paid in data blocks, and before the claim, so the difference is the settlement's
 * alone. The last test stands apart and prices stored base layouts.
 */
using System.Text.Json;

namespace CoreIsles.Server.Tests;

/// <summary>
/// Settlement claims as a client sends them, against the drops the server charged: balances and
/// statistics of both sides read before and after.
/// </summary>
public class MatchBoundTests
{
    /// <summary>
    /// Opponents are offered by nearness in trophies, so this figure steers the attacker to strong
    /// bases that one starter troop can't flatten.
    /// </summary>
    private const int StrongBases = 3000;

    /// <summary>
    /// A record compares by value, so one assertion can cover the four figures, with an expected
    /// change written through "with".
    /// </summary>
    private sealed record Before(long Db, long OpponentDb, long Trophies, long Cores);

    private static Before Read(MatchTestKit kit) => new(kit.Db(), kit.OpponentDb(), kit.Stat("Trophies"), kit.Stat("CoresDestroyed"));

    private static int Cost(JsonElement view) => view.GetProperty("BaseCost").GetInt32();

    private static int Int(JsonElement result, string key) => result.GetProperty(key).GetInt32();

    [Fact]
    public void AClaimWithoutADropSettlesAsADefeatWithoutLoot()
    {
        using var s = new TestServer();
        // With 100 trophies the attacker can pay the loss in full, so the subtraction below is
        // exact.
        var kit = new MatchTestKit(s, trophies: 100);
        var view = kit.View();
        kit.Start();
        // A full minute passes with nothing dropped, so elapsed time alone must earn no damage.
        s.Now = s.Now.AddSeconds(60);
        var before = Read(kit);

        var result = kit.Finish(Cost(view), core: 1);

        Assert.Equal((0, 0, 0, view.GetProperty("TrophyLoss").GetInt32()),
            (Int(result, "Loot"), Int(result, "Damage"), Int(result, "WinTrophy"), Int(result, "DefeatTrophy")));
        // Only the trophies may differ: both balances and the destroyed cores must match the
        // earlier reading.
        Assert.Equal(before with { Trophies = before.Trophies - Int(result, "DefeatTrophy") }, Read(kit));
        // The server logs a "FinishMatch:" line when it cuts a claim; the strong army's test below
        // expects none.
        Assert.Contains(s.Logs, l => l.StartsWith("FinishMatch:"));
    }

    [Fact]
    public void OneWeakTroopClaimingAStrongBaseIsCutToWhatItCouldDestroy()
    {
        using var s = new TestServer(opponents: 8);
        var kit = new MatchTestKit(s, trophies: StrongBases);
        var cost = Cost(kit.View());
        kit.Start();
        kit.Fight(drops: 1);
        var before = Read(kit);

        var result = kit.Finish(cost, core: 1);

        var loot = Int(result, "Loot");
        // Both ends matter: the claim is cut below the full cost, yet the dropped troop still
        // earns at least 1.
        Assert.InRange(loot, 1, cost - 1);
        Assert.InRange(Int(result, "Damage"), 1, 99);
        Assert.Equal(before.OpponentDb - loot, kit.OpponentDb());
        // The bonus comes on top of the loot and is not taken from the opponent, whose balance
        // falls by the loot only.
        Assert.Equal(before.Db + loot + Int(result, "DbBonus"), kit.Db());
        Assert.Contains(s.Logs, l => l.StartsWith("FinishMatch:") && l.Contains(kit.Opponent));
    }

    [Fact]
    public void AStrongArmyIsPaidWhatItClaimsWithinTheBound()
    {
        using var s = new TestServer();
        var kit = new MatchTestKit(s);
        var cost = Cost(kit.View());
        kit.Start();
        foreach (var troop in new[] { 1, 2, 3 }) Assert.Equal("OK", MatchTestKit.Status(kit.Drop(troop)));
        s.Now = s.Now.AddSeconds(60);
        var before = Read(kit);
        // Loot leaves the opponent's balance, so the claim may not exceed it: a cost of 620
        // against a balance of 500 would claim 500.
        var claim = (int)Math.Min(cost, before.OpponentDb);

        var result = kit.Finish(claim, core: 1);

        Assert.Equal(claim, Int(result, "Loot"));
        Assert.True(Int(result, "WinTrophy") > 0);
        Assert.Equal(before.Db + claim + Int(result, "DbBonus"), kit.Db());
        Assert.Equal(before.OpponentDb - claim, kit.OpponentDb());
        Assert.Equal(before.Cores + 1, kit.Stat("CoresDestroyed"));
        Assert.DoesNotContain(s.Logs, l => l.StartsWith("FinishMatch:"));
    }

    [Fact]
    public void ACoreClaimedDownWithTooLittleDamageStands()
    {
        using var s = new TestServer(opponents: 8);
        var kit = new MatchTestKit(s, trophies: StrongBases);
        kit.View();
        kit.Start();
        // The drop lands at 55 seconds, inside the 60 second limit, and the troop then has only 5
        // seconds to do damage.
        s.Now = s.Now.AddSeconds(55);
        kit.Fight(drops: 1, seconds: 5);
        var before = Read(kit);

        var result = kit.Finish(0, core: 1);

        // The core flag alone wins nothing: with so little possible damage the match settles as a
        // defeat and the core isn't counted.
        Assert.Equal(0, Int(result, "WinTrophy"));
        Assert.True(Int(result, "DefeatTrophy") > 0);
        Assert.Equal(0, Int(result, "CoinBonus") + Int(result, "DbBonus"));
        Assert.Equal(before.Cores, kit.Stat("CoresDestroyed"));
        Assert.Equal(before.Db, kit.Db());
    }

    [Theory]
    [InlineData("0%0|195|195%1/2|100|100//3|150|150", 620)]
    [InlineData("0%0|195|195%1/2|100|100/x|1|1/3|150|150/%2/10|10//20|20/30", 640)]
    [InlineData("0%0|195|195%7/1|1%1/2|100|100/9|5|5%4/1|1/2|oops", 565)]
    public void TheBaseCostCountsTheReadablePartOfAStoredLayout(string layout, int cost)
    {
        using var s = new TestServer(seed: false);
        var kit = new AttackerAndDefender(s);
        // The layout goes straight into the store, so the server meets the broken text when it
        // reads the base. The second row keeps the first row's pieces, adds unreadable and further
        // ones, and must cost 640 instead of 620.
        UnlockTests.Sql(s, "UPDATE players SET base = $b WHERE id = $id", ("$b", layout), ("$id", kit.Defender));
        Assert.Equal(cost, Cost(s.Cloud(kit.Ticket, "GetMatchInfo", new { PlayerId = kit.Defender, PlayerName = "" })));
    }

    /// <summary>Two started accounts without seeded opponents: the second one's base is the one attacked.</summary>
    private sealed class AttackerAndDefender
    {
        /// <summary>
        /// NewPlayer returns an id and a ticket; the attacker is needed only for its ticket, the
        /// defender only for its id.
        /// </summary>
        public AttackerAndDefender(TestServer s)
        {
            (_, Ticket) = UnlockTests.NewPlayer(s, "attacker");
            (Defender, _) = UnlockTests.NewPlayer(s, "defender");
        }

        public string Ticket { get; }
        public string Defender { get; }
    }
}
