/*
 * Fills the attack screen from session data and starts fights against random or chosen players.
 * LoadAttackPanel rebuilds both history lists through BuildRows, and the rows it leaves in
 * AttackHistEntries are what AttackedRecently searches when SelectiveAttack decides on a refusal.
 * RandomAttack asks the backend for opponents, and OnRandomAttackLoaded passes them, with the
 * player's own standing, to the match controller on the hub. LoadStatistics must have run before,
 * because the trophy, league and win figures shown here come from the fields it sets.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Session;
using CoreIsles.Game.Session.Tutorial;

namespace CoreIsles.Game.Base;

/// <summary>The attack panel: balances, the battle log, league and battle counts, the attack hand-overs.</summary>
public sealed partial class BaseManager
{
    /// <summary>The answer record of "RandomAttack".</summary>
    public sealed class RandomPlayers
    {
        public List<LeaderboardRow> Players = new();
    }

    public void LoadAttackPanel()
    {
        SetText(AttackPanelGold, S(GameManager.Coins));
        SetText(AttackPanelGems, S(GameManager.Gems));
        // The old rows are destroyed while the lists still hold them; clearing first would leave
        // them on screen with nothing pointing to them.
        foreach (var row in AttackHistEntries.Concat(DefendHistEntries)) Destroy(row);
        AttackHistEntries.Clear();
        DefendHistEntries.Clear();
        // The cost shown is 60 per core level, so a level 5 core shows 300.
        SetText(AttackPanelDbAttackCostText, S(ItemInt(CoreItemReader(), "lvl") * 60));

        BuildRows(GameManager.UserAttackData, AttackHistoryParent, true, AttackHistEntries, EmptyAttackHistoryTextObj);
        BuildRows(GameManager.UserDefendData, DefendHistoryParent, false, DefendHistEntries, EmptyDefendHistoryTextObj);

        SetText(AttackPanelTrophyCountText, S(Trophy));
        SetSprite(AttackPanelLeagueIconImage, Hub?.LeagueSprites, League);
        if (League >= 0 && League < LeagueNames.Length) SetText(AttackPanelLeagueNameText, LeagueNames[League]);
        SetText(AttackPanelBattleCountText, "Battles: " + S(Wins + Defeat));
        SetText(AttackPanelWinsCountText, "WON: " + S(Wins));
        SetText(AttackPanelDefeatCountText, "LOST: " + S(Defeat));
        var m = Wins + Defeat;
        // Without a battle both bars stay at 0 instead of dividing by zero. The cast keeps the
        // fraction: 3 wins and 1 defeat fill 0.75 here and 0.25 below.
        if (AttackPanelWinsBar) AttackPanelWinsBar!.fillAmount = m < 1 ? 0f : (float)Wins / m;
        if (AttackPanelDefeatsBar) AttackPanelDefeatsBar!.fillAmount = m < 1 ? 0f : (float)Defeat / m;
        TutorialHooks.AttackPanelOpened();
    }

    private void BuildRows(string list, GameObject? parent, bool attack, List<GameObject> rows, GameObject? emptyObj)
    {
        if (string.IsNullOrEmpty(list)) return;
        foreach (var record in BattleLog.Records(list))
        {
            // Without a template no row is made, so the count below stays 0 and the placeholder
            // appears even though the log has records.
            if (MatchHistoryEntryTemplate == null) break;
            var row = Instantiate(MatchHistoryEntryTemplate, parent ? parent!.transform : transform);
            if (row.GetComponent<MatchHistoryEntry>() is { } entry)
            {
                // The record and its side are set before Initiate, so that they are in place when
                // the row builds itself.
                entry.MatchData = record;
                entry.isAttackEntry = attack;
                entry.isDefendEntry = !attack;
                entry.Initiate();
            }
            rows.Add(row);
        }
        Show(emptyObj, rows.Count == 0);
    }

    public void CloseAttackPanel() => GoToScreen(ScreenNumbers.HomeBase);

    public void RandomAttack()
    {
        // Counts the slots that hold a non-zero number: "0|3|0|7" gives 2. Empty text splits into
        // one empty field, which does not parse, so it gives 0 and the attack is refused.
        var troops = GameManager.UserTroopData.Split('|').Count(f => int.TryParse(f, out var id) && id != 0);
        if (troops == 0)
        {
            Notify(NotificationKinds.Error, "TROOPS", "Please select troops first!");
            return;
        }
        Show(ProcessingObj, true);
        // Drops the opponents of the previous search, so none of them remain listed while the
        // request runs or if it fails.
        Attacker(Hub)?.OpponentPlayers.Clear();
        // Both callbacks switch the processing overlay off again; a new callback here has to do
        // the same or the overlay stays up.
        BackendClient.ExecuteCloudScript(new CloudCallRequest { FunctionName = "RandomAttack", GeneratePlayStreamEvent = true },
            OnRandomAttackLoaded, OnApiError);
    }

    public void OnRandomAttackLoaded(CloudCallResult result)
    {
        Show(ProcessingObj, false);
        Show(AttackPanel, false);
        Log.Info("Attack: " + result.FunctionResult);
        // An answer whose list is null becomes an empty list, which the logging and the controller
        // below can take.
        var players = result.Read<RandomPlayers>().Players ?? new List<LeaderboardRow>();
        Log.Info("Attack: " + string.Join(", ", players.Select(p => p.DisplayName)));
        var hub = Hub;
        if (hub?.AttackManager) hub!.AttackManager!.SetActive(true);
        var manager = Attacker(hub);
        if (manager != null)
        {
            // Standing and opponents are handed over before ChangeOpp is called further down, so
            // it runs with the new values.
            manager.UserTrophy = Trophy;
            manager.UserLeague = League;
            manager.UserLevel = Level;
            manager.OpponentPlayers = players;
        }
        Runtime.Current.FindObjectsOfType<AudioManager>(true).FirstOrDefault()?.Attack();
        manager?.ChangeOpp();
        if (TutorialHooks.OpponentsArrived()) Show(AttackPanel, false);
    }

    /// <summary>An attack on one player, refused when that player is in the last built attack history.</summary>
    public void SelectiveAttack(string username, string Id)
    {
        // The check sees only rows built by LoadAttackPanel; before the first build the list is
        // empty and nobody is refused.
        if (AttackedRecently(username))
        {
            if (Hub is { } h) h.ShowVisitNotification(NotificationKinds.Error, "ATTACK", "You can't attack this player so soon!");
            else Notify(NotificationKinds.Error, "ATTACK", "You can't attack this player so soon!");
            return;
        }
        var hub = Hub;
        if (hub?.AttackManager) hub!.AttackManager!.SetActive(true);
        Attacker(hub)?.SelectiveAttack(username, Id);
    }

    /// <summary>Whether the player is in the last built attack history, which <see cref="SelectiveAttack"/> refuses.</summary>
    public bool AttackedRecently(string username) =>
        AttackHistEntries.Any(row => row && row.GetComponent<MatchHistoryEntry>() is { } entry && entry.MatchUserName == username);

    /// <summary>The match controller on the hub's attack object, or none.</summary>
    private static AttackManager? Attacker(GameManager? hub) =>
        hub?.AttackManager && hub!.AttackManager!.GetComponent<AttackManager>() is { } m && m ? m : null;

    /// <summary>Shared error callback: log, the backend's message on the current mode's error panel, overlay off.</summary>
    public void OnApiError(BackendError error)
    {
        Log.Error(error.Report);
        if (Hub is { } hub) hub.ShowErrorMsg(error.Message);
        else Notify(NotificationKinds.Error, "ERROR", error.Message);
        Show(ProcessingObj, false);
    }
}
