/*
 * Checks the life of a deal: GenerateEpicDeal stores a record in the player's read-only data, and
 * ConsumeDeal sells the named card's points for gems and marks the record used. Some tests take
 * the deal the server makes, while others write a record with SetReadOnly to choose the card or
 * spoil one field. ShopKit supplies the gems and the clock.
 */
using CoreIsles.Server.CloudFunctions.Economy;

namespace CoreIsles.Server.Tests;

public class DealTests
{
    /// <summary>
    /// Makes a deal that must succeed, and checks that the text in the answer is the very text
    /// stored, so callers can rely on the parsed record.
    /// </summary>
    private static DealRecord Generate(ShopKit kit)
    {
        var answer = kit.Cloud("GenerateEpicDeal");
        Assert.Equal("OK", ShopKit.Status(answer));
        var deal = DealRecord.Parse(answer.GetProperty("Deal").GetString())!;
        Assert.Equal(answer.GetProperty("Deal").GetString(), kit.ReadOnly(DealRecord.Key));
        return deal;
    }

    [Fact]
    public void ADealNamesAnOwnedCardAndSellsItsPointsOnce()
    {
        using var kit = new ShopKit();
        kit.SetBalance("GM", 100);
        var deal = Generate(kit);
        Assert.False(deal.Consumed);
        Assert.Equal(kit.S.Now, deal.Time);
        var catalog = deal.Kind == DealRecord.Troop ? "2" : "1";
        var id = deal.CardId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Both values are read before the sale, because the sale raises upg and the points sold
        // depend on the card's level, 30 for each level.
        var before = kit.Data(catalog, id, "upg");
        var level = kit.Data(catalog, id, "lvl");
        // A running deal is not replaced.
        Assert.Equal("!!", ShopKit.Status(kit.Cloud("GenerateEpicDeal")));

        var used = kit.Cloud("ConsumeDeal");
        Assert.Equal("OK", ShopKit.Status(used));
        Assert.Equal(deal.CardId, used.GetProperty("Item").GetInt32());
        Assert.Equal(30 * level, used.GetProperty("Points").GetInt32());
        Assert.Equal(before + 30 * level, kit.Data(catalog, id, "upg"));
        // 100 gems less the price of 15 that ShopRules gives at core level 1.
        Assert.Equal(85, used.GetProperty("Currency").GetProperty("GM").GetInt32());
        Assert.True(DealRecord.Parse(used.GetProperty("Deal").GetString())!.Consumed);
        Assert.Equal(used.GetProperty("Deal").GetString(), kit.ReadOnly(DealRecord.Key));

        Assert.Equal("!!", ShopKit.Status(kit.Cloud("ConsumeDeal")));
        Assert.Equal(85, kit.Balance("GM"));
    }

    [Theory]
    [InlineData(0, "OK")]
    [InlineData(86_399, "OK")]   // 23 h 59 min 59 s: still live
    [InlineData(86_400, "!!")]   // a whole day: over
    public void ADealLastsOneDayFromItsTime(int seconds, string status)
    {
        using var kit = new ShopKit();
        kit.SetBalance("GM", 100);
        Generate(kit);
        kit.S.Now = kit.S.Now.AddSeconds(seconds);
        // In the live cases this call also uses the deal up. The GenerateEpicDeal below is then
        // refused by a used deal, which shows that buying early does not free the place for a new
        // one.
        Assert.Equal(status, ShopKit.Status(kit.Cloud("ConsumeDeal")));
        // A new deal is offered only once the last one is over.
        Assert.Equal(status == "OK" ? "!!" : "OK", ShopKit.Status(kit.Cloud("GenerateEpicDeal")));
    }

    [Theory]
    [InlineData("5|30|1|5/3/2025 9:3:7|0", "1", "5")]  // the walls
    [InlineData("2|30|1|5/3/2025 9:3:7|0", "1", "2")]  // a defence
    [InlineData("3|30|2|5/3/2025 9:3:7|0", "2", "3")]  // a troop
    public void EveryKindOfDealCardTakesItsPoints(string stored, string catalog, string id)
    {
        using var kit = new ShopKit();
        kit.SetBalance("GM", 100);
        // The first field is the card id, the third picks the catalog and the last is the used
        // flag. The time has to lie within a day of the kit's clock, or the sale would be refused
        // as over.
        kit.SetReadOnly(DealRecord.Key, stored);
        var before = kit.Data(catalog, id, "upg");
        Assert.Equal("OK", ShopKit.Status(kit.Cloud("ConsumeDeal")));
        Assert.Equal(before + 30, kit.Data(catalog, id, "upg"));
    }

    [Theory]
    [InlineData("1|30|1|5/3/2025 9:3:7|0")]   // the core is never a deal card
    [InlineData("31|30|1|5/3/2025 9:3:7|0")]  // a building the player does not own
    [InlineData("2|30|1|5/3/2025 9:3:7|1")]   // used
    [InlineData("2|30|1|not a time|0")]
    [InlineData("")]
    public void ADealThatNamesNoOpenOwnedCardSellsNothing(string stored)
    {
        using var kit = new ShopKit();
        kit.SetBalance("GM", 100);
        kit.SetReadOnly(DealRecord.Key, stored);
        // 100 gems would cover the price, and a shortage answers "$$", so "!!" shows that the
        // record itself was turned down.
        Assert.Equal("!!", ShopKit.Status(kit.Cloud("ConsumeDeal")));
        Assert.Equal(100, kit.Balance("GM"));
    }
}
