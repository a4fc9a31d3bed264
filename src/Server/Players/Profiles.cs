/*
 * Builds the JSON answers about a player from the stores of the other classes. Payload is the
 * combined entry: it checks which parts the caller may have, then calls Account, Profile and the
 * other stores for each part asked for. The own flag comes from the caller and decides on private
 * data, so it must be worked out before these methods are called.
 */
using System.Text.Json.Nodes;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Rules;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Players;

/// <summary>The public profile, the account record and the combined-info payload.</summary>
public static class Profiles
{
    public static JsonObject Profile(Database db, string playerId)
    {
        // Only the display name may be NULL here; GetString fails on a NULL in the other columns.
        var row = db.Query("SELECT display_name, avatar_url, last_login, city, country FROM players WHERE id = $id",
            r => (Name: r.IsDBNull(0) ? "" : r.GetString(0), Avatar: r.GetString(1), Last: r.GetString(2),
                City: r.GetString(3), Country: r.GetString(4)), ("$id", playerId));
        if (row.Count == 0) throw new ServerError(ErrorCodes.PlayerNotFound, "no player has that id");
        var p = row[0];
        // What the player hides in their profile text never leaves the server, whoever reads it.
        var social = UserData.Get(db, playerId, false, UserDataRules.Social);
        // One setting covers both city and country. Hidden values become empty strings and their
        // keys stay, so the record keeps its shape.
        var hideLocation = UserDataRules.Hides(social, UserDataRules.HideLocationField);
        return new JsonObject
        {
            ["PlayerId"] = playerId,
            ["DisplayName"] = p.Name,
            ["AvatarUrl"] = p.Avatar,
            ["LastLogin"] = UserDataRules.Hides(social, UserDataRules.HideLastSeenField) ? "" : p.Last,
            ["Locations"] = new JsonArray(new JsonObject
            {
                ["City"] = hideLocation ? "" : p.City,
                ["CountryCode"] = hideLocation ? "" : p.Country,
            }),
            ["Statistics"] = Statistics.Json(db, playerId),
        };
    }

    /// <summary>The account record; the links only for the player's own account.</summary>
    public static JsonObject Account(Database db, string playerId, bool own)
    {
        // An account without a name gets an empty username rather than an error.
        var name = Accounts.DisplayName(db, playerId) ?? "";
        var record = new JsonObject
        {
            ["PlayerId"] = playerId,
            ["Username"] = name,
            ["AvatarUrl"] = db.Text("SELECT avatar_url FROM players WHERE id = $id", ("$id", playerId)) ?? "0",
        };
        // For another player the link keys are absent altogether, not merely null.
        if (!own) return record;
        var device = Accounts.SignInOf(db, playerId, Accounts.Device);
        var social = Accounts.SignInOf(db, playerId, Accounts.SocialNetwork);
        var games = Accounts.SignInOf(db, playerId, Accounts.GameServices);
        // On the player's own account a missing sign-in still writes its keys, with null values.
        record["DeviceId"] = device?.Key;
        record["DeviceModel"] = device?.Label;
        record["SocialNetworkId"] = social?.Key;
        record["SocialNetworkName"] = social?.Label;
        record["GameServicesId"] = games?.Key;
        record["GameServicesName"] = games?.Label;
        return record;
    }

    /// <summary>The parts of a player's data that <paramref name="ask"/> names; another player's private parts answer 1003.</summary>
    public static JsonObject Payload(Database db, string playerId, bool own, Body ask)
    {
        // The check comes before any part is built, so a mixed request is refused whole: asking
        // for another player's account info and balances yields an error, not the account info
        // alone.
        if (!own && (ask.Flag("GetUserReadOnlyData") || ask.Flag("GetUserVirtualCurrency")))
            throw new ServerError(ErrorCodes.NotAllowed, "another player's read-only data and balances are private");
        // A part not asked for has no key in the answer.
        var payload = new JsonObject();
        if (ask.Flag("GetUserAccountInfo")) payload["AccountInfo"] = Account(db, playerId, own);
        if (ask.Flag("GetUserData")) payload["UserData"] = UserData.Json(db, playerId, false, null, !own);
        // Reached only for the player's own data, since the check above has refused others; the
        // last argument can therefore be a fixed false, unlike for UserData.
        if (ask.Flag("GetUserReadOnlyData")) payload["UserReadOnlyData"] = UserData.Json(db, playerId, true, null, false);
        if (ask.Flag("GetTitleData")) payload["TitleData"] = TitleData.Json(db, null);
        if (ask.Flag("GetPlayerStatistics")) payload["PlayerStatistics"] = Statistics.Json(db, playerId);
        // Profile throws for an unknown player, which fails the whole payload.
        if (ask.Flag("GetPlayerProfile")) payload["PlayerProfile"] = Profile(db, playerId);
        if (ask.Flag("GetUserInventory")) payload["UserInventory"] = Inventory.Json(Inventory.All(db, playerId));
        if (ask.Flag("GetUserVirtualCurrency")) payload["UserVirtualCurrency"] = Currencies.Json(db, playerId);
        return payload;
    }
}
