/*
 * Runs one scenario per mode: a new player is brought into that mode, Escape is tapped once
 * through the engine's input, and the resulting state is checked. The first switch sets the mode
 * up and the second checks its answer, so a new mode needs a case in both. The quit prompt serves
 * as the common probe, because it may appear at home and nowhere else.
 */
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Session;
using CoreIsles.Game.Social;
using Input = CoreIsles.Engine.Input.Input;
using KeyCode = CoreIsles.Engine.Input.KeyCode;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// Escape pressed through the engine's input, as a keyboard gives it, in each mode of the game:
/// the screen in front answers it, and nothing behind sees it.
/// </summary>
public sealed class BackKeyRoadTests : IDisposable
{
    private readonly GameRoad road = new("backkey", opponents: 1);

    public void Dispose() => road.Dispose();

    public enum Mode { Home, Match, Visit, DimmedPanel }

    private static bool QuitAsked => GameRoad.Shown("QuitPanel") != null;

    [Theory]
    [InlineData(Mode.Home)]
    [InlineData(Mode.Match)]
    [InlineData(Mode.Visit)]
    [InlineData(Mode.DimmedPanel)]
    public void EscapeIsAnsweredByTheScreenInFrontOnly(Mode mode)
    {
        road.Start();
        road.NewPlayer("Keyholder");
        var hub = GameManager.Instance!;
        AttackManager? match = null;
        switch (mode)
        {
            case Mode.Match:
                // Returns once the match is running, so Escape meets a live battle and not the
                // countdown.
                match = AttackSteps.StartRandomAttack(road);
                break;
            case Mode.Visit:
                var rival = (Id: "", Name: "");
                // Takes the seeded bot with the lowest id straight from the server's database; the
                // index fails if none was seeded.
                road.Server.InTransaction(db => rival = db.Query("SELECT id, display_name FROM players WHERE is_bot = 1 ORDER BY id",
                    r => (r.GetString(0), r.GetString(1)))[0]);
                hub.GetVisitProfile(rival.Name, rival.Id);
                var visit = hub.VisitManager!.GetComponent<VisitManager>()!;
                // Waits for both the visible panel and the server call, so the key is not pressed
                // halfway into the visit.
                road.RunUntil(() => visit.MainPanel!.activeInHierarchy && road.Calls.Contains("VisitUser"), 10f, "the visit");
                break;
            case Mode.DimmedPanel:
                GameRoad.ShownButton(SettingsBuilder.OpenButton).Press();
                road.Host.Step();
                Assert.NotNull(GameRoad.Shown("SettingsPanel"));
                break;
        }
        // Shows that a prompt seen later comes from the key and not from the setup.
        Assert.False(QuitAsked);

        Input.TapKey(KeyCode.Escape);
        // Gives the key frames to be handled and any wrongly triggered second screen time to
        // appear.
        road.Host.Run(0.5f);

        Assert.Equal(mode == Mode.Home, QuitAsked);
        switch (mode)
        {
            case Mode.Match:
                // Escape only asks for confirmation: the attack goes on and no result has been
                // sent.
                Assert.True(match!.ConfirmExitMatchPanel!.activeInHierarchy);
                Assert.True(GameManager.isAttacking);
                Assert.DoesNotContain("FinishMatch", road.Calls);
                break;
            case Mode.Visit:
                Assert.True(GameManager.isHome);
                Assert.False(GameManager.isVisiting);
                break;
            case Mode.DimmedPanel:
                Assert.Null(GameRoad.Shown("SettingsPanel"));
                Assert.True(GameManager.isHome);
                break;
        }
    }
}
