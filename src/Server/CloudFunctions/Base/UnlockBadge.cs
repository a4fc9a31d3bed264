using System.Globalization;
using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Rules;

namespace CoreIsles.Server.CloudFunctions.Base;

/// <summary>
/// Raises a badge (catalog "6") by one level when the player's statistic has passed the next
/// level's threshold, and grants k·id·300 coins, k·id·500 data blocks and 10·k gems for the new
/// level k, once per account. Answers {"BadgeId", "BadgeLvl"}; "BadgeLvl" is 0 when nothing was granted, so a
/// repeated ask grants nothing more than the statistic allows.
/// </summary>
public sealed class UnlockBadge : ICloudFunction
{
    public const int MaxLevel = 3;

    /// <summary>Statistic and level thresholds by badge id; "League" must reach them, the others pass them.</summary>
    public static readonly Dictionary<string, (string Statistic, long[] Levels)> Table = new()
    {
        ["1"] = ("Wins", new long[] { 100, 1000, 10000 }),
        ["2"] = ("ThreeStarWins", new long[] { 100, 1000, 10000 }),
        ["3"] = ("CoresDestroyed", new long[] { 100, 1000, 10000 }),
        ["4"] = ("LootDb", new long[] { 10000, 100000, 999999 }),
        ["5"] = ("Trophies", new long[] { 100, 2000, 6000 }),
        ["6"] = ("League", new long[] { 1, 3, 5 }),
    };

    public string Name => "UnlockBadge";

    /// <summary>The highest badge level a statistic value earns (0 to 3).</summary>
    public static int Earned(string badgeId, long value)
    {
        if (!Table.TryGetValue(badgeId, out var row)) return 0;
        var earned = 0;
        foreach (var t in row.Levels)
            if (row.Statistic == "League" ? value >= t : value > t) earned++;
            else break;
        return earned;
    }

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var player = ctx.Caller;
        var id = parameter.Text("BadgeId");
        var answer = new JsonObject { ["BadgeId"] = id, ["BadgeLvl"] = 0 };
        if (!Table.TryGetValue(id, out var row)) return answer;

        var owned = Inventory.Find(db, player, "6", id);
        var current = owned?.IntData("lvl") ?? 0;
        var earned = Earned(id, Statistics.Get(db, player, row.Statistic));
        if (earned <= current || current >= MaxLevel) return answer;

        var k = current + 1;
        if (owned == null)
        {
            var entry = ctx.Catalog.Find("6", id);
            if (entry == null) return answer;
            Inventory.Add(db, player, ItemFactory.Make(entry, k));
        }
        else
        {
            owned.CustomData["lvl"] = k.ToString(CultureInfo.InvariantCulture);
            Inventory.Update(db, player, owned);
        }
        var n = int.Parse(id, CultureInfo.InvariantCulture);
        if (RewardLedger.FirstTime(db, player, RewardLedger.Badge(id, k)))
        {
            RewardCounters.Win(db, player, "MM", k * n * 300);
            RewardCounters.Win(db, player, "DB", k * n * 500);
            RewardCounters.Win(db, player, "GM", k * 10);
        }
        answer["BadgeLvl"] = k;
        return answer;
    }
}
