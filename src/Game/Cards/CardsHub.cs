using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Cards;

/// <summary>What the card screens reach of the session hub, the pager and the base loader; each lookup may find nothing.</summary>
public static class CardsHub
{
    public static GameManager? Hub => GameManager.Instance ? GameManager.Instance : null;

    public static ScreenSwipe? Pager =>
        Hub is { } hub && hub.ScreenSwipeManager ? hub.ScreenSwipeManager!.GetComponent<ScreenSwipe>() : null;

    /// <summary>The pager's current screen, or -1 without a pager.</summary>
    public static int CurrentScreen => Pager?.currentScreen ?? -1;

    /// <summary>The home instance of the information panel.</summary>
    public static InfoManager? Info => On<InfoManager>(Hub?.InfoManager);

    public static UpgradeManager? Upgrades => On<UpgradeManager>(Hub?.UpgradeManager);

    public static BuildingsManager? Buildings => On<BuildingsManager>(Hub?.BuildingsManager);

    public static TroopManager? Troops => On<TroopManager>(Hub?.TroopsManager);

    /// <summary>The trophies as the home screen last read them (0 until then).</summary>
    public static int HomeTrophies => BaseManager.Instance ? BaseManager.Instance!.Trophy : 0;

    public static void GoToScreen(int screen) => Pager?.GoToScreen(screen);

    /// <summary>The pager's swipes on or off.</summary>
    public static void SetSwipe(bool on)
    {
        if (Pager is { } pager) pager.enabled = on;
    }

    /// <summary>Hides the home base and the grid's boundary plane behind a card page.</summary>
    public static void HideHomeBase()
    {
        var loader = Loader.Instance;
        if (loader != null && loader.HomeParent) loader.HomeParent!.SetActive(false);
        var grid = Grid.Instance;
        if (grid != null && grid.BoundaryPlane) grid.BoundaryPlane!.SetActive(false);
    }

    public static Sprite? BuildSprite(int id) => CardData.At(Hub?.BuildSprites, id - 1);

    public static Sprite? TroopSprite(int id) => CardData.At(Hub?.TroopSprites, id - 1);

    public static T? On<T>(GameObject? go) where T : Component => go ? go!.GetComponent<T>() : null;
}
