/*
 * Tests the upgrade functions for troops, buildings and the core against the point, trophy and
 * coin rules. The tests that call the server use a fresh one with a CardTestKit, set the card and
 * balances directly, run one or two upgrades, and compare both the answer and the stored state. A
 * refused upgrade is expected to answer normally with unchanged values, not with an error. The
 * last test pins the rule tables that the numbers in the other rows are drawn from.
 */
using CoreIsles.Server.Rules;

namespace CoreIsles.Server.Tests;

public class CardUpgradeTests
{
    /// <summary>
    /// Level 1 needs 20 points and 2 * 2 * 100 = 400 coins. Level 3 needs 32 points, so 40 leaves
    /// 8. The level 10 row has the full 200 points and 12100 coins, so only the cap can refuse it.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 400, true, 0)]       // points and coins exactly at the need and the cost
    [InlineData(1, 19, 400, false, 19)]     // one point short
    [InlineData(1, 20, 399, false, 20)]     // one coin short
    [InlineData(3, 40, 1600, true, 8)]      // points beyond the need stay with the card
    [InlineData(9, 164, 10000, true, 0)]    // the last upgrade reaches the cap
    [InlineData(10, 200, 12100, false, 200)] // at the cap
    public void ATroopUpgradesOnlyWithItsPointsAndTheCoins(int level, int points, int coins, bool upgraded, int pointsAfter)
    {
        using var s = new TestServer(seed: false);
        var kit = new CardTestKit(s);
        kit.SetItem("2", "1", ("lvl", level), ("upg", points));
        kit.Coins(coins);

        var answer = s.Cloud(kit.Ticket, "UpgradeTroop", new { TroopId = 1, TroopClass = "A" });

        var newLevel = upgraded ? level + 1 : level;
        Assert.Equal(1, answer.GetProperty("ItemId").GetInt32());
        Assert.Equal(newLevel, answer.GetProperty("ItemLvl").GetInt32());
        // The level is checked in the returned inventory, and the points below in a new
        // ServerUpdates answer, so a change that was answered but not stored would be noticed.
        Assert.Equal(newLevel, CardTestKit.Data(answer.GetProperty("Inventory"), "2", "1", "lvl"));
        Assert.Equal(pointsAfter, kit.Data("2", "1", "upg"));
        Assert.Equal(upgraded ? coins - (level + 1) * (level + 1) * 100 : coins, kit.Balance());
    }

    /// <summary>
    /// At level 3 the core needs 350 trophies and 4 * 4 * 200 = 3200 coins. The two middle rows
    /// each miss one of these by one.
    /// </summary>
    [Theory]
    [InlineData(3, 350, 3200, true)]
    [InlineData(3, 349, 3200, false)]
    [InlineData(3, 350, 3199, false)]
    [InlineData(1, 50, 800, true)]
    public void TheCoreUpgradesByItsTrophiesAndCostsTwiceAsMuch(int level, int trophies, int coins, bool upgraded)
    {
        using var s = new TestServer(seed: false);
        var kit = new CardTestKit(s);
        kit.SetItem("1", "1", ("lvl", level));
        kit.Trophies(trophies);
        kit.Coins(coins);

        var answer = s.Cloud(kit.Ticket, "UpgradeCore", new { ItemId = 1, BuildClass = "0" });

        Assert.Equal(upgraded ? level + 1 : level, answer.GetProperty("ItemLvl").GetInt32());
        Assert.Equal(upgraded ? coins - (level + 1) * (level + 1) * 200 : coins, kit.Balance());
    }

    [Fact]
    public void AnUpgradeRaisesTheStatsOfTheKindFromTheCatalog()
    {
        using var s = new TestServer(seed: false);
        var kit = new CardTestKit(s);
        // Only the points are set, so both cards are upgraded from the level they were given at
        // the start.
        kit.SetItem("1", "5", ("upg", 20));
        kit.SetItem("1", "2", ("upg", 20));
        kit.Coins(1000);

        var wall = s.Cloud(kit.Ticket, "UpgradeBuilding", new { ItemId = 5, BuildClass = "D" });
        var blaster = s.Cloud(kit.Ticket, "UpgradeBuilding", new { ItemId = 2, BuildClass = "A" });

        // Expected stats are computed from the catalog entry, so the test survives new catalog
        // numbers but not a new formula: shield and hit grow by the whole diff, dam by half of it.
        var wallEntry = s.Server.Catalog.Get("1", "5");
        Assert.Equal(wallEntry.Data("shield") + wallEntry.Data("diff"), CardTestKit.Data(wall.GetProperty("Inventory"), "1", "5", "shield"));
        var entry = s.Server.Catalog.Get("1", "2");
        var inventory = blaster.GetProperty("Inventory");
        Assert.Equal(entry.Data("hit") + entry.Data("diff"), CardTestKit.Data(inventory, "1", "2", "hit"));
        Assert.Equal(entry.Data("dam") + entry.Data("diff") / 2, CardTestKit.Data(inventory, "1", "2", "dam"));
        Assert.Equal(2, CardTestKit.Data(inventory, "1", "2", "lvl"));
        // Two upgrades from level 1 cost 400 each, so 1000 coins leave 200.
        Assert.Equal(200, kit.Balance());
    }

    [Theory]
    [InlineData("UpgradeBuilding", 1)]  // the core goes by its own function and rule
    [InlineData("UpgradeBuilding", 9)]  // not owned
    [InlineData("UpgradeBuilding", 0)]
    public void ABuildingTheRuleDoesNotCoverAnswersTheInventoryUnchanged(string function, int id)
    {
        using var s = new TestServer(seed: false);
        var kit = new CardTestKit(s);
        // Trophies and coins are plentiful, so an unchanged inventory can't be explained by a
        // player who is too poor.
        kit.Trophies(5000);
        kit.Coins(100000);
        var before = kit.State().GetProperty("UserInventory").ToString();

        var answer = s.Cloud(kit.Ticket, function, new { ItemId = id, BuildClass = "A" });

        // Comparing the whole array as text catches a change to any item, its order included.
        Assert.Equal(before, answer.GetProperty("Inventory").ToString());
        Assert.Equal(100000, kit.Balance());
    }

    [Fact]
    public void TheServersRulesMatchTheProgressionTable()
    {
        // The steps between point needs grow by 4 (4, 8, 12 up to 36), and those between trophy
        // needs by 100 (100, 200 up to 900). The index is the current level, not the one being
        // reached.
        Assert.Equal(new[] { 20, 24, 32, 44, 60, 80, 104, 132, 164, 200 }, Enumerable.Range(1, 10).Select(CloudFunctions.Cards.CardUpgrade.PointsNeeded));
        Assert.Equal(new[] { 50, 150, 350, 650, 1050, 1550, 2150, 2850, 3650, 4550 }, Enumerable.Range(1, 10).Select(CloudFunctions.Cards.CardUpgrade.CoreTrophyNeed));
        // From level 10 the cost is 11 * 11 * 100 = 12100, doubled for the core.
        Assert.Equal(24200, CloudFunctions.Cards.CardUpgrade.Cost(10, core: true));
        Assert.Equal(12100, CloudFunctions.Cards.CardUpgrade.Cost(10, core: false));
        // The troop test edits this item through SetItem, which fails if the player doesn't own
        // it.
        Assert.Contains(StartingState.Items, i => i == ("2", "1"));
    }
}
