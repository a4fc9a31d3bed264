using System.Globalization;
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Economy;

/// <summary>
/// One chest in a slot: its picture, kind, level and reward count, and while it unlocks the
/// countdown with its bar and the gem price of finishing at once. Keyed by the chest's
/// instance id, so two chests of one kind and size are two cards.
/// </summary>
public sealed class ChestCard : Component
{
    public const string BuildDescription = "Build chest. Contains three reward cards! An item card, and two resource cards";
    public const string TroopDescription = "Troop chest. Contains three reward cards! An item card, and two resource cards";

    public InventoryItem? Data;
    public CatalogEntry? CatalogData;
    public bool isUnlocking;
    public string description = "";
    public int DropTablesCount;
    public int CurrencyContentCount;
    public Dictionary<string, uint> CurrencyAmounts = new();
    public string ChestId = "";
    public string ChestInstanceId = "";
    public string ChestType = "";
    public string ChestCatalogId = "";
    public int ChestLvl;
    public int RewardsCount;
    public string UnlockTime = "";
    public float UnlockfillAmount;
    public TimeSpan UnlockTimeLeft;

    /// <summary>How far a selected card rises in its slot.</summary>
    public float SelectLift = 8f;

    /// <summary>The screen the card belongs to (its clock, its selection).</summary>
    public ChestManager? Manager;

    // Display objects.
    public Slider? UnlockProgressBar;
    public Image? UnlockProgressFill;
    public List<Sprite> UnlockProgressFillSprites = new();
    public Image? LevelBadge;
    public List<Sprite> LvlBadgeSprites = new();
    public Text? UnlockTimerText;
    public GameObject? SelectMarker;
    public Image? Art;
    public Text? UnlockCostText;
    public Text? ChestLevelText;
    public Text? ChestTypeText;
    public List<GameObject> ChestTypes = new();

