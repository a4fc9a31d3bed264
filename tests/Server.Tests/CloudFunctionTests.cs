/*
 * Tests the cloud functions that create and report a player's state, and the error for an unknown
 * function name. The main test reads the state before and after ServerInitiate and compares it
 * with StartingState, so most expectations follow that definition. Each test signs in a new device
 * on its own server.
 */
using CoreIsles.Server.Rules;

namespace CoreIsles.Server.Tests;

public class CloudFunctionTests
{
    /// <summary>
    /// The names are compared as a sequence, so their order in the answer matters as well as their
    /// presence.
    /// </summary>
    private static readonly string[] UpdateKeys = { "Army", "Chests", "BaseData", "Attack", "Defend", "UserCurrency", "UserInventory", "Stats" };

    [Fact]
    public void ServerInitiateThenServerUpdatesGivesTheStartingState()
    {
        using var s = new TestServer(seed: false);
        var (_, ticket) = s.NewDevice("new");
        // ServerUpdates must already answer with the full set of keys for a player who hasn't been
        // initiated.
        var before = s.Cloud(ticket, "ServerUpdates");
        Assert.Equal(UpdateKeys, before.EnumerateObject().Select(p => p.Name));

        s.Cloud(ticket, "ServerInitiate");
        // The second call checks that initiating is repeatable: if it granted the items again, the
        // inventory count below would be too high.
        s.Cloud(ticket, "ServerInitiate");
        var state = s.Cloud(ticket, "ServerUpdates");
        Assert.Equal(UpdateKeys, state.EnumerateObject().Select(p => p.Name));
        Assert.StartsWith("0%0|195|195%1/", state.GetProperty("BaseData").GetString());
        Assert.Equal(StartingState.Army, state.GetProperty("Army").GetString());

        var inventory = state.GetProperty("UserInventory").EnumerateArray().ToList();
        var items = inventory
            .Select(i => (V: i.GetProperty("CatalogVersion").GetString(), Id: i.GetProperty("ItemId").GetString(), C: i.GetProperty("ItemClass").GetString()))
            .ToList();
        Assert.Equal(StartingState.Items.Length + StartingState.SlotChests.Length, items.Count);

        // Slots 1 and 2 hold the starter chests, which are in the inventory; slot 3 is free and nothing unlocks.
        var slots = state.GetProperty("Chests").GetString()!.Split('|');
        Assert.Equal(new[] { "0", "0" }, new[] { slots[0], slots[3] });
        for (var k = 0; k < StartingState.SlotChests.Length; k++)
        {
            // Single fails both when the slot's instance id is missing from the inventory and when
            // it occurs twice.
            var chest = inventory.Single(i => i.GetProperty("ItemInstanceId").GetString() == slots[k + 1]);
            var (version, size) = StartingState.SlotChests[k];
            // Version 4 gives a build_ id and any other a troop_ id, so version 4 with size 1
            // would be build_1.
            Assert.Equal((version, (version == "4" ? "build_" : "troop_") + size), (chest.GetProperty("CatalogVersion").GetString()!, chest.GetProperty("ItemId").GetString()!));
        }
        // Troop 5 is owned but not in the army, so the inventory must hold more than the troops
        // the army names.
        Assert.Contains(items, i => i.V == "2" && i.Id == "5");
        Assert.DoesNotContain("5", StartingState.Army.Split('|'));
        Assert.Contains(("1", "1", "0"), items);
        Assert.Contains(("1", "5", "D"), items);
        Assert.Contains(items, i => i.V == "3" && i.Id == "1");
        // An army entry of 0 names no troop, so it is skipped.
        foreach (var troop in StartingState.Army.Split('|').Where(t => t != "0")) Assert.Contains(items, i => i.V == "2" && i.Id == troop);

        var currency = state.GetProperty("UserCurrency");
        foreach (var code in new[] { "MM", "DB", "GM", "RW", "CH", "EC", "ET", "CR", "GR", "DR" })
            Assert.True(currency.TryGetProperty(code, out _), code);
        Assert.Contains(state.GetProperty("Stats").EnumerateArray(), st => st.GetProperty("StatisticName").GetString() == "Level"
            && st.GetProperty("Value").GetInt32() == 1);
    }

    [Fact]
    public void AnUnknownFunctionIsABackendError()
    {
        using var s = new TestServer(seed: false);
        var (_, ticket) = s.NewDevice("x");
        var answer = s.Call("ExecuteCloudScript", new { FunctionName = "GiveMeGems" }, ticket);
        Assert.Equal(1011, TestServer.ErrorCode(answer));
        // The details must name the function, so the caller can tell which one was unknown.
        Assert.Contains("GiveMeGems", answer.GetProperty("error").GetProperty("details").GetString());
    }
}
