/*
 * Walks the other players page by page in order of trophy distance, keeps those that pass
 * MatchRules.HasCore until five are found or the rows run out, and answers them in that order.
 */
using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Battle;

/// <summary>Candidate opponents with a base that has a core, nearest to the caller's trophies first; never the caller.</summary>
public sealed class RandomAttack : ICloudFunction
{
    public const int CandidateCount = 5;

    private const int Page = 4 * CandidateCount;

    public string Name => "RandomAttack";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var own = Statistics.Get(db, ctx.Caller, "Trophies");
        var picked = new List<(string Id, string Name, long Trophies)>();
        for (var offset = 0; picked.Count < CandidateCount; offset += Page)
        {
            // A player without a trophy row counts as 0. The id as last sort key makes the order
            // total, so equal distances don't shift between pages.
            var rows = db.Query("""
                SELECT p.id, p.display_name, COALESCE(s.value, 0) AS trophies
                FROM players p LEFT JOIN statistics s ON s.player_id = p.id AND s.name = 'Trophies'
                WHERE p.id <> $me AND p.display_name IS NOT NULL AND p.base <> ''
                ORDER BY ABS(COALESCE(s.value, 0) - $t), p.created, p.id
                LIMIT $n OFFSET $o
                """, r => (Id: r.GetString(0), Name: r.GetString(1), Trophies: r.GetInt64(2)),
                ("$me", ctx.Caller), ("$t", own), ("$n", Page), ("$o", offset));
            // The core check reads the stored layout, so it runs here and not in the query. If the
            // first 20 rows give 3, the next page adds at most 2.
            picked.AddRange(rows.Where(r => MatchRules.HasCore(db, r.Id)).Take(CandidateCount - picked.Count));
            // A short page is the last one; without this stop, fewer than five candidates would
            // loop forever.
            if (rows.Count < Page) break;
        }
        var players = new JsonArray();
        for (var i = 0; i < picked.Count; i++)
        {
            players.Add(new JsonObject
            {
                ["PlayerId"] = picked[i].Id,
                ["DisplayName"] = picked[i].Name,
                ["StatValue"] = picked[i].Trophies,
                ["Position"] = i,
                ["Profile"] = Profiles.Profile(db, picked[i].Id),
            });
        }
        return new JsonObject { ["Players"] = players };
    }
}
