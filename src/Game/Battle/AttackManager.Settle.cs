/*
 * Settles an ended match with the backend, shows its result and clears the field when the player
 * leaves. FinishMatch sends the loot, and its answer goes to OnMatchFinished, which fills the
 * result screen through ShowVerdict and ShowChest; a failure goes to OnFinishError, which
 * schedules another send. Two flags hold this together: settleInFlight allows one request at a
 * time, and resultShown stops further requests and results once an answer has been taken.
 * ExitAttackModule lowers both again, so a later match can settle.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using CoreIsles.Game.Session.Tutorial;

namespace CoreIsles.Game.Battle;

public sealed partial class AttackManager
{
    public const string AdvertPlacement = "skippable";

    /// <summary>
    /// True from sending a settlement until its answer or failure; ExitAttackModule clears it too.
    /// </summary>
    private bool settleInFlight;

    /// <summary>Sends the settlement of the ended match; one request at a time, none after its answer.</summary>
    public void FinishMatch()
    {
        // The panel's retry button and the timed retry both end up here, so whichever comes second
        // returns without a second request.
        if (resultShown || settleInFlight) return;
        settleInFlight = true;
        BackendClient.ExecuteCloudScript(new CloudCallRequest
        {
            FunctionName = "FinishMatch",
            FunctionParameter = new FinishMatchParameter
            {
                Loot = TotalDbLooted,
                PlayerName = GameManager.UserName,
                CoreStatus = OppCoreStatus,
            },
            GeneratePlayStreamEvent = true,
        }, OnMatchFinished, OnFinishError);
    }

    /// <summary>Seconds before a failed settlement is sent again on its own.</summary>
    public const float SettleRetrySeconds = 2f;

    /// <summary>
    /// A failed settlement: the backend's message on the attack error panel (whose retry button
    /// sends it again at once), and the same settlement sent again by itself after a short wait,
    /// until an answer arrives. The match stays ended and no result shows until then.
    /// </summary>
    public void OnFinishError(BackendError error)
    {
        // Must be cleared before any retry, or FinishMatch would return at its own guard.
        settleInFlight = false;
        if (GameManager.Instance) GameManager.Instance!.OnLoadStepError(error, error.Message, FinishMatch);
        else Log.Error(error.Report);
        // Pressing the retry button can fail again while a timed retry is still waiting; the check
        // keeps a single timer pending.
        if (!IsInvoking(nameof(RetryFinishMatch))) Invoke(nameof(RetryFinishMatch), SettleRetrySeconds);
    }

    /// <summary>
    /// Has its own name so that the timer can be looked up and cancelled without touching direct
    /// calls of FinishMatch.
    /// </summary>
    public void RetryFinishMatch() => FinishMatch();

    public void OnMatchFinished(CloudCallResult result)
    {
        settleInFlight = false;
        // When the retry button's request is answered before the timer fires, the waiting retry is
        // dropped here.
        CancelInvoke(nameof(RetryFinishMatch));
        // A second answer stops here, before it could count the match again or repeat the result.
        if (resultShown) return;
        resultShown = true;
        // Ends the hold on collections that LoadBasePanel took for the length of the match.
        Collector.Release();
        TutorialHooks.MatchSettled();
        if (GameManager.Instance) GameManager.Instance!.HideRetryPanels();
        var answer = result.Read<FinishMatchReturn>();
        wintrophies = answer.WinTrophy;
        defeattrophies = answer.DefeatTrophy;
        Damage = answer.Damage;
        Loot = answer.Loot;
        UsedDb = answer.UsedDB;
        // The names cross over: ChestData takes the answer's Chest item, while ChestStr takes the
        // answer's ChestData.
        ChestData = answer.Chest;
        ChestStr = answer.ChestData;
        Show(MainPanel, false);
        Show(MatchResultPanel, true);
        Audio()?.AttackReturn();
        Show(UserAvatar?.gameObject, false);
        Show(OpponentAvatar?.gameObject, false);
        // Must run before the bonus lines below, because ShowVerdict copies CoinBonus and DbBonus
        // from the answer, and only for a win. Otherwise they keep the zeros ClearFinishResult
        // left, and both bonus objects stay hidden.
        ShowVerdict(answer);
        ShowChest();
        Show(MatchResultCoinObj, CoinBonus > 0);
        SetText(MatchResultBonusCointsText, CoinBonus.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Show(MatchResultDbObj, DbBonus > 0);
        SetText(MatchResultBonusDbText, DbBonus.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var stars = AttackRules.Stars(Damage);
        // With 2 stars, entries 0 and 1 are shown and the others hidden, so stars left from an
        // earlier result go too.
        for (var i = 0; i < DamageStars.Count; i++) Show(DamageStars[i], i < stars);
        SetText(DamagePercentText, Damage.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%");
        SetText(DBLootResultText, Loot.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetText(UsedDbResultText, UsedDb.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // MatchTimer counts down from MatchSeconds, so the difference is the time played.
        SetText(TimeTakenText, AttackRules.ClockText(MatchSeconds - MatchTimer));
        // The list can hold troops that fell and were destroyed during the fight, hence the check
        // on each entry.
        foreach (var troop in SpawnedTroops)
            if (troop && troop.GetComponent<Health>() is { } health) health.Damage(100000f);
        if (GameManager.Instance is { isInitializing: true })
        {
            Show(InitiateText, false);
            Show(DropHandCursor, false);
        }
        // Starting from 0, the first four settled matches bring this to 1 to 4 and save it; the
        // fifth makes it 5 and goes to ShowAd instead.
        SaveLoad.matchnum++;
        if (SaveLoad.matchnum > 4) ShowAd();
        else SaveSettings();
    }

    /// <summary>
    /// A win needs at least one trophy won and none lost, a defeat the reverse. 12 won and 0 lost
    /// shows "+12"; 0 won and 8 lost shows "-8". With 0 and 0, or both positive, it returns early
    /// and leaves panels, text and sound as they were.
    /// </summary>
    private void ShowVerdict(FinishMatchReturn answer)
    {
        var won = answer.WinTrophy >= 1 && answer.DefeatTrophy == 0;
        var lost = answer.WinTrophy == 0 && answer.DefeatTrophy >= 1;
        if (!won && !lost) return;
        // Index 0 stands for the win and index 1 for the defeat, here and in ShareVictoryOptions
        // and FinishFx.
        Show(AttackRules.At(MatchResultTypesPanels, 0), won);
        Show(AttackRules.At(MatchResultTypesPanels, 1), lost);
        Show(AttackRules.At(ShareVictoryOptions, 0), won);
        Show(AttackRules.At(ShareVictoryOptions, 1), lost);
        if (TrophyResultText)
        {
            TrophyResultText!.text = won ? "+" + answer.WinTrophy : "-" + answer.DefeatTrophy;
            TrophyResultText.color = won ? new Color(0.3f, 0.76f, 0.42f) : new Color(0.88f, 0.31f, 0.29f);
        }
        ArenaText(won ? "WIN! :)" : "DEFEAT :(");
        if (Source) Source!.Stop();
        if (won)
        {
            Show(ParticleEffectsObject, true);
            CoinBonus = answer.CoinBonus;
            DbBonus = answer.DbBonus;
            if (Source && AttackRules.At(FinishFx, 0) is { } fx) Source!.PlayOneShot(fx);
            // Leaving the result screen within these 3 seconds cancels the fireworks, since
            // ExitAttackModule drops every pending Invoke.
            Invoke(nameof(StartFireWorks), 3f);
        }
        else if (Source && AttackRules.At(FinishFx, 1) is { } fx)
        {
            Source!.PlayOneShot(fx);
        }
    }

    private void ShowChest()
    {
        // No chest, or one without an item id, hides the object and leaves
        // GameManager.UserChestData unchanged.
        if (ChestData == null || ChestData.ItemId.Length == 0)
        {
            Show(MatchResultChestObj, false);
            return;
        }
        Show(MatchResultChestObj, true);
        GameManager.UserChestData = ChestStr;
        var art = AttackRules.At(ChestSprites, AttackRules.ChestSpriteIndex(ChestData.CatalogVersion, ChestData.ItemId));
        // Without matching art the image keeps the sprite it already has.
        if (art != null && MatchResultChestArt) MatchResultChestArt!.sprite = art;
    }

    /// <summary>The advert after every fifth match, when one is ready; otherwise the next match tries again.</summary>
    public void ShowAd()
    {
        if (VideoAdvertService.IsReady())
        {
            VideoAdvertService.Show(AdvertPlacement, HandleAdResult);
            return;
        }
        Log.Info("Ads not ready for default placement");
        Log.Info($"Ads not ready for placement '{AdvertPlacement}'");
    }

    /// <summary>
    /// The outcome is only logged: whatever it was, the count restarts at 0 and is saved.
    /// </summary>
    public void HandleAdResult(ShowResult result)
    {
        Log.Info("Advert result: " + result);
        SaveLoad.matchnum = 0;
        SaveSettings();
    }

    private static void SaveSettings()
    {
        if (SaveLoad.Instance) SaveLoad.Instance!.Save();
        else Log.Warning("Attack: no settings object to save the match count");
    }

    /// <summary>
    /// Uses the source's clip rather than PlayOneShot because the sound has to loop; it plays until
    /// ExitAttackModule or AudienceReaction stops the source.
    /// </summary>
    public void StartFireWorks()
    {
        foreach (var go in FireWorks) Show(go, true);
        if (Source && FireWorksFx != null)
        {
            Source!.clip = FireWorksFx;
            Source.loop = true;
            Source.Play();
        }
    }

    /// <summary>Leaves the result screen: everything of the match goes, and the home base returns.</summary>
    public void ExitAttackModule()
    {
        Collector.Release();
        // Without a name this cancels all waiting calls of this object, among them a settlement
        // retry and the fireworks.
        CancelInvoke();
        settleInFlight = false;
        // Lowers greenlight, and so must come before isMatchFinished is cleared below; the other
        // way round, IsMatchRunning would turn true for the old match.
        ResetAttack();
        GameManager.isAttacking = false;
        GameManager.isHome = true;
        if (Grid.Instance) Grid.Instance!.DeactivateAttackPlanes();
        foreach (var go in FireWorks) Show(go, false);
        if (Source) Source!.Stop();
        HideAttackScreen();
        isDropping = false;
        RemoveFieldUnits();
        OpponentPlayers = new List<LeaderboardRow>();
        ClearFinishResult();
        MatchTimer = MatchSeconds;
        isMatchFinished = false;
        resultShown = false;
        TotalDbLooted = 0;
        TotalDbUsed = 0;
        OpponentId = 0;
        SetText(UsedDbCounterText, "0");
        SetText(LootDbCounterText, "0");
        ArenaOpen(false);
        if (Loader.Instance) Loader.Instance!.AttackReturn();
    }

    /// <summary>
    /// Undoes what OnMatchFinished and ShowVerdict put on screen and zeroes the numbers behind it,
    /// so the next result starts from blank values.
    /// </summary>
    public void ClearFinishResult()
    {
        OppCoreStatus = CoinBonus = DbBonus = UsedDb = wintrophies = defeattrophies = Damage = Loot = 0;
        ChestData = null;
        Show(MainPanel, true);
        Show(MatchResultPanel, false);
        foreach (var panel in MatchResultTypesPanels) Show(panel, false);
        Show(ParticleEffectsObject, false);
        Show(MatchResultChestObj, false);
        foreach (var star in DamageStars) Show(star, false);
        if (TrophyResultText)
        {
            TrophyResultText!.text = "0";
            TrophyResultText.color = Color.white;
        }
        SetText(DamagePercentText, "0%");
        SetText(DBLootResultText, "0");
        SetText(UsedDbResultText, "0");
    }

    /// <summary>
    /// Removes the attacker's units, the air drops and every top-level unit the battle made
    /// (guards and copies), so nothing of the match lives on into the home view.
    /// </summary>
    private void RemoveFieldUnits()
    {
        // Units already destroyed in the fight test false and are skipped.
        foreach (var go in SpawnedTroops.Concat(SpawnedDrops))
            if (go) Destroy(go);
        SpawnedTroops = new List<GameObject>();
        SpawnedDrops = new List<GameObject>();
        // The search includes inactive objects. The type pattern covers both Soldier and Bomber
        // before the parent test applies, so a unit under a parent is left alone; a dropped troop
        // whose component sits on a child object is removed through the lists above.
        foreach (var unit in FindObjectsOfType<Component>(true))
            if (unit is Soldier or Bomber && unit.transform.parent == null) Destroy(unit.gameObject);
    }

    /// <summary>
    /// Interrupts whatever the source is playing and switches off the loop that StartFireWorks may
    /// have set, then plays one random clip.
    /// </summary>
    public void AudienceReaction()
    {
        if (!Source || Audiencefx.Count == 0) return;
        if (Source!.isPlaying) Source.Stop();
        Source.loop = false;
        Source.PlayOneShot(Audiencefx[Engine.Core.Random.Range(0, Audiencefx.Count)]);
    }

    /// <summary>The "FinishMatch" parameter record, in the order the backend reads it.</summary>
    public sealed class FinishMatchParameter
    {
        public int Loot;
        public string PlayerName = "";
        public int CoreStatus;
    }
}
