using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Players;

/// <summary>
/// The local social-network and game-services identities and what they sign in with. An
/// identity is registered with its secret the first time it asks; after that only the same
/// secret gets it a credential. Access tokens and auth codes are random, kept only as hashes
/// and bound to the identity they were issued for; an auth code works once.
/// </summary>
public static partial class StandInCredentials
{
    public static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(1);
    public static readonly TimeSpan CodeLifetime = TimeSpan.FromMinutes(10);
    public const int MinSecretLength = 32;
    public const int MaxSecretLength = 128;
    public const int MaxNameLength = 64;

    /// <summary>A new credential of <paramref name="provider"/> for the identity, which must prove itself with its secret.</summary>
    public static string Issue(Database db, string provider, string id, string secret, string name, bool singleUse, DateTime now)
    {
        Vouch(db, provider, id, secret, name);
        var credential = Convert.ToHexString(RandomNumberGenerator.GetBytes(32)).ToLowerInvariant();
        db.Execute("DELETE FROM stand_in_credentials WHERE expires < $now", ("$now", Timestamps.Iso(now)));
        db.Execute("""
            INSERT INTO stand_in_credentials (credential_hash, provider, user_id, single_use, expires)
            VALUES ($h, $p, $u, $s, $e)
            """, ("$h", Hash(credential)), ("$p", provider), ("$u", id), ("$s", singleUse ? 1 : 0),
            ("$e", Timestamps.Iso(now + (singleUse ? CodeLifetime : TokenLifetime))));
        return credential;
    }

    /// <summary>
    /// The identity behind a credential of <paramref name="provider"/>, or 1002. A single-use
    /// credential is spent by this call, so a second use of it fails.
    /// </summary>
    public static (string Id, string Name) Redeem(Database db, string provider, string credential, DateTime now)
    {
        var hash = Hash(credential);
        var rows = db.Query("""
            SELECT c.user_id, c.single_use, i.name FROM stand_in_credentials c
            JOIN stand_in_identities i ON i.provider = c.provider AND i.user_id = c.user_id
            WHERE c.credential_hash = $h AND c.provider = $p AND c.expires >= $now
            """, r => (Id: r.GetString(0), SingleUse: r.GetInt64(1) != 0, Name: r.GetString(2)),
            ("$h", hash), ("$p", provider), ("$now", Timestamps.Iso(now)));
        if (rows.Count == 0) throw Invalid();
        var row = rows[0];
        // Only the request that removes the code may use it, however many arrive at once.
        if (row.SingleUse && db.Execute("DELETE FROM stand_in_credentials WHERE credential_hash = $h", ("$h", hash)) != 1)
            throw Invalid();
        return (row.Id, row.Name);
    }

    private static void Vouch(Database db, string provider, string id, string secret, string name)
    {
        if (!IdPattern().IsMatch(id)) throw new ServerError(ErrorCodes.BadRequest, "the identity id is not valid");
        if (secret.Length is < MinSecretLength or > MaxSecretLength)
            throw new ServerError(ErrorCodes.BadRequest, "the identity secret has the wrong length");
        if (name.Length > MaxNameLength || name.Any(char.IsControl))
            throw new ServerError(ErrorCodes.BadRequest, "the identity name is not valid");
        var stored = db.Text("SELECT secret_hash FROM stand_in_identities WHERE provider = $p AND user_id = $u",
            ("$p", provider), ("$u", id));
        if (stored == null)
        {
            db.Execute("INSERT INTO stand_in_identities (provider, user_id, secret_hash, name) VALUES ($p, $u, $s, $n)",
                ("$p", provider), ("$u", id), ("$s", Hash(secret)), ("$n", name));
            return;
        }
        if (!CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(stored), Encoding.ASCII.GetBytes(Hash(secret))))
            throw new ServerError(ErrorCodes.InvalidCredentials, "that identity belongs to someone else");
        db.Execute("UPDATE stand_in_identities SET name = $n WHERE provider = $p AND user_id = $u",
            ("$n", name), ("$p", provider), ("$u", id));
    }

    private static ServerError Invalid() => new(ErrorCodes.InvalidCredentials, "the token or auth code is not valid");

    private static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex IdPattern();
}
