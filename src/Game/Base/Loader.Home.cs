using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

public sealed partial class Loader
{
    /// <summary>A home build has run since the last removal (the objects stand, shown or hidden).</summary>
    private bool homeStands;

    /// <summary>Screen 3 was reached before this session's tables existed; build once they do.</summary>
    private bool pendingHomeBuild;

    private bool buildingHome;

    public bool HomeBaseStands => homeStands;

    /// <summary>Mode switch and build: 0 home, 1 visit, 2 attack. The mode flags are set first, since the set-ups read them.</summary>
    public void Load(int loadtype)
    {
        switch (loadtype)
        {
            case 0:
                SetMode(home: true, visiting: false, attacking: false);
                SetShown(HomeParent, true);
                SetShown(VisitCanvas, false);
                SetShown(AttackCanvas, false);
                LoadHomeInventory();
                SetShown(AttackParent, false);
                SetShown(VisitParent, false);
                break;
            case 1:
                SetMode(home: false, visiting: true, attacking: false);
                SetShown(VisitCanvas, true);
                SetShown(VisitParent, true);
                SetShown(HomeParent, false);
                SetShown(HomeCanvas, false);
                SetShown(AttackCanvas, false);
                SetShown(AttackParent, false);
                LoadVisitBase();
                break;
            case 2:
                SetMode(home: false, visiting: false, attacking: true);
                SetShown(AttackCanvas, true);
                SetShown(AttackParent, true);
                SetShown(HomeParent, false);
                SetShown(HomeCanvas, false);
                SetShown(VisitCanvas, false);
                SetShown(VisitParent, false);
                LoadAttackBase();
                break;
        }
    }

    /// <summary>A home rebuild that leaves the mode flags and the parents as they are.</summary>
    public void LoadHomeBase() => LoadHomeInventory();

    /// <summary>
    /// What reaching the home-base screen needs: the home base built if none stands, shown if it
    /// stands hidden. A standing base is never rebuilt here, so the pager's move to screen 3 after
    /// a build cannot start another build. Asked before this session's tables exist, it builds as
    /// soon as they are sorted.
    /// </summary>
    public void EnsureHomeBase()
    {
        if (buildingHome) return;
        if (homeStands)
        {
            SetShown(HomeParent, true);
            return;
        }
        if (!sessionSorted || string.IsNullOrEmpty(GameManager.UserBaseData))
        {
            pendingHomeBuild = true;
            return;
        }
        SetShown(HomeParent, true);
        LoadHomeBase();
    }

    /// <summary>Removes the home base's objects, then builds it again.</summary>
    public void ClearBase()
    {
        RemoveHomeObjects();
        LoadBase();
    }

    /// <summary>Removes the home base's objects without rebuilding them (leaving the editor).</summary>
    public void ClearEditBase() => RemoveHomeObjects();

    /// <summary>Builds the home island, core and sections from the own layout, then reports the base loaded.</summary>
    public void LoadBase()
    {
        buildingHome = true;
        try { BuildHome(); }
        finally { buildingHome = false; }
        homeStands = true;
        pendingHomeBuild = false;
        SetShown(HomeCanvas, true);
        ReportBaseLoaded();
    }

    /// <summary>Builds one typed section of the home layout (the section split on "/", its type first).</summary>
    public void LoadBuildings(int type, string[] dataarray) => BuildHomeSection(type, ReadEntries(type, dataarray));

    private void BuildHome()
    {
        var text = GameManager.UserBaseData;
        Log.Info(text);
        var layout = BaseLayout.Parse(text);
        if (layout == null) return;
        SelectedBaseId = layout.BaseIndex;
        UserActiveBase = PlaceIsland(layout.BaseIndex, UserBases, HomeParent, 0, go => UserActiveBase = go);
        LoadGridOfMode();
        Log.Info("CORE DATA: " + text.Split('%')[1]);
        Log.Info("CORE INSTANTIATED!");
        Core = PlaceBuilding(BuildClasses.CoreId, UserCoreData, layout.CoreX, layout.CoreZ, HomeParent, attack: false, movable: true);
        if (Core) HomeBaseCost += ItemNumbers.Int(UserCoreData, "cost");
        foreach (var section in layout.Sections) BuildHomeSection(section.Type, section.Entries);
    }

    private void BuildHomeSection(int type, IReadOnlyList<BaseLayoutEntry> entries)
    {
        switch (type)
        {
            case BaseLayout.BuildingsType:
                foreach (var e in entries)
                {
                    UserBuildingsData.TryGetValue(e.Id, out var item);
                    var go = PlaceBuilding(e.Id, item, e.X, e.Z, HomeParent, attack: false, movable: true);
                    if (!go) continue;
                    UserBuildings.Add(go!);
                    HomeBaseCost += ItemNumbers.Int(item, "cost");
                }
                break;
            case BaseLayout.WallsType:
                if (Walls.Count > 0) return;
                var wallId = ItemNumbers.Id(WallsData);
                foreach (var e in entries)
                {
                    var go = PlaceBuilding(wallId, WallsData, e.X, e.Z, HomeParent, attack: false, movable: true);
                    if (!go) continue;
                    Walls.Add(go!);
                    HomeBaseCost += ItemNumbers.Int(WallsData, "cost");
                }
                Log.Info("WALL_COUNT_LOADER: " + Walls.Count.ToString(CultureInfo.InvariantCulture));
                break;
            case BaseLayout.GrassType:
                if (GrassWalls.Count > 0) return;
                foreach (var e in entries)
                    if (PlaceObstacle(GrassObstacle, e.X, e.Z, HomeParent, movable: true) is { } grass) GrassWalls.Add(grass);
                break;
            case BaseLayout.BrickType:
                if (BrickWalls.Count > 0) return;
                foreach (var e in entries)
                {
                    if (PlaceObstacle(BrickObstacle, e.X, e.Z, HomeParent, movable: true) is not { } brick) continue;
                    BrickWalls.Add(brick);
                    HomeBaseCost += IslandCost(UserActiveBase);
                }
                break;
        }
    }

    private void RemoveHomeObjects()
    {
        RemoveIsland(UserActiveBase);
        UserActiveBase = null;
        if (Core) Destroy(Core);
        Core = null;
        RemoveAll(UserBuildings);
        RemoveAll(Walls);
        RemoveAll(GrassWalls);
        RemoveAll(BrickWalls);
        RemoveChildren(HomeParent);
        HomeBaseCost = 0;
        homeStands = false;
    }

    private static void SetMode(bool home, bool visiting, bool attacking)
    {
        GameManager.isHome = home;
        GameManager.isVisiting = visiting;
        GameManager.isAttacking = attacking;
    }

    /// <summary>Entries of one typed section as text; an entry that does not read is skipped with a warning.</summary>
    private static List<BaseLayoutEntry> ReadEntries(int type, string[] dataarray)
    {
        var entries = new List<BaseLayoutEntry>();
        var withId = type == BaseLayout.BuildingsType;
        for (var i = 1; i < dataarray.Length; i++)
        {
            var parts = dataarray[i].Split('|');
            var first = withId ? 1 : 0;
            var id = 0;
            if (parts.Length < first + 2 || (withId && !TryParseId(parts[0], out id))
                || !BaseLayout.TryParseCoordinate(parts[first], out var x) || !BaseLayout.TryParseCoordinate(parts[first + 1], out var z))
            {
                Log.Warning("LAYOUT ENTRY SKIPPED: " + dataarray[i]);
                continue;
            }
            entries.Add(new BaseLayoutEntry(id, x, z));
        }
        return entries;
    }
}
