/*
 * Holds the plain data shapes for the cloud answers of an attack. MatchStartReturn, for one, reads
 * its result as AttackBase, checks Status first and only then copies the opponent's fields into
 * the manager.
 */
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Battle;

public sealed partial class AttackManager
{
    /// <summary>The "GetMatchInfo" and "AttackUser" answer.</summary>
    public sealed class AttackBase
    {
        public string Status = "";
        public string PlayerId = "";
        public string PlayerName = "";
        public List<InventoryItem> PlayerInventory = new();
        public string BaseData = "";
        public string Army = "";
        /// <summary>
        /// Becomes TotaloppDb once a start is accepted.
        /// </summary>
        public int BaseCost;
        public int TrophyWins;
        public int TrophyLoss;
    }

    /// <summary>The "DropTroop" answer.</summary>
    public sealed class DropReturn
    {
        public string Status = "";
        /// <summary>
        /// Stays null unless the answer brings a troop, so check it before use.
        /// </summary>
        public InventoryItem? TroopData;
    }

    /// <summary>The "FinishMatch" answer; it carries no status.</summary>
    public sealed class FinishMatchReturn
    {
        public int Damage;
        public int WinTrophy;
        public int DefeatTrophy;
        public int Loot;
        public int UsedDB;
        public InventoryItem? Chest;
        public string ChestData = "";
        public int CoinBonus;
        public int DbBonus;
    }
}
