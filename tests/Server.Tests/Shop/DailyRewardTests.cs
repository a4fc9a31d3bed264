/*
 * Checks the DailyRewards call, which takes 50 from the RW score and pays by option: points for a
 * card of catalog 2 or 1 under options 1 and 2, coins under option 3. Each test sets the score
 * first, makes the call, then compares the answer with balances or card data read through ShopKit.
 */
using System.Text.Json;

namespace CoreIsles.Server.Tests;

public class DailyRewardTests
{
    private static int Balance(JsonElement answer, string code) => answer.GetProperty("Currency").GetProperty(code).GetInt32();

    [Theory]
    [InlineData(1, 49, false)]
    [InlineData(2, 49, false)]
    [InlineData(3, 49, false)]
    [InlineData(4, 80, false)] // no such option
    [InlineData(3, 50, true)]
    [InlineData(3, 80, true)]
    public void TheRewardScoreMustReachFiftyAndRefusalsStillCarryTheBalances(int option, int score, bool paid)
    {
        using var kit = new ShopKit();
        kit.SetBalance("RW", score);
        var coins = kit.Balance("MM");
        var answer = kit.Cloud("DailyRewards", new { option });
        Assert.Equal(paid ? "OK" : "!!", ShopKit.Status(answer));
        Assert.Equal(paid ? score - 50 : score, Balance(answer, "RW"));
        // Coins is read only when the reward was paid, so a refused answer need not carry that
        // property.
        Assert.Equal(coins + (paid ? answer.GetProperty("Coins").GetInt32() : 0), Balance(answer, "MM"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void CoinsAreCountedOnceInTheBalanceAndAsWon(int level)
    {
        using var kit = new ShopKit();
        kit.SetCoreLevel(level);
        kit.SetBalance("RW", 50);
        var coins = kit.Balance("MM");
        var answer = kit.Cloud("DailyRewards", new { option = 3 });
        Assert.Equal(250 * level, answer.GetProperty("Coins").GetInt32());
        // The balance in the answer must already include the win: at level 4 it is the old balance
        // plus 1000, and adding Coins to it again would count them twice.
        Assert.Equal(coins + 250 * level, Balance(answer, "MM"));
        Assert.Equal(coins + 250 * level, kit.Balance("MM"));
        Assert.Equal(250 * level, kit.Balance("CR"));
    }

    [Theory]
    [InlineData(1, "2")]
    [InlineData(2, "1")]
    public void CardPointsGoToAnOwnedCardOfTheOptionsKind(int option, string catalog)
    {
        using var kit = new ShopKit();
        kit.SetCoreLevel(2);
        kit.SetBalance("RW", 50);
        // The inventory is taken before the call so that the card's old upg can be compared with
        // the new one.
        var before = kit.State().GetProperty("UserInventory").Clone();
        var answer = kit.Cloud("DailyRewards", new { option });
        Assert.Equal("OK", ShopKit.Status(answer));
        var id = answer.GetProperty("Troop").GetInt32().ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Single throws unless exactly one owned item matches, so this lookup is also the check
        // that the card was owned.
        var card = before.EnumerateArray().Single(i => i.GetProperty("CatalogVersion").GetString() == catalog && i.GetProperty("ItemId").GetString() == id);
        // Buildings are defences, guards and traps: never the core or the walls.
        Assert.Contains(card.GetProperty("ItemClass").GetString(), new[] { "A", "B", "C" });
        var upg = int.Parse(card.GetProperty("CustomData").GetProperty("upg").GetString()!, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(20, answer.GetProperty("Points").GetInt32());
        Assert.Equal(upg + 20, kit.Data(catalog, id, "upg"));
        // Troop carries the card's id for both options; Build repeats it for a building and is 0
        // for a troop.
        Assert.Equal(option == 2 ? answer.GetProperty("Troop").GetInt32() : 0, answer.GetProperty("Build").GetInt32());
    }

    [Fact]
    public void CardPointsWithoutACardOfTheKindAreRefusedAndKeepTheScore()
    {
        using var kit = new ShopKit();
        kit.SetBalance("RW", 50);
        // With no item of catalog 2 left, option 1 has nothing to give points to, although the
        // score of 50 would be enough.
        UnlockTests.Sql(kit.S, "DELETE FROM inventory WHERE player_id = $p AND catalog_version = '2'", ("$p", kit.Player));
        Assert.Equal("!!", ShopKit.Status(kit.Cloud("DailyRewards", new { option = 1 })));
        Assert.Equal(50, kit.Balance("RW"));
    }
}
