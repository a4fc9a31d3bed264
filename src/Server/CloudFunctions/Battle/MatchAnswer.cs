/*
 * Builds the JSON answer to a view of an opponent, with the same keys whether it is refused or
 * granted, so a reader finds each key in both cases.
 */
using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.CloudFunctions.Battle;

/// <summary>The answer shape shared by "GetMatchInfo" and "AttackUser".</summary>
public static class MatchAnswer
{
    public static JsonObject Refused(string status) => new()
    {
        ["Status"] = status,
        ["PlayerId"] = "",
        ["PlayerName"] = "",
        ["PlayerInventory"] = new JsonArray(),
        ["BaseData"] = "",
        ["Army"] = "",
        ["BaseCost"] = 0,
        ["TrophyWins"] = 0,
        ["TrophyLoss"] = 0,
    };

    /// <summary>
    /// The caller passes in the cost and stakes, so GetMatchInfo answers the very numbers it saved
    /// with the view.
    /// </summary>
    public static JsonObject Of(Database db, string defender, int baseCost, int win, int loss)
    {
        // The defender must exist: Single throws when no row has this id.
        var row = db.Query("SELECT base, army FROM players WHERE id = $id",
            r => (Base: r.GetString(0), Army: r.GetString(1)), ("$id", defender)).Single();
        return new JsonObject
        {
            ["Status"] = "OK",
            ["PlayerId"] = defender,
            ["PlayerName"] = Accounts.DisplayName(db, defender) ?? "",
            ["PlayerInventory"] = Inventory.Json(Inventory.All(db, defender)),
            ["BaseData"] = row.Base,
            ["Army"] = row.Army,
            ["BaseCost"] = baseCost,
            ["TrophyWins"] = win,
            ["TrophyLoss"] = loss,
        };
    }
}
