using CoreIsles.Server.CloudFunctions.Economy;

namespace CoreIsles.Server.Tests;

public class ShopPriceTests
{
    [Theory]
    [InlineData(1, 15, 50, 15)]
    [InlineData(3, 45, 90, 45)]
    [InlineData(10, 150, 230, 150)]
    [InlineData(0, 15, 50, 15)] // a core that does not read counts as level 1
    public void PricesFollowTheCoreLevel(int level, int normal, int epic, int deal)
    {
        Assert.Equal(normal, ShopRules.NormalChestPrice(level));
        Assert.Equal(epic, ShopRules.EpicChestPrice(level));
        Assert.Equal(deal, ShopRules.DealPrice(level));
    }

    /// <summary>Each offer on the server's own core level and balance: the price exactly is enough, one gem less is refused and charges nothing.</summary>
    [Theory]
    [InlineData("BuyNormalChest", 3)]
    [InlineData("UnlockEpicChest", 3)]
    [InlineData("ConsumeDeal", 3)]
    [InlineData("BuyNormalChest", 6)]
    [InlineData("UnlockEpicChest", 6)]
    [InlineData("ConsumeDeal", 6)]
    public void AnOfferIsSoldForItsPriceAndRefusedOneGemShort(string function, int level)
    {
        using var kit = new ShopKit();
        kit.SetCoreLevel(level);
        var price = function switch
        {
            "BuyNormalChest" => ShopRules.NormalChestPrice(level),
            "UnlockEpicChest" => ShopRules.EpicChestPrice(level),
            _ => ShopRules.DealPrice(level),
        };
        object? parameter = function == "UnlockEpicChest" ? new { Catalog = "4" } : null;
        if (function == "ConsumeDeal") Assert.Equal("OK", ShopKit.Status(kit.Cloud("GenerateEpicDeal")));

        kit.SetBalance("GM", price - 1);
        Assert.Equal("$$", ShopKit.Status(kit.Cloud(function, parameter)));
        Assert.Equal(price - 1, kit.Balance("GM"));

        kit.SetBalance("GM", price);
        Assert.Equal("OK", ShopKit.Status(kit.Cloud(function, parameter)));
        // An epic chest may hold gems of its own; what it held is in its answer, so only the charge is read here.
        if (function != "UnlockEpicChest") Assert.Equal(0, kit.Balance("GM"));
    }

    [Fact]
    public void AnEpicChestOfAnotherCatalogIsRefusedWithoutACharge()
    {
        using var kit = new ShopKit();
        kit.SetBalance("GM", 500);
        Assert.Equal("!!", ShopKit.Status(kit.Cloud("UnlockEpicChest", new { Catalog = "1" })));
        Assert.Equal(500, kit.Balance("GM"));
    }

    [Fact]
    public void ABoughtEpicChestOpensAtOnceWithItsCatalogAndNoSlotChest()
    {
        using var kit = new ShopKit();
        kit.SetBalance("GM", 500);
        var answer = kit.Cloud("UnlockEpicChest", new { Catalog = "5" });
        Assert.Equal("5", answer.GetProperty("Type").GetString());
        Assert.Equal(System.Text.Json.JsonValueKind.Array, answer.GetProperty("Items").ValueKind);
        foreach (var key in new[] { "Currency", "UserCurrency", "Inventory" }) Assert.True(answer.TryGetProperty(key, out _), key);
        Assert.False(answer.TryGetProperty("Chest", out var chest) && chest.ValueKind == System.Text.Json.JsonValueKind.Object);
        Assert.Equal("0|0|0|0", kit.State().GetProperty("Chests").GetString());
        Assert.Equal(0, kit.Balance("EC")); // bought, not won
    }
}
