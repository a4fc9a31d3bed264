using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Base;

/// <summary>
/// Raises the player level by one when the experience has passed 100·L³, and grants the level's
/// reward once per account (30·m coins, 50·m data blocks, 5 gems for the new level m). Answers {"lvl"}: the level
/// after the request; a request whose threshold is not passed grants nothing.
/// </summary>
public sealed class UnlockLvl : ICloudFunction
{
    public string Name => "UnlockLvl";

    public static double Goal(long level) => 100.0 * Math.Pow(level, 3);

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var player = ctx.Caller;
        var level = Math.Max(1, Statistics.Get(db, player, "Level"));
        var xp = Statistics.Get(db, player, "Xp");
        if (xp > Goal(level))
        {
            level++;
            Statistics.Set(db, player, "Level", level);
            if (RewardLedger.FirstTime(db, player, RewardLedger.Level(level)))
            {
                RewardCounters.Win(db, player, "MM", level * 30);
                RewardCounters.Win(db, player, "DB", level * 50);
                RewardCounters.Win(db, player, "GM", 5);
            }
        }
        return new JsonObject { ["lvl"] = level };
    }
}
