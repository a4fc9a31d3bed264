/*
 * Gives a shop test one player on its own TestServer, with short ways to set up state and read it
 * back. Setters such as SetData and SetReadOnly write straight to the server's storage, while the
 * reads go through server calls made with the player's ticket. The kit owns the server, so a test
 * must dispose of the kit.
 */
using System.Text.Json;

namespace CoreIsles.Server.Tests;

/// <summary>A started player on a test server, with the balances, core level and clock a shop test sets.</summary>
internal sealed class ShopKit : IDisposable
{
    public ShopKit(string device = "shopper")
    {
        S = new TestServer(opponents: 0, seed: false);
        (Player, Ticket) = UnlockTests.NewPlayer(S, device);
    }

    public TestServer S { get; }
    public string Player { get; }
    public string Ticket { get; }

    public JsonElement Cloud(string name, object? parameter = null) => S.Cloud(Ticket, name, parameter);

    public static string Status(JsonElement answer) => answer.GetProperty("Status").GetString()!;

    public int Balance(string code) => UnlockTests.Balance(S, Ticket, code);

    public void SetBalance(string code, long amount) => UnlockTests.Set(S, Player, "currencies", code, amount);

    /// <summary>Sets a custom-data value of the player's item of that catalog and id.</summary>
    public void SetData(string catalog, string itemId, string key, string value) =>
        S.Server.InTransaction(db =>
        {
            // The item must already be owned: if Find gives null, the next line throws and the
            // test fails in its setup.
            var item = Players.Inventory.Find(db, Player, catalog, itemId)!;
            item.CustomData[key] = value;
            Players.Inventory.Update(db, Player, item);
        });

    /// <summary>
    /// The core is item 1 of catalog 1, and its level is stored as text.
    /// </summary>
    public void SetCoreLevel(int level) => SetData("1", "1", "lvl", level.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void SetReadOnly(string key, string value) =>
        S.Server.InTransaction(db => Players.UserData.Set(db, Player, true, key, value, S.Now));

    /// <summary>
    /// The "is var" pattern matches whatever it is given and only names the Data object; a key that
    /// is absent gives null instead of an exception.
    /// </summary>
    public string? ReadOnly(string key) =>
        S.Ok("GetUserReadOnlyData", new { Keys = new[] { key } }, Ticket).GetProperty("Data") is var data && data.TryGetProperty(key, out var entry)
            ? entry.GetProperty("Value").GetString()
            : null;

    public JsonElement State() => Cloud("ServerUpdates");

    /// <summary>The player's item of that catalog and id, from the whole-state refresh.</summary>
    public JsonElement Item(string catalog, string itemId) =>
        State().GetProperty("UserInventory").EnumerateArray()
            .First(i => i.GetProperty("CatalogVersion").GetString() == catalog && i.GetProperty("ItemId").GetString() == itemId);

    /// <summary>
    /// Fetches the whole state afresh on each call, so a value wanted from before an action must be
    /// read before it. Throws if the item or key is missing.
    /// </summary>
    public int Data(string catalog, string itemId, string key) =>
        int.Parse(Item(catalog, itemId).GetProperty("CustomData").GetProperty(key).GetString()!, System.Globalization.CultureInfo.InvariantCulture);

    public void Dispose() => S.Dispose();
}
