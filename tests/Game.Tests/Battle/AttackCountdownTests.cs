/*
 * Checks the attack screen from the countdown to the exit: the texts shown, when the start request
 * goes out, and which buttons can be reached. The rig holds scripted server answers by request
 * name and counts the requests sent; frames move the clock and deliver the answers. The last tests
 * call the pure text rules directly, with no rig.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Battle;

public class AttackCountdownTests
{
    [Fact]
    public void TheCountdownShowsNineToZeroAndSendsTheStartWithZero()
    {
        var rig = new AttackRig();
        rig.Answers["AttackUser"] = _ => """{"Status":"OK","PlayerId":"P1","PlayerName":"Rival","BaseCost":120}""";
        rig.Manager.StartMatch();
        var seen = new List<string>();
        // Each pass reads the text half a second into its step, then runs the other half. Readings
        // fall at 0.5 s (9s), 1.5 s (8s) and so on to 8.5 s (1s); the last, at 9 s, shows 0s and
        // is the first to find a request sent.
        for (var i = 0; i < 10; i++)
        {
            // The start answer arrives in the last step's frame; a zero-length one keeps the clock where the answer set it.
            rig.Frames(1, i == 9 ? 0f : 0.5f);
            seen.Add(rig.Manager.MatchStartTimerText!.text);
            Assert.Equal(i == 9 ? 1 : 0, rig.Count("AttackUser"));
            if (i < 9) rig.Frames(1, 0.5f);
        }
        Assert.Equal(new[] { "9s", "8s", "7s", "6s", "5s", "4s", "3s", "2s", "1s", "0s" }, seen);
        Assert.True(rig.Manager.greenlight);
        Assert.Equal(120, rig.Manager.TotaloppDb);
        Assert.Equal("01m:00s", rig.Clock.text);
        // The buttons keep their own state; the screen takes them out of reach while the match runs.
        Assert.True(rig.Manager.NextMatchButton!.activeSelf);
        Assert.False(rig.Manager.NextMatchButton.activeInHierarchy);
        Assert.False(rig.Manager.CancelMatchButton!.activeInHierarchy);
    }

    [Fact]
    public void ARefusedStartOffersTheWayOutAndTheExitSendsNoSettlement()
    {
        var rig = new AttackRig();
        rig.Answers["AttackUser"] = _ => """{"Status":"!!"}""";
        rig.Manager.StartMatch();
        // Twelve seconds outlast the countdown, so the refusal has arrived by the time the checks
        // run.
        rig.Frames(12, 1f);
        Assert.False(rig.Manager.greenlight);
        Assert.Equal("FAILED TO START MATCH :(", rig.AttackError);
        Assert.True(rig.Manager.CancelMatchButton!.activeInHierarchy);
        rig.Manager.CancelMatch();
        rig.Frames(3);
        // A match that never started has nothing to settle, so leaving sends only the server
        // update.
        Assert.Equal(0, rig.Count("FinishMatch"));
        Assert.Equal(1, rig.Count("ServerUpdates"));
        Assert.False(GameGameManagerAttacking());
    }

    [Fact]
    public void TheOpponentControlsAreOutOfReachFromTheStartToTheExit()
    {
        var rig = new AttackRig();
        rig.Manager.OpponentPlayers.Add(new CoreIsles.Game.Backend.LeaderboardRow { PlayerId = "P2", DisplayName = "Other" });
        rig.Frames(1);
        Assert.True(rig.Manager.CancelMatchButton!.activeInHierarchy);
        rig.Running(100);
        Assert.False(rig.Manager.NextMatchButton!.activeInHierarchy);
        Assert.False(rig.Manager.CancelMatchButton.activeInHierarchy);
        rig.Answers["FinishMatch"] = _ => """{"Damage":10,"WinTrophy":0,"DefeatTrophy":3}""";
        rig.Manager.ConfirmExit();
        rig.Frames(3);
        Assert.True(rig.Manager.MatchResultPanel!.activeSelf);
        // The end of the match is not enough: the button stays out of reach behind the result
        // panel until the attack module is left.
        Assert.False(rig.Manager.CancelMatchButton.activeInHierarchy);
        rig.Manager.ExitAttackModule();
        rig.Frames(1);
        Assert.True(rig.Manager.CancelMatchButton.activeInHierarchy);
        Assert.False(GameGameManagerAttacking());
    }

    [Fact]
    public void ASecondMatchShowsItsOwnTroopCountFromItsFirstCountdownFrame()
    {
        var rig = new AttackRig();
        rig.Manager.TroopDropProgressBar = new GameObject("TroopBar").AddComponent<Image>();
        rig.Running(100);
        rig.Manager.TroopCount = AttackManager.MaxTroops;
        // A zero-length frame refreshes the text without using up match time.
        rig.Frames(1, 0f);
        Assert.Equal("5/5", rig.Manager.TroopCountText!.text);
        rig.EndAndLeave("""{"Damage":10,"WinTrophy":0,"DefeatTrophy":3}""");

        rig.Manager.StartMatch();
        // Checked before any frame runs, so StartMatch itself must clear the last match's 5/5; the
        // later frame shows that the old count does not come back.
        Assert.Equal("0/5", rig.Manager.TroopCountText.text);
        Assert.Equal(0f, rig.Manager.TroopDropProgressBar.fillAmount);
        rig.Frames(1, 0.5f);
        Assert.Equal("0/5", rig.Manager.TroopCountText.text);
    }

    /// <summary>
    /// Seconds are cut off, not rounded, and negative time counts as zero: 125.9 is 2 minutes and 5
    /// whole seconds.
    /// </summary>
    [Theory]
    [InlineData(59.4f, "00m:59s")]
    [InlineData(60f, "01m:00s")]
    [InlineData(0.2f, "00m:00s")]
    [InlineData(-3f, "00m:00s")]
    [InlineData(125.9f, "02m:05s")]
    public void TheClockShowsWholeMinutesAndSeconds(float seconds, string text) => Assert.Equal(text, AttackRules.ClockText(seconds));

    [Theory]
    [InlineData(1, "60 >>")]
    [InlineData(3, "180 >>")]
    public void ThePriceOfTheNextViewIsTheCoreLevelTimesSixty(int level, string text) =>
        Assert.Equal(text, AttackRules.NextViewPriceText(level));

    private static bool GameGameManagerAttacking() => GameManager.isAttacking;
}
