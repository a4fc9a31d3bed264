using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Social;

/// <summary>
/// Pictures of other players picked from what the backend says of them: avatar index, league
/// and country. Every value may be malformed; a lookup that does not fit gives none.
/// </summary>
public static class PlayerArt
{
    /// <summary>The avatar index of an avatar text: empty is 0; not a whole number, negative or past the list is none.</summary>
    public static int? AvatarIndex(string? text, int count)
    {
        if (string.IsNullOrEmpty(text)) return count > 0 ? 0 : null;
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i)) return null;
        return i >= 0 && i < count ? i : null;
    }

    /// <summary>The entry at <paramref name="index"/>, or none when the list does not reach it.</summary>
    public static Sprite? At(IReadOnlyList<Sprite>? list, int? index) =>
        list != null && index is { } i && i >= 0 && i < list.Count ? list[i] : null;

    /// <summary>Puts a picture into an image that may have started empty (see-through until it has one).</summary>
    public static void Put(Image? image, Sprite sprite)
    {
        if (!image) return;
        image!.sprite = sprite;
        image.color = Color.white;
    }

    /// <summary>The flag of a country: India 0, the United States 1, others none.</summary>
    public static int? FlagIndex(string? country) => country switch
    {
        "IN" => 0,
        "US" => 1,
        _ => null,
    };

    /// <summary>The first location of a profile, or none; a location with neither country nor city counts as none.</summary>
    public static ProfileLocation? FirstLocation(PublicProfile? profile) =>
        profile?.Locations is { Count: > 0 } locations && locations[0] is { } first
        && (!string.IsNullOrEmpty(first.CountryCode) || !string.IsNullOrEmpty(first.City)) ? first : null;

    /// <summary>The value of a named statistic, or none.</summary>
    public static int? Stat(IEnumerable<PlayerStatistic>? stats, string name) =>
        stats?.FirstOrDefault(s => s != null && s.StatisticName == name)?.Value;
}
