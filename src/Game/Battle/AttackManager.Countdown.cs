/*
 * Takes an attack from the army's cards through the countdown to a running match. StartMatch
 * resets the counters and repeats Timer each second; at zero Timer calls MatchStarted, which sends
 * the request, and MatchStartReturn opens the match when the backend agrees. Two flags order this:
 * awaitingStart lets one answer through per request, and greenlight marks the match as running and
 * stops the countdown. LoadUserArmy has to fill DropCards before that answer arrives, or no card
 * is selected at the start.
 */
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using CoreIsles.Game.Session.Tutorial;

namespace CoreIsles.Game.Battle;

public sealed partial class AttackManager
{
    // "AttackUser" has been sent for this countdown and its answer is still to come.
    private bool awaitingStart;

    /// <summary>Destroys the old cards and makes one per army troop, in the army table's order.</summary>
    public void LoadUserArmy()
    {
        foreach (var card in DropCards.Values) Destroy(card);
        DropCards.Clear();
        // The old cards are already gone here, so a missing loader or template leaves the army
        // without cards.
        if (!Loader.Instance || DropTroopCardTemplate == null) return;
        int highestCost = 0, highestDamage = 0, highestHit = 0;
        var made = new List<DropCard>();
        var k = 0;
        foreach (var (id, item) in Loader.Instance!.UserArmyData)
        {
            // The highs are taken before the slot check, so a troop that gets no slot still counts
            // towards them.
            highestCost = Math.Max(highestCost, AttackRules.Data(item, "cost"));
            highestHit = Math.Max(highestHit, AttackRules.Data(item, "hit"));
            highestDamage = Math.Max(highestDamage, AttackRules.Data(item, "dam"));
            // The index moves on for each army entry, even one whose slot or card is missing, so
            // later troops keep their places.
            var slot = AttackRules.At(DropSlots, k++);
            if (!slot) continue;
            if (slot!.transform.childCount > 0) slot.transform.GetChild(0).gameObject.SetActive(false);
            var go = Instantiate(DropTroopCardTemplate, slot.transform);
            var card = go.GetComponent<DropCard>();
            if (!card)
            {
                Destroy(go);
                continue;
            }
            card!.Data = item;
            card.CatalogData = TroopCatalog.GetValueOrDefault(id);
            card.Manager = this;
            card.Initiate();
            // Troop ids count from 1 and sprites from 0: troop 3 takes the sprite at index 2.
            if (card.Art && GameManager.Instance is { } hub && AttackRules.At(hub.TroopSprites, id - 1) is { } sprite)
                card.Art!.sprite = sprite;
            DropCards[id] = go;
            made.Add(card);
        }
        // A second pass, because the highs are known only after the whole army is read: with costs
        // 3, 5 and 4, the first card would otherwise measure itself against 3 instead of 5.
        foreach (var card in made)
        {
            card.HighestCost = highestCost;
            card.HighestDamage = highestDamage;
            card.HighestHit = highestHit;
            card.LoadSliders();
        }
    }

    /// <summary>
    /// Unselects every card, the picked one included, before selecting, so one card at most shows
    /// as selected. The id is kept apart from the card, which lets SelectCardAtStart find the troop
    /// again after the cards are rebuilt.
    /// </summary>
    public void TroopSelection(DropCard card)
    {
        foreach (var go in DropCards.Values)
            if (go && go.GetComponent<DropCard>() is { } other) other.Unselect();
        selectedTroopId = card.TroopId;
        card.Select();
    }

    /// <summary>
    /// A match starts with a card selected and showing it: the one picked during the countdown
    /// (or left from the last attack) when it is in this army, otherwise the first.
    /// </summary>
    private void SelectCardAtStart()
    {
        // Destroyed cards and those with troop id 0 cannot be chosen.
        var cards = DropCards.Values.Where(go => go).Select(go => go.GetComponent<DropCard>()).OfType<DropCard>()
            .Where(c => c.TroopId != 0).ToList();
        // With troop 7 remembered and only 2 and 5 in the army, the first card is taken.
        var card = cards.FirstOrDefault(c => c.TroopId == selectedTroopId) ?? cards.FirstOrDefault();
        if (card != null) TroopSelection(card);
    }

    /// <summary>Resets the match counters and starts the ten-step countdown, its first step at once.</summary>
    public void StartMatch()
    {
        if (DamageAmountBar) DamageAmountBar!.fillAmount = 0f;
        if (UsedDbBar) UsedDbBar!.fillAmount = 0f;
        // The counter shows this match's troops from the countdown on, not the last match's.
        ShowTroopCount();
        SetText(DamageAmountText, "0%");
        SetText(LootDbCounterText, (GameManager.Instance?.AttackBaseCost ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture));
        MatchTimer = MatchSeconds;
        STimer = CountdownSteps;
        isMatchFinished = false;
        resultShown = false;
        TotalDbLooted = 0;
        TotalDbUsed = 0;
        OppCoreStatus = 0;
        // Must be false before the repeat below begins, since Timer does nothing while it is set.
        greenlight = false;
        Show(MatchStartTimerObj, true);
        LoadMatchDetails();
        // The first step runs without delay, so ten steps take about nine seconds: 9 shows at once
        // and 0 nine seconds later.
        InvokeRepeating(nameof(Timer), 0f, 1f);
        if (GameManagerObj && GameManagerObj!.GetComponent<BtnFx>() is { } fx) fx.MatchStartSound();
        if (AttackParent && AttackParent!.GetComponent<SoundFx>() is { } sound) sound.Sound();
        if (Source && MatchStartAnnouncement != null) Source!.PlayOneShot(MatchStartAnnouncement);
    }

