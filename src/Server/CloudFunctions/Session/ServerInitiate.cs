using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Rules;

namespace CoreIsles.Server.CloudFunctions.Session;

/// <summary>The new player's starting state. A second call changes nothing.</summary>
public sealed class ServerInitiate : ICloudFunction
{
    public string Name => "ServerInitiate";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var player = ctx.Caller;
        if (db.Long("SELECT initiated FROM players WHERE id = $id", ("$id", player)) != 0) return new JsonObject();

        foreach (var (version, itemId) in StartingState.Items)
            Inventory.Add(db, player, ItemFactory.Make(ctx.Catalog.Get(version, itemId), 1));
        foreach (var (code, amount) in StartingState.Balances) Currencies.Set(db, player, code, amount);
        foreach (var code in Currencies.Codes)
            if (Currencies.Get(db, player, code) == 0) Currencies.Set(db, player, code, 0);
        db.Execute("""
            UPDATE players SET initiated = 1, army = $army, chests = $chests, base = $base, attack_log = '', defend_log = ''
            WHERE id = $id
            """, ("$army", StartingState.Army), ("$chests", StartingState.Chests), ("$base", StartingState.Layout), ("$id", player));
        return new JsonObject();
    }
}
