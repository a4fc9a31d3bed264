/*
 * Pins the economy's shared rules as plain function calls, with no scene or backend running.
 * Prices, the daily score and the referral limit are compared with the server's own rule class, so
 * a change on one side alone fails here. The other tests feed text records and items to the
 * client's parsers and compare what the player would read, including the fallbacks for text that
 * does not parse. The tests share no state and can run in any order.
 */
using CoreIsles.Game.Backend;
using CoreIsles.Game.Economy;
using ServerShop = CoreIsles.Server.CloudFunctions.Economy.ShopRules;

namespace CoreIsles.Game.Tests.Economy;

public class ShopRulesTests
{
    [Fact]
    public void TheButtonsPricesAreTheServersByCoreLevel()
    {
        // Price equality is checked for core levels 1 to 12 only; a higher level needs a wider
        // loop.
        for (var level = 1; level <= 12; level++)
        {
            Assert.Equal(ServerShop.NormalChestPrice(level), ShopPrices.NormalChest(level));
            Assert.Equal(ServerShop.EpicChestPrice(level), ShopPrices.EpicChest(level));
            Assert.Equal(ServerShop.DealPrice(level), ShopPrices.Deal(level));
        }
        Assert.Equal(ServerShop.DailyScoreNeeded, ShopPrices.DailyScoreNeeded);
        Assert.Equal(ServerShop.ReferralUses, ReferralText.Uses);
    }

    [Fact]
    public void TheCalendarPromisesWhatTheServerPaysAtLevelFour()
    {
        // The array holds seven entries in order, and null marks an entry without a label, so both
        // positions and nulls matter.
        Assert.Equal(new[] { "Upto 40points", "2000", "40", null, "4000", "40", null }, ShopPrices.LoginLabels(4));
        Assert.Equal("Upto +60upgrade points!", ShopPrices.DealPromise(2));
    }

    [Theory]
    [InlineData("5|x|1|5/1/2025 7:8:9|0", 5, "1", "2025-01-05T07:08:09", 0)]
    [InlineData("12|x|2|05/01/2025 07:08:09|1", 12, "2", "2025-01-05T07:08:09", 1)]
    [InlineData("3|x|2| 31/12/2024 23:59:59 |2", 3, "2", "2024-12-31T23:59:59", 2)]
    public void ADealReadsWithOrWithoutLeadingZeros(string text, int id, string kind, string time, int consumed)
    {
        // Fields are split by bars: card id, one not checked here, kind, time, consumed count. The
        // time is day first, so 5/1/2025 is 5 January.
        var deal = DealString.Parse(text)!;
        Assert.Equal(id, deal.CardId);
        Assert.Equal(kind, deal.Kind);
        // DateTime equality compares ticks and ignores the kind, so this does not prove that the
        // parsed time is marked as UTC.
        Assert.Equal(DateTime.Parse(time, System.Globalization.CultureInfo.InvariantCulture), deal.Time);
        Assert.Equal(consumed, deal.Consumed);
    }

    [Theory]
    [InlineData("")]
    [InlineData("5|x|1|5/1/2025 7:8:9")]        // four fields
    [InlineData("x|x|1|5/1/2025 7:8:9|0")]      // no card id
    [InlineData("5|x|1|31/2/2025 7:8:9|0")]     // no such day
    [InlineData("5|x|1|5/1/2025 25:8:9|0")]
    [InlineData("5|x|1|5-1-2025 7:8:9|0")]
    [InlineData("5|x|1|5/1/2025|0")]
    public void ADealThatDoesNotReadIsNone(string text) => Assert.Null(DealString.Parse(text));

    /// <summary>Deal time 5 March 2025 00:00 UTC; the text counts down to one day later.</summary>
    [Theory]
    [InlineData(0, true, "00m:00s")]                           // a whole day left: the days part is not shown
    [InlineData(60, true, "23h:59m")]
    [InlineData(18 * 3600 + 57 * 60, true, "05h:03m")]        // 5 h 3 min left
    [InlineData(23 * 3600 + 14 * 60 + 51, true, "45m:09s")]   // 45 min 9 s left
    [InlineData(86_399, true, "00m:01s")]                      // 23 h 59 min 59 s: still live
    [InlineData(86_400, false, "00m:00s")]
    [InlineData(86_407, false, "00m:-07s")]                    // the last tick may run past the end
    [InlineData(-30 * 60, true, "30m:00s")]                    // deal time in the future: 1 d 0 h 30 min left, days unshown
    public void ADealLastsADayAndCountsDownWithoutItsDays(int secondsAfter, bool live, string text)
    {
        // The text shows hours and minutes while the hours part is non-zero, otherwise minutes and
        // seconds. At 68,220 s after the deal, 86,400 - 68,220 = 18,180 s remain, giving 05h:03m.
        var deal = DealString.Parse("2|x|1|5/3/2025 0:0:0|0")!;
        var now = new DateTime(2025, 3, 5, 0, 0, 0, DateTimeKind.Utc).AddSeconds(secondsAfter);
        // The end is exclusive: 86,399 s is live and 86,400 s is not.
        Assert.Equal(live, deal.IsLive(now));
        Assert.Equal(text, deal.TimeLeftText(now));
    }

    [Theory]
    [InlineData("AB:12:3", "AB12", 3, "3/5")]
    [InlineData("", "NOT GENERATED", 0, "0/5")]
    [InlineData(null, "NOT GENERATED", 0, "0/5")]
    [InlineData("AB:12:x", "AB12", 0, "0/5")]
    public void TheReferralRecordShowsItsCodeAndUses(string? record, string code, int uses, string usesText)
    {
        // The first two parts join into the code and the third is the count; a count that is not a
        // number reads as 0 while the code is kept.
        var (shown, left) = ReferralText.Parse(record);
        Assert.Equal(code, shown);
        Assert.Equal(uses, left);
        Assert.Equal(usesText, ReferralText.UsesText(left));
    }

    [Theory]
    [InlineData("4", "build_1", 0, "BUILD CHEST", "Build")]
    [InlineData("4", "build_3", 1, "BUILD CHEST", "Build")]
    [InlineData("5", "troop_2", 2, "TROOP CHEST", "Troop")]
    [InlineData("5", "troop_4", 3, "TROOP CHEST", "Troop")]
    [InlineData("5", "troop_7", -1, "TROOP CHEST", "Troop")]
    [InlineData("4", "build", -1, "BUILD CHEST", "Build")]
    public void AReceivedChestShowsItsKindAndSize(string catalog, string itemId, int art, string label, string word)
    {
        var chest = new InventoryItem { ItemId = itemId, CatalogVersion = catalog, ItemClass = "Z" };
        // An id with an unlisted number or no number gives -1, yet its label and word still
        // resolve.
        Assert.Equal(art, ChestTable.ArtIndex(chest));
        Assert.Equal(label, ChestTable.Label(chest));
        Assert.Equal(word, ChestTable.KindWord(chest));
    }
}
