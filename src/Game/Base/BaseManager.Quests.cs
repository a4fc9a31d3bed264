/*
 * Refreshes the quest tiles and hands over quest rewards, both working on the balances kept in
 * GameManager. A refresh asks for the inventory, stores its counters and then fills the tiles from
 * the hub's quest string. A claim keeps its id in CurrQuestId and sends the cloud call; the answer
 * handler reads that field back to choose the epic-chest, currency or chest path. Currency answers
 * carry new balances, so the amount won is worked out against the old ones.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

/// <summary>Quest counters, tiles and reward claims.</summary>
public sealed partial class BaseManager
{
    /// <summary>The answer record of "ClaimQuestReward".</summary>
    public sealed class QuestReward
    {
        public string Status = "";
        public string Type = "";
        public InventoryItem? Chest;
        public string? ChestData;
        /// <summary>
        /// Balances after the claim, not the amounts won; Gain turns them into amounts.
        /// </summary>
        public Dictionary<string, int>? UserCurrency;
    }

    public void UpdateQuestPanel() => BackendClient.GetUserInventory(new EmptyRequest(), OnUpdateQuestCurr, OnApiError);

    public void OnUpdateQuestCurr(InventoryResult result)
    {
        CopyCounters(result.VirtualCurrency);
        UpdateCurrency();
        LoadQuestsPanel();
    }

    /// <summary>Copies the balances and quest counters the map holds; codes it lacks keep their value.</summary>
    public static void CopyCounters(Dictionary<string, int> map) => GameManager.StoreBalances(map, CounterCodes);

    // The quest table's counters leave out the epic-chest trophy counter, which only a refresh brings.
    private static readonly string[] CounterCodes =
    {
        CurrencyCodes.Coins, CurrencyCodes.DataBlocks, CurrencyCodes.Gems, CurrencyCodes.ChestReward,
        CurrencyCodes.EpicChestReward, CurrencyCodes.CoinReward, CurrencyCodes.GemReward, CurrencyCodes.DbReward,
    };

    /// <summary>
    /// CurrencyReward stores just these three, so a currency claim leaves the quest counters as
    /// they were.
    /// </summary>
    private static readonly string[] WalletCodes = { CurrencyCodes.Coins, CurrencyCodes.Gems, CurrencyCodes.DataBlocks };

    public void LoadQuestsPanel()
    {
        var questStr = Hub?.QuestStr ?? "";
        if (questStr.Length == 0) return;
        var entries = QuestEntry.ParseList(questStr);
        // Tiles and entries pair by position, and the shorter list ends the loop. A null entry
        // still uses up its place, so later entries do not slide onto the wrong tile. Initiate
        // runs once the tile's fields are set.
        for (var i = 0; i < Quests.Count && i < entries.Count; i++)
        {
            if (entries[i] is not { } e || !Quests[i]) continue;
            Quests[i].QuestId = e.QuestId;
            Quests[i].MaxValue = e.MaxValue;
            Quests[i].RewardValue = e.RewardValue;
            Quests[i].Initiate();
        }
    }

    public void ClaimQuestReward(int id)
    {
        // Set before sending, because the answer is routed by this field and not by an id of its
        // own.
        CurrQuestId = id;
        Cloud("ClaimQuestReward", new Dictionary<string, object> { ["questid"] = id }, OnQuestRewardClaimed, OnApiError);
        Show(ProcessingObj, true);
    }

    /// <summary>The gain of a balance the answer gives; null when the answer lacks that currency.</summary>
    public static int? Gain(Dictionary<string, int>? balances, string code, int before) =>
        balances != null && balances.TryGetValue(code, out var after) ? after - before : null;

    public void OnQuestRewardClaimed(CloudCallResult result)
    {
        Show(ProcessingObj, false);
        var answer = result.Read<QuestReward>();
        // Any other status ends here, with the overlay already hidden and no balance stored.
        if (answer.Status != StatusCodes.Ok) return;
        switch (CurrQuestId)
        {
            case 0:
                EpicChestHandOver(result, answer.Type);
                break;
            case 1:
                // The old balance is read as an argument, before CurrencyReward overwrites
                // GameManager.Coins; read after that, the gain would come out as 0.
                CurrencyReward(answer.UserCurrency, "MM", GameManager.Coins, CoinReturnEffect, CoinReturnValue, "Coins!");
                break;
            case 2:
                CurrencyReward(answer.UserCurrency, "GM", GameManager.Gems, BoostResturnEffect, BoostReturnValue, "Boosts!");
                break;
            case 3:
                ChestPlaced(answer);
                break;
            case 4:
                CurrencyReward(answer.UserCurrency, "DB", GameManager.DataBlocks, DbAddedBadge, DbReturnValue, null);
                break;
        }
    }

    /// <summary>
    /// With 100 coins before and 150 in the answer, the gain is 50 and the effect shows "+50". The
    /// balances are stored even when this code is missing from them, so the other currencies still
    /// update. A null word skips the notification.
    /// </summary>
    private void CurrencyReward(Dictionary<string, int>? balances, string code, int before, GameObject? effect, Text? value, string? word)
    {
        var g = Gain(balances, code, before);
        if (balances != null) CopyBalances(balances);
        UpdateCurrency();
        if (g == null)
        {
            // Without the new balance there is no gain to show.
            Log.Warning($"ClaimQuestReward: the answer has no {code} balance");
            return;
        }
        Show(effect, true);
        SetText(value, "+" + S(g.Value));
        Invoke(nameof(StopEffect), 4f);
        if (word != null) Notify(NotificationKinds.Normal, "QUEST_REWARDS", "You just received " + S(g.Value) + word);
    }

    private static void CopyBalances(Dictionary<string, int> balances) => GameManager.StoreBalances(balances, WalletCodes);

    private void ChestPlaced(QuestReward answer)
    {
        // An absent chest or an empty item id is reported as no free slot, and the stored chest
        // data stays untouched.
        if (answer.Chest == null || answer.Chest.ItemId.Length == 0)
        {
            Notify(NotificationKinds.Normal, "QUEST_REWARDS", "All chests slots are filled!");
            return;
        }
        if (answer.ChestData != null) GameManager.UserChestData = answer.ChestData;
        Log.Info("CHEST_DATA: " + answer.ChestData);
        var parts = answer.Chest.ItemId.Split('_');
        // The number after the first underscore picks the art: "chest_3" gives 3, which under
        // catalog version "5" selects sprite 3. Without a number there k is 0, and the art keeps
        // its current sprite.
        var k = parts.Length > 1 && int.TryParse(parts[1], out var n) ? n : 0;
        Show(ChestReturnEffect, true);
        var word = "";
        if (answer.Chest.CatalogVersion == "4")
        {
            if (k is 1 or 2) SetSprite(ChestReturnArt, ChestTypeSprites, 0);
            if (k is 3 or 4) SetSprite(ChestReturnArt, ChestTypeSprites, 1);
            SetText(ChestReturnType, "BUILD CHEST");
            word = "Build";
        }
        else if (answer.Chest.CatalogVersion == "5")
        {
            if (k is 1 or 2) SetSprite(ChestReturnArt, ChestTypeSprites, 2);
            if (k is 3 or 4) SetSprite(ChestReturnArt, ChestTypeSprites, 3);
            SetText(ChestReturnType, "TROOP CHEST");
            word = "Troop";
        }
        Invoke(nameof(StopEffect), 4f);
        Notify(NotificationKinds.Normal, "QUEST_REWARDS", "You just received a " + word + "Chest!");
        LoadChestData();
    }
}
