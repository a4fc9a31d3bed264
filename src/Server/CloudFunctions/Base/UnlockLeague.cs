using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Base;

/// <summary>
/// Moves the league one step towards the trophies' band (league n: above 1100·n up to 1100·n + 1100).
/// A promotion, possible from league 3 down, grants 500·n coins, 1000·n data blocks and 5·n gems
/// for the new league n, once per account; a relegation grants nothing. Answers {"league"}: the league after the request.
/// </summary>
public sealed class UnlockLeague : ICloudFunction
{
    public const int Band = 1100;
    public const int HighestPromotingLeague = 3;

    public string Name => "UnlockLeague";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var player = ctx.Caller;
        var league = Math.Max(0, Statistics.Get(db, player, "League"));
        var trophies = Statistics.Get(db, player, "Trophies");
        if (trophies > league * Band + Band && league <= HighestPromotingLeague)
        {
            league++;
            Statistics.Set(db, player, "League", league);
            if (RewardLedger.FirstTime(db, player, RewardLedger.League(league)))
            {
                RewardCounters.Win(db, player, "MM", league * 500);
                RewardCounters.Win(db, player, "DB", league * 1000);
                RewardCounters.Win(db, player, "GM", league * 5);
            }
        }
        else if (trophies <= league * Band && league >= 1)
        {
            league--;
            Statistics.Set(db, player, "League", league);
        }
        return new JsonObject { ["league"] = league };
    }
}
