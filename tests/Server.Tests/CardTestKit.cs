/*
 * Prepares a player for card tests by writing to the database directly, then reads results back
 * through the server's own answers. The constructor creates the player, and the setters change
 * rows for that player's id. State, Balance and the instance Data each make a fresh ServerUpdates
 * call, so they show what a client would get after the last change.
 */
using System.Text.Json;

namespace CoreIsles.Server.Tests;

/// <summary>A started player whose items, coins and trophies a test sets directly in the database.</summary>
internal sealed class CardTestKit
{
    public CardTestKit(TestServer server, string device = "cards")
    {
        S = server;
        (Player, Ticket) = UnlockTests.NewPlayer(server, device);
    }

    public TestServer S { get; }
    public string Player { get; }
    public string Ticket { get; }

    public void Coins(long amount) => UnlockTests.Set(S, Player, "currencies", "MM", amount);

    public void Trophies(long amount) => UnlockTests.Set(S, Player, "statistics", "Trophies", amount);

    /// <summary>Sets custom-data keys of the player's item of that catalog and id.</summary>
    public void SetItem(string catalog, string itemId, params (string Key, int Value)[] values)
    {
        // With no matching row, FirstOrDefault yields a tuple of nulls, which the assertion below
        // reports as a missing item.
        var (instance, json) = S.Read(db => db.Query(
            "SELECT instance_id, custom_data FROM inventory WHERE player_id = $p AND catalog_version = $c AND item_id = $i",
            r => (r.GetString(0), r.GetString(1)), ("$p", Player), ("$c", catalog), ("$i", itemId)).FirstOrDefault());
        Assert.True(instance != null, $"no item {catalog}/{itemId}");
        var data = JsonSerializer.Deserialize<Dictionary<string, string>>(json)!;
        // Custom data maps strings to strings, so numbers are stored as culture-independent text.
        // Keys not named in the call keep their values.
        foreach (var (key, value) in values) data[key] = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        S.Sql("UPDATE inventory SET custom_data = $d WHERE instance_id = $i", ("$d", JsonSerializer.Serialize(data)), ("$i", instance));
    }

    public JsonElement State() => S.Cloud(Ticket, "ServerUpdates");

    public int Balance() => State().GetProperty("UserCurrency").GetProperty("MM").GetInt32();

    /// <summary>A custom-data number of the item in an inventory array.</summary>
    public static int Data(JsonElement inventory, string catalog, string itemId, string key) =>
        int.Parse(Item(inventory, catalog, itemId).GetProperty("CustomData").GetProperty(key).GetString()!, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// If the array holds the item more than once, the last match wins. With no match, Last throws
    /// and the test fails.
    /// </summary>
    public static JsonElement Item(JsonElement inventory, string catalog, string itemId) =>
        inventory.EnumerateArray().Last(i => i.GetProperty("CatalogVersion").GetString() == catalog && i.GetProperty("ItemId").GetString() == itemId);

    /// <summary>
    /// Reads the current state from the server, while the static overload reads an inventory the
    /// caller already holds, such as the one inside an upgrade answer.
    /// </summary>
    public int Data(string catalog, string itemId, string key) => Data(State().GetProperty("UserInventory"), catalog, itemId, key);
}
