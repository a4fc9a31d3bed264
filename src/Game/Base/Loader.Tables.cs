using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

public sealed partial class Loader
{
    /// <summary>Sorts the own inventory, rebuilds the army table and reads the placed-buildings record; builds nothing.</summary>
    public void LoadUserInventory()
    {
        var firstSort = !sessionSorted;
        SortUserInventory();
        RebuildArmy(logTokens: true);
        ReadPlacedBuildings();
        // An existing account's login lands on the home screen with no home base built yet.
        if (firstSort && PagerOnHomeScreen()) pendingHomeBuild = true;
        if (pendingHomeBuild && !homeStands) Invoke(nameof(BuildPendingHomeBase), 0f);
    }

    /// <summary>
    /// Sorts the own inventory, reads the placed-buildings record, then rebuilds the army table and
    /// the home base. A new account's first base comes by this road alone, so the record is read
    /// from the layout that is built.
    /// </summary>
    public void LoadHomeInventory()
    {
        SortUserInventory();
        ReadPlacedBuildings();
        LoadHomeArmy();
    }

    public void LoadHomeArmy()
    {
        RebuildArmy(logTokens: false);
        ClearBase();
    }

    public void UpdateArmy() => RebuildArmy(logTokens: false);

    /// <summary>Records one typed section of the own layout: building ids (type 1) or the wall item in use (type 2).</summary>
    public void LoadBuildingsCounts(int type, string[] dataarray)
    {
        if (type == BaseLayout.BuildingsType)
        {
            for (var i = 1; i < dataarray.Length; i++)
            {
                var id = dataarray[i].Split('|')[0];
                if (TryParseId(id, out var n)) UserBuildingsCount.Add(n);
                else Log.Warning("PLACED BUILDING SKIPPED, BAD ID: " + id);
            }
        }
        else if (type == BaseLayout.WallsType)
        {
            // Without a wall item there is no wall in use to record.
            SelectedUserWall = TryParseId(WallsData.ItemId, out var wall) ? wall : 0;
        }
    }

    public void LoadVisitInventory()
    {
        VisitBuildingsData.Clear();
        VisitBases.Clear();
        VisitAchievementData.Clear();
        VisitTroopsData.Clear();
        var owner = GameManager.Instance;
        if (owner == null) return;
        foreach (var item in owner.VisitInventory)
        {
            if (item == null) continue;
            switch (item.CatalogVersion)
            {
                case CatalogVersions.Buildings: PutById(VisitBuildingsData, item); break;
                case CatalogVersions.Troops: PutById(VisitTroopsData, item); break;
                case CatalogVersions.Bases: PutById(VisitBases, item); break;
                case CatalogVersions.Badges: VisitAchievementData[item.ItemId] = item; break;
            }
        }
    }

    public void LoadAttackInventory()
    {
        AttackBuildingsData.Clear();
        AttackBaseData.Clear();
        var owner = GameManager.Instance;
        if (owner == null) return;
        foreach (var item in owner.AttackInventory)
        {
            if (item == null) continue;
            if (item.CatalogVersion == CatalogVersions.Buildings) PutById(AttackBuildingsData, item);
            else if (item.CatalogVersion == CatalogVersions.Bases) PutById(AttackBaseData, item);
        }
    }

    /// <summary>Adds or replaces; an item that left the inventory keeps its entry until the session ends.</summary>
    private void SortUserInventory()
    {
        foreach (var item in GameManager.UserInventory)
        {
            if (item == null) continue;
            switch (item.CatalogVersion)
            {
                case CatalogVersions.Buildings: SortBuilding(item); break;
                case CatalogVersions.Troops: PutById(UserTroops, item); break;
                case CatalogVersions.Bases: PutById(UserBases, item); break;
                case CatalogVersions.BuildChests when item.ItemClass == BuildClasses.Obstacle:
                    UserBuildChests[item.ItemId] = item; break;
                case CatalogVersions.TroopChests when item.ItemClass == BuildClasses.Obstacle:
                    UserTroopChests[item.ItemId] = item; break;
                case CatalogVersions.Badges: UserAchievementData[item.ItemId] = item; break;
            }
        }
        sessionSorted = true;
    }

    private void SortBuilding(InventoryItem item)
    {
        switch (item.ItemClass)
        {
            case BuildClasses.Defence or BuildClasses.Guard or BuildClasses.Trap: PutById(UserBuildingsData, item); break;
            case BuildClasses.Core: UserCoreData = item; break;
            case BuildClasses.Wall: WallsData = item; break;
        }
    }

    /// <summary>Each troop of the army string once, never the empty slot 0 nor a troop the player does not own.</summary>
    private void RebuildArmy(bool logTokens)
    {
        UserArmyData.Clear();
        foreach (var token in GameManager.UserTroopData.Split('|'))
        {
            if (!TryParseId(token, out var id))
            {
                if (token.Length > 0) Log.Warning("ARMY TOKEN SKIPPED: " + token);
                continue;
            }
            if (logTokens) Log.Info("TROOP: " + id);
            if (id == 0 || UserArmyData.ContainsKey(id)) continue;
            if (UserTroops.TryGetValue(id, out var troop)) UserArmyData[id] = troop;
            else Log.Warning("ARMY TROOP NOT OWNED: " + id);
        }
    }

    private void ReadPlacedBuildings()
    {
        var layout = GameManager.UserBaseData;
        Log.Info(layout);
        var sections = layout.Split('%');
        UserBuildingsCount.Clear();
        SelectedUserWall = 0;
        if (TryParseId(sections[0], out var baseIndex)) SelectedBaseId = baseIndex;
        else Log.Warning("PLACED BUILDINGS: BAD ISLAND INDEX");
        for (var i = 2; i < sections.Length; i++)
        {
            var tokens = sections[i].Split('/');
            if (TryParseId(tokens[0], out var type)) LoadBuildingsCounts(type, tokens);
        }
    }

    private static void PutById(Dictionary<int, InventoryItem> table, InventoryItem item)
    {
        if (TryParseId(item.ItemId, out var id)) table[id] = item;
        else Log.Warning($"ITEM SKIPPED, ID IS NO NUMBER: {item.ItemId} (catalog {item.CatalogVersion})");
    }

    private static bool TryParseId(string? text, out int id) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out id);

    /// <summary>A whole number of the item's custom data; 0 when absent or unreadable.</summary>
    public static int ItemNumber(InventoryItem? item, string key) =>
        item != null && item.CustomData.TryGetValue(key, out var text)
            && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : 0;
}
