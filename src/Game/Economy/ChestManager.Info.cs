/*
 * Fills the chest screen's panel from SelectedCard, which the browsing code sets before it calls
 * LoadInfo. LoadInfo writes the texts, rewards and buttons once, and starts the repeating Timer
 * only when the selected card is the one named by UnlockInstanceId and is still counting down.
 * Timer computes no time itself: it copies the fill, text and time left that the card's own
 * countdown keeps in ChestCard. Both paths draw through the small helpers at the end, which skip
 * unassigned scene objects.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Economy;

/// <summary>The information panel of the shown chest, its unlock state and the counter explanations.</summary>
public sealed partial class ChestManager
{
    /// <summary>
    /// Positions in ChestUnlockButtons, so the scene's list must keep this order.
    /// </summary>
    public const int StartButton = 0;
    public const int FinishButton = 1;
    public const int OpenButton = 2;

    /// <summary>Gems to finish an unlock at once: 360 a whole day, else 15 a whole hour, else a quarter a minute from 4 minutes, else 1.</summary>
    public static int RequiredGems(TimeSpan left)
    {
        // Only the largest whole unit counts and the rest is dropped: 1 day 5 hours costs 360, and
        // 2 hours 50 minutes costs 30.
        if (left.Days >= 1) return 360 * left.Days;
        if (left.Hours >= 1) return 15 * left.Hours;
        // The cast rounds down, so 59 minutes give 14.75 and cost 14. Starting at 4 minutes keeps
        // the result at 1 or more.
        if (left.Minutes >= 4) return (int)(left.Minutes * 0.25);
        return 1;
    }

    public void LoadInfo()
    {
        var card = SelectedCard;
        if (card == null)
        {
            SetText(InfoTexts.ElementAtOrDefault(0), "--");
            SetText(InfoTexts.ElementAtOrDefault(1), "--");
            SetText(InfoTexts.ElementAtOrDefault(2), "0");
            SetText(InfoTexts.ElementAtOrDefault(3), "0");
            ShowButtons(start: true, startInteractable: false, finish: false, open: false);
            Show(InfoRewardPanel, false);
            // No chest, no progress: the bars do not keep the fill of a chest opened since.
            if (UnlockTimerBar) UnlockTimerBar!.value = 0f;
            if (UnlockTimerBar2) UnlockTimerBar2!.value = 0f;
            return;
        }
        SetText(InfoTexts.ElementAtOrDefault(0), card.ChestType);
        SetText(InfoTexts.ElementAtOrDefault(1), card.ChestType);
        // Stars light from level 200 on, so none does within the level cap.
        var s = card.ChestLvl / 10f;
        float[] marks = { 20, 40, 60, 80 };
        for (var i = 0; i < marks.Length; i++)
            if (s >= marks[i]) Show(Stars.ElementAtOrDefault(i), true);
        if (s >= 100) Show(Stars.ElementAtOrDefault(5), true);

        var estimate = ChestTimes.TimeLeftText(ChestTimes.UnlockEstimate(CoreLevel()));
        SetText(UnlockButtonTimerText, estimate);
        SetText(UnlockTimerBarText, estimate);
        SetText(UnlockTimerBarText2, estimate);
        SetSprite(TypeIcon, TypeSprites, card.ChestCatalogId == CatalogVersions.TroopChests ? 1 : 0);
        SetText(InfoTexts.ElementAtOrDefault(2), S(card.ChestLvl));
        SetText(InfoTexts.ElementAtOrDefault(3), S(card.RewardsCount));
        SetText(Description, card.description);
        Log.Info("INSTANCE: " + card.ChestInstanceId);

        Show(InfoRewardPanel, true);
        // All reward slots go dark first, because the chest shown before may have lit more of them
        // than this one does.
        foreach (var go in ItemRewardObjs.Concat(CurrencyRewardObjs)) Show(go, false);
        var kind = card.ChestCatalogId == CatalogVersions.TroopChests ? 1 : 0;
        for (var i = 0; i < card.DropTablesCount && i < ItemRewardObjs.Count; i++)
        {
            Show(ItemRewardObjs[i], true);
            if (ItemRewardObjs[i].transform.childCount > 0)
                SetSprite(ItemRewardObjs[i].transform.GetChild(0).gameObject.GetComponent<Image>(), ItemRewardSprites, kind);
        }
        foreach (var (code, amount) in card.CurrencyAmounts)
        {
            // An unlisted currency gets -1, for which ElementAtOrDefault returns null, so the loop
            // passes over it.
            var k = code switch { CurrencyCodes.DataBlocks => 0, CurrencyCodes.Coins => 1, CurrencyCodes.Gems => 2, _ => -1 };
            if (CurrencyRewardObjs.ElementAtOrDefault(k) is not { } reward || !reward) continue;
            Show(reward, true);
            if (reward.transform.childCount > 2 && reward.transform.GetChild(2).childCount > 0)
                SetText(reward.transform.GetChild(2).GetChild(0).gameObject.GetComponent<Text>(), amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        // Another chest than the unlocking one is shown: its bars stay empty, and it can be
        // started only while UnlockInstanceId is empty, which keeps unlocks to one at a time.
        if (UnlockInstanceId != card.ChestInstanceId)
        {
            CancelInvoke(nameof(Timer));
            SetBars(0f, "--:--", "--:--");
            ShowButtons(start: true, startInteractable: UnlockInstanceId.Length == 0, finish: false, open: false);
            return;
        }
        SetBars(card.UnlockfillAmount, card.UnlockTime, card.UnlockTime);
        // Cancelling before the repeat below keeps a single refresh running however often the
        // panel reloads.
        CancelInvoke(nameof(Timer));
        if (card.UnlockfillAmount >= 1f)
        {
            ShowButtons(start: false, startInteractable: false, finish: false, open: true);
            return;
        }
        ShowButtons(start: false, startInteractable: false, finish: true, open: false);
        SetPrice(RequiredGems(card.UnlockTimeLeft));
        // The zero delay brings the first refresh without a second's wait. ChestCard.Timer checks
        // that this repeat is running before it calls the refresh itself on completion.
        InvokeRepeating(nameof(Timer), 0f, 1f);
    }

    /// <summary>The panel's refresh while the unlocking chest is shown: copies its card's countdown.</summary>
    public void Timer()
    {
        if (DebugLines) Log.Info("TIMER_INSTANCE: " + UnlockInstanceId);
        // The unlocking card can leave UserChests while the repeat runs; the refresh then ends
        // itself.
        if (!UserChests.TryGetValue(UnlockInstanceId, out var card) || card == null)
        {
            CancelInvoke(nameof(Timer));
            return;
        }
        SetText(UnlockTimerBarText2, card.UnlockTime);
        // The bars follow the selected card, while the second text, the buttons and the price
        // follow the unlocking one; with no selection both are the same card.
        var shown = SelectedCard ?? card;
        SetBars(shown.UnlockfillAmount, shown.UnlockTime, null);
        if (card.UnlockfillAmount >= 1f)
        {
            ShowButtons(start: false, startInteractable: false, finish: false, open: true);
            CancelInvoke(nameof(Timer));
            return;
        }
        ShowButtons(start: false, startInteractable: false, finish: true, open: false);
        SetPrice(RequiredGems(card.UnlockTimeLeft));
    }

    /// <summary>The counter explanations: 1 chests, 2 gems.</summary>
    public void ShowInfo(int i)
    {
        Show(InfoPanel, true);
        // Another number still opens the panel, with the texts and picture it already had.
        switch (i)
        {
            case 1:
                SetText(InfoTitleText, "Chests");
                SetText(InfoBodyText, "The total number of chests you currently have!");
                SetSprite(InfoArt, InfoArtSprites, 0);
                break;
            case 2:
                SetText(InfoTitleText, "Boosts");
                SetText(InfoBodyText, "Total number of boosts you have! You can buy boosts from the 'shop' section.");
                SetSprite(InfoArt, InfoArtSprites, 1);
                break;
        }
    }

    /// <summary>
    /// A null text2 leaves the second bar text as it is; Timer passes null because it has just
    /// written that text.
    /// </summary>
    private void SetBars(float fill, string text, string? text2)
    {
        if (UnlockTimerBar) UnlockTimerBar!.value = fill;
        if (UnlockTimerBar2) UnlockTimerBar2!.value = fill;
        SetText(UnlockTimerBarText, text);
        if (text2 != null) SetText(UnlockTimerBarText2, text2);
    }

    private void ShowButtons(bool start, bool startInteractable, bool finish, bool open)
    {
        var startButton = ChestUnlockButtons.ElementAtOrDefault(StartButton);
        if (startButton)
        {
            // The start button's parent is switched along with it, except when that parent is this
            // component's own object, since deactivating that would hide the whole screen.
            var parent = startButton!.transform.parent;
            if (parent != null && parent.gameObject != gameObject) parent.gameObject.SetActive(start);
            startButton.gameObject.SetActive(start);
            startButton.interactable = startInteractable;
        }
        var finishButton = ChestUnlockButtons.ElementAtOrDefault(FinishButton);
        if (finishButton) finishButton!.gameObject.SetActive(finish);
        var openButton = ChestUnlockButtons.ElementAtOrDefault(OpenButton);
        if (openButton) openButton!.gameObject.SetActive(open);
    }

    private void SetPrice(int gems)
    {
        var finish = ChestUnlockButtons.ElementAtOrDefault(FinishButton);
        // The price text sits on the finish button's second child; a button with fewer children
        // shows no price.
        if (finish && finish!.transform.childCount > 1) SetText(finish.transform.GetChild(1).gameObject.GetComponent<Text>(), S(gems));
    }

    private static void SetText(Text? text, string value)
    {
        if (text) text!.text = value;
    }

    private static void SetSprite(Image? image, IReadOnlyList<Sprite> list, int index)
    {
        // An index outside the list keeps the current picture.
        if (image && index >= 0 && index < list.Count) image!.sprite = list[index];
    }

    private static void SetInteractable(Button? button, bool on)
    {
        if (button) button!.interactable = on;
    }
}
