/*
 * Checks that leaving an attack does the right thing at each stage: during the countdown, with the
 * start request pending, while running and after the end. Requests are only answered when frames
 * run, so a test can place an exit between a request and its answer. The counts of FinishMatch and
 * AttackUser then show whether a match was settled or started. The last test covers the player's
 * own numbers on the selective road.
 */
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Battle;

/// <summary>The END road at each stage of an attack, and the numbers each road hands the set-up screen.</summary>
public class AttackExitTests
{
    private const string Started = """{"Status":"OK","PlayerId":"P1","PlayerName":"Rival","BaseCost":100}""";
    private const string Lost = """{"Damage":10,"WinTrophy":0,"DefeatTrophy":3}""";

    [Fact]
    public void EndDuringALaterCountdownAbandonsTheSearchAndSettlesNothing()
    {
        var rig = new AttackRig();
        // The first match is played and settled in full, so it accounts for one AttackUser and one
        // FinishMatch.
        rig.Running(100);
        rig.EndAndLeave(Lost);

        rig.Manager.StartMatch();
        rig.Frames(3, 1f);                                   // a later countdown runs
        rig.Manager.ExitMatch();
        rig.Manager.ConfirmExit();
        // Runs past the point where the countdown would have sent its start. Both counts staying
        // at 1 shows that the second search neither started nor settled.
        rig.Frames(12, 1f);

        Assert.Equal(1, rig.Count("FinishMatch"));
        Assert.Equal(1, rig.Count("AttackUser"));
        Assert.False(rig.Manager.greenlight);
        Assert.False(GameManager.isAttacking);
        Assert.False(rig.Manager.ConfirmExitMatchPanel?.activeSelf ?? false);
    }

    [Fact]
    public void AStartAnswerThatArrivesAfterTheExitStartsNothing()
    {
        var rig = new AttackRig();
        rig.Answers["AttackUser"] = _ => Started;
        rig.Manager.StartMatch();
        rig.Frames(9, 1f);
        // Called directly so that the request is out before the exit; its OK answer comes in the
        // frames after ExitMatch and must be ignored.
        rig.Manager.MatchStarted();                          // the request is on its way
        rig.Manager.ExitMatch();
        rig.Frames(3);

        Assert.False(rig.Manager.greenlight);
        Assert.False(rig.Manager.IsMatchRunning);
        Assert.Equal(0, rig.Count("FinishMatch"));
    }

    [Fact]
    public void EndAfterTheMatchEndedDoesNothing()
    {
        var rig = new AttackRig();
        rig.Running(100);
        rig.Answers["FinishMatch"] = _ => Lost;
        rig.Manager.ConfirmExit();
        rig.Frames(3);
        // Added closed after the match has ended, so that it would show if ExitMatch still opened
        // the question.
        rig.Manager.ConfirmExitMatchPanel = new CoreIsles.Engine.Core.GameObject("Confirm");
        rig.Manager.ConfirmExitMatchPanel.SetActive(false);

        rig.Manager.ExitMatch();
        rig.Manager.ConfirmExit();
        rig.Frames(3);

        Assert.False(rig.Manager.ConfirmExitMatchPanel.activeSelf);
        Assert.Equal(1, rig.Count("FinishMatch"));
        Assert.True(rig.Manager.MatchResultPanel!.activeSelf);
    }

    [Fact]
    public void ADropAnsweredAfterTheEndIsRefusedOnScreen()
    {
        var rig = new AttackRig();
        rig.Running(100);
        rig.Manager.TroopTemplates = CoreIsles.Game.Scenes.Templates.Troops.TroopTemplates.List();
        rig.Answers["DropTroop"] = _ => """{"Status":"OK","TroopData":{"ItemId":"1","ItemClass":"A","CatalogVersion":"2","CustomData":{"hit":"100","dam":"600","range":"10","lvl":"1","cost":"20"}}}""";
        rig.Answers["FinishMatch"] = _ => Lost;
        rig.Manager.selectedTroopId = 1;
        // The server accepts this drop, but its answer is handled only in the frames below, when
        // the match is over. No troop may appear, and the player sees the refusal.
        rig.Manager.DropTroop();
        rig.Manager.ConfirmExit();                            // the match ends before the answer arrives
        rig.Frames(2);

        Assert.Empty(rig.Manager.SpawnedTroops);
        Assert.Equal("TROOPS / Unable to drop troop!", AttackRig.Toast);
    }

    [Fact]
    public void TheSelectiveRoadShowsThePlayersOwnNumbers()
    {
        var rig = new AttackRig();
        // Deliberately different from the statistics below, so the check passes only if
        // SelectiveAttack overwrites all three.
        rig.Manager.UserTrophy = 999;
        rig.Manager.UserLeague = 4;
        rig.Manager.UserLevel = 40;
        GameManager.UserStatistics = new List<PlayerStatistic>
        {
            new() { StatisticName = "Trophies", Value = 310 },
            new() { StatisticName = "League", Value = 1 },
            new() { StatisticName = "Level", Value = 7 },
        };
        GameManager.Instance = null;                          // no opponent load: only the set-up numbers

        rig.Manager.SelectiveAttack("Rival", "P1");

        Assert.Equal((310, 1, 7), (rig.Manager.UserTrophy, rig.Manager.UserLeague, rig.Manager.UserLevel));
    }
}
