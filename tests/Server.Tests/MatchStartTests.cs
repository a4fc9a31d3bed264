/*
 * Covers the calls that lead up to a fight: the list of opponents, the paid view of a base, the
 * start of a match and the free-standing visit. The server remembers the last viewed player, and a
 * start is accepted only for that player and only once per view. Statuses seen here are "OK", "$$"
 * when the balance is too short and "!!" when the call isn't allowed.
 */
namespace CoreIsles.Server.Tests;

public class MatchStartTests
{
    [Fact]
    public void RandomAttackOffersSeededBasesNearestInTrophiesAndNeverTheCaller()
    {
        using var s = new TestServer(opponents: 8);
        var kit = new MatchTestKit(s);
        var players = s.Cloud(kit.Ticket, "RandomAttack").GetProperty("Players").EnumerateArray().ToList();
        Assert.InRange(players.Count, 1, 5);
        Assert.DoesNotContain(players, p => p.GetProperty("PlayerId").GetString() == kit.Player);
        var own = kit.Stat("Trophies");
        var gaps = players.Select(p => Math.Abs(p.GetProperty("StatValue").GetInt64() - own)).ToList();
        // Sorting the gaps must change nothing: with 0 trophies of its own, the caller may see 10,
        // 25, 40 but not 25, 10, 40.
        Assert.Equal(gaps.OrderBy(g => g), gaps);
        // Positions number this list from 0; they are not ranks on the whole board.
        Assert.Equal(Enumerable.Range(0, players.Count), players.Select(p => p.GetProperty("Position").GetInt32()));
        Assert.All(players, p => Assert.False(string.IsNullOrEmpty(p.GetProperty("Profile").GetProperty("DisplayName").GetString())));
    }

    [Fact]
    public void EachViewCostsSixtyDataBlocksPerCoreLevelUntilTheBalanceIsShort()
    {
        using var s = new TestServer();
        var kit = new MatchTestKit(s);
        var start = kit.Db();
        var views = 0;
        while (MatchTestKit.Status(kit.View()) == "OK") views++;
        // The starting account pays 60 a view: a balance of 500 would allow 8 views and leave 20.
        Assert.Equal(start / 60, views);
        Assert.Equal(start % 60, kit.Db());
        // The loop's last call was already refused. This one shows that the refusal carries no
        // price for the base either.
        var refused = kit.View();
        Assert.Equal("$$", MatchTestKit.Status(refused));
        Assert.Equal(0, refused.GetProperty("BaseCost").GetInt32());
    }

    [Fact]
    public void AViewAnswersTheOpponentsBaseWithItsCostAndStakes()
    {
        using var s = new TestServer();
        var kit = new MatchTestKit(s);
        var view = kit.View();
        Assert.Equal("OK", MatchTestKit.Status(view));
        Assert.Equal(kit.Opponent, view.GetProperty("PlayerId").GetString());
        Assert.Equal(kit.OpponentName, view.GetProperty("PlayerName").GetString());
        // Stored layouts have this separator ahead of their first placed piece, as in
        // "0%0|195|195".
        Assert.Contains("%0|", view.GetProperty("BaseData").GetString());
        Assert.True(view.GetProperty("BaseCost").GetInt32() > 0);
        Assert.True(view.GetProperty("TrophyWins").GetInt32() > 0);
        Assert.True(view.GetProperty("TrophyLoss").GetInt32() > 0);
        Assert.NotEmpty(view.GetProperty("PlayerInventory").EnumerateArray());
        // A player can't view their own base as a target.
        Assert.Equal("!!", MatchTestKit.Status(kit.View(kit.Player)));
    }

    [Fact]
    public void AttackUserOpensExactlyOneMatchAndOnlyAfterAViewOfThatPlayer()
    {
        using var s = new TestServer();
        var kit = new MatchTestKit(s);
        // Nothing has been viewed yet.
        Assert.Equal("!!", MatchTestKit.Status(kit.Start()));

        // The kit took the first player on the list, so the second is somebody else.
        var other = s.Cloud(kit.Ticket, "RandomAttack").GetProperty("Players")[1].GetProperty("PlayerId").GetString()!;
        kit.View(other);
        // The last view was of the other player, so a start against the kit's opponent is refused.
        Assert.Equal("!!", MatchTestKit.Status(kit.Start()));

        var view = kit.View();
        var started = kit.Start();
        Assert.Equal("OK", MatchTestKit.Status(started));
        Assert.Equal(view.GetProperty("BaseCost").GetInt32(), started.GetProperty("BaseCost").GetInt32());
        // The first start used up the view, so a second one needs a new view.
        Assert.Equal("!!", MatchTestKit.Status(kit.Start()));
        // An open match blocks no view: the next start closes it.
        Assert.Equal("OK", MatchTestKit.Status(kit.View()));

        // The match started above is still unfinished 11 minutes later, and it must not lock the
        // attacker out.
        s.Now = s.Now.AddMinutes(11);
        Assert.Equal("OK", MatchTestKit.Status(kit.View()));
        Assert.Equal("OK", MatchTestKit.Status(kit.Start()));
    }

    [Fact]
    public void VisitUserAnswersTheBaseArmyInventoryAndBalances()
    {
        using var s = new TestServer();
        var kit = new MatchTestKit(s);
        var visit = s.Cloud(kit.Ticket, "VisitUser", new { PlayerId = kit.Opponent });
        Assert.NotEqual("", visit.GetProperty("BaseData").GetString());
        Assert.Contains("|", visit.GetProperty("Army").GetString());
        Assert.NotEmpty(visit.GetProperty("UserInventory").EnumerateArray());
        Assert.True(visit.GetProperty("UserCurrency").GetProperty("DB").GetInt64() > 0);
        // Call is used because an error is expected; an unknown player must give error code 1014.
        var unknown = s.Call("ExecuteCloudScript", new { FunctionName = "VisitUser", FunctionParameter = new { PlayerId = "nobody" } }, kit.Ticket);
        Assert.Equal(1014, TestServer.ErrorCode(unknown));
    }
}
