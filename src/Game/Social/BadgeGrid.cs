using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Social;

/// <summary>The badge tiles of a profile page: one per catalog entry, built once, then filled with the shown player's badges.</summary>
public static class BadgeGrid
{
    /// <summary>
    /// Builds the tiles when there are none, then fills each owned badge's tile. With
    /// <paramref name="clearOwned"/> every tile first goes back to the catalog's "not owned" look,
    /// so a page never shows a badge of the player it showed before.
    /// </summary>
    public static void LoadBadges(List<CatalogEntry> catalog, Template? tile, GameObject? parent, Dictionary<string, GameObject> tiles,
        IReadOnlyDictionary<string, InventoryItem> owned, bool clearOwned)
    {
        if (tiles.Count == 0 && tile != null)
        {
            foreach (var entry in catalog)
            {
                if (entry == null || tiles.ContainsKey(entry.ItemId)) continue;
                var go = EngineObject.Instantiate(tile, parent ? parent!.transform : null);
                if (go.GetComponent<Badge>() is { } badge)
                {
                    badge.CatalogData = entry;
                    badge.Inititate();
                }
                tiles[entry.ItemId] = go;
            }
        }
        if (tiles.Count == 0) return;
        if (clearOwned)
            foreach (var go in tiles.Values)
                if (go && go.GetComponent<Badge>() is { } badge && badge.Data.ItemId.Length > 0)
                {
                    badge.Data = new InventoryItem();
                    badge.Inititate();
                }
        foreach (var (id, item) in owned)
        {
            if (!tiles.TryGetValue(id, out var go) || !go || go.GetComponent<Badge>() is not { } badge)
            {
                Log.Warning($"Badges: no tile for badge {id}");
                continue;
            }
            badge.Data = item;
            badge.Inititate();
        }
    }
}
