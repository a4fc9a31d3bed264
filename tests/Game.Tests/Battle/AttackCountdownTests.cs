using CoreIsles.Game.Battle;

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
        for (var i = 0; i < 10; i++)
        {
            rig.Frames(1, 0.5f);
            seen.Add(rig.Manager.MatchStartTimerText!.text);
            Assert.Equal(i == 9 ? 1 : 0, rig.Count("AttackUser"));
            rig.Frames(1, 0.5f);
        }
        Assert.Equal(new[] { "9s", "8s", "7s", "6s", "5s", "4s", "3s", "2s", "1s", "0s" }, seen);
        Assert.True(rig.Manager.greenlight);
        Assert.Equal(120, rig.Manager.TotaloppDb);
        Assert.Equal("01m:00s", rig.Clock.text);
        Assert.False(rig.Manager.NextMatchButton!.activeSelf);
        Assert.False(rig.Manager.CancelMatchButton!.activeSelf);
    }

    [Fact]
    public void ARefusedStartOffersTheWayOutAndTheExitSendsNoSettlement()
    {
        var rig = new AttackRig();
        rig.Answers["AttackUser"] = _ => """{"Status":"!!"}""";
        rig.Manager.StartMatch();
        rig.Frames(12, 1f);
        Assert.False(rig.Manager.greenlight);
        Assert.True(rig.Manager.CancelMatchButton!.activeSelf);
        rig.Manager.ConfirmExit();
        rig.Frames(3);
        Assert.Equal(0, rig.Count("FinishMatch"));
        Assert.False(GameGameManagerAttacking());
    }

    [Fact]
    public void TheOpponentCannotChangeOnceTheStartWasAskedFor()
    {
        var rig = new AttackRig();
        rig.Running(100);
        rig.Manager.OpponentPlayers.Add(new Backend.LeaderboardRow { PlayerId = "P2", DisplayName = "Other" });
        rig.Manager.ChangeOpp();
        rig.Manager.CancelMatch();
        Assert.True(rig.Manager.greenlight);
        Assert.True(Session.GameManager.isAttacking);
    }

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

    private static bool GameGameManagerAttacking() => Session.GameManager.isAttacking;
}
