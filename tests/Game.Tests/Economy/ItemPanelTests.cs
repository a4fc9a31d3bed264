using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Economy;

/// <summary>The item reward panel through the daily reward's card options, with the card in the loader's tables or only in the answer.</summary>
public sealed class ItemPanelTests : IDisposable
{
    private readonly ShopRig rig = new();

    public void Dispose() => rig.Dispose();

    private static InventoryItem Card(string catalog, int id, string cls, int lvl, int upg) => new()
    {
        ItemId = id.ToString(), CatalogVersion = catalog, ItemClass = cls, DisplayName = "Card " + id,
        CustomData = { ["lvl"] = lvl.ToString(), ["upg"] = upg.ToString() },
    };

    private static string Json(InventoryItem i) =>
        "{\"ItemId\": \"" + i.ItemId + "\", \"CatalogVersion\": \"" + i.CatalogVersion + "\", \"ItemClass\": \"" + i.ItemClass
        + "\", \"DisplayName\": \"" + i.DisplayName + "\", \"CustomData\": {\"lvl\": \"" + i.CustomData["lvl"] + "\", \"upg\": \""
        + i.CustomData["upg"] + "\"}}";

    /// <summary>Claims option <paramref name="option"/> for card <paramref name="after"/> (as the answer's inventory holds it) gaining <paramref name="points"/>.</summary>
    private void Claim(int option, InventoryItem after, int points)
    {
        rig.Shop.RewardScore = 50;
        rig.Cloud("DailyRewards", $$"""
            {"Status": "OK", "Troop": {{after.ItemId}}, "Points": {{points}}, "Currency": {"RW": 0},
             "Inventory": [{{Json(after)}}]}
            """);
        rig.Shop.DailyReward(option);
        ShopRig.Frames(1);
    }

    /// <summary>A level-2 card (24 points needed) at 12 points.</summary>
    [Theory]
    [InlineData(10, 22, false)]
    [InlineData(15, 27, true)]
    public void PointsCountUpOneATickAndTheMarkerShowsAtTheNeed(int gain, int final, bool marker)
    {
        Loader.UserTroops[3] = Card("2", 3, "A", 2, 12);
        Claim(1, Card("2", 3, "A", 2, 12 + gain), gain);
        Assert.True(rig.Shop.ItemReturnPanel!.activeSelf);
        Assert.False(rig.Shop.CloseButton!.activeSelf);
        Assert.Equal(24, rig.Shop.maxupgpoints);
        var seen = new List<string> { rig.Shop.ItemUpgPoints!.text };
        var markerAt = -1;
        for (var tick = 0; tick < 40 && !rig.Shop.CloseButton.activeSelf; tick++)
        {
            ShopRig.Run(0.1f);
            seen.Add(rig.Shop.ItemUpgPoints.text);
            if (markerAt < 0 && rig.Shop.ItemUpgradeAvailableObj!.activeSelf) markerAt = rig.Shop.BaseUpgradePoints;
        }
        Assert.Equal("+" + final, rig.Shop.ItemUpgPoints.text);
        // The first tick comes at once: ten ticks count +13 to +22.
        Assert.Equal(Enumerable.Range(13, gain).Select(n => "+" + n), seen.Distinct().Where(t => t != "+12"));
        Assert.Equal(marker ? 24 : -1, markerAt);
        Assert.True(rig.Shop.CloseButton.activeSelf);
        // The new inventory is the session's once the count ends.
        Assert.Equal((12 + gain).ToString(), GameManager.UserInventory.Single().CustomData["upg"]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)] // never counts down, and the panel still closes
    public void NoPointsEndTheCountOnTheFirstTickAndHoldingDoesNothing(int gain)
    {
        Loader.UserTroops[3] = Card("2", 3, "A", 2, 12);
        Claim(1, Card("2", 3, "A", 2, 12), gain);
        EngineInput.SetPointer(new System.Numerics.Vector2(640, 360), true);
        ShopRig.Frames(1);
        Assert.True(rig.Shop.CloseButton!.activeSelf);
        Assert.Equal("+12", rig.Shop.ItemUpgPoints!.text);
    }

    [Fact]
    public void AHeldTouchJumpsToTheEnd()
    {
        Loader.UserTroops[3] = Card("2", 3, "A", 2, 12);
        Claim(1, Card("2", 3, "A", 2, 27), 15);
        ShopRig.Run(0.1f);
        EngineInput.SetPointer(new System.Numerics.Vector2(640, 360), true);
        ShopRig.Frames(1);
        Assert.Equal("+27", rig.Shop.ItemUpgPoints!.text);
        Assert.Equal(1f, rig.Shop.UpgPointsBar!.value);
        Assert.True(rig.Shop.ItemUpgradeAvailableObj!.activeSelf);
        Assert.True(rig.Shop.CloseButton!.activeSelf);
        Assert.False(rig.Shop.IsInvoking(nameof(rig.Shop.PointsCounter)));
    }

    /// <summary>A card the tables lack (new, walls, or the core) is read from the answer, counting from its total before the reward.</summary>
    [Theory]
    [InlineData(2, "1", 8, "A", "Epic")]  // a building first owned with this reward
    [InlineData(2, "1", 1, "0", "Common")]  // the core
    [InlineData(2, "1", 5, "D", "Rare")]  // the walls
    [InlineData(1, "2", 9, "C", "Rare")]  // a new troop
    public void ACardMissingFromTheTablesIsReadFromTheAnswer(int option, string catalog, int id, string cls, string rank)
    {
        Hub.BuildCatalog[id] = new CatalogEntry { Tags = { "Common", "Rare", "Epic" } };
        Hub.TroopCatalog[id] = new CatalogEntry { Tags = { "x", "y", "Rare" } };
        Claim(option, Card(catalog, id, cls, 1, 14), 10);
        Assert.Equal("Card " + id, rig.Shop.ItemDisplayName!.text);
        Assert.Equal((4, 14), (rig.Shop.finalupgpoints - rig.Shop.UpgradePoints, rig.Shop.finalupgpoints));
        Assert.Equal(rank, rig.Shop.RankText!.text);
    }

    [Fact]
    public void TheRankWordPicksTheCardsColours()
    {
        Hub.TroopCatalog[3] = new CatalogEntry { Tags = { "Ground", "Legendary" } };
        Loader.UserTroops[3] = Card("2", 3, "A", 1, 0);
        Claim(1, Card("2", 3, "A", 1, 5), 5);
        Assert.Equal("Legendary", rig.Shop.RankText!.text);
        Assert.Same(rig.Shop.CardBackgroundSprites[3], rig.Shop.CardBackground!.sprite);
        Assert.Equal(rig.Shop.GlowColors[3], rig.Shop.Glow!.color);
        Assert.True(rig.Shop.TroopTypes[0].activeSelf);
    }

    private GameManager Hub => rig.Hub;
}
