using System.Globalization;

namespace CoreIsles.Game.Base;

/// <summary>
/// One quest of the title data "Quests": "type|target|reward", entries joined by "%".
/// </summary>
public readonly record struct QuestEntry(int QuestId, int MaxValue, int RewardValue)
{
    /// <summary>The entries in order; an entry with a missing or non-numeric field is null (skipped).</summary>
    public static List<QuestEntry?> ParseList(string? text)
    {
        var list = new List<QuestEntry?>();
        if (string.IsNullOrEmpty(text)) return list;
        foreach (var entry in text.Split('%'))
        {
            var f = entry.Split('|');
            list.Add(f.Length >= 3 && Int(f[0], out var id) && Int(f[1], out var max) && Int(f[2], out var reward)
                ? new QuestEntry(id, max, reward)
                : null);
        }
        return list;
    }

    /// <summary>The currency code of a quest type's counter, or null for an unknown type.</summary>
    public static string? CounterCode(int questType) => questType switch
    {
        0 => "EC",
        1 => "CR",
        2 => "GR",
        3 => "CH",
        4 => "DR",
        _ => null,
    };

    private static bool Int(string s, out int n) => int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out n);
}
