using System.Globalization;

namespace CoreIsles.Game.Economy;

/// <summary>The own referral record "letters:digits:uses" as the panel shows it.</summary>
public static class ReferralText
{
    public const string NotGenerated = "NOT GENERATED";
    public const int Uses = 5;

    /// <summary>The code (the first two fields joined) and the uses left; "NOT GENERATED" and 0 without a record.</summary>
    public static (string Code, int Uses) Parse(string? record)
    {
        if (string.IsNullOrEmpty(record)) return (NotGenerated, 0);
        var f = record.Split(':');
        var code = f[0] + (f.Length > 1 ? f[1] : "");
        var uses = f.Length > 2 && int.TryParse(f[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
        return (code, uses);
    }

    public static string UsesText(int uses) => uses.ToString(CultureInfo.InvariantCulture) + "/" + Uses.ToString(CultureInfo.InvariantCulture);
}
