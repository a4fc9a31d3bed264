using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Economy;

/// <summary>The answer records of the chest screen's cloud functions.</summary>
public sealed partial class ChestManager
{
    /// <summary>The answer of "StartChestUnlock".</summary>
    public sealed class StartUnlockReturn
    {
        public string Status = "";
        public string ChestStr = "";
    }

    /// <summary>The answer of a chest opening ("UnlockBuildChest", "UnlockTroopChest") and of every epic chest.</summary>
    public sealed class OpenChestReturn
    {
        public string Status = "";

        /// <summary>The new chest-slot string; null when the answer has none.</summary>
        public string? Chest;

        public List<InventoryItem> Items = new();

        /// <summary>The currency rewards, in the answer's order.</summary>
        public Dictionary<string, int> Currency = new();

        public List<InventoryItem> Inventory = new();
        public Dictionary<string, int> UserCurrency = new();
    }
}
