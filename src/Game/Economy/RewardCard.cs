/*
 * Counts one chest reward up on its card and repeats each step on the chest manager's reward
 * panel. The kind flags, the data and the target must be set before Initiate, which draws the card
 * and schedules PointsCounter. Each tick moves BaseUpgPoints one nearer to UpgPoints or
 * CurrencyValue; at the target, Finish stops the timers and clears isShowing on the open chest.
 * FinishCount jumps straight to the target, called from Update on a held touch or from outside.
 * FinalShow puts the card in its last state, where ticks and touches are ignored.
 */
using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Cards;
using CoreIsles.Game.Session;
using CoreIsles.Game.Session.Feedback;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Economy;

/// <summary>
/// One revealed reward: a building or troop card counting from its old upgrade points to its
/// new ones, a new card, or a currency counting up to its amount. A held touch finishes the count.
/// </summary>
public sealed class RewardCard : Component
{
    public const float BuildDelay = 5f;
    /// <summary>
    /// Also the delay for currencies and for new cards of either kind; BuildDelay serves only
    /// buildings with points to count.
    /// </summary>
    public const float TroopDelay = 3f;
    public const float ItemStep = 0.05f;
    public const float CurrencyStep = 0.01f;

    /// <summary>Card name lines and side-panel names of "MM", "DB", "GM".</summary>
    public static readonly string[] CardNames = { "Coins", "Datablocks", "Boosts" };
    public static readonly string[] SidePanelNames = { "Coins", "DataBlocks", "Gems" };

    public InventoryItem? Data;
    public KeyValuePair<string, int> CurrencyData;
    /// <summary>
    /// CurrencyCard is tested first, and TroopCard counts only while BuildCard is false.
    /// </summary>
    public bool BuildCard, TroopCard, CurrencyCard;
    public bool isFinalSHow;
    public int CardId;
    public string CardName = "";
    public int CardLvl;
    /// <summary>
    /// The running count, for currencies too: it starts at the old points, or at 0 for a currency
    /// or new card.
    /// </summary>
    public int BaseUpgPoints;
    /// <summary>
    /// The total to reach, not the gain: with 12 old points and 20 here, the card counts eight
    /// steps. Zero or less marks a new card.
    /// </summary>
    public int UpgPoints;
    public string CurrencyCode = "";
    public int CurrencyValue;
    /// <summary>
    /// Stays false until the first PointsCounter tick or a FinishCount, so touches during the
    /// opening delay are ignored.
    /// </summary>
    public bool isCardInitialized;
    public ChestManager? Manager;

    // Display objects.
    public Image? CardFrame;
    public List<Sprite> FrameSprites = new();
    public Image? Art;
    public Text? NameText, LevelText, PointsText;
    public Slider? UpgradeBar;
    public Image? UpgradeBarFill;
    public List<Sprite> UpgradeBarFillSprites = new();
    public Image? LvlBadge;
    public List<Sprite> LvlBadgeSprites = new();
    public GameObject? UpgradePanel;
    public Text? UpgradePointsText;
    public Image? UpgradePanelArt;
    public List<Sprite> UpgradePanelArtSprites = new();

    private bool finished;

    /// <summary>An item card the player did not hold before.</summary>
    public bool IsNewCard => !CurrencyCard && UpgPoints <= 0;

    /// <summary>True until the count has reached its target.</summary>
    public bool IsCounting => !finished;

    public void Initiate()
    {
        var hub = GameManager.Instance;
        if (CurrencyCard)
        {
            BaseUpgPoints = 0;
            CurrencyCode = CurrencyData.Key;
            CurrencyValue = CurrencyData.Value;
            // An unlisted code gives k = -1: frame 0, the art left alone, the raw code as name,
            // and Finish at once instead of a count.
            var k = Array.IndexOf(ChestManager.ShownCurrencies, CurrencyCode);
            SetSprite(CardFrame, FrameSprites, k + 1);
            SetSprite(Art, hub?.CurrencySprites, k);
            CardName = CardNames.ElementAtOrDefault(k) ?? CurrencyCode;
            SetText(NameText, CardName);
            if (LvlBadge) LvlBadge!.gameObject.SetActive(false);
            ShowPoints("+ 0");
            if (k >= 0) InvokeRepeating(nameof(PointsCounter), TroopDelay, CurrencyStep);
            else Finish();
        }
        else
        {
            var troop = TroopCard && !BuildCard;
            CardId = ItemNumbers.Id(Data);
            CardName = Data?.DisplayName ?? "";
            SetSprite(CardFrame, FrameSprites, 0);
            SetSprite(Art, troop ? hub?.TroopSprites : hub?.BuildSprites, CardId - 1);
            if (UpgPoints > 0)
            {
                var cards = troop ? CatalogVersions.Troops : CatalogVersions.Buildings;
                // Level and points come from the inventory as it stands now, so Initiate has to
                // run before the reward is merged into it, or the count would begin at its target.
                var old = GameManager.UserInventory.LastOrDefault(i => i.CatalogVersion == cards && ItemNumbers.Id(i) == CardId);
                CardLvl = ItemNumbers.Int(old, "lvl");
                BaseUpgPoints = ItemNumbers.Int(old, "upg");
                InvokeRepeating(nameof(PointsCounter), troop ? TroopDelay : BuildDelay, ItemStep);
            }
            else
            {
                CardLvl = 1;
                BaseUpgPoints = 0;
                // A new card has nothing to count, so a single delayed call reveals it and
                // finishes.
                Invoke(nameof(PointsCounter), TroopDelay);
            }
            SetText(NameText, CardName);
            ShowBar();
        }
        SetText(LevelText, CardLvl.ToString(CultureInfo.InvariantCulture));
    }

