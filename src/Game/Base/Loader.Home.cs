using CoreIsles.Engine.Core;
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
        if (loadtype is < (int)BaseKind.Home or > (int)BaseKind.Attack) return;
        var kind = (BaseKind)loadtype;
        SetMode(home: kind == BaseKind.Home, visiting: kind == BaseKind.Visit, attacking: kind == BaseKind.Attack);
        Show(ParentOf(kind), true);
        if (kind != BaseKind.Home) Show(CanvasOf(kind), true);
        foreach (var other in OtherKinds(kind))
        {
            Show(CanvasOf(other), false);
            if (kind != BaseKind.Home) Show(ParentOf(other), false);
        }
        switch (kind)
        {
            case BaseKind.Home: LoadHomeInventory(); break;
            case BaseKind.Visit: LoadVisitBase(); break;
            case BaseKind.Attack: LoadAttackBase(); break;
        }
        foreach (var other in OtherKinds(kind)) Show(ParentOf(other), false);
    }

    private GameObject? ParentOf(BaseKind kind) => kind switch
    {
        BaseKind.Home => HomeParent,
        BaseKind.Visit => VisitParent,
        _ => AttackParent,
    };

    private GameObject? CanvasOf(BaseKind kind) => kind switch
    {
        BaseKind.Home => HomeCanvas,
        BaseKind.Visit => VisitCanvas,
        _ => AttackCanvas,
    };

    private static readonly BaseKind[][] Others = { new[] { BaseKind.Visit, BaseKind.Attack }, new[] { BaseKind.Home, BaseKind.Attack }, new[] { BaseKind.Home, BaseKind.Visit } };

    /// <summary>The two kinds but <paramref name="kind"/>; a plain array, as a query over the kinds would be compiled at the first switch of a session.</summary>
    private static BaseKind[] OtherKinds(BaseKind kind) => Others[(int)kind];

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
            Show(HomeParent, true);
            return;
        }
        if (!sessionSorted || string.IsNullOrEmpty(GameManager.UserBaseData))
        {
            pendingHomeBuild = true;
            return;
        }
        Show(HomeParent, true);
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
        Show(HomeCanvas, true);
        ReportBaseLoaded();
    }

    /// <summary>Builds one typed section of the home layout (the section split on "/", its type first).</summary>
    public void LoadBuildings(int type, string[] dataarray) => BuildSection(HomeView(), type, ReadEntries(type, dataarray));

    private void BuildHome()
    {
        var text = GameManager.UserBaseData;
        Log.Info(text);
        var layout = BaseLayout.Parse(text);
        if (layout == null) return;
        SelectedBaseId = layout.BaseIndex;
        Log.Info("CORE DATA: " + text.Split('%')[1]);
        Log.Info("CORE INSTANTIATED!");
        BuildBase(HomeView(), layout);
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
}
