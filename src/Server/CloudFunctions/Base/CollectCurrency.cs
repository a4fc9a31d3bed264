using System.Globalization;
using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Base;

/// <summary>
/// Credits the data blocks the core has mined since the last collection: "mine" blocks an hour,
/// at most "cap" in all and never past the storage limit "cap" of the balance. Takes no
/// parameters; the amount comes from the server's clock and the core item alone.
/// </summary>
public sealed class CollectCurrency : ICloudFunction
{
    /// <summary>Read-only user data: when the core was last emptied (round-trip UTC text).</summary>
    public const string LastCollectKey = "LastCollect";

    public string Name => "CollectCurrency";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var player = ctx.Caller;
        var core = Inventory.All(db, player).LastOrDefault(i => i.CatalogVersion == "1" && i.ItemClass == "0");
        var since = LastCollection(ctx, player);
        var credit = 0L;
        var stamp = ctx.Now;
        if (core != null)
        {
            var mine = Math.Max(0, core.IntData("mine"));
            var cap = Math.Max(0, core.IntData("cap"));
            var hours = Math.Max(0.0, (ctx.Now - since).TotalHours);
            var mined = (long)Math.Min(cap, Math.Floor(mine * hours));
            var room = Math.Max(0L, cap - Currencies.Get(db, player, "DB"));
            credit = Math.Min(mined, room);
            // Uncapped, the part of a block still being mined carries over to the next collection.
            if (credit > 0 && credit == (long)Math.Floor(mine * hours)) stamp = since.AddHours((double)credit / mine);
        }
        if (credit > 0)
        {
            Currencies.Add(db, player, "DB", credit);
            UserData.Set(db, player, true, LastCollectKey, Timestamps.Iso(stamp), ctx.Now);
        }
        return new JsonObject { ["Value"] = credit };
    }

    /// <summary>The last collection, or the account's creation before the first one.</summary>
    private static DateTime LastCollection(RequestContext ctx, string player)
    {
        var text = UserData.Get(ctx.Db, player, true, LastCollectKey)
            ?? ctx.Db.Query("SELECT created FROM players WHERE id = $id", r => r.GetString(0), ("$id", player)).FirstOrDefault();
        return text != null && DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var t)
            ? t
            : ctx.Now;
    }
}
