using CoreIsles.Game.Base;
using ServerLayout = CoreIsles.Server.Rules.BaseLayout;

namespace CoreIsles.Game.Tests.Base;

/// <summary>
/// The server counts the loot ceiling and the settlement's targets from the same reading of a
/// layout that the game builds the base from: both sides keep and skip the same entries.
/// </summary>
public sealed class LayoutBothSidesTests
{
    [Theory]
    [InlineData("0%0|195|195")]
    [InlineData("2%0|195|195%1/4|190|200/7|200|190%2/180|180/181|180%3/5|5%4/210|205")]
    [InlineData("0%0|195|195%1/4|10|10//7|20|20%2/3|3")]
    [InlineData("0%0|195|195%1/4|10|10/5|oops|3/7|20|20/%2/3|3")]
    [InlineData("0%0|195|195%1/4|10|10/x|1|1/7|20|20/8|5%2/3|3|x")]
    [InlineData("0%7|195|195|9%1/4|10|20|99%5/1|1%0/2|2%x/3|3%2/3|3")]
    [InlineData("0%0|195|195%2/1|1%2/2|2%4/NaN|1/1,5|1/ 1|1/2|2%3/")]
    [InlineData("1%0|1e2|-3.5%1/-4|1.25|2%4/3|3")]
    [InlineData("0%0|195")]
    [InlineData("x%0|195|195")]
    [InlineData("-1%0|195|195")]
    [InlineData("")]
    public void A_layout_reads_the_same_on_the_client_and_on_the_server(string text)
    {
        var client = BaseLayout.Parse(text);
        var server = ServerLayout.Read(text);

        Assert.Equal(client == null, server == null);
        if (client == null) return;
        Assert.Equal(client.BaseIndex, server!.BaseIndex);
        Assert.Equal((client.CoreX, client.CoreZ), server.Core);
        Assert.Equal(client.Buildings.Select(b => (b.Id, b.X, b.Z)), server.Buildings);
        Assert.Equal(client.Walls.Select(w => (w.X, w.Z)), server.Walls);
        Assert.Equal(client.GrassWalls.Select(w => (w.X, w.Z)), server.Grass);
        Assert.Equal(client.BrickWalls.Select(w => (w.X, w.Z)), server.Brick);
    }
}
