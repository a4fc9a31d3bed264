/*
 * Builds the home screen in a fresh world that holds only a session hub, then checks the panels
 * and lists the builder has set on the manager, and resets the static sources, session and runtime
 * after each test.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Base;

public sealed class HomeScreenTests : IDisposable
{
    private readonly BaseManager bm;

    public HomeScreenTests()
    {
        Fresh.World();
        var hub = new GameObject("GameManager");
        var gm = hub.AddComponent<GameManager>();
        HomeScreenBuilder.Build(new MainSceneContext(hub, gm));
        // Read only after Build, which is the step expected to put the manager in place.
        bm = BaseManager.Instance!;
        Runtime.Current.Step(0.02f);
    }

    public void Dispose()
    {
        BaseManager.ResetSources();
        GameManager.ResetSession();
        Runtime.Reset();
    }

    [Fact]
    public void TheBuilderWiresEveryPanel()
    {
        Assert.NotNull(bm.AttackPanel);
        Assert.NotNull(bm.LeagueLadderPanel);
        Assert.NotNull(bm.ArenaDetailsPanel);
        Assert.NotNull(bm.TournamentWinPanel);
        Assert.Equal(5, bm.LeaguePanels.Count);
        Assert.Equal(5, bm.Quests.Count);
    }
}
