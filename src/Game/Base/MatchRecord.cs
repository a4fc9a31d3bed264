using System.Globalization;

namespace CoreIsles.Game.Base;

/// <summary>
/// One battle-log record, "id|name|troops|total$second$loot|won|lost|stamp", troops joined by "$".
/// Reading stops at the first field that is missing or not a number; what came before is kept
/// and <see cref="Valid"/> stays false.
/// </summary>
public sealed class MatchRecord
{
    public string UserId = "";
    public string UserName = "";
    public List<int> Troops = new();
    public int Total, Second, Loot, Won, Lost;
    public string Stamp = "";

    /// <summary>How far the reading got: 0 nothing, 1 id ... 7 the whole record.</summary>
    public int FieldsRead;

    public bool HasTroops => FieldsRead >= 3;
    public bool HasLoot => FieldsRead >= 4;
    public bool HasTrophies => FieldsRead >= 6;
    public bool Valid => FieldsRead == 7;

    public static MatchRecord Parse(string? text)
    {
        var r = new MatchRecord();
        if (string.IsNullOrEmpty(text)) return r;
        var f = text.Split('|');
        if (f.Length < 1) return r;
        r.UserId = f[0];
        r.FieldsRead = 1;
        if (f.Length < 2) return r;
        r.UserName = f[1];
        r.FieldsRead = 2;
        if (f.Length < 3) return r;
        var troops = new List<int>();
        foreach (var part in f[2].Split('$'))
        {
            if (!TryInt(part, out var id)) { r.Troops = troops; return r; }
            troops.Add(id);
        }
        r.Troops = troops;
        r.FieldsRead = 3;
        if (f.Length < 4) return r;
        var loot = f[3].Split('$');
        if (loot.Length < 3 || !TryInt(loot[0], out r.Total) || !TryInt(loot[1], out r.Second) || !TryInt(loot[2], out r.Loot)) return r;
        r.FieldsRead = 4;
        if (f.Length < 5 || !TryInt(f[4], out r.Won)) return r;
        r.FieldsRead = 5;
        if (f.Length < 6 || !TryInt(f[5], out r.Lost)) return r;
        r.FieldsRead = 6;
        if (f.Length < 7) return r;
        r.Stamp = f[6];
        r.FieldsRead = 7;
        return r;
    }

    /// <summary>Stars for a loot of a total: p = loot ÷ total × 100 in single precision; ≥33, ≥50, exactly 100.</summary>
    public static bool[] Stars(int total, int loot)
    {
        var p = (float)loot / (float)total * 100f;
        return new[] { p >= 33f, p >= 50f, p == 100f };
    }

    private static bool TryInt(string s, out int n) =>
        int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out n);
}
