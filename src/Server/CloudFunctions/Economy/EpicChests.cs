using System.Text.Json.Nodes;
using CoreIsles.Server.Catalog;
using CoreIsles.Server.CloudFunctions.Battle;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>The epic chests of the shop and of the login calendar: opened at once, never in a slot.</summary>
public static class EpicChests
{
    /// <summary>
    /// Grants an epic chest of catalog <paramref name="version"/> ("4" build, "5" troop) and answers the
    /// chest-opening record with "Type" the catalog; <paramref name="won"/> counts its contents as won.
    /// </summary>
    public static JsonObject Open(Database db, CatalogData catalog, string player, string version, bool won)
    {
        var answer = ChestRewards.Grant(db, catalog, player, ChestRewards.Epic(version, MatchRules.CoreLevel(db, player)), Random.Shared, won);
        answer["Type"] = version;
        return answer;
    }
}
