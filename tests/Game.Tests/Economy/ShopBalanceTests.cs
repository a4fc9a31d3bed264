/*
 * Covers the shop's balances, reward score meter, coin catalog and pack purchases. Open registers
 * replies for the requests that Initiate sends, calls it and steps frames, after which a test
 * changes a reply or acts on the shop. A reply has to be registered before the call that sends its
 * request. Balances come from GetUserInventory; a purchase leads to a new read of it and schedules
 * Disable, which clears the effects.
 */
using CoreIsles.Engine.UI;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Economy;

public sealed class ShopBalanceTests : IDisposable
{
    private readonly ShopRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Only packs 1 and 3 are listed, so a purchase of pack 4 is one whose contents the shop cannot
    /// look up.
    /// </summary>
    private const string Catalog = """
        {"Catalog": [
          {"ItemId": "1", "CatalogVersion": "8", "Bundle": {"BundledVirtualCurrencies": {"MM": 500}}, "VirtualCurrencyPrices": {"GM": 50}},
          {"ItemId": "3", "CatalogVersion": "8", "Bundle": {"BundledVirtualCurrencies": {"MM": 3500}}, "VirtualCurrencyPrices": {"GM": 250}}]}
        """;

    /// <summary>
    /// The balances argument is a whole JSON object, so "{}" stands for an answer that names no
    /// currency. The epic deal request is answered with a status other than OK.
    /// </summary>
    private void Open(string balances, string readOnly = """{"Data": {}}""")
    {
        rig.Reply("GetUserInventory", $$"""{"Inventory": [], "VirtualCurrency": {{balances}}}""");
        rig.Reply("GetCatalogItems", Catalog);
        rig.Reply("GetUserReadOnlyData", readOnly);
        rig.Cloud("GenerateEpicDeal", """{"Status": "!!"}""");
        rig.Shop.Initiate();
        ShopRig.Frames();
    }

    [Theory]
    [InlineData(49, "49/50", 0.98f, false)]
    [InlineData(50, "50/50", 1f, true)]
    [InlineData(80, "80/50", 1f, true)]
    public void TheScoreMeterAndTheOptionsFollowTheRewardScore(int score, string text, float bar, bool open)
    {
        Open($$"""{"MM": 1200, "GM": 70, "RW": {{score}}}""");
        Assert.Equal(text, rig.Shop.RewardScoreText!.text);
        // The bar is the score divided by 50 and stops at full: 49 gives 0.98, while 80 gives 1
        // although the text still says 80/50. The last argument compares to three decimals.
        Assert.Equal(bar, rig.Shop.RewardScoreBar!.value, 3);
        Assert.All(rig.Shop.RewardOptions, o => Assert.Equal(open, o.interactable));
        Assert.Equal("1200", rig.Shop.CoinsCount!.text);
        Assert.Equal("70", rig.Shop.BoostCount!.text);
    }

    [Fact]
    public void ABalanceAnswerWithoutTheScoreKeepsItAndStillRedraws()
    {
        Open("""{"RW": 60}""");
        // The text and the option are spoiled by hand, so finding them right again proves a
        // redraw. The new answer lacks RW, and the score of 60 has to be kept, not set to 0.
        rig.Shop.RewardScoreText!.text = "";
        rig.Shop.RewardOptions[0].interactable = false;
        rig.Reply("GetUserInventory", """{"Inventory": [], "VirtualCurrency": {"MM": 10}}""");
        rig.Shop.UpdateCurrency();
        ShopRig.Frames();
        Assert.Equal(60, rig.Shop.RewardScore);
        Assert.Equal("60/50", rig.Shop.RewardScoreText.text);
        Assert.True(rig.Shop.RewardOptions[0].interactable);
        Assert.Equal(10, GameManager.Coins);
    }

    [Fact]
    public void TheCoinCatalogIsFetchedUntilOneIsStored()
    {
        // The first fetch fails and stores nothing, so the first Open below fetches again and the
        // second finds a stored catalog. That makes two requests over three calls of Initiate.
        rig.Fail("GetCatalogItems");
        rig.Reply("GetUserInventory", """{"Inventory": [], "VirtualCurrency": {}}""");
        rig.Reply("GetUserReadOnlyData", """{"Data": {}}""");
        rig.Cloud("GenerateEpicDeal", """{"Status": "!!"}""");
        rig.Shop.Initiate();
        ShopRig.Frames();
        Assert.True(rig.Shop.ErrorPanel!.activeSelf);
        Assert.Equal("OOPS / Something went wrong! :(", ShopRig.Toast);
        Assert.False(rig.Shop.ProcessingObj!.activeSelf);
        Open("{}");
        Open("{}");
        Assert.Equal(2, rig.Count("GetCatalogItems"));
        Assert.Equal(2, rig.Shop.CoinCatalog.Count);
    }

