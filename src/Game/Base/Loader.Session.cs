using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

public sealed partial class Loader
{
    /// <summary>Whether this loader has sorted the signed-in player's inventory since the session began.</summary>
    private bool sessionSorted;

    public bool HasSessionTables => sessionSorted;

    /// <summary>
    /// Forgets every table and home list of the previous account, so a second login in one run
    /// shows none of its items. The session hub calls it when a login's set-up begins. Objects of
    /// an earlier main scene are not touched: they went with their scene.
    /// </summary>
    public static void ResetSession()
    {
        UserBuildingsData.Clear();
        WallsData = new InventoryItem();
        UserTroops.Clear();
        UserBases.Clear();
        UserBuildChests.Clear();
        UserTroopChests.Clear();
        UserBuildingsCount.Clear();
        SelectedUserWall = 0;
        Core = null;
        UserBuildings.Clear();
        Walls.Clear();
        GrassWalls.Clear();
        BrickWalls.Clear();
        var loader = Instance;
        if (!loader) return;
        loader!.sessionSorted = false;
        loader.homeStands = false;
        loader.pendingHomeBuild = false;
        loader.UserCoreData = new InventoryItem();
        loader.UserAchievementData.Clear();
        loader.UserArmyData.Clear();
        loader.SelectedBaseId = 0;
        loader.VisitBuildingsData.Clear();
        loader.VisitBases.Clear();
        loader.VisitAchievementData.Clear();
        loader.VisitTroopsData.Clear();
        loader.AttackBuildingsData.Clear();
        loader.AttackBaseData.Clear();
    }

    /// <summary>The home build that screen 3 asked for before the tables were sorted; after the sort's own report.</summary>
    private void BuildPendingHomeBase()
    {
        if (!pendingHomeBuild || homeStands) return;
        pendingHomeBuild = false;
        LoadHomeBase();
    }

    /// <summary>Whether the pager is on (or moving to) the home-base screen; with no pager, yes.</summary>
    private static bool PagerOnHomeScreen()
    {
        var hub = GameManager.Instance;
        var pager = hub != null && hub.ScreenSwipeManager ? hub.ScreenSwipeManager!.GetComponent<ScreenSwipe>() : null;
        return pager == null || pager.currentScreen == ScreenNumbers.HomeBase;
    }

    /// <summary>The one place a finished home build reports to the session hub.</summary>
    private static void ReportBaseLoaded()
    {
        if (GameManager.Instance) GameManager.Instance!.BaseLoaded();
    }
}
