using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Players;

/// <summary>
/// Every change of a balance, written in the transaction that makes it: a balance always
/// equals the sum of its grants, so an audit finds any update that was lost or made twice.
/// </summary>
public static class BalanceGrants
{
    public static void EnsureTables(Database db)
    {
        db.CreateTables("""
            CREATE TABLE IF NOT EXISTS balance_grants (
                player_id TEXT NOT NULL, code TEXT NOT NULL, delta INTEGER NOT NULL);
            CREATE INDEX IF NOT EXISTS balance_grants_by_player ON balance_grants (player_id, code)
            """);
        // Balances from before the ledger open it, once.
        if (db.Text("SELECT value FROM meta WHERE key = 'grants'") != null) return;
        db.Execute("INSERT INTO balance_grants (player_id, code, delta) SELECT player_id, code, amount FROM currencies WHERE amount <> 0");
        db.Execute("INSERT INTO meta (key, value) VALUES ('grants', '1')");
    }

    public static void Note(Database db, string playerId, string code, long delta)
    {
        if (delta != 0)
            db.Execute("INSERT INTO balance_grants (player_id, code, delta) VALUES ($p, $c, $d)", ("$p", playerId), ("$c", code), ("$d", delta));
    }

    /// <summary>The balances that differ from the sum of their grants (none, when nothing was lost).</summary>
    public static List<(string Player, string Code, long Amount, long Granted)> Mismatches(Database db) =>
        db.Query("""
            SELECT c.player_id, c.code, c.amount, CAST(COALESCE(SUM(g.delta), 0) AS BIGINT)
            FROM currencies c LEFT JOIN balance_grants g ON g.player_id = c.player_id AND g.code = c.code
            GROUP BY c.player_id, c.code, c.amount
            HAVING c.amount <> COALESCE(SUM(g.delta), 0)
            """, r => (r.GetString(0), r.GetString(1), r.GetInt64(2), r.GetInt64(3)));
}
