using System.Globalization;
using CoreIsles.Server.Players;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Rules;

/// <summary>What a player may store as their avatar: the index of a picture their core level has opened.</summary>
public static class AvatarRules
{
    /// <summary>The avatar pictures the game ships; an index names one of them.</summary>
    public const int AvatarCount = 12;

    /// <summary>Avatars 0 to 2c - 1 open with core level c; the first is always open.</summary>
    public static int HighestAvatar(int coreLevel) => Math.Clamp(2 * coreLevel - 1, 0, AvatarCount - 1);

    /// <summary>Why <paramref name="text"/> cannot be this player's avatar, or null when it can.</summary>
    public static string? AvatarViolation(string text, int coreLevel)
    {
        if (text.Length is 0 or > 2 || !text.All(char.IsAsciiDigit)
            || !int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var index) || index >= AvatarCount)
            return $"an avatar is a number from 0 to {AvatarCount - 1}";
        if (index > HighestAvatar(coreLevel)) return "that avatar opens with a higher core level";
        return null;
    }

    /// <summary>The "lvl" of the player's core, 0 without one.</summary>
    public static int CoreLevel(Database db, string playerId) =>
        Inventory.All(db, playerId).LastOrDefault(i => i.CatalogVersion == "1" && i.ItemClass == "0")?.IntData("lvl") ?? 0;
}
