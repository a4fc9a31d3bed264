using System.Globalization;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Economy;

/// <summary>
/// The chest-slot string "unlock|slot1|slot2|slot3" as the backend writes it: each slot a chest
/// item's instance id or "0", the unlock record "0" or "slot%start%finish". Missing or empty
/// fields read as empty slots; an unlock record that does not read counts as no unlock.
/// </summary>
public sealed class ChestSlotString
{
    public const string Empty = "0";

    /// <summary>Instance ids of slots 1 to 3, "0" for an empty slot.</summary>
    public string[] Slots { get; } = { Empty, Empty, Empty };

    /// <summary>The unlocking slot (1 to 3), 0 when no unlock runs.</summary>
    public int UnlockSlotId { get; private set; }

    public string Start { get; private set; } = "";

    public string Finish { get; private set; } = "";

    /// <summary>The number of slots that hold a chest.</summary>
    public int Count => Slots.Count(s => s != Empty);

    public static ChestSlotString Parse(string? text)
    {
        var result = new ChestSlotString();
        var fields = (text ?? "").Split('|');
        for (var s = 1; s <= 3; s++)
            if (s < fields.Length && fields[s].Trim().Length > 0) result.Slots[s - 1] = fields[s].Trim();
        var record = fields[0].Trim();
        if (record == Empty || record.Length == 0) return result;
        var values = record.Split('%');
        if (int.TryParse(values[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var slot) && slot is >= 1 and <= 3)
        {
            result.UnlockSlotId = slot;
            result.Start = values.Length > 1 ? values[1] : "";
            result.Finish = values.Length > 2 ? values[2] : "";
        }
        else
        {
            Log.Warning("Chest slots: unreadable unlock record '" + record + "'");
        }
        return result;
    }
}
