using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

public sealed partial class Loader
{
    /// <summary>Builds an attacked player's base in attack mode from their layout and items.</summary>
    public void LoadAttackBase()
    {
        ClearAttackBase();
        LoadAttackInventory();
        var owner = GameManager.Instance;
        var layout = owner == null ? null : BaseLayout.Parse(owner.AttackBaseData);
        if (layout != null) BuildBase(AttackView(), layout);
    }

    /// <summary>Builds one typed section of the attacked layout (the section split on "/", its type first).</summary>
    public void LoadAttackBuildings(int type, string[] dataarray) => BuildSection(AttackView(), type, ReadEntries(type, dataarray));

    /// <summary>Removes an attacked base's objects (wrecks of the last match too) and resets its cost.</summary>
    public void ClearAttackBase()
    {
        RemoveAll(AttackBuildingObjects);
        foreach (var go in AttackBuildings.Values) Destroy(go);
        AttackBuildings.Clear();
        AttackTraps.Clear();
        AttackTrapObjects.Clear();
        RemoveAll(AttackWalls);
        RemoveAll(AttackGrassWalls);
        RemoveAll(AttackBrickWalls);
        RemoveIsland(AttackActiveBase);
        AttackActiveBase = null;
        RemoveChildren(AttackParent);
        AttackBaseCost = 0;
    }

    /// <summary>Leaves an attack: the home base shows again and a full refresh (request 1) rebuilds it.</summary>
    public void AttackReturn()
    {
        ClearAttackBase();
        Show(HomeParent, true);
        RequestHomeRefresh();
    }

    /// <summary>The one place an attack's return asks the session hub for "ServerUpdates" with request 1.</summary>
    private static void RequestHomeRefresh()
    {
        if (GameManager.Instance) GameManager.Instance!.ServerUpdate(1);
    }
}
