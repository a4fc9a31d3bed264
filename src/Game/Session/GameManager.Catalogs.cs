using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Session;

/// <summary>The troop and building catalogs every screen reads, fetched once after the first load.</summary>
public sealed partial class GameManager
{
    public void GetTroopCatalog()
    {
        BackendClient.GetCatalogItems(new CatalogRequest { CatalogVersion = CatalogVersions.Troops }, LoadTroopCatalog,
            e => OnLoadStepError(e, e.Message, GetTroopCatalog));
    }

    public void LoadTroopCatalog(CatalogResult result)
    {
        FillCatalog(TroopCatalog, result);
        GetBuildCatalog();
    }

    public void GetBuildCatalog()
    {
        BackendClient.GetCatalogItems(new CatalogRequest { CatalogVersion = CatalogVersions.Buildings }, LoadBuildCatalog,
            e => OnLoadStepError(e, e.Message, GetBuildCatalog));
    }

    public void LoadBuildCatalog(CatalogResult result) => FillCatalog(BuildCatalog, result);

    /// <summary>Adds the entries in order by their decimal item id; the first entry of an id wins.</summary>
    public static void FillCatalog(Dictionary<int, CatalogEntry> catalog, CatalogResult result)
    {
        foreach (var entry in result.Catalog)
        {
            if (!int.TryParse(entry.ItemId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
            {
                Log.Warning($"Catalog {entry.CatalogVersion}: item id '{entry.ItemId}' is not a number; skipped");
                continue;
            }
            catalog.TryAdd(id, entry);
        }
    }
}