    [Fact]
    public void APackShowsItsOwnArtAndPriceAndCancellingClearsTheChoice()
    {
        Open("{}");
        ShopRig.Named<CoreIsles.Game.Economy.Item2>("CoinPack3").GetComponentsInChildren<Button>(true).Single(b => b.gameObject.name == "BuyButton").Press();
        Assert.True(rig.Shop.ConfirmPurchaseDialogue!.activeSelf);
        Assert.Equal("Coin Sack", rig.Shop.PurchaseItemTitleText!.text);
        // Pack 3 shows art index 2, one below its id, and the 250 checked below is its GM price in
        // the catalog.
        Assert.Equal(new[] { false, false, true, false, false }, rig.Shop.CoinItemArts.Select(a => a.activeSelf));
        Assert.True(rig.Shop.BuyPriceTypes[1].activeSelf);
        Assert.Equal("250", rig.Shop.BuyPriceTypes[1].GetComponentInChildren<Text>(true)!.text);
        ShopRig.Press("CancelButton");
        Assert.False(rig.Shop.ConfirmPurchaseDialogue.activeSelf);
        // The whole selection is emptied, so nothing from the cancelled pack is left for a later
        // purchase.
        Assert.Equal(("", "", "", 0), (rig.Shop.SelectedItemID, rig.Shop.SelectedCatalogId, rig.Shop.SelectedCurrCode, rig.Shop.SelectedItemPrice));
        Assert.Equal("", rig.Shop.PurchaseItemTitleText.text);
    }

    /// <summary>Whether or not the client can name what was bought, the balances are read again and the effects cleared 4 s later.</summary>
    [Theory]
    [InlineData("1", "+500 coins", "PURCHASED successfully! / COINS ADDED: 500; Thank you for your purchase! :)")]
    [InlineData("4", null, "PURCHASED successfully! / Thank you for your purchase! :)")] // not in the stored catalog
    public void APurchaseAlwaysRefreshesTheBalancesAndClearsItsEffects(string pack, string? shown, string toast)
    {
        Open("""{"MM": 100, "GM": 600}""");
        rig.Reply("PurchaseItem", $$"""{"Items": [{"ItemId": "{{pack}}", "CatalogVersion": "8"}]}""");
        // Replaces the reply Open used, so 600 coins and 550 gems can be seen only if the balances
        // are read again after the purchase.
        rig.Reply("GetUserInventory", """{"Inventory": [], "VirtualCurrency": {"MM": 600, "GM": 550}}""");
        rig.Shop.ShowPurchaseDialogue("Pack", pack, "8", "GM", 50);
        ShopRig.Press("ConfirmPurchaseButton");
        Assert.True(rig.Shop.ProcessingObj!.activeSelf);
        Assert.False(rig.Shop.ConfirmPurchaseDialogue!.activeSelf);
        // Taken before any frame runs, so the purchase answer has not yet arrived and its refresh
        // is not in this count.
        var refreshes = rig.Count("GetUserInventory");
        // Several frames are needed because the inventory request is sent only after the purchase
        // has been answered, and its own answer must then be delivered too.
        ShopRig.Frames(4);
        Assert.False(rig.Shop.ProcessingObj.activeSelf);
        Assert.Equal(refreshes + 1, rig.Count("GetUserInventory"));
        Assert.Equal((600, 550), (GameManager.Coins, GameManager.Gems));
        Assert.Equal("550", rig.Shop.BoostCount!.text);
        Assert.Equal(toast, ShopRig.Toast);
        Assert.Equal(shown != null, rig.Shop.CoinReturnEffect!.activeSelf);
        if (shown != null) Assert.Equal(shown, rig.Shop.CoinReturnValue!.text);
        // Clearing is scheduled for pack 4 as well, although no coin effect was shown for it.
        Assert.True(rig.Shop.IsInvoking(nameof(rig.Shop.Disable)));
        ShopRig.Run(4.1f);
        Assert.False(rig.Shop.CoinReturnEffect.activeSelf);
    }

    [Fact]
    public void APurchaseAnswerWithoutItemsStillLiftsTheOverlay()
    {
        Open("{}");
        // The handler is called directly with a default result. Having no items to show must not
        // keep it from lifting the overlay and scheduling the clearing.
        rig.Shop.OnItemPurchase(new CoreIsles.Game.Backend.PurchaseResult());
        Assert.False(rig.Shop.ProcessingObj!.activeSelf);
        Assert.True(rig.Shop.IsInvoking(nameof(rig.Shop.Disable)));
    }
}
