using System.Globalization;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Cards;

/// <summary>
/// The army string: five troop ids joined by "|", slot 0 first, "0" for an empty slot
/// ("4|0|7|0|0"). Reading never fails: a missing or unreadable token reads as an empty slot.
/// </summary>
public static class ArmyString
{
    public const int Slots = 5;
    public const char Separator = '|';

    public static int[] Parse(string? text)
    {
        var ids = new int[Slots];
        var tokens = (text ?? "").Split(Separator);
        if (tokens.Length != Slots && !string.IsNullOrEmpty(text)) Log.Warning("ARMY STRING OF " + tokens.Length + " TOKENS: " + text);
        for (var i = 0; i < Slots && i < tokens.Length; i++)
        {
            if (int.TryParse(tokens[i], NumberStyles.None, CultureInfo.InvariantCulture, out var id)) ids[i] = id;
            else Log.Warning("ARMY TOKEN SKIPPED: " + tokens[i]);
        }
        return ids;
    }

    public static string Join(IEnumerable<string> tokens) => string.Join(Separator, tokens);
}