    public void PointsCounter()
    {
        if (isFinalSHow) return;
        if (CurrencyCard)
        {
            ShowBar(full: true);
            // An amount of 0 skips the step, shows "+ 0" and finishes on this first tick.
            if (BaseUpgPoints < CurrencyValue)
            {
                BaseUpgPoints++;
                Manager?.ShowRewardInfo(ChestManager.RewardCurrency, CurrencyCode, 0, BaseUpgPoints, false, "");
            }
            ShowPoints("+ " + S(BaseUpgPoints));
            if (BaseUpgPoints >= CurrencyValue) Finish();
        }
        else if (UpgPoints > 0)
        {
            // Old points already at or above the target stay as they are, and the card finishes on
            // this tick.
            if (BaseUpgPoints < UpgPoints) BaseUpgPoints++;
            ShowBar();
            Manager?.ShowRewardInfo(ChestManager.RewardItem, CardName, CardLvl, BaseUpgPoints, false, Kind);
            if (BaseUpgPoints >= UpgPoints) Finish();
        }
        else
        {
            if (UpgradeBar) UpgradeBar!.value = 0f;
            Manager?.ShowRewardInfo(ChestManager.RewardItem, CardName, CardLvl, 0, true, Kind);
            Finish();
        }
        isCardInitialized = true;
    }

    /// <summary>Jumps the count to its target and ends it (the back key; a held touch for counting cards).</summary>
    public void FinishCount()
    {
        if (finished || isFinalSHow) return;
        if (CurrencyCard)
        {
            // Max keeps a count that is already past the target from dropping back.
            BaseUpgPoints = Math.Max(BaseUpgPoints, CurrencyValue);
            Manager?.ShowRewardInfo(ChestManager.RewardCurrency, CurrencyCode, 0, BaseUpgPoints, false, "");
            ShowPoints("+ " + S(BaseUpgPoints));
            ShowBar(full: true);
        }
        else if (UpgPoints > 0)
        {
            BaseUpgPoints = Math.Max(BaseUpgPoints, UpgPoints);
            Manager?.ShowRewardInfo(ChestManager.RewardItem, CardName, CardLvl, BaseUpgPoints, false, Kind);
            ShowBar();
        }
        else
        {
            Manager?.ShowRewardInfo(ChestManager.RewardItem, CardName, CardLvl, 0, true, Kind);
        }
        isCardInitialized = true;
        Finish();
    }

    /// <summary>The card's last face: the points or amount it brought.</summary>
    public void FinalShow()
    {
        isFinalSHow = true;
        CancelInvoke(nameof(PointsCounter));
        if (GetComponent<UIFly>() is { } fly && fly) fly.enabled = false;
        if (UpgradePanel) UpgradePanel!.SetActive(true);
        SetText(UpgradePointsText, "+ " + S(BaseUpgPoints));
        // Picture 0 is a building, 1 a troop, and currencies follow from 2 in ShownCurrencies
        // order; an unlisted code also gets 2.
        var art = CurrencyCard ? 2 + Math.Max(0, Array.IndexOf(ChestManager.ShownCurrencies, CurrencyCode)) : Kind == "troop" ? 1 : 0;
        SetSprite(UpgradePanelArt, UpgradePanelArtSprites, art);
    }

    protected override void Update()
    {
        if (!EngineInput.GetMouseButtonOrTap(0) || !isCardInitialized || isFinalSHow || finished) return;
        // Needs a positive target, so a touch does not cut short a new card, whose UpgPoints is 0
        // or less.
        if (CurrencyCard ? CurrencyValue > 0 && CurrencyValue >= BaseUpgPoints : UpgPoints > 0 && UpgPoints >= BaseUpgPoints) FinishCount();
    }

    private string Kind => TroopCard && !BuildCard ? "troop" : "build";

    private void Finish()
    {
        finished = true;
        var chest = Manager && Manager!.CurrentOpenChest ? Manager.CurrentOpenChest!.GetComponent<Chest>() : null;
        if (chest != null) chest.isShowing = false;
        // Without a name this drops all scheduled calls of the card, which is what ends the
        // repeating PointsCounter.
        CancelInvoke();
    }

    /// <summary>The points bar against the need of the card's level: full and green from the need on.</summary>
    private void ShowBar(bool full = false)
    {
        // Currency cards leave CardLvl at its default 0, so the level is raised to 1 for the
        // lookup.
        var need = CardRules.PointsNeeded(Math.Max(1, CardLvl));
        var ready = full || BaseUpgPoints >= need;
        // With a need of 20, 5 points fill 0.25 and 20 or more fill 1; the cast prevents integer
        // division, which would give 0.
        if (UpgradeBar) UpgradeBar!.value = ready ? 1f : (float)BaseUpgPoints / need;
        SetSprite(UpgradeBarFill, UpgradeBarFillSprites, ready ? 1 : 0);
        SetSprite(LvlBadge, LvlBadgeSprites, ready ? 1 : 0);
        // Currency cards keep their "+ n" text, as they have no need to show.
        if (!CurrencyCard) ShowPoints(S(BaseUpgPoints) + "/" + S(need));
    }

    private void ShowPoints(string text) => SetText(PointsText, text);

    private static string S(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static void SetText(Text? text, string value)
    {
        if (text) text!.text = value;
    }

    private static void SetSprite(Image? image, IReadOnlyList<Sprite>? list, int index)
    {
        // An index outside the list leaves the current sprite; Initiate relies on this for k = -1
        // and for a CardId of 0.
        if (image && list != null && index >= 0 && index < list.Count) image!.sprite = list[index];
    }
}