    /// <summary>
    /// The signs are added as text, so a defeat value of 12 reads "-12"; without a GameManager both
    /// labels show zero.
    /// </summary>
    public void LoadMatchDetails()
    {
        var hub = GameManager.Instance;
        SetText(WinTrophyCountText, "+" + (hub?.AttackWinTrophy ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetText(DefeatTrophyCountText, "-" + (hub?.AttackDefeatTrophy ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>One countdown step: 9s first, the start panel with 1s, the start request with 0s.</summary>
    public void Timer()
    {
        if (greenlight) return;
        STimer--;
        Show(MatchStartTimerObj, true);
        var text = AttackRules.CountdownText(STimer);
        SetText(MatchStartTimerText, text);
        ArenaText(text);
        Show(MatchAttackTimerText, false);
        // True for the last two steps, so the panel is filled at 1 and again at 0.
        if (STimer <= 1) ShowStartPanel();
        if (STimer > 0) return;
        // Stops the repeat before the request goes out; greenlight stays false until the answer,
        // so another tick would send a second request.
        CancelInvoke(nameof(Timer));
        MatchStarted();
    }

    private void ShowStartPanel()
    {
        Show(MatchStartUserNameShowPanel, true);
        SetText(MatchStartUserNameShow, GameManager.UserName);
        SetText(MatchStartUserLevelShow, "Level " + UserLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The name held by this manager is used only when the GameManager or its opponent name is
        // null.
        SetText(MatchStartOpponentNameShow, GameManager.Instance?.AttackUserName ?? AttackPlayerName);
        SetText(MatchStartOpponentLevelShow, "Level " + Level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (UserShowAvatar && UserAvatar) UserShowAvatar!.sprite = UserAvatar!.sprite;
        if (OppShowAvatar && OpponentAvatar) OppShowAvatar!.sprite = OpponentAvatar!.sprite;
    }

    public void MatchStarted()
    {
        // Set before the call, so that an answer finds the flag up however soon it comes.
        awaitingStart = true;
        GameManager.Instance?.StartAttackMatch(AttackPlayerId, AttackPlayerName);
        if (Source) Source!.loop = false;
    }

    /// <summary>The start's answer; one that arrives after the attack was abandoned or moved on starts nothing.</summary>
    public void MatchStartReturn(CloudCallResult result)
    {
        // Runs ahead of the check below, so an answer that is then ignored still triggers the fade
        // call.
        GameManager.Instance?.FadeScreen(1);
        if (!awaitingStart) return;
        // Cleared before the status is read: accepted or refused, a request is answered once.
        awaitingStart = false;
        var answer = result.Read<AttackBase>();
        if (answer.Status == StatusCodes.Ok)
        {
            // The backend's id and name replace those the request was sent with.
            AttackPlayerId = answer.PlayerId;
            AttackPlayerName = answer.PlayerName;
            TotaloppDb = answer.BaseCost;
            Show(MatchStartTimerObj, false);
            Show(MatchAttackTimerText, true);
            SetClock(AttackRules.ClockText(MatchSeconds));
            if (DamageAmountBar) DamageAmountBar!.fillAmount = 0f;
            if (UsedDbBar) UsedDbBar!.fillAmount = 0f;
            SetText(DamageAmountText, "0%");
            if (ExitMatchButton) ExitMatchButton!.interactable = true;
            if (TroopsCountButton) TroopsCountButton!.interactable = true;
            // From here Timer returns at once and AttackControlsGate hides the opponent controls.
            greenlight = true;
            Show(MatchStartUserNameShowPanel, false);
            if (OrthCam)
            {
                var pinch = OrthCam!.GetComponent<PinchZoom>();
                if (pinch) pinch!.enabled = true;
                BaseView.PlaceCamera(OrthCam, ArenaCameraPos);
            }
            if (Source)
            {
                Source!.Stop();
                if (MatchBackGroundFx != null) { Source.clip = MatchBackGroundFx; Source.Play(); }
            }
            TutorialHooks.MatchStarted();
            isDropping = false;
            SelectCardAtStart();
            return;
        }
        // A refusal leaves greenlight false, so the opponent controls stay up; only this status
        // brings a message.
        if (answer.Status == StatusCodes.NotNow) GameManager.Instance?.ShowErrorMsg("FAILED TO START MATCH :(");
    }

    /// <summary>
    /// The clock's digits sit in a Text on the first child of MatchAttackTimerText, not on that
    /// label itself. If it is missing, the arena's screen still gets the time.
    /// </summary>
    private void SetClock(string text)
    {
        if (MatchAttackTimerText && MatchAttackTimerText!.transform.childCount > 0
            && MatchAttackTimerText.transform.GetChild(0).gameObject.GetComponent<Engine.UI.Text>() is { } clock)
            clock.text = text;
        ArenaText(text);
    }

    /// <summary>
    /// Countdown and match clock share this one arena label, so the latest text written replaces
    /// the other.
    /// </summary>
    private static void ArenaText(string text)
    {
        if (!Grid.Instance || !Grid.Instance!.DisplayScreenText) return;
        Grid.Instance.DisplayScreenText!.text = text;
        Grid.Instance.DisplayScreenText.fontSize = 40;
    }

    /// <summary>
    /// Labels are optional in the scene; an unset or destroyed one is passed over.
    /// </summary>
    private static void SetText(Engine.UI.Text? label, string text)
    {
        if (label) label!.text = text;
    }
}
