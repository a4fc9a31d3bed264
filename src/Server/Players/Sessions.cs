/*
 * Create issues a ticket for a player and Resolve turns it back into the player id; both go
 * through Hash, so the two must use the same form. Resolve only reads and does not extend a
 * session.
 */
using System.Security.Cryptography;
using System.Text;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Players;

/// <summary>Session tickets: random, handed out at login, stored only as a hash.</summary>
public static class Sessions
{
    public static string Create(Database db, string playerId, DateTime now, double days)
    {
        var ticket = Convert.ToHexString(RandomNumberGenerator.GetBytes(32));
        // Each login also clears every player's expired sessions.
        db.Execute("DELETE FROM sessions WHERE expires < $now", ("$now", Timestamps.Iso(now)));
        db.Execute("INSERT INTO sessions (ticket_hash, player_id, expires) VALUES ($h, $p, $e)",
            ("$h", Hash(ticket)), ("$p", playerId), ("$e", Timestamps.Iso(now.AddDays(days))));
        // The plain ticket exists only in this answer; the table cannot give it back.
        return ticket;
    }

    /// <summary>The player behind a ticket, or 1005.</summary>
    public static string Resolve(Database db, string? ticket, DateTime now)
    {
        if (string.IsNullOrEmpty(ticket)) throw new ServerError(ErrorCodes.NotSignedIn, "this operation needs a session ticket");
        var row = db.Query("SELECT player_id, expires FROM sessions WHERE ticket_hash = $h",
            r => (Player: r.GetString(0), Expires: r.GetString(1)), ("$h", Hash(ticket)));
        if (row.Count == 0) throw new ServerError(ErrorCodes.NotSignedIn, "the session ticket is not valid");
        // Text comparison works because the timestamps sort by time; a session expiring exactly
        // now is still accepted.
        if (string.CompareOrdinal(row[0].Expires, Timestamps.Iso(now)) < 0)
            throw new ServerError(ErrorCodes.NotSignedIn, "the session has expired; sign in again");
        return row[0].Player;
    }

    /// <summary>
    /// The ticket's exact text is hashed, so a lower-case copy does not match.
    /// </summary>
    private static string Hash(string ticket) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(ticket)));
}
