/*
 * Covers the daily deal panel in the shop: showing a deal, asking the server for a new one,
 * counting down and buying. Each test writes a deal string of a chosen age into DailyDealStr,
 * scripts any cloud answer it needs, then calls LoadDailyEpicDealPanel or ConsumeEpicDeal. A deal
 * lives for 24 hours, and the last field of its string tells whether it has been used. Answers are
 * checked after frames are stepped, and requests are counted through the rig.
 */
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Economy;

public sealed class DealPanelTests : IDisposable
{
    private readonly ShopRig rig = new();

    public DealPanelTests()
    {
        // Two buildings are set up because with only one the panel requests no deal. The rig's
        // field initializer runs before this constructor body, so these values are written after
        // the rig exists.
        foreach (var id in new[] { 2, 3 })
            Loader.UserBuildingsData[id] = new InventoryItem { ItemId = id.ToString(), CatalogVersion = "1", ItemClass = "A", DisplayName = "Gun " + id, CustomData = { ["lvl"] = "2", ["upg"] = "4" } };
        Loader.WallsData = new InventoryItem { ItemId = "5", CatalogVersion = "1", ItemClass = "D", DisplayName = "Walls", CustomData = { ["lvl"] = "3", ["upg"] = "0" } };
        GameManager.Gems = 100;
        ShopRig.SetCore(3);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>A deal on building 2 made <paramref name="hoursAgo"/> before the rig's noon.</summary>
    private string Deal(double hoursAgo, int consumed = 0, int id = 2, string kind = "1")
    {
        // Date and time parts are written without leading zeros, and any fraction of a second is
        // dropped.
        var t = rig.Now.AddHours(-hoursAgo);
        return $"{id}|x|{kind}|{t.Day}/{t.Month}/{t.Year} {t.Hour}:{t.Minute}:{t.Second}|{consumed}";
    }

    private bool ButtonOn => rig.Shop.DealButton!.interactable;
    private bool Used => rig.Shop.DealConsumedObj!.activeSelf;

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void ALiveDealOffersItsCardUntilUsed(int consumed, bool used)
    {
        // 23.98 hours is 23h 58m 48s, which leaves the 01m:12s checked below.
        rig.Shop.DailyDealStr = Deal(23.98, consumed);
        rig.Shop.LoadDailyEpicDealPanel();
        ShopRig.Frames();
        Assert.Equal(!used, ButtonOn);
        Assert.Equal(used, Used);
        Assert.Equal("Gun 2", rig.Shop.DealTitleText!.text);
        // Building 2 has level 2 and offers 60 points, while the level 3 walls offer 90: 30 per
        // level in both cases.
        Assert.Equal("Upto +60upgrade points!", rig.Shop.UpgradePointsText!.text);
        Assert.Equal("45", rig.Shop.DealCostText!.text);
        Assert.Equal("01m:12s", rig.Shop.DealTimerText!.text);
        Assert.Empty(rig.Sent);
    }

    [Fact]
    public void AWallsDealShowsTheWallsItem()
    {
        rig.Shop.DailyDealStr = Deal(1, id: 5);
        rig.Shop.LoadDailyEpicDealPanel();
        Assert.Equal("Walls", rig.Shop.DealTitleText!.text);
        Assert.Equal("Upto +90upgrade points!", rig.Shop.UpgradePointsText!.text);
    }

    /// <summary>A new deal, when the last is over or there was none, can be bought at once.</summary>
    [Theory]
    [InlineData(24.0)]
    [InlineData(-1.0)] // no deal yet
    public void ANewDealIsOpenAtOnce(double hoursAgo)
    {
        rig.Shop.DailyDealStr = hoursAgo < 0 ? "" : Deal(hoursAgo);
        // The new deal is 0.001 hours, about four seconds, old, so just under a day is left and
        // the timer reads 23h:59m.
        rig.Cloud("GenerateEpicDeal", $$"""{"Status": "OK", "Deal": "{{Deal(0.001, id: 3)}}"}""");
        rig.Shop.LoadDailyEpicDealPanel();
        // The dashes are checked before any frame runs, while the answer is still awaited; the new
        // deal replaces them afterwards.
        if (hoursAgo >= 0) Assert.Equal("--:--", rig.Shop.DealTimerText!.text);
        ShopRig.Frames();
        Assert.Equal(1, rig.Count("GenerateEpicDeal"));
        Assert.Equal("Gun 3", rig.Shop.DealTitleText!.text);
        Assert.True(ButtonOn);
        Assert.False(Used);
        Assert.Equal("23h:59m", rig.Shop.DealTimerText!.text);
    }

    [Fact]
    public void AFreshPlayerWithOneBuildingAsksForNoDeal()
    {
        // Only building 2 remains, so nothing may be sent and the button must stay off.
        Loader.UserBuildingsData.Remove(3);
        rig.Shop.LoadDailyEpicDealPanel();
        Assert.Empty(rig.Sent);
        Assert.False(ButtonOn);
    }

    [Fact]
    public void ARefusedNewDealLeavesNoButtonToPress()
    {
        // A deal 30 hours old is over, so loading the panel asks for a new one, which the server
        // refuses.
        rig.Shop.DailyDealStr = Deal(30);
        rig.Cloud("GenerateEpicDeal", """{"Status": "!!"}""");
        rig.Shop.LoadDailyEpicDealPanel();
        ShopRig.Frames();
        Assert.Equal("EPIC_DEAL / Please try again later!", ShopRig.Toast);
        Assert.False(ButtonOn);
    }

    [Fact]
    public void TheCountdownStopsOnceTheDayIsOverAndAnExpiredDealSendsNothing()
    {
        // 23.99 hours leaves 36 seconds, so moving the clock on a minute ends the deal while the
        // panel is open.
        rig.Shop.DailyDealStr = Deal(23.99);
        rig.Shop.LoadDailyEpicDealPanel();
        rig.Now = rig.Now.AddMinutes(1);
        ShopRig.Run(10.1f);
        Assert.False(rig.Shop.IsInvoking(nameof(rig.Shop.DealTimeCounter)));
        Assert.StartsWith("00m:", rig.Shop.DealTimerText!.text);
        Assert.True(ButtonOn); // the panel changes only when the deal is loaded again
        // The button is still on and 100 gems cover the price, so it is the deal's age, checked
        // inside ConsumeEpicDeal, that stops the request.
        rig.Shop.ConsumeEpicDeal();
        Assert.Empty(rig.Sent);
    }

    /// <summary>
    /// The price is 45 gems, so 44 is the last amount refused locally, with a toast and no request.
    /// </summary>
    [Theory]
    [InlineData(44, false, "DAILY DEAL / You don't have enough boosts!")]
    [InlineData(45, true, "")]
    public void TheDealIsSentOnlyWithItsPriceInGems(int gems, bool sent, string toast)
    {
        GameManager.Gems = gems;
        rig.Shop.DailyDealStr = Deal(2);
        // The server's refusal keeps the paid case short: only the sending is checked, not a
        // purchase.
        rig.Cloud("ConsumeDeal", """{"Status": "!!"}""");
        rig.Shop.ConsumeEpicDeal();
        Assert.Equal(sent ? 1 : 0, rig.Count("ConsumeDeal"));
        if (!sent) Assert.Equal(toast, ShopRig.Toast);
    }

    [Fact]
    public void AUsedDealCountsItsPointsAndStaysUsed()
    {
        rig.Shop.DailyDealStr = Deal(2, id: 5);
        // Three dollar signs make {{{ }}} the interpolation marks, since the JSON itself contains
        // }} where an item closes.
        rig.Cloud("ConsumeDeal", $$$"""
            {"Status": "OK", "Deal": "{{{Deal(2, 1, 5)}}}", "Item": 5, "Points": 90, "Currency": {"GM": 55},
             "Inventory": [{"ItemId": "5", "CatalogVersion": "1", "ItemClass": "D", "DisplayName": "Walls", "CustomData": {"lvl": "3", "upg": "90"}}]}
            """);
        rig.Shop.ConsumeEpicDeal();
        ShopRig.Frames(1);
        Assert.True(rig.Shop.ItemReturnPanel!.activeSelf);
        Assert.Equal("Walls", rig.Shop.ItemDisplayName1!.text);
        // Together the two numbers put both members at 90: the walls began with 0 points and the
        // answer grants 90.
        Assert.Equal((0, 90), (rig.Shop.finalupgpoints - rig.Shop.UpgradePoints, rig.Shop.finalupgpoints));
        // The balance comes from the answer's Currency, here the starting 100 less the price of
        // 45.
        Assert.Equal(55, GameManager.Gems);
        Assert.True(Used);
        Assert.False(ButtonOn);
        // The stored string now ends in the used mark, so loading the panel again would still show
        // the deal as used.
        Assert.EndsWith("|1", rig.Shop.DailyDealStr);
    }
}
