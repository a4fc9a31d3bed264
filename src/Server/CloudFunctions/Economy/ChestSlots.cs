using System.Globalization;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>
/// A player's chest-slot string "unlock|slot1|slot2|slot3": each slot a chest's instance id or
/// "0", the unlock record "0" or "slot%start%finish" with UTC times written d/M/yyyy H:m:s.
/// </summary>
public sealed class ChestSlots
{
    public const string Empty = "0|0|0|0";

    /// <summary>The instance id in each of the three slots ("0" when empty).</summary>
    public string[] Slots { get; } = { "0", "0", "0" };

    /// <summary>The slot (1 to 3) whose chest unlocks, 0 when none does.</summary>
    public int UnlockSlot { get; private set; }

    public DateTime UnlockStart { get; private set; }

    public DateTime UnlockFinish { get; private set; }

    public static string Read(Database db, string player) =>
        db.Text("SELECT chests FROM players WHERE id = $id", ("$id", player)) ?? "";

    public static void Write(Database db, string player, string text) =>
        db.Execute("UPDATE players SET chests = $c WHERE id = $id", ("$c", text), ("$id", player));

    /// <summary>
    /// Reads the stored text; a missing or broken field reads as an empty slot, and an unlock
    /// record whose times do not read counts as finished, so no chest is ever locked for good.
    /// </summary>
    public static ChestSlots Parse(string? text)
    {
        var slots = new ChestSlots();
        var fields = (text ?? "").Split('|');
        for (var s = 1; s <= 3; s++)
            if (s < fields.Length && fields[s].Length > 0) slots.Slots[s - 1] = fields[s];
        var record = fields[0].Split('%');
        if (record.Length == 3 && int.TryParse(record[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var slot)
            && slot is >= 1 and <= 3 && slots.Slots[slot - 1] != "0")
        {
            slots.UnlockSlot = slot;
            var start = ParseTime(record[1]);
            var finish = ParseTime(record[2]);
            slots.UnlockStart = start ?? DateTime.MinValue;
            slots.UnlockFinish = start != null && finish != null ? finish.Value : DateTime.MinValue;
        }
        return slots;
    }

    /// <summary>The slot (1 to 3) that holds this instance id, or 0.</summary>
    public int SlotOf(string instanceId) =>
        instanceId.Length == 0 || instanceId == "0" ? 0 : Array.IndexOf(Slots, instanceId) + 1;

    public void StartUnlock(int slot, DateTime start, DateTime finish)
    {
        UnlockSlot = slot;
        UnlockStart = start;
        UnlockFinish = finish;
    }

    /// <summary>Empties a slot; an unlock of that slot ends with it.</summary>
    public void Clear(int slot)
    {
        Slots[slot - 1] = "0";
        if (UnlockSlot == slot) UnlockSlot = 0;
    }

    public override string ToString()
    {
        var record = UnlockSlot == 0
            ? "0"
            : $"{UnlockSlot.ToString(CultureInfo.InvariantCulture)}%{Timestamps.Chest(UnlockStart)}%{Timestamps.Chest(UnlockFinish)}";
        return string.Join("|", new[] { record }.Concat(Slots));
    }

    private static DateTime? ParseTime(string text) =>
        DateTime.TryParseExact(text.Trim(), "d/M/yyyy H:m:s", CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var t) ? t : null;
}
