/*
 * Saves armies through the cloud function SaveArmy and compares its answer with what ServerUpdates
 * returns afterwards. A refused army raises no error: the answer carries the army still stored,
 * which for a new player is StartingState.Army. A running match blocks saving as well, until its
 * time has passed.
 */
using CoreIsles.Server.Rules;

namespace CoreIsles.Server.Tests;

public class SaveArmyTests
{
    [Theory]
    [InlineData("1|0|2|0|0", "1|0|2|0|0")]
    [InlineData("0|0|0|0|0", "0|0|0|0|0")]        // an empty army is an army
    [InlineData("01|0|0|0|0", "1|0|0|0|0")]       // stored in its plain form
    [InlineData("1|1|0|0|0", StartingState.Army)] // a troop twice
    [InlineData("9|0|0|0|0", StartingState.Army)] // not owned
    [InlineData("1|2|3|0", StartingState.Army)]   // four tokens
    [InlineData("1|2|3|0|0|0", StartingState.Army)]
    [InlineData("a|0|0|0|0", StartingState.Army)]
    [InlineData("-1|0|0|0|0", StartingState.Army)]
    [InlineData(" 1|0|0|0|0", StartingState.Army)]
    [InlineData("1||0|0|0", StartingState.Army)]
    [InlineData("", StartingState.Army)]
    public void TheArmyIsStoredOnlyWhenItKeepsTheRules(string data, string stored)
    {
        using var s = new TestServer(seed: false);
        var (_, ticket) = UnlockTests.NewPlayer(s, "army");

        var answer = s.Cloud(ticket, "SaveArmy", new { Data = data });

        Assert.Equal(stored, answer.GetProperty("Army").GetString());
        Assert.Equal(stored, s.Cloud(ticket, "ServerUpdates").GetProperty("Army").GetString());
    }

    [Fact]
    public void TheArmyAMatchStartedWithStaysUntilItsClockRunsOut()
    {
        using var s = new TestServer(opponents: 1);
        var kit = new MatchTestKit(s);
        // The player must own troop 4; otherwise the save during the match would be refused for
        // that reason and prove nothing about the match.
        s.Server.InTransaction(db => Players.Inventory.Add(db, kit.Player, ItemFactory.Make(s.Server.Catalog.Get("2", "4"), 1)));
        Assert.Equal("OK", MatchTestKit.Status(kit.View()));
        Assert.Equal("OK", MatchTestKit.Status(kit.Start()));

        // A troop left at home does not join the fight by a save halfway.
        Assert.Equal(StartingState.Army, s.Cloud(kit.Ticket, "SaveArmy", new { Data = "4|0|0|0|0" }).GetProperty("Army").GetString());
        // Owning troop 4 is not enough to drop it, because the match goes by the army it started
        // with; troop 1 is in that army.
        Assert.Equal("!!", MatchTestKit.Status(kit.Drop(4)));
        Assert.Equal("OK", MatchTestKit.Status(kit.Drop(1)));

        // Once MatchSeconds have passed, the same save goes through although no call has finished
        // the match.
        s.Now = s.Now.AddSeconds(SettlementBound.MatchSeconds);
        Assert.Equal("4|0|0|0|0", s.Cloud(kit.Ticket, "SaveArmy", new { Data = "4|0|0|0|0" }).GetProperty("Army").GetString());
    }
}
