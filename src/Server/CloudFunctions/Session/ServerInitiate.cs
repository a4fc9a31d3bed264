/*
 * Sets up the caller once: the items go into the inventory first, the base layout is built from
 * those same items, then the balances, the player row and the slot chests follow. It runs in the
 * request's transaction, so a throw midway leaves the player uninitiated and the call can be
 * repeated.
 */
using System.Text.Json.Nodes;
using CoreIsles.Server.CloudFunctions.Economy;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Rules;

namespace CoreIsles.Server.CloudFunctions.Session;

/// <summary>The new player's starting state, with a first base that places what the player owns. A second call changes nothing.</summary>
public sealed class ServerInitiate : ICloudFunction
{
    public string Name => "ServerInitiate";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var player = ctx.Caller;
        if (db.Long("SELECT initiated FROM players WHERE id = $id", ("$id", player)) != 0) return new JsonObject();

        var granted = StartingState.Items.Select(i => Inventory.Add(db, player, ItemFactory.Make(ctx.Catalog.Get(i.Version, i.ItemId), 1))).ToList();
        // The or-pattern binds tighter than &&, so the version test covers all three classes; an
        // item id that is no number makes int.Parse throw.
        var buildings = granted.Where(i => i.CatalogVersion == "1" && i.ItemClass is "A" or "B" or "C")
            .Select(i => int.Parse(i.ItemId, System.Globalization.CultureInfo.InvariantCulture)).ToList();
        var layout = StarterLayout.For(buildings, granted.Any(i => i.CatalogVersion == "1" && i.ItemClass == "D")).ToString();
        foreach (var (code, amount) in StartingState.Balances) Currencies.Set(db, player, code, amount);
        foreach (var code in Currencies.Codes)
            if (Currencies.Get(db, player, code) == 0) Currencies.Set(db, player, code, 0);
        db.Execute("""
            UPDATE players SET initiated = 1, army = $army, chests = $chests, base = $base, attack_log = '', defend_log = ''
            WHERE id = $id
            """, ("$army", StartingState.Army), ("$chests", StartingState.Chests), ("$base", layout), ("$id", player));
        // Must follow the UPDATE: Put looks for a "0" field in the stored slot string, and the
        // UPDATE would overwrite a chest placed earlier.
        foreach (var (version, size) in StartingState.SlotChests) SlotChests.Put(db, ctx.Catalog, player, version, size);
        return new JsonObject();
    }
}
