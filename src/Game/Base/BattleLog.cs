namespace CoreIsles.Game.Base;

/// <summary>A match list: up to three records joined by "%", read as three fields, "0" an empty place.</summary>
public static class BattleLog
{
    public const string EmptyPlace = "0";

    /// <summary>The three fields of a list, missing ones as "0"; an empty or absent text is no list at all.</summary>
    public static string[] Fields(string? list)
    {
        if (string.IsNullOrEmpty(list)) return Array.Empty<string>();
        var parts = list.Split('%');
        var fields = new string[3];
        for (var i = 0; i < 3; i++) fields[i] = i < parts.Length ? parts[i] : EmptyPlace;
        return fields;
    }

    /// <summary>The records of a list that are not empty places, in field order.</summary>
    public static IEnumerable<string> Records(string? list) => Fields(list).Where(f => f != EmptyPlace);
}
