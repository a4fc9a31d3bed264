using System.Globalization;
using System.Text.Json.Nodes;
using CoreIsles.Server.CloudFunctions.Battle;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Cards;

/// <summary>
/// Stores the caller's army {"Data": "4|0|7|0|0"}: exactly five whole-number tokens, each
/// non-zero one a troop the caller owns, none twice, and no match of the caller running. Answers
/// {"Army"}: the army as stored, which is the old one when the new one is refused.
/// </summary>
public sealed class SaveArmy : ICloudFunction
{
    public const int Slots = 5;

    public string Name => "SaveArmy";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var player = ctx.Caller;
        var owned = Inventory.All(db, player).Where(i => i.CatalogVersion == "2").Select(i => i.ItemId).ToHashSet();
        // Drops are taken from the army: while a match runs it stays the one the match started with.
        var army = MatchStore.FindRunning(db, player, ctx.Now) == null ? Read(parameter.Text("Data"), owned) : null;
        if (army != null) db.Execute("UPDATE players SET army = $a WHERE id = $id", ("$a", army), ("$id", player));
        return new JsonObject { ["Army"] = db.Text("SELECT army FROM players WHERE id = $id", ("$id", player)) ?? "" };
    }

    /// <summary>The army in its stored form, or null when it breaks a rule.</summary>
    public static string? Read(string? data, IReadOnlySet<string> ownedTroops)
    {
        var tokens = (data ?? "").Split('|');
        if (tokens.Length != Slots) return null;
        var ids = new int[Slots];
        var seen = new HashSet<int>();
        for (var i = 0; i < Slots; i++)
        {
            if (tokens[i].Length is 0 or > 9 || !int.TryParse(tokens[i], NumberStyles.None, CultureInfo.InvariantCulture, out var id)) return null;
            if (id != 0 && (!seen.Add(id) || !ownedTroops.Contains(id.ToString(CultureInfo.InvariantCulture)))) return null;
            ids[i] = id;
        }
        return string.Join('|', ids);
    }
}