    /// <summary>The size number after the item id's first "_" (1-2 small, 3-4 large), 0 when there is none.</summary>
    public static int SizeOf(string itemId)
    {
        var parts = itemId.Split('_');
        return parts.Length > 1 && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    /// <summary>Picture index in the session's chest sprites: build 0/1, troop 2/3 by small/large; -1 for another size.</summary>
    public static int PictureOf(string catalog, int size) => size switch
    {
        1 or 2 => catalog == CatalogVersions.TroopChests ? 2 : 0,
        3 or 4 => catalog == CatalogVersions.TroopChests ? 3 : 1,
        _ => -1,
    };

    public void Initiate()
    {
        var container = CatalogData?.Container;
        DropTablesCount = container?.ResultTableCount ?? 0;
        CurrencyAmounts = container != null ? new Dictionary<string, uint>(container.VirtualCurrencyContents) : new();
        CurrencyContentCount = CurrencyAmounts.Count;
        RewardsCount = DropTablesCount + CurrencyContentCount;
        if (Data != null)
        {
            ChestId = Data.ItemId;
            ChestInstanceId = Data.ItemInstanceId;
            ChestCatalogId = Data.CatalogVersion;
        }
        ChestLvl = ChestManager.CoreLevel();

        var troop = ChestCatalogId == CatalogVersions.TroopChests;
        var known = troop || ChestCatalogId == CatalogVersions.BuildChests;
        ChestType = !known ? "CHEST" : troop ? "TROOP CHEST" : "BUILD CHEST";
        description = !known ? "" : troop ? TroopDescription : BuildDescription;
        var picture = PictureOf(ChestCatalogId, SizeOf(ChestId));
        var sprites = GameManager.Instance?.ChestSprites;
        if (Art && sprites != null && picture >= 0 && picture < sprites.Count) Art!.sprite = sprites[picture];
        for (var i = 0; i < ChestTypes.Count; i++)
            if (ChestTypes[i]) ChestTypes[i].SetActive(known && i == (troop ? 1 : 0));
        SetText(ChestLevelText, ChestLvl.ToString(CultureInfo.InvariantCulture));
        SetText(ChestTypeText, ChestType);

        // One countdown per card, however often the screen loads.
        CancelInvoke(nameof(Timer));
        if (isUnlocking)
        {
            if (UnlockTimerText) UnlockTimerText!.gameObject.SetActive(true);
            Timer();
            SetText(UnlockCostText, UnlockfillAmount >= 1f ? "--" : ChestManager.RequiredGems(UnlockTimeLeft).ToString(CultureInfo.InvariantCulture));
            if (UnlockfillAmount < 1f) InvokeRepeating(nameof(Timer), 1f, 1f);
        }
        else
        {
            if (UnlockTimerText) UnlockTimerText!.gameObject.SetActive(false);
            SetText(UnlockCostText, "--");
            UnlockTime = "";
            UnlockfillAmount = 0f;
            ShowProgress(0f, done: false);
        }
    }

    /// <summary>The countdown tick: the time left by the server's clock, or the ready look once it is reached.</summary>
    public void Timer()
    {
        var slots = ChestSlotString.Parse(GameManager.UserChestData);
        if (slots.UnlockSlotId == 0) return;
        var now = Manager ? Manager!.ServerNow() : Clock.UtcNow;
        var tick = ChestTimes.Countdown(slots.Start, slots.Finish, now);
        if (ChestManager.DebugLines)
        {
            Log.Info("FINISH: " + slots.Finish);
            Log.Info("CURR: " + now.ToString("o", CultureInfo.InvariantCulture));
        }
        if (tick.IsReady)
        {
            TimerComplete();
            Log.Info("CHEST UNLOCK DONE!");
            UnlockTime = "--:--";
            UnlockfillAmount = 1f;
            UnlockTimeLeft = TimeSpan.Zero;
            // The panel shows the open button at once rather than at its own next refresh.
            if (Manager && Manager!.UnlockInstanceId == ChestInstanceId && Manager.IsInvoking(nameof(ChestManager.Timer))) Manager.Timer();
        }
        else
        {
            UnlockfillAmount = tick.Fill;
            UnlockTimeLeft = tick.Left;
            UnlockTime = ChestTimes.TimeLeftText(tick.Left);
            ShowProgress(tick.Fill, done: false);
        }
        SetText(UnlockTimerText, UnlockTime);
    }

    public void TimerComplete()
    {
        CancelInvoke(nameof(Timer));
        if (UnlockTimerText) UnlockTimerText!.gameObject.SetActive(false);
        SetText(UnlockCostText, "--");
        ShowProgress(1f, done: true);
    }

    /// <summary>Normalises a time of the unlock record (empty when it does not read).</summary>
    public static string GetDateString(string text) => ChestTimes.GetDateString(text) ?? "";

    public void Select()
    {
        if (SelectMarker) SelectMarker!.SetActive(true);
        Lift(SelectLift);
    }

    public void UnSelect()
    {
        if (SelectMarker) SelectMarker!.SetActive(false);
        Lift(0f);
    }

    /// <summary>A tap on the card shows its chest.</summary>
    public void CardClick()
    {
        if (Manager) Manager!.CardClicked(this);
    }

    private void Lift(float y)
    {
        if (transform is RectTransform rt) rt.anchoredPosition = new Vector2(0f, y);
    }

    private void ShowProgress(float fill, bool done)
    {
        if (UnlockProgressBar) UnlockProgressBar!.value = fill;
        var k = done ? 1 : 0;
        if (UnlockProgressFill && k < UnlockProgressFillSprites.Count) UnlockProgressFill!.sprite = UnlockProgressFillSprites[k];
        if (LevelBadge && k < LvlBadgeSprites.Count) LevelBadge!.sprite = LvlBadgeSprites[k];
    }

    private static void SetText(Text? text, string value)
    {
        if (text) text!.text = value;
    }
}
