/*
 * Sends match calls late, twice or out of order and checks that the server keeps one current match
 * per attacker. The tests lean on state the server holds between calls: the last view, the open
 * match, its drops and the last settled result. Moving the server clock decides whether a match
 * still takes drops.
 */
namespace CoreIsles.Server.Tests;

/// <summary>One match at a time per attacker: stray settlements, matches left unfinished, drops after the end.</summary>
public class MatchFlowTests
{
    private static int Int(System.Text.Json.JsonElement result, string key) => result.GetProperty(key).GetInt32();

    [Fact]
    public void ASettlementAfterTheNextViewNeverAnswersTheOlderMatchsResult()
    {
        using var s = new TestServer();
        var kit = new MatchTestKit(s);
        kit.View();
        kit.Start();
        kit.Fight();
        var won = kit.Finish(100000, core: 1);
        Assert.True(Int(won, "WinTrophy") > 0);
        // A repeat before the next view gets the stored answer again, compared as whole JSON text.
        Assert.Equal(won.ToString(), kit.Finish(100000, core: 1).ToString());

        kit.View();
        // Read after the view, because the view itself is paid for; otherwise its price would look
        // like a change made by the stray call.
        var db = kit.Db();
        var stray = kit.Finish(100000, core: 1);

        // The new view has replaced the old result, so the late call gets zeros and no chest, not
        // the earlier win.
        Assert.Equal((0, 0, 0, 0), (Int(stray, "WinTrophy"), Int(stray, "DefeatTrophy"), Int(stray, "Loot"), Int(stray, "Damage")));
        Assert.False(stray.TryGetProperty("Chest", out _));
        Assert.Equal(db, kit.Db());
        Assert.Equal(1, kit.Stat("Matches"));
    }

    [Fact]
    public void AnUnfinishedMatchIsClosedAsADefeatWhenItsAttackerStartsTheNext()
    {
        using var s = new TestServer();
        var kit = new MatchTestKit(s, trophies: 100);
        kit.View();
        var loss = Int(kit.Start(), "TrophyLoss");
        // Only 20 of the 60 seconds have run, so it is the next start that closes this match, not
        // the clock.
        kit.Fight(drops: 1, seconds: 20);
        var opponentWins = kit.OpponentStat("Wins");

        var view = kit.View();
        Assert.Equal("OK", MatchTestKit.Status(view));
        Assert.Equal("OK", MatchTestKit.Status(kit.Start()));

        Assert.Equal(1, kit.Stat("Matches"));
        Assert.Equal(1, kit.Stat("Defeats"));
        Assert.Equal(100 - loss, kit.Stat("Trophies"));
        Assert.Equal(opponentWins + 1, kit.OpponentStat("Wins"));
        // Log entries are split by "%" and their fields by "|": field 0 is the opponent, field 4
        // the trophies won and field 5 the trophies lost.
        var record = kit.State().GetProperty("Attack").GetString()!.Split('%')[0].Split('|');
        Assert.Equal((kit.Opponent, "0", loss.ToString()), (record[0], record[4], record[5]));

        // The new match starts with no drops: the old one's do not count for it.
        s.Now = s.Now.AddSeconds(60);
        // The full base cost is claimed, but the single drop belonged to the closed match, so the
        // loot is 0.
        var next = kit.Finish(Int(view, "BaseCost"), core: 1);
        Assert.Equal(0, Int(next, "Loot"));
        Assert.Equal(2, kit.Stat("Matches"));
    }

    /// <summary>
    /// The limit is exclusive: a drop at 59.9 seconds is accepted, one at exactly 60 is refused.
    /// </summary>
    [Theory]
    [InlineData(59.9, "OK")]
    [InlineData(60, "!!")]
    [InlineData(300, "!!")]
    public void DropsArePaidOnlyWhileTheMatchClockRuns(double seconds, string status)
    {
        using var s = new TestServer();
        var kit = new MatchTestKit(s);
        kit.View();
        kit.Start();
        s.Now = s.Now.AddSeconds(seconds);
        var db = kit.Db();

        Assert.Equal(status, MatchTestKit.Status(kit.Drop(1)));
        // The balance must fall for an accepted drop and stay put for a refused one.
        Assert.Equal(status == "OK", kit.Db() < db);
    }

    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    [InlineData("0%0|195")]
    [InlineData("x%0|195|195%1/2|1|1")]
    [InlineData("no core item")]
    public void ABaseWithoutACoreIsNeverOfferedNorShown(string layout)
    {
        using var s = new TestServer();
        var kit = new MatchTestKit(s);
        // The last case is a marker, not a layout: it leaves the stored base alone and deletes the
        // opponent's core item from the inventory.
        if (layout == "no core item")
            UnlockTests.Sql(s, "DELETE FROM inventory WHERE player_id = $p AND catalog_version = '1' AND item_id = '1'", ("$p", kit.Opponent));
        else
            UnlockTests.Sql(s, "UPDATE players SET base = $b WHERE id = $p", ("$b", layout), ("$p", kit.Opponent));

        // Asked again here, since the kit chose its opponent before the base was broken.
        var offered = s.Cloud(kit.Ticket, "RandomAttack").GetProperty("Players").EnumerateArray()
            .Select(p => p.GetProperty("PlayerId").GetString()).ToList();
        var db = kit.Db();

        // Without this, an empty offer would let the next check pass for the wrong reason.
        Assert.NotEmpty(offered);
        Assert.DoesNotContain(kit.Opponent, offered);
        Assert.Equal("!!", MatchTestKit.Status(kit.View()));
        // A refused view must not be charged.
        Assert.Equal(db, kit.Db());
    }
}
