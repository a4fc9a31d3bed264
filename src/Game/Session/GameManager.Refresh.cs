using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Session;

/// <summary>The whole-state refresh: "ServerInitiate" for a new account and "ServerUpdates".</summary>
public sealed partial class GameManager
{
    public const string ServerOutOfSync = "Server out of sync!";

    /// <summary>The "ServerUpdates" answer; every key is stored, an absent one as empty.</summary>
    public sealed class ServerUpdateObject
    {
        public string Army = "";
        public string Chests = "";
        public string BaseData = "";
        public string Attack = "";
        public string Defend = "";
        public Dictionary<string, int> UserCurrency = new();
        public List<InventoryItem> UserInventory = new();
        public List<PlayerStatistic> Stats = new();
    }

    /// <summary>Creates the new player's starting state, then refreshes with request 1.</summary>
    public void ServerInitiate()
    {
        BackendClient.ExecuteCloudScript(new CloudCallRequest { FunctionName = "ServerInitiate" },
            _ => ServerUpdate(1),
            e => OnLoadStepError(e, ServerOutOfSync, ServerInitiate));
    }

    /// <summary>
    /// The whole-state refresh. Each call's request code is queued, so a second refresh while one
    /// is in flight acts on each answer with the code of the request it answers.
    /// </summary>
    public void ServerUpdate(int i)
    {
        if (!isFirstLoadComplete)
        {
            var bar = SessionHooks.LoadProgressBar?.Invoke();
            var fill = bar && bar!.transform.childCount > 0 ? bar.transform.GetChild(0).gameObject.GetComponent<Image>() : null;
            if (fill != null) fill.fillAmount = 0.7f;
        }
        serverupdaterequest = i;
        serverUpdateRequests.Enqueue(i);
        if (i == 0) Fade(0);
        BackendClient.ExecuteCloudScript(new CloudCallRequest { FunctionName = "ServerUpdates" }, OnServerUpdate, OnServerUpdateError);
    }

    /// <summary>Stores the answer and acts on the request code of the call it answers.</summary>
    public void OnServerUpdate(CloudCallResult result)
    {
        var request = TakeRequestCode();
        Log.Info(result.FunctionResult);
        StoreServerUpdate(result.Read<ServerUpdateObject>());
        Log.Info("Coins: " + Coins);
        isHome = true;

        switch (request)
        {
            case 0:
                SessionHooks.LoadUserInventory?.Invoke();
                Fade(1);
                if (!isFirstLoadComplete) BaseLoaded();
                break;
            case 1:
                SessionHooks.LoadBase?.Invoke(0);
                break;
            case 2:
                SessionHooks.GoToScreen?.Invoke(4);
                break;
        }
    }

    /// <summary>A failed refresh: lifts the cover, shows "Server out of sync!" and offers to repeat it.</summary>
    public void OnServerUpdateError(BackendError error)
    {
        var request = TakeRequestCode();
        OnLoadStepError(error, ServerOutOfSync, () => ServerUpdate(request));
    }

    /// <summary>Copies the eight fields and the balance fields of the codes the map carries.</summary>
    public static void StoreServerUpdate(ServerUpdateObject answer)
    {
        UserTroopData = answer.Army;
        UserChestData = answer.Chests;
        UserBaseData = answer.BaseData;
        UserAttackData = answer.Attack;
        UserDefendData = answer.Defend;
        UserCurrency = answer.UserCurrency;
        UserInventory = answer.UserInventory;
        UserStatistics = answer.Stats;

        StoreBalances(answer.UserCurrency, BalanceCodes);
    }

    /// <summary>Every code that has a balance field of its own.</summary>
    public static readonly string[] BalanceCodes =
    {
        CurrencyCodes.Coins, CurrencyCodes.DataBlocks, CurrencyCodes.Gems,
        CurrencyCodes.ChestReward, CurrencyCodes.EpicChestReward, CurrencyCodes.EpicChestTrophyReward,
        CurrencyCodes.CoinReward, CurrencyCodes.GemReward, CurrencyCodes.DbReward,
    };

    /// <summary>Copies the balance of each listed code that the map holds; the others keep their value.</summary>
    public static void StoreBalances(IReadOnlyDictionary<string, int> map, IEnumerable<string> codes)
    {
        foreach (var code in codes)
            if (map.TryGetValue(code, out var value)) SetBalance(code, value);
    }

    private static void SetBalance(string code, int value)
    {
        switch (code)
        {
            case CurrencyCodes.Coins: Coins = value; break;
            case CurrencyCodes.DataBlocks: DataBlocks = value; break;
            case CurrencyCodes.Gems: Gems = value; break;
            case CurrencyCodes.ChestReward: ChestReward = value; break;
            case CurrencyCodes.EpicChestReward: EpicChestReward = value; break;
            case CurrencyCodes.EpicChestTrophyReward: EpicChestTrophyReward = value; break;
            case CurrencyCodes.CoinReward: CoinReward = value; break;
            case CurrencyCodes.GemReward: GemReward = value; break;
            case CurrencyCodes.DbReward: DbReward = value; break;
        }
    }

    /// <summary>Every static session field back to its start value (tests, a fresh run).</summary>
    internal static void ResetSession()
    {
        Instance = null;
        isHome = isVisiting = isAttacking = false;
        backendid = UserName = AvatarUrl = "";
        UserData = new();
        UserStatistics = new();
        UserInventory = new();
        UserCurrency = new();
        Coins = DataBlocks = Gems = 0;
        ChestReward = EpicChestReward = EpicChestTrophyReward = CoinReward = GemReward = DbReward = 0;
        UserChestData = UserTroopData = UserBaseData = UserAttackData = UserDefendData = "";
        VisitPlayerId = AttackPlayerId = "";
        VisitUserStatistics = new();
        VisitUserData = new();
        AttackUserStatistics = new();
        AttackUserData = new();
        NotificationTitle = NotificationDescription = "";
        NotificationExample.Instance = null;
    }

    /// <summary>The code of the oldest refresh in flight (answers come back in request order).</summary>
    private int TakeRequestCode() => serverUpdateRequests.Count > 0 ? serverUpdateRequests.Dequeue() : serverupdaterequest;

    private void Fade(int i)
    {
        var fade = FadeManager ? FadeManager!.GetComponent<FadeManager>() : null;
        fade?.Fade(i);
    }
}
