/*
 * Checks which objects the game manager hub switches on and off when a screen is loaded and when
 * edit mode is entered or left. Each test gets its own PagerTestScene, to which the constructor
 * adds cameras, panels and a counting ProbeManager on every screen manager. Some tests call
 * LoadPanel, EditMode or BaseMode directly; others move the pager and let frames run, so that the
 * hub is reached through the arrival. Dispose must run after each test, because the scene listens
 * to a static log event.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Session;

public sealed class ModesTests : IDisposable
{
    /// <summary>Stands in for a screen's manager: counts its set-ups.</summary>
    private sealed class ProbeManager : Component
    {
        public int initiated;
        public int cardsLoaded;
        public int SelectedBaseId = -1;
        public void Initiate() => initiated++;
        public void LoadBuildCards() => cardsLoaded++;
    }

    private readonly PagerTestScene scene = new();
    private readonly GameManager hub;
    private readonly GameObject orth;
    private readonly GameObject podium;
    private readonly Canvas homeCanvas;
    private readonly Image pagerImage;

    public ModesTests()
    {
        hub = scene.Hub;
        orth = new GameObject("OrthCam");
        orth.AddComponent<Camera>();
        podium = new GameObject("PodiumCam");
        podium.AddComponent<Camera>();
        hub.OrthCam = orth;
        hub.PodiumCam = podium;
        hub.PodiumChestParent = new GameObject("PodiumChestParent");
        hub.EditPanel = new GameObject("EditPanel");
        hub.BasePanel = new GameObject("BasePanel");
        var main = UIObject.Create("MainPanel", scene.Ctx.Get("HomeCanvas").transform);
        main.AddComponent<Image>();
        hub.MainPanel = main;
        homeCanvas = scene.Ctx.Get("HomeCanvas").GetComponent<Canvas>()!;
        pagerImage = hub.ScreenSwipeManager!.GetComponent<Image>()!;
        // The probes go on after the scene has stepped through its start-up, so their counts begin
        // at zero and cover just what a test does itself.
        foreach (var m in Managers) m.AddComponent<ProbeManager>();
    }

    public void Dispose() => scene.Detach();

    /// <summary>
    /// The first seven stand in the order of the screen numbers 0 to 6; the visit, attack and edit
    /// managers have no screen number, and LoadPanel is expected to leave them off.
    /// </summary>
    private GameObject[] Managers => new[]
    {
        hub.BuildingsManager!, hub.TroopsManager!, hub.ChestManager!, hub.BaseManager!, hub.SocialManager!,
        hub.LeaderBoardManager!, hub.ShopManager!, hub.VisitManager!, hub.AttackManager!, hub.EditManager!,
    };

    private static int Started(GameObject go) => go.GetComponent<ProbeManager>()!.initiated;

    /// <summary>
    /// The manager column is matched against the object's name, so renaming a manager object breaks
    /// its row. False for camerasSet expects the podium camera on and the orthographic one off, as
    /// for screen 2. Numbers 7 and -1 lie outside the range: they still log their panel line, but
    /// every manager ends up off and none is initiated.
    /// </summary>
    [Theory]
    [InlineData(0, "BuildingsManager", true, true, true)]
    [InlineData(1, "TroopsManager", true, true, true)]
    [InlineData(2, "ChestManager", false, true, true)]
    [InlineData(3, "BaseManager", true, false, false)]
    [InlineData(4, "SocialManager", true, true, true)]
    [InlineData(5, "LeaderBoardManager", true, true, true)]
    [InlineData(6, "ShopManager", true, true, true)]
    [InlineData(7, null, false, false, false)]
    [InlineData(-1, null, false, false, false)]
    public void LoadPanelStartsOneScreen(int screen, string? manager, bool camerasSet, bool imageOn, bool canvasSet)
    {
        // Everything is switched on first, so a manager that LoadPanel forgets to switch off shows
        // up as a failure.
        foreach (var m in Managers) m.SetActive(true);
        hub.PodiumChestParent!.SetActive(true);
        orth.SetActive(false);
        podium.SetActive(true);
        // The image starts opposite to the expected result, so the later check proves a change:
        // off for screen 0, which must turn it on, and on for screen 3, which must turn it off.
        pagerImage.enabled = screen == 3 || !imageOn;
        homeCanvas.renderMode = CanvasRenderMode.WorldSpace;

        hub.LoadPanel(screen);

        Assert.Contains("Panel: " + screen, scene.Lines);
        foreach (var m in Managers)
        {
            Assert.Equal(m.name == manager, m.activeSelf);
            Assert.Equal(m.name == manager ? 1 : 0, Started(m));
        }
        Assert.False(hub.PodiumChestParent.activeSelf);
        Assert.Equal(camerasSet, orth.activeSelf);
        Assert.Equal(!camerasSet, podium.activeSelf);
        // Without a matching screen the image and canvas are not checked, so the last two columns
        // of those rows have no effect.
        if (manager == null) return;
        Assert.Equal(imageOn, pagerImage.enabled);
        Assert.Equal(canvasSet ? CanvasRenderMode.ScreenSpaceOverlay : CanvasRenderMode.WorldSpace, homeCanvas.renderMode);
    }

    [Fact]
    public void AManagerWithoutSetUpIsOnlySwitchedOn()
    {
        // The error counter is static and may already be above zero, so the test compares it with
        // its earlier value.
        var before = Log.ErrorCount;
        EngineObject.Destroy(hub.ShopManager!.GetComponent<ProbeManager>());
        PagerTestScene.Frame();
        hub.LoadPanel(6);
        Assert.True(hub.ShopManager.activeSelf);
        Assert.Equal(before, Log.ErrorCount);
    }

    [Fact]
    public void ReachingAScreenThroughThePagerStartsItsManager()
    {
        scene.Pager.GoToScreen(1);
        PagerTestScene.Settle();
        Assert.Equal(1, Started(hub.TroopsManager!));
        Assert.True(hub.TroopsManager!.activeSelf);
    }

    [Fact]
    public void EditModeReplacesTheHomeView()
    {
        hub.LoadPanel(3);
        hub.EditMode();
        Assert.True(hub.isEditMode);
        Assert.True(hub.EditPanel!.activeSelf);
        Assert.False(hub.BasePanel!.activeSelf);
        Assert.False(scene.Pager.enabled);
        Assert.False(pagerImage.enabled);
        Assert.False(hub.Pagination!.activeSelf);
        Assert.False(hub.MainPanel!.GetComponent<Image>()!.raycastTarget);
        Assert.Equal(new Vector3(100f, 150f, 100f), orth.transform.position);
        Assert.True(hub.EditManager!.activeSelf);
        Assert.False(hub.BaseManager!.activeSelf);
        Assert.Equal(1, hub.EditManager.GetComponent<ProbeManager>()!.cardsLoaded);
    }

    [Fact]
    public void EditModeDuringAMoveHomeKeepsTheEditorOn()
    {
        // The pager must first be away from home, or there would be no move to interrupt. One
        // frame after the move starts, edit mode takes over; if the arrival still loaded panel 3,
        // it would switch the base manager on and the editor off.
        scene.Pager.GoToScreen(4);
        PagerTestScene.Settle();
        scene.Pager.GoToScreen(3);
        PagerTestScene.Frame();
        hub.EditMode();
        PagerTestScene.Settle();
        Assert.True(hub.EditManager!.activeSelf);
        Assert.False(hub.BaseManager!.activeSelf);
        Assert.DoesNotContain("Panel: 3", scene.Lines);
    }

    [Fact]
    public void BaseModeReturnsToTheHomeBaseScreen()
    {
        // Starting from screen 5 makes the return to screen 3 a real move. The panels and flags
        // are checked straight after BaseMode, the managers once that move has settled.
        scene.Pager.GoToScreen(5);
        PagerTestScene.Settle();
        hub.EditMode();
        hub.BaseMode();
        Assert.False(hub.isEditMode);
        Assert.True(hub.BasePanel!.activeSelf);
        Assert.False(hub.EditPanel!.activeSelf);
        Assert.True(scene.Pager.enabled);
        Assert.True(hub.Pagination!.activeSelf);
        Assert.True(hub.MainPanel!.GetComponent<Image>()!.raycastTarget);
        PagerTestScene.Settle();
        Assert.Equal(3, scene.Pager.currentScreen);
        Assert.True(hub.BaseManager!.activeSelf);
        Assert.False(hub.EditManager!.activeSelf);
        Assert.False(pagerImage.enabled);
    }
}
