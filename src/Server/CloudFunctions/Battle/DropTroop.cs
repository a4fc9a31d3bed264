using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Battle;

/// <summary>
/// Pays one troop drop of the open match while its clock runs ("!!" after the match's end): the
/// troop must be in the caller's army and inventory; its "cost" is taken from the data blocks ("$$"
/// when short) and added to the match's spent total, and the drop is kept for the settlement.
/// </summary>
public sealed class DropTroop : ICloudFunction
{
    public string Name => "DropTroop";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var me = ctx.Caller;
        var troopId = parameter.Int("TroopId");
        if (MatchStore.FindRunning(db, me, ctx.Now) == null) return Refused("!!");
        var army = db.Text("SELECT army FROM players WHERE id = $id", ("$id", me)) ?? "";
        var item = MatchRules.ArmyIds(army).Contains(troopId)
            ? Inventory.Find(db, me, "2", troopId.ToString(System.Globalization.CultureInfo.InvariantCulture))
            : null;
        if (item == null) return Refused("!!");

        var cost = Math.Max(0, item.IntData("cost"));
        if (Currencies.Get(db, me, "DB") < cost) return Refused("$$");
        Currencies.Spend(db, me, "DB", cost);
        MatchStore.AddDrop(db, me, item, cost, ctx.Now);
        return new JsonObject { ["Status"] = "OK", ["TroopData"] = item.ToJson() };
    }

    private static JsonObject Refused(string status) => new() { ["Status"] = status };
}
