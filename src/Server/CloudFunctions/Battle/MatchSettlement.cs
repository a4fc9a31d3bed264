using System.Globalization;
using CoreIsles.Server.Catalog;
using CoreIsles.Server.CloudFunctions.Economy;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.CloudFunctions.Battle;

/// <summary>The parts of a settlement that touch both players: statistics, battle logs, the chest.</summary>
public static class MatchSettlement
{
    public static void UpdateStatistics(Database db, MatchOutcome o)
    {
        var attacker = o.Attacker;
        var defender = o.Match.Defender;
        void Add(string player, string name, long amount) =>
            Statistics.Set(db, player, name, Math.Max(0, Statistics.Get(db, player, name) + amount));

        Add(attacker, "Matches", 1);
        Add(defender, "Matches", 1);
        Add(attacker, "LootDb", o.Loot);
        Add(attacker, "Xp", o.Won ? 20 + 10 * o.Stars : 5);
        if (o.CoreDestroyed) Add(attacker, "CoresDestroyed", 1);
        if (o.Stars == 3)
        {
            Add(attacker, "ThreeStars", 1);
            if (o.Won) Add(attacker, "ThreeStarWins", 1);
        }
        if (o.Won)
        {
            Add(attacker, "Wins", 1);
            Add(attacker, "Trophies", o.WinTrophy);
            Add(defender, "Defeats", 1);
            Add(defender, "Trophies", -o.WinTrophy);
            Tournaments.Raise(db, attacker, o.WinTrophy);
        }
        else
        {
            Add(attacker, "Defeats", 1);
            Add(attacker, "Trophies", -o.DefeatTrophy);
            Add(defender, "Wins", 1);
            Add(defender, "Trophies", o.DefeatTrophy);
            Tournaments.Raise(db, defender, o.DefeatTrophy);
        }
    }

    /// <summary>Puts the match first in the attacker's "Attack" and the defender's "Defend" list (three places).</summary>
    public static void AppendLogs(Database db, MatchOutcome o)
    {
        var attackerName = Accounts.DisplayName(db, o.Attacker) ?? "";
        var defenderName = Accounts.DisplayName(db, o.Match.Defender) ?? "";
        var troops = MatchStore.TroopList(o.Match.Troops);
        while (troops.Count < 5) troops.Add(0);
        var used = string.Join("$", troops.Select(t => t.ToString(CultureInfo.InvariantCulture)));
        var rating = $"{o.Match.BaseCost}${o.Stars}${o.Loot}";
        var stamp = Timestamps.Log(o.Now);
        var attackRecord = $"{o.Match.Defender}|{Clean(defenderName)}|{used}|{rating}|{o.WinTrophy}|{o.DefeatTrophy}|{stamp}";
        var defendRecord = $"{o.Attacker}|{Clean(attackerName)}|{used}|{rating}|{o.DefeatTrophy}|{o.WinTrophy}|{stamp}";
        Prepend(db, o.Attacker, "attack_log", attackRecord);
        Prepend(db, o.Match.Defender, "defend_log", defendRecord);
    }

    public static string Prepend(string list, string record)
    {
        var places = list.Length == 0 ? new List<string>() : list.Split('%').ToList();
        places.Insert(0, record);
        while (places.Count < 3) places.Add("0");
        return string.Join("%", places.Take(3));
    }

    /// <summary>
    /// A won match puts a chest in the first free slot: its size follows the stars (4 for a full
    /// clear with the core), build and troop chests take turns by the attacker's match count.
    /// </summary>
    public static StoredItem? GrantChest(Database db, CatalogData catalog, string attacker, int stars, bool coreDown)
    {
        var size = stars == 3 && coreDown ? 4 : Math.Clamp(stars, 1, 3);
        var build = Statistics.Get(db, attacker, "Matches") % 2 == 0;
        return SlotChests.Put(db, catalog, attacker, build ? ChestRewards.BuildChests : ChestRewards.TroopChests, size);
    }

    private static void Prepend(Database db, string player, string column, string record)
    {
        var list = db.Text($"SELECT {column} FROM players WHERE id = $id", ("$id", player)) ?? "";
        db.Execute($"UPDATE players SET {column} = $l WHERE id = $id", ("$l", Prepend(list, record)), ("$id", player));
    }

    /// <summary>Names are the players' own texts; keep the record's separators out of them.</summary>
    private static string Clean(string name) => name.Replace("|", "").Replace("%", "").Replace("$", "");
}
