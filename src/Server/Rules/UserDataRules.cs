using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.Rules;

/// <summary>
/// What a player may write to their own user data: the profile text "social" and the reset of the
/// tournament flag "tourn". The other keys ("msgs", "freqs") are written by the server alone.
/// </summary>
public static class UserDataRules
{
    public const string Social = "social";
    public const string Tournament = "tourn";

    /// <summary>The only value a player writes to "tourn": the notice was seen.</summary>
    public const string TournamentSeen = "0";

    /// <summary>Characters of the bio, the profile text's first field, which other players read.</summary>
    public const int MaxBio = 200;

    /// <summary>Characters of each of the three social-profile ids that follow the bio.</summary>
    public const int MaxLink = 100;

    public static readonly string[] Writable = { Social, Tournament };

    /// <summary>Refuses an update a player may not make: 1000 for a key or length outside the rules, 1003 for the server's flag.</summary>
    public static void Check(IReadOnlyDictionary<string, string> data, IReadOnlyCollection<string> remove)
    {
        if (remove.Count > Writable.Length) throw Bad($"at most {Writable.Length} keys can be removed at once");
        foreach (var key in data.Keys.Concat(remove))
            if (Array.IndexOf(Writable, key) < 0) throw Bad($"user data \"{Clip(key)}\" is not written by players");
        if (data.TryGetValue(Tournament, out var flag) && flag != TournamentSeen)
            throw new ServerError(ErrorCodes.NotAllowed, "the tournament flag is set by the server; a player only resets it to 0");
        if (data.TryGetValue(Social, out var social)) CheckSocial(social);
    }

    /// <summary>The profile text's fields: bio, three link ids, hide-last-seen and hide-location.</summary>
    public const int SocialFields = 6;

    public const int HideLastSeenField = 4;
    public const int HideLocationField = 5;

    /// <summary>Whether the stored profile text sets the flag of <paramref name="field"/> ("1": hidden).</summary>
    public static bool Hides(string? social, int field) =>
        social?.Split('|') is { Length: SocialFields } fields && fields[field] == "1";

    private static void CheckSocial(string text)
    {
        var fields = text.Split('|');
        if (fields[0].Length > MaxBio) throw Bad($"the bio has at most {MaxBio} characters");
        for (var i = 1; i < Math.Min(4, fields.Length); i++)
            if (fields[i].Length > MaxLink) throw Bad($"a social-profile id has at most {MaxLink} characters");
        // Six short fields: anything longer is no profile text.
        if (text.Length > MaxBio + 3 * MaxLink + 16) throw Bad("the profile text is too long");
        if (fields.Length != SocialFields) throw Bad($"the profile text has {SocialFields} fields joined by \"|\"");
        // Other players' clients read these fields inside their own records.
        for (var i = 0; i < 4; i++)
            if (fields[i].Any(c => char.IsControl(c) || DisplayNames.Separators.Contains(c)))
                throw Bad("the bio and the links may not hold | / % $ # & or control characters");
        if (fields[HideLastSeenField] is not ("0" or "1") || fields[HideLocationField] is not ("0" or "1")) throw Bad("the last-seen and location flags are 0 or 1");
    }

    private static ServerError Bad(string details) => new(ErrorCodes.BadRequest, details);

    private static string Clip(string key) => key.Length <= 64 ? key : key[..64] + "…";
}
