/*
 * Keeps one balance per player and currency code and pairs every change with a ledger row. Set,
 * Add and Spend read the stored balance, then pass old and new amounts to Write, which notes the
 * difference and stores the new amount. No transaction is opened here, so the read and both writes
 * rely on the caller's to stay together.
 */
using System.Text.Json.Nodes;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Players;

/// <summary>Virtual-currency balances.</summary>
public static class Currencies
{
    /// <summary>Every code a player holds, in this order.</summary>
    public static readonly string[] Codes = { "MM", "DB", "GM", "RW", "CH", "EC", "ET", "CR", "GR", "DR" };

    public static long Get(Database db, string playerId, string code) =>
        db.Long("SELECT amount FROM currencies WHERE player_id = $p AND code = $c", ("$p", playerId), ("$c", code));

    /// <summary>Sets the balance; the change is noted as a grant.</summary>
    public static void Set(Database db, string playerId, string code, long amount) =>
        Write(db, playerId, code, Get(db, playerId, code), amount);

    public static void Add(Database db, string playerId, string code, long amount)
    {
        var balance = Get(db, playerId, code);
        // The amount is added with its sign and without a check, so a negative one lowers the
        // balance.
        Write(db, playerId, code, balance, balance + amount);
    }

    /// <summary>Takes <paramref name="amount"/>, or refuses with 1009 when the balance is short.</summary>
    public static void Spend(Database db, string playerId, string code, long amount)
    {
        var balance = Get(db, playerId, code);
        // A negative price is refused too, since subtracting it would raise the balance; a price
        // equal to the balance passes and leaves 0.
        if (amount < 0 || balance < amount)
            throw new ServerError(ErrorCodes.InsufficientFunds, $"the {code} balance is {balance}, the price {amount}");
        Write(db, playerId, code, balance, balance - amount);
    }

    /// <summary>Stores the new balance of one whose stored balance the caller has just read.</summary>
    private static void Write(Database db, string playerId, string code, long balance, long amount)
    {
        // Going from 100 to 70 notes -30; an unchanged balance notes nothing.
        BalanceGrants.Note(db, playerId, code, amount - balance);
        db.Execute("""
            INSERT INTO currencies (player_id, code, amount) VALUES ($p, $c, $a)
            ON CONFLICT (player_id, code) DO UPDATE SET amount = excluded.amount
            """, ("$p", playerId), ("$c", code), ("$a", amount));
    }


    public static JsonObject Json(Database db, string playerId)
    {
        var held = db.Query("SELECT code, amount FROM currencies WHERE player_id = $p",
            r => (r.GetString(0), r.GetInt64(1)), ("$p", playerId)).ToDictionary(x => x.Item1, x => x.Item2);
        var map = new JsonObject();
        // A code without a row is sent as 0; codes outside the list follow after these.
        foreach (var code in Codes) map[code] = held.GetValueOrDefault(code);
        foreach (var (code, amount) in held)
            if (!map.ContainsKey(code)) map[code] = amount;
        return map;
    }
}
