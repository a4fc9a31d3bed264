using System.Globalization;
using CoreIsles.Server.Rules;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.CloudFunctions.Battle;

/// <summary>
/// The server's side of an attack: the last opponent an attacker viewed (with the stakes fixed
/// for that opponent) and the attacker's one match, from its start to its settlement, with the
/// drops it charged. A settled match's answer is kept until the attacker's next view.
/// </summary>
public static class MatchStore
{
    /// <summary>An open match older than this is no longer settled by its claim (the client lost it); the next start closes it.</summary>
    public static readonly TimeSpan StaleAfter = TimeSpan.FromMinutes(10);

    public sealed record View(string Defender, int BaseCost, int Win, int Loss);

    public sealed record Match(string Defender, int BaseCost, int Win, int Loss, int Spent, string Troops, DateTime Started,
        bool Settled, string Result);

    /// <summary>One charged drop: the troop, its build class and "dam" at the drop, and when.</summary>
    public sealed record DropRecord(int TroopId, string TroopClass, int Dam, DateTime At);

    /// <summary>Created with the schema when the server starts.</summary>
    public static void EnsureTables(Database db) => db.CreateTables("""
        CREATE TABLE IF NOT EXISTS match_views (
            attacker TEXT PRIMARY KEY, defender TEXT NOT NULL, base_cost INTEGER NOT NULL,
            win INTEGER NOT NULL, loss INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS matches (
            attacker TEXT PRIMARY KEY, defender TEXT NOT NULL, base_cost INTEGER NOT NULL,
            win INTEGER NOT NULL, loss INTEGER NOT NULL, spent INTEGER NOT NULL DEFAULT 0,
            troops TEXT NOT NULL DEFAULT '', started TEXT NOT NULL, settled INTEGER NOT NULL DEFAULT 0,
            result TEXT NOT NULL DEFAULT '');
        CREATE TABLE IF NOT EXISTS match_drops (
            attacker TEXT NOT NULL, seq INTEGER NOT NULL, troop_id INTEGER NOT NULL, troop_class TEXT NOT NULL,
            dam INTEGER NOT NULL, dropped TEXT NOT NULL, PRIMARY KEY (attacker, seq));
        """);

    /// <summary>Keeps the view; a settled match's answer is not given again after it.</summary>
    public static void SaveView(Database db, string attacker, View view)
    {
        db.Execute("DELETE FROM matches WHERE attacker = $a AND settled = 1", ("$a", attacker));
        db.Execute("""
            INSERT INTO match_views (attacker, defender, base_cost, win, loss) VALUES ($a, $d, $c, $w, $l)
            ON CONFLICT (attacker) DO UPDATE SET defender = excluded.defender, base_cost = excluded.base_cost,
                win = excluded.win, loss = excluded.loss
            """, ("$a", attacker), ("$d", view.Defender), ("$c", view.BaseCost), ("$w", view.Win), ("$l", view.Loss));
    }

    public static View? FindView(Database db, string attacker)
    {
        return db.Query("SELECT defender, base_cost, win, loss FROM match_views WHERE attacker = $a",
            r => new View(r.GetString(0), r.GetInt32(1), r.GetInt32(2), r.GetInt32(3)), ("$a", attacker)).SingleOrDefault();
    }

    public static Match? Find(Database db, string attacker)
    {
        return db.Query("SELECT defender, base_cost, win, loss, spent, troops, started, settled, result FROM matches WHERE attacker = $a",
            r => new Match(r.GetString(0), r.GetInt32(1), r.GetInt32(2), r.GetInt32(3), r.GetInt32(4), r.GetString(5),
                Time(r.GetString(6)), r.GetInt32(7) != 0,
                r.GetString(8)), ("$a", attacker)).SingleOrDefault();
    }

    /// <summary>The attacker's match that is started and not settled, unless it went stale.</summary>
    public static Match? FindOpen(Database db, string attacker, DateTime now) =>
        Find(db, attacker) is { Settled: false } m && now - m.Started < StaleAfter ? m : null;

    /// <summary>The attacker's open match while its clock runs (drops are paid), or null.</summary>
    public static Match? FindRunning(Database db, string attacker, DateTime now) =>
        FindOpen(db, attacker, now) is { } m && (now - m.Started).TotalSeconds < SettlementBound.MatchSeconds ? m : null;

    /// <summary>Opens a match from the view, which is used up; the attacker's earlier match and drops go.</summary>
    public static void Open(Database db, string attacker, View view, DateTime now)
    {
        db.Execute("DELETE FROM match_views WHERE attacker = $a", ("$a", attacker));
        db.Execute("DELETE FROM matches WHERE attacker = $a", ("$a", attacker));
        db.Execute("DELETE FROM match_drops WHERE attacker = $a", ("$a", attacker));
        db.Execute("""
            INSERT INTO matches (attacker, defender, base_cost, win, loss, spent, troops, started, settled, result)
            VALUES ($a, $d, $c, $w, $l, 0, '', $t, 0, '')
            """, ("$a", attacker), ("$d", view.Defender), ("$c", view.BaseCost), ("$w", view.Win), ("$l", view.Loss),
            ("$t", Stamp(now)));
    }

    /// <summary>Adds a paid drop: its cost to the spent total, its troop to the troops used (five places at most), its figures to the drops.</summary>
    public static void AddDrop(Database db, string attacker, Players.StoredItem troop, int cost, DateTime now)
    {
        var match = Find(db, attacker)!;
        var troopId = int.Parse(troop.ItemId, CultureInfo.InvariantCulture);
        var troops = TroopList(match.Troops);
        if (!troops.Contains(troopId) && troops.Count < 5) troops.Add(troopId);
        db.Execute("UPDATE matches SET spent = spent + $c, troops = $t WHERE attacker = $a",
            ("$c", cost), ("$t", string.Join(",", troops.Select(t => t.ToString(CultureInfo.InvariantCulture)))), ("$a", attacker));
        db.Execute("""
            INSERT INTO match_drops (attacker, seq, troop_id, troop_class, dam, dropped)
            VALUES ($a, (SELECT COALESCE(MAX(seq), 0) + 1 FROM match_drops WHERE attacker = $a), $id, $cl, $dam, $t)
            """, ("$a", attacker), ("$id", troopId), ("$cl", troop.ItemClass), ("$dam", troop.IntData("dam")), ("$t", Stamp(now)));
    }

    /// <summary>The drops of the attacker's current match, in the order they were charged.</summary>
    public static List<DropRecord> Drops(Database db, string attacker)
    {
        return db.Query("SELECT troop_id, troop_class, dam, dropped FROM match_drops WHERE attacker = $a ORDER BY seq",
            r => new DropRecord(r.GetInt32(0), r.GetString(1), r.GetInt32(2), Time(r.GetString(3))), ("$a", attacker));
    }

    public static void Settle(Database db, string attacker, string resultJson) =>
        db.Execute("UPDATE matches SET settled = 1, result = $r WHERE attacker = $a", ("$r", resultJson), ("$a", attacker));

    private static string Stamp(DateTime t) => t.ToString("O", CultureInfo.InvariantCulture);

    private static DateTime Time(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);

    public static List<int> TroopList(string text) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(t => int.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0)
            .Where(n => n > 0).ToList();
}
