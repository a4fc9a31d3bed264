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
}
