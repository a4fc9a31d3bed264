using System.Globalization;
using System.Security.Cryptography;
using CoreIsles.Server.Players;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>
/// A player's own referral code as read-only user data "Referral": "letters:digits:uses". The
/// code players type is the letters followed by the digits; uses counts the redemptions left.
/// </summary>
public sealed record ReferralRecord(string Letters, string Digits, int Uses)
{
    public const string Key = "Referral";

    /// <summary>Each player redeems one code (the reward ledger's entry).</summary>
    public const string Redeemed = "referral";

    private const string LetterSet = "ABCDEFGHJKLMNPQRSTUVWXYZ";

    public string Code => Letters + Digits;

    public override string ToString() => Letters + ":" + Digits + ":" + Uses.ToString(CultureInfo.InvariantCulture);

    public static ReferralRecord? Load(Database db, string player)
    {
        var f = (UserData.Get(db, player, true, Key) ?? "").Split(':');
        return f.Length == 3 && f[0].Length > 0 && f[1].Length > 0
            && int.TryParse(f[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var uses)
            ? new ReferralRecord(f[0], f[1], uses)
            : null;
    }

    public void Store(Database db, string player, DateTime now) => UserData.Set(db, player, true, Key, ToString(), now);

    /// <summary>A new code: three letters (no I or O) and four digits.</summary>
    public static ReferralRecord New(int uses)
    {
        var letters = new string(Enumerable.Range(0, 3).Select(_ => LetterSet[RandomNumberGenerator.GetInt32(LetterSet.Length)]).ToArray());
        var digits = RandomNumberGenerator.GetInt32(10000).ToString("D4", CultureInfo.InvariantCulture);
        return new ReferralRecord(letters, digits, uses);
    }

    /// <summary>Whether a typed code is this one: outer spaces and letter case do not matter.</summary>
    public bool Matches(string typed) => string.Equals(typed.Trim(), Code, StringComparison.OrdinalIgnoreCase);
}
