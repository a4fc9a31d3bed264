/*
 * Takes an attack from the choice of an opponent to the countdown, and resets it when it is
 * abandoned. ChangeOpp walks through the OpponentPlayers list and SelectiveAttack takes one named
 * player; both ask the GameManager for that player's profile. LoadBasePanel then fills the screen
 * for both sides and, once the troop catalog is there, BeginCountdown loads the army and starts
 * the match. ResetAttack clears the per-opponent state, here and when a result screen is left.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Battle;

public sealed partial class AttackManager
{
    public static readonly Vector3 ArenaCameraPos = new(100f, 150f, 100f);

    /// <summary>A match runs: started by the backend and not yet ended.</summary>
    public bool IsMatchRunning => greenlight && !isMatchFinished;

    /// <summary>Shows the next candidate of the random road; past the last one the attack is cancelled.</summary>
    public void ChangeOpp()
    {
        // Stops the pending Timer call of the candidate shown before, so it can't run on while the
        // next one loads.
        CancelInvoke(nameof(Timer));
        Show(OppCountText?.gameObject, true);
        // OpponentId is the index of the next row to show, so it equals the count once all were
        // seen; an empty list cancels at once.
        if (OpponentId >= OpponentPlayers.Count)
        {
            CancelMatch();
            return;
        }
        Show(NextMatchButton, true);
        Show(CancelMatchButton, true);
        var row = OpponentPlayers[OpponentId];
        // Wipes the hub's data on the previous opponent, so it has to come before the profile
        // request. It leaves OpponentId and the candidate list alone.
        ResetAttack();
        AttackPlayerId = row.PlayerId;
        AttackPlayerName = row.DisplayName;
        if (Loader.Instance) Loader.Instance!.ClearAttackBase();
        GameManager.Instance?.GetAttackProfile(AttackPlayerName, AttackPlayerId);
        // Raised after the row is read, so it also serves as a counter from 1: of three candidates
        // the first shows "1/3", and the third shows "3/3" and loses the next button.
        OpponentId++;
        if (OppCountText) OppCountText!.text = $"{OpponentId}/{OpponentPlayers.Count}";
        if (NextAttackDbCostText) NextAttackDbCostText!.text = AttackRules.NextViewPriceText(CoreLevel());
        if (OpponentId == OpponentPlayers.Count) Show(NextMatchButton, false);
    }

    /// <summary>
    /// There is no candidate list on this road, so the next button and the counter are hidden.
    /// </summary>
    public void SelectiveAttack(string playerName, string playerId)
    {
        Show(NextMatchButton, false);
        Show(OppCountText?.gameObject, false);
        Show(CancelMatchButton, true);
        AttackPlayerId = playerId;
        AttackPlayerName = playerName;
        // The player's own numbers for the set-up screen, as the random road hands them over.
        UserTrophy = BaseManager.Statistic("Trophies") ?? 0;
        UserLeague = BaseManager.Statistic("League") ?? 0;
        UserLevel = BaseManager.Statistic("Level") ?? 0;
        Audio()?.Attack();
        GameManager.Instance?.GetAttackProfile(playerName, playerId);
    }

    /// <summary>Abandons the attack and returns home (the screen keeps its button out of reach once a match runs).</summary>
    public void CancelMatch()
    {
        // Collections may be on hold if LoadBasePanel has already run.
        Collector.Release();
        OpponentId = 0;
        // Drops every waiting call of this object, so no countdown step can fire after the return
        // home.
        CancelInvoke();
        ResetAttack();
        GameManager.isAttacking = false;
        GameManager.isHome = true;
        if (Grid.Instance) Grid.Instance!.DeactivateAttackPlanes();
        HideAttackScreen();
        RemoveFieldUnits();
        OpponentPlayers = new List<LeaderboardRow>();
        Audio()?.AttackReturn();
        if (Loader.Instance) Loader.Instance!.AttackReturn();
    }

    /// <summary>
    /// Only raises the processing cover; LoadBasePanel takes it down when the base stands.
    /// </summary>
    public void Initiate() => Show(ProcessingObj, true);

    /// <summary>The attacked base stands: show both players, then the cards and the countdown.</summary>
    public void LoadBasePanel()
    {
        // Behind the loading cover: what building the base left is collected now, and no
        // collection pauses the countdown or the fight while a match's worth is allocated.
        Collector.TidyAndHold(MatchAllowance);
        ArenaOpen(true);
        Show(Podium, false);
        if (OrthCam)
        {
            OrthCam!.SetActive(true);
            var pinch = OrthCam.GetComponent<PinchZoom>();
            if (pinch) pinch!.enabled = true;
            BaseView.PlaceCamera(OrthCam, ArenaCameraPos);
        }
        if (Grid.Instance) Grid.Instance!.LoadGrid();
        Show(ProcessingObj, false);
        if (SKyBox != null) RenderSettings.skybox = SKyBox;

        var hub = GameManager.Instance;
        if (Username) Username!.text = GameManager.UserName;
        if (UserTrophyCount) UserTrophyCount!.text = UserTrophy.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (hub != null)
        {
            SetSprite(UserLeagueBadge, AttackRules.At(hub.LeagueSprites, UserLeague));
            SetSprite(UserLeagueFlag, AttackRules.At(hub.LeagueBackgroundSprites, UserLeague));
            if (OpponentUsername) OpponentUsername!.text = hub.AttackUserName;
        }
        LoadStatistics();
        LoadAvatars();

        // ResetAttack doesn't empty the catalog, so a later attack can skip the request. When it
        // is empty, the countdown starts from LoadTroopCatalog, after the answer.
        if (TroopCatalog.Count > 0) BeginCountdown();
        else GetTroopCatalog();
    }

    /// <summary>
    /// Both roads get here with the catalog step done, so LoadUserArmy runs after it and before the
    /// match starts.
    /// </summary>
    private void BeginCountdown()
    {
        LoadUserArmy();
        GameManager.Instance?.FadeScreen(1);
        StartMatch();
    }

    /// <summary>
    /// Returns before the catalog is there: the answer goes on in LoadTroopCatalog, a failure in
    /// OnApiError.
    /// </summary>
    public void GetTroopCatalog()
    {
        Show(ProcessingObj, true);
        BackendClient.GetCatalogItems(new CatalogRequest { CatalogVersion = CatalogVersions.Troops }, LoadTroopCatalog, OnApiError);
    }

    public void LoadTroopCatalog(CatalogResult result)
    {
        Show(ProcessingObj, false);
        foreach (var entry in result.Catalog)
        {
            var id = AttackRules.Id(entry.ItemId);
            // Entries whose id doesn't come out positive are left out, in line with 0 meaning no
            // troop selected in DropTroop. TryAdd keeps the first of two entries with the same id
            // instead of throwing.
            if (id > 0) TroopCatalog.TryAdd(id, entry);
        }
        BeginCountdown();
    }

    /// <summary>
    /// A failed request never reaches BeginCountdown, so the screen fade is done here before the
    /// error is handed to the hub.
    /// </summary>
    public void OnApiError(BackendError error)
    {
        GameManager.Instance?.FadeScreen(1);
        GameManager.Instance?.OnApiError(error);
    }

    /// <summary>
    /// Shared by ChangeOpp, CancelMatch and ExitAttackModule. It leaves isMatchFinished, the loot
    /// totals and the spawned units alone; ExitAttackModule deals with those itself.
    /// </summary>
    public void ResetAttack()
    {
        // Taps still waiting in the queue would otherwise be carried over to the next opponent.
        StopDropping();
        TroopCount = 0;
        totaltroopscalled = 0;
        // IsMatchRunning is false from here on, so Update stops the clock and taps are ignored.
        greenlight = false;
        awaitingStart = false;
        var hub = GameManager.Instance;
        GameManager.AttackPlayerId = "";
        GameManager.AttackUserStatistics = new List<PlayerStatistic>();
        GameManager.AttackUserData = new Dictionary<string, UserDataEntry>();
        if (hub != null)
        {
            hub.AttackUserName = "";
            hub.AttackBaseData = "";
            hub.AttackTroopData = "";
            hub.AttackInventory = new List<InventoryItem>();
            hub.AttackBaseCost = 0;
            hub.AttackWinTrophy = 0;
            hub.AttackDefeatTrophy = 0;
            hub.AttackAvatarUrl = "";
            hub.AttackProfile = new PublicProfile();
        }
        // Switches the first child of each slot back on; empty or missing slots are skipped.
        foreach (var slot in DropSlots)
            if (slot && slot.transform.childCount > 0) slot.transform.GetChild(0).gameObject.SetActive(true);
        ChestStr = "";
    }

    public void LoadStatistics()
    {
        // Zeroed first, because a statistic missing from the list would otherwise keep the
        // previous opponent's value.
        Trophy = League = Level = 0;
        foreach (var stat in GameManager.AttackUserStatistics)
        {
            if (stat.StatisticName == "Trophies") Trophy = stat.Value;
            else if (stat.StatisticName == "League") League = stat.Value;
            else if (stat.StatisticName == "Level") Level = stat.Value;
        }
        if (GameManager.Instance is { } hub)
        {
            SetSprite(OpponentLeagueBadge, AttackRules.At(hub.LeagueSprites, League));
            SetSprite(OpponentLeagueFlag, AttackRules.At(hub.LeagueBackgroundSprites, League));
        }
        if (OpponentTrophyCount) OpponentTrophyCount!.text = Trophy.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void LoadAvatars()
    {
        var hub = GameManager.Instance;
        ShowAvatar(OpponentAvatar, hub?.AttackAvatarUrl ?? "", hub);
        ShowAvatar(UserAvatar, GameManager.AvatarUrl, hub);
    }

    /// <summary>
    /// Despite the Url in the callers' names, the text is turned into a number that picks an entry
    /// of the hub's AvatarSprites. Empty text hides the image; if no sprite is found, the image is
    /// shown with the picture it had.
    /// </summary>
    private static void ShowAvatar(Engine.UI.Image? image, string index, GameManager? hub)
    {
        if (!image) return;
        if (index.Length == 0)
        {
            image!.gameObject.SetActive(false);
            return;
        }
        // Needed on each attack, since HideAttackScreen and OnMatchFinished switch the avatars
        // off.
        image!.gameObject.SetActive(true);
        var sprite = hub == null ? null : AttackRules.At(hub.AvatarSprites, AttackRules.Id(index));
        if (sprite != null) image.sprite = sprite;
    }

    /// <summary>
    /// Gives 0 when there is no Loader.
    /// </summary>
    private int CoreLevel() => Loader.Instance ? AttackRules.Data(Loader.Instance!.UserCoreData, "lvl") : 0;

    /// <summary>
    /// Searches the scene on each call and gives null when there is no AudioManager, so callers use
    /// a null-conditional call.
    /// </summary>
    private static AudioManager? Audio() => FindObjectsOfType<AudioManager>().FirstOrDefault();

    /// <summary>
    /// Sets the flag the arena's animator reads: LoadBasePanel opens it and ExitAttackModule closes
    /// it. Without a grid, arena or animator nothing happens.
    /// </summary>
    private void ArenaOpen(bool open)
    {
        var arena = Grid.Instance ? Grid.Instance!.Arena : null;
        var animator = arena ? arena!.GetComponent<Animator>() : null;
        if (animator) animator!.SetBool("IsOpen", open);
    }

    /// <summary>
    /// Hides the processing cover too, as an attack can be cancelled while it is still up.
    /// </summary>
    private void HideAttackScreen()
    {
        Show(AttackCanvas, false);
        Show(AttackParent, false);
        Show(UserAvatar?.gameObject, false);
        Show(OpponentAvatar?.gameObject, false);
        Show(ProcessingObj, false);
    }

    /// <summary>
    /// A missing sprite leaves the image as it is rather than blanking it.
    /// </summary>
    private static void SetSprite(Engine.UI.Image? image, Sprite? sprite)
    {
        if (image && sprite != null) image!.sprite = sprite;
    }
}
