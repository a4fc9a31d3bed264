using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Economy;

/// <summary>Opening the shop, the balances and the reward score, the shop's error panel and the clean-up of its effects.</summary>
public sealed partial class Shop
{
    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Initiate()
    {
        if (!VideoAdvertService.IsReady()) VideoAdvertService.Initialize(gameId, testMode);
        ShowHeader();
        if (CoinCatalog.Count == 0)
        {
            GetCoinItems();
            Show(ProcessingObj, true);
        }
        UpdateCurrency();
        LoadReferralPanel();
        LoadDailyRewardsPanel();
        LoadEpicChestPanel();
        // The reward follows the core level, which may have risen since the panel was filled.
        LoadAdViewPanel();
    }

    public void UpdateCurrency() => BackendClient.GetUserInventory(new EmptyRequest(), OpUpdateCurrency, ShowShopError);

    public void OpUpdateCurrency(InventoryResult result)
    {
        CopyBalances(result.VirtualCurrency, AllCodes);
        ShowScore();
        foreach (var option in RewardOptions)
            if (option) option.interactable = RewardScore >= ShopPrices.DailyScoreNeeded;
        ShowHeader();
    }

    /// <summary>Every balance and counter the shop keeps, by currency code.</summary>
    private static readonly string[] AllCodes =
    {
        CurrencyCodes.Coins, CurrencyCodes.DataBlocks, CurrencyCodes.Gems, CurrencyCodes.RewardScore, CurrencyCodes.ChestReward,
        CurrencyCodes.EpicChestReward, CurrencyCodes.CoinReward, CurrencyCodes.GemReward, CurrencyCodes.DbReward,
    };

    /// <summary>The balances a reward answer carries.</summary>
    private static readonly string[] RewardCodes =
        { CurrencyCodes.Coins, CurrencyCodes.DataBlocks, CurrencyCodes.Gems, CurrencyCodes.RewardScore };

    /// <summary>Copies the codes the answer holds; a code it lacks keeps its value.</summary>
    private void CopyBalances(IReadOnlyDictionary<string, int>? map, IReadOnlyCollection<string> codes)
    {
        if (map == null) return;
        GameManager.StoreBalances(map, codes);
        if (codes.Contains(CurrencyCodes.RewardScore) && map.TryGetValue(CurrencyCodes.RewardScore, out var score)) RewardScore = score;
    }

    /// <summary>Balances of a reward answer, then the score, its options' fills and the header.</summary>
    private void TakeRewardBalances(IReadOnlyDictionary<string, int>? map)
    {
        CopyBalances(map, RewardCodes);
        ShowScore();
        if (RewardScore >= ShopPrices.DailyScoreNeeded) FillOptions(RewardScore / (float)ShopPrices.DailyScoreNeeded);
        ShowHeader();
    }

    private void ShowScore()
    {
        SetText(RewardScoreText, N(RewardScore) + "/" + N(ShopPrices.DailyScoreNeeded));
        if (RewardScoreBar) RewardScoreBar!.value = RewardScore / (float)ShopPrices.DailyScoreNeeded;
    }

    private void FillOptions(float fill)
    {
        foreach (var option in RewardOptions)
        {
            if (!option || option.transform.childCount == 0) continue;
            if (option.transform.GetChild(0).gameObject.GetComponent<Image>() is { } image) image.fillAmount = fill;
        }
    }

    /// <summary>The shop's coins and gems, and the home view's top bar that every screen shows.</summary>
    private void ShowHeader()
    {
        SetText(CoinsCount, N(GameManager.Coins));
        SetText(BoostCount, N(GameManager.Gems));
        BaseHooks.UpdateCurrency?.Invoke();
    }

    public void ShowShopError(BackendError error)
    {
        Log.Error(error.Report);
        Show(ProcessingObj, false);
        Show(ErrorPanel, true);
        SetText(ErrorTitle, "OH SNAP!");
        SetText(ErrorText, error.Message);
        Notify(NotificationKinds.Error, "OOPS", "Something went wrong! :(");
        HideReferrerMarks();
    }

    public void Disable()
    {
        Show(CoinReturnEffect, false);
        Show(BoostResturnEffect, false);
        Show(DbAddedBadge, false);
        HideReferrerMarks();
    }

    /// <summary>Shows a return effect with its text and hides it (with the others) 4 s later.</summary>
    private void ShowEffect(GameObject? effect, Text? label, string text)
    {
        SetText(label, text);
        Show(effect, true);
        Invoke(nameof(Disable), 4f);
    }

    private void HideReferrerMarks()
    {
        Show(CheckingReferrerObject, false);
        Show(ValidReferrerId, false);
        Show(InvalidReferrerId, false);
    }

    // Small helpers shared by the partial files.

    private static GameManager? Hub => GameManager.Instance is { } g && g ? g : null;

    /// <summary>The core level, at least 1.</summary>
    private static int CoreLevel => Math.Max(1, BaseHooks.PlayerCoreLevel());

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static void SetText(Text? text, string value)
    {
        if (text) text!.text = value;
    }

    private static void Cloud(string name, object? parameter, Action<CloudCallResult> ok, Action<BackendError> err) =>
        BackendClient.ExecuteCloudScript(new CloudCallRequest { FunctionName = name, FunctionParameter = parameter, GeneratePlayStreamEvent = true },
            ok, err);

    /// <summary>A toast through the session hub; logged when the hub cannot show one.</summary>
    private static void Notify(int kind, string title, string message)
    {
        if (Hub is { } hub) hub.ShowNotification(kind, title, message);
        else Log.Info($"{title}: {message}");
    }

    /// <summary>The effect sounds on the hub's object (or the object the scene names for it).</summary>
    private BtnFx? Fx()
    {
        var go = GameManagerObj ? GameManagerObj : Hub?.gameObject;
        return go ? go!.GetComponent<BtnFx>() : null;
    }

    /// <summary>A new inventory from an answer: the session's, and the loader's tables sorted from it.</summary>
    private static void TakeInventory(List<InventoryItem>? inventory)
    {
        if (inventory == null || inventory.Count == 0) return;
        GameManager.UserInventory = inventory;
        SessionHooks.LoadUserInventory?.Invoke();
    }
}
