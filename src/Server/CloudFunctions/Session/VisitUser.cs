/*
 * Builds the answer around the player named in the parameter, not the caller, so each lookup uses
 * that id; unlike ServerUpdates it leaves out the chest slots, battle logs and statistics.
 */
using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Session;

/// <summary>Another player's base for a visit: layout, army, inventory and the three main balances.</summary>
public sealed class VisitUser : ICloudFunction
{
    private static readonly string[] ShownBalances = { "MM", "DB", "GM" };

    public string Name => "VisitUser";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var player = parameter.Required("PlayerId");
        // Comes before the query because Single would throw for an id without a row, which
        // GameServer.Handle would report as an internal error.
        Accounts.Require(db, player);
        var row = db.Query("SELECT base, army FROM players WHERE id = $id",
            r => (Base: r.GetString(0), Army: r.GetString(1)), ("$id", player)).Single();
        var currency = new JsonObject();
        foreach (var code in ShownBalances) currency[code] = Currencies.Get(db, player, code);
        return new JsonObject
        {
            ["BaseData"] = row.Base,
            ["Army"] = row.Army,
            ["UserInventory"] = Inventory.Json(Inventory.All(db, player)),
            ["UserCurrency"] = currency,
        };
    }
}
