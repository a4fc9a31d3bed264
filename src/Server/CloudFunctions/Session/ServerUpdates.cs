/*
 * Reads five text columns of the caller's row and passes them on unparsed, beside the currencies,
 * inventory and statistics that their own classes turn into JSON.
 */
using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Session;

/// <summary>The player's whole state, always with all eight keys.</summary>
public sealed class ServerUpdates : ICloudFunction
{
    public string Name => "ServerUpdates";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var player = ctx.Caller;
        // The reader's ordinals follow the column order of the SELECT, so change both together;
        // Single throws unless exactly one row has the id.
        var row = db.Query("SELECT army, chests, base, attack_log, defend_log FROM players WHERE id = $id",
            r => (Army: r.GetString(0), Chests: r.GetString(1), Base: r.GetString(2), Attack: r.GetString(3), Defend: r.GetString(4)),
            ("$id", player)).Single();
        return new JsonObject
        {
            ["Army"] = row.Army,
            ["Chests"] = row.Chests,
            ["BaseData"] = row.Base,
            ["Attack"] = row.Attack,
            ["Defend"] = row.Defend,
            ["UserCurrency"] = Currencies.Json(db, player),
            ["UserInventory"] = Inventory.Json(Inventory.All(db, player)),
            ["Stats"] = Statistics.Json(db, player),
        };
    }
}
