/*
 * Checks the shop's two chest offers: their prices, the gem check made before a request, and what
 * each answer does to the slots, balances and screens. Gems have to be set before buying, because
 * a request goes out only when they cover the price. The answers are registered beforehand and
 * delivered by stepping frames. Slots are kept in UserChestData as pipe-separated entries holding
 * a chest's instance id, or 0.
 */
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Economy;

public sealed class ShopChestTests : IDisposable
{
    private readonly ShopRig rig = new();

    /// <summary>
    /// The rig field is initialised before this body runs, so the level is set with the rig in
    /// place. The prices of 45 and 90 gems used below belong to core level 3.
    /// </summary>
    public ShopChestTests() => ShopRig.SetCore(3);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void PricesAreWrittenByTheCoreLevel()
    {
        rig.Shop.LoadEpicChestPanel();
        Assert.Equal(("45", "45"), (rig.Shop.NormalChestCost!.text, rig.Shop.ConfirmNormalChestCost!.text));
        Assert.Equal(("90", "90"), (rig.Shop.EpicChestCost!.text, rig.Shop.ConfirmEpicChestCost!.text));
    }

    /// <summary>
    /// The rows sit on both sides of each price: 44 and 89 are one gem short, while having exactly
    /// 45 or 90 is enough.
    /// </summary>
    [Theory]
    [InlineData("normal", 44, false, "NORMAL_CHEST / You don't have enough boosts! :(")]
    [InlineData("normal", 45, true, "")]
    [InlineData("epic", 89, false, "EPIC_CHEST / You don't have enough boosts! :(")]
    [InlineData("epic", 90, true, "")]
    public void AChestIsAskedForOnlyWithItsPriceInGems(string offer, int gems, bool sent, string toast)
    {
        GameManager.Gems = gems;
        rig.Cloud("BuyNormalChest", """{"Status": "$$"}""");
        rig.Cloud("UnlockEpicChest", """{"Status": "$$"}""");
        if (offer == "normal") rig.Shop.BuyNormalChest();
        else rig.Shop.UnlockEpicChest("4");
        // Requests are recorded when sent, so no frames are stepped. The normal chest sends no
        // parameters, written as "null", while the epic one names its catalog.
        Assert.Equal(sent ? 1 : 0, rig.Sent.Count);
        if (!sent) Assert.Equal(toast, ShopRig.Toast);
        else Assert.Equal(offer == "epic" ? "{\"Catalog\":\"4\"}" : "null", rig.Parameters.Single());
    }

    [Fact]
    public void ABoughtChestFillsItsSlotAndTheAnswersBalancesAndInventoryAreKept()
    {
        GameManager.Gems = 100;
        GameManager.UserChestData = "0|0|0|0";
        rig.Cloud("BuyNormalChest", """
            {"Status": "OK", "ChestData": "0|B7|0|0", "Currency": {"GM": 55},
             "Chest": {"ItemId": "build_3", "ItemInstanceId": "B7", "CatalogVersion": "4", "ItemClass": "Z"},
             "Inventory": [{"ItemId": "build_3", "ItemInstanceId": "B7", "CatalogVersion": "4", "ItemClass": "Z"}]}
            """);
        // The panel is opened by hand so that the check after the press shows that confirming
        // closes it.
        rig.Shop.NormalChestPanel!.SetActive(true);
        ShopRig.Press("ConfirmNormalChestButton");
        ShopRig.Frames();
        Assert.False(rig.Shop.NormalChestPanel.activeSelf);
        Assert.Equal("0|B7|0|0", GameManager.UserChestData);
        // 55 is the answer's balance, here 100 less the price of 45; the slot text and the
        // inventory are taken from the same answer.
        Assert.Equal(55, GameManager.Gems);
        Assert.Equal("55", rig.Shop.BoostCount!.text);
        Assert.Equal("B7", GameManager.UserInventory.Single().ItemInstanceId);
        Assert.Same(rig.Shop.ChestTypeSprites[1], rig.Shop.ChestReturnArt!.sprite);
        Assert.Equal("BUILD CHEST", rig.Shop.ChestReturnType!.text);
        Assert.Equal("NORMAL_CHEST / You just received a BuildChest!", ShopRig.Toast);
    }

    [Theory]
    [InlineData("""{"Status": "!!", "ChestData": "0|a|b|c"}""", "NORMAL_CHEST / All chests slots are filled!")]
    [InlineData("""{"Status": "OK", "ChestData": "0|a|b|c"}""", "NORMAL_CHEST / All chests slots are filled!")]
    [InlineData("""{"Status": "$$"}""", "NORMAL_CHEST / You don't have enough boosts!")]
    public void ARefusedChestLeavesTheSlotsAsTheyWere(string answer, string toast)
    {
        // 100 gems pass the local check at a price of 45, so the "$$" row shows a shortage
        // reported by the server. In the OK row no Chest entry comes back, which is treated as
        // full slots.
        GameManager.Gems = 100;
        GameManager.UserChestData = "0|a|b|c";
        rig.Cloud("BuyNormalChest", answer);
        rig.Shop.BuyNormalChest();
        ShopRig.Frames();
        Assert.Equal("0|a|b|c", GameManager.UserChestData);
        Assert.Equal(toast, ShopRig.Toast);
        Assert.False(rig.Shop.ProcessingObj!.activeSelf);
    }

    [Theory]
    [InlineData("OK", true)]
    [InlineData("$$", false)]
    public void AnEpicChestOpensOnTheChestScreenOnlyOnOk(string status, bool opened)
    {
        GameManager.Gems = 500;
        rig.Cloud("UnlockEpicChest", "{\"Status\": \"" + status + "\", \"Type\": \"5\", \"Items\": [], \"Currency\": {}}");
        rig.Shop.EpicChestPanel!.SetActive(true);
        ShopRig.Press("TroopChestButton");
        ShopRig.Frames();
        Assert.Equal(opened, rig.Chests.isUnlockingEpicChest);
        // Type 5 opens model 6, the same step of one as for the Saturday chest of the login
        // calendar.
        if (opened) Assert.Same(rig.Chests.ChestModels[6], rig.Chests.CurrentOpenChest);
        // The panel closes whether or not the chest was granted; only the switch to the chest
        // screen depends on OK.
        Assert.False(rig.Shop.EpicChestPanel.activeSelf);
        if (!opened) Assert.Equal("EPIC_CHEST / You don't have enough boosts! :(", ShopRig.Toast);
    }
}
