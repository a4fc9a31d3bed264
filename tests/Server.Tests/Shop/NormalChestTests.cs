/*
 * Checks normal chests bought with gems, from BuyNormalChest filling the slots to the chest being
 * opened and paid out. Opening takes three calls in order: buy, StartChestUnlock, then the unlock
 * call for the chest's catalog. Both tests also check that bought goods leave the counters of won
 * goods at zero.
 */
namespace CoreIsles.Server.Tests;

public class NormalChestTests
{
    [Fact]
    public void BoughtChestsFillTheSlotsInOrderAndAFullRowChargesNothing()
    {
        using var kit = new ShopKit();
        kit.SetBalance("GM", 1000);
        for (var slot = 1; slot <= 3; slot++)
        {
            var answer = kit.Cloud("BuyNormalChest");
            Assert.Equal("OK", ShopKit.Status(answer));
            var chest = answer.GetProperty("Chest");
            Assert.Contains(chest.GetProperty("CatalogVersion").GetString(), new[] { "4", "5" });
            Assert.Equal("Z", chest.GetProperty("ItemClass").GetString());
            var fields = answer.GetProperty("ChestData").GetString()!.Split('|');
            // Slots are numbered from 1 because field 0 of the string is not a slot, so the loop
            // variable is also the index.
            Assert.Equal(chest.GetProperty("ItemInstanceId").GetString(), fields[slot]);
            Assert.Contains(answer.GetProperty("Inventory").EnumerateArray(),
                i => i.GetProperty("ItemInstanceId").GetString() == fields[slot]);
            Assert.Equal(1000 - 15 * slot, answer.GetProperty("Currency").GetProperty("GM").GetInt32());
        }
        var slots = kit.State().GetProperty("Chests").GetString();
        var full = kit.Cloud("BuyNormalChest");
        Assert.Equal("!!", ShopKit.Status(full));
        Assert.Equal(slots, full.GetProperty("ChestData").GetString());
        // 955 gems remain, enough for a fourth chest at 15, so the refusal is due to the full row.
        Assert.Equal(1000 - 45, kit.Balance("GM"));
        Assert.Equal(0, kit.Balance("CH")); // bought, not won
    }

    [Fact]
    public void ABoughtChestPaysItsContentsWithoutCountingThemAsWon()
    {
        using var kit = new ShopKit();
        kit.SetBalance("GM", 1000);
        var chest = kit.Cloud("BuyNormalChest").GetProperty("Chest");
        var id = chest.GetProperty("ItemInstanceId").GetString();
        // The purchase may give a chest of either catalog, and each has its own opening call.
        var opening = chest.GetProperty("CatalogVersion").GetString() == "4" ? "UnlockBuildChest" : "UnlockTroopChest";
        Assert.Equal("OK", ShopKit.Status(kit.Cloud("StartChestUnlock", new { ChestId = id })));
        kit.S.Now = kit.S.Now.AddMinutes(1);
        // Read after the purchase and just before opening, so the difference is the chest's
        // contents alone.
        var (coins, blocks) = (kit.Balance("MM"), kit.Balance("DB"));

        var answer = kit.Cloud(opening, new { ItemInstanceId = id, UsingGems = 0 });

        Assert.Equal("OK", ShopKit.Status(answer));
        // Currency holds the amounts paid here, whereas in the BuyNormalChest answer it holds
        // balances.
        var paid = answer.GetProperty("Currency");
        Assert.Equal(coins + paid.GetProperty("MM").GetInt32(), kit.Balance("MM"));
        Assert.Equal(blocks + paid.GetProperty("DB").GetInt32(), kit.Balance("DB"));
        // The coin and data-block quests count what was won, not what was bought.
        Assert.Equal((0, 0), (kit.Balance("CR"), kit.Balance("DR")));
    }
}
