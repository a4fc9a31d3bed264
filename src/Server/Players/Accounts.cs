using System.Security.Cryptography;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Players;

/// <summary>Accounts and their sign-ins (device, social network, game services, development).</summary>
public static class Accounts
{
    public const string Device = "device";
    public const string SocialNetwork = "social";
    public const string GameServices = "games";
    public const string Development = "dev";

    public static string NewPlayerId() => Convert.ToHexString(RandomNumberGenerator.GetBytes(8));

    public static bool Exists(Database db, string playerId) =>
        db.Long("SELECT COUNT(*) FROM players WHERE id = $id", ("$id", playerId)) > 0;

    public static void Require(Database db, string playerId)
    {
        if (!Exists(db, playerId)) throw new ServerError(ErrorCodes.PlayerNotFound, "no player has that id");
    }

    public static void Create(Database db, string playerId, DateTime now, bool isBot = false, string? displayName = null)
    {
        db.Execute("""
            INSERT INTO players (id, display_name, created, last_login, is_bot)
            VALUES ($id, $name, $now, $now, $bot)
            """, ("$id", playerId), ("$name", displayName), ("$now", Timestamps.Iso(now)), ("$bot", isBot ? 1 : 0));
        foreach (var name in StatisticNames.All) Statistics.Set(db, playerId, name, name == "Level" ? 1 : 0);
    }

    public static string? FindBySignIn(Database db, string kind, string key) =>
        db.Text("SELECT player_id FROM sign_ins WHERE kind = $k AND key = $key", ("$k", kind), ("$key", key));

    public static (string Key, string Label)? SignInOf(Database db, string playerId, string kind)
    {
        var rows = db.Query("SELECT key, label FROM sign_ins WHERE player_id = $p AND kind = $k",
            r => (r.GetString(0), r.GetString(1)), ("$p", playerId), ("$k", kind));
        return rows.Count > 0 ? rows[0] : null;
    }

    public static int SignInCount(Database db, string playerId) =>
        (int)db.Long("SELECT COUNT(*) FROM sign_ins WHERE player_id = $p", ("$p", playerId));

    /// <summary>Links a sign-in. A key of another account, or a second key of this kind, needs <paramref name="force"/>.</summary>
    public static void Link(Database db, string playerId, string kind, string key, string label, bool force)
    {
        var owner = FindBySignIn(db, kind, key);
        if (owner == playerId)
        {
            db.Execute("UPDATE sign_ins SET label = $l WHERE kind = $k AND key = $key", ("$l", label), ("$k", kind), ("$key", key));
            return;
        }
        if (owner != null && !force) throw new ServerError(ErrorCodes.AlreadyLinked, "that sign-in belongs to another account");
        if (SignInOf(db, playerId, kind) != null && !force)
            throw new ServerError(ErrorCodes.AlreadyLinked, "this account already has a sign-in of that kind");
        db.Execute("DELETE FROM sign_ins WHERE (kind = $k AND key = $key) OR (kind = $k AND player_id = $p)",
            ("$k", kind), ("$key", key), ("$p", playerId));
        db.Execute("INSERT INTO sign_ins (kind, key, player_id, label) VALUES ($k, $key, $p, $l)",
            ("$k", kind), ("$key", key), ("$p", playerId), ("$l", label));
    }

    /// <summary>Unlinks a sign-in; the last way into an account is kept (1013).</summary>
    public static void Unlink(Database db, string playerId, string kind)
    {
        if (SignInOf(db, playerId, kind) == null) return;
        // The count is a rule over rows this request does not all write: writing the player's row
        // makes two unlinks of one account at once take turns, so the second sees the first.
        Hold(db, playerId);
        if (SignInCount(db, playerId) <= 1)
            throw new ServerError(ErrorCodes.LastSignIn, "this is the account's only sign-in; link another one first");
        db.Execute("DELETE FROM sign_ins WHERE player_id = $p AND kind = $k", ("$p", playerId), ("$k", kind));
    }

    /// <summary>Writes the player's row unchanged: concurrent requests that each do so run one after the other.</summary>
    public static void Hold(Database db, string playerId) =>
        db.Execute("UPDATE players SET initiated = initiated WHERE id = $id", ("$id", playerId));

    public static void TouchLogin(Database db, string playerId, DateTime now) =>
        db.Execute("UPDATE players SET last_login = $now WHERE id = $id", ("$now", Timestamps.Iso(now)), ("$id", playerId));

    public static string? DisplayName(Database db, string playerId) =>
        db.Text("SELECT display_name FROM players WHERE id = $id", ("$id", playerId));

    public static string? FindByName(Database db, string name) =>
        db.Text("SELECT id FROM players WHERE display_name = $n", ("$n", name));

    /// <summary>The player whose name, without its outer spaces, is <paramref name="trimmed"/> in any letter case.</summary>
    public static string? FindByComparableName(Database db, string trimmed) =>
        db.Text("SELECT id FROM players WHERE trim(display_name) = $n COLLATE NOCASE", ("$n", trimmed));
}
