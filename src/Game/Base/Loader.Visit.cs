using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

public sealed partial class Loader
{
    /// <summary>Builds a visited player's base in idle mode from their layout and items.</summary>
    public void LoadVisitBase()
    {
        ClearVisitBase();
        LoadVisitInventory();
        var owner = GameManager.Instance;
        var layout = owner == null ? null : BaseLayout.Parse(owner.VisitBaseData);
        if (layout != null) BuildBase(VisitView(), layout);
    }

    /// <summary>Builds one typed section of the visited layout (the section split on "/", its type first).</summary>
    public void LoadVisitBuildings(int type, string[] dataarray) => BuildSection(VisitView(), type, ReadEntries(type, dataarray));

    /// <summary>Removes a visited base's objects and resets its cost.</summary>
    public void ClearVisitBase()
    {
        RemoveAll(VisitBuildingObjects);
        foreach (var go in VisitBuildings.Values) Destroy(go);
        VisitBuildings.Clear();
        RemoveAll(VisitWalls);
        RemoveAll(VisitGrassWalls);
        RemoveAll(VisitBrickWalls);
        RemoveIsland(VisitActiveBase);
        VisitActiveBase = null;
        VisitBaseCost = 0;
    }

    /// <summary>Leaves a visit for the home view on screen 3.</summary>
    public void VisitReturn()
    {
        ClearVisitBase();
        Show(HomeParent, true);
        // The island's display greeted the visited player; home again, it greets its owner.
        if (UserActiveBase && UserActiveBase!.GetComponent<Base>() is { } home) home.LoadBase();
        RemoveChildren(VisitParent);
        Show(HomeCanvas, true);
        SessionHooks.GoToScreen?.Invoke(ScreenNumbers.HomeBase);
        var canvas = HomeCanvas ? HomeCanvas!.GetComponent<Canvas>() : null;
        if (canvas != null) canvas.renderMode = CanvasRenderMode.ScreenSpaceOverlay;
    }

    public void ResetVisitPlayer()
    {
        if (GameManager.Instance != null) GameManager.Instance.VisitInventory.Clear();
    }
}
