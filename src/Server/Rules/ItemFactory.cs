/*
 * Builds a StoredItem from a catalog entry and fills its custom data with figures for a level.
 * Make copies the identity fields and has Stats fill the new item's map. Stats also works on a map
 * that already holds data: it overwrites the figures of that kind and leaves other keys, and an
 * existing "upg", as they are.
 */
using System.Globalization;
using CoreIsles.Server.Catalog;
using CoreIsles.Server.Players;

namespace CoreIsles.Server.Rules;

/// <summary>
/// Makes inventory items from catalog entries at a level, with every custom-data key the
/// game's readers parse for that kind (as decimal text).
/// </summary>
public static class ItemFactory
{
    public static StoredItem Make(CatalogItem entry, int level, string instanceId = "")
    {
        var item = new StoredItem
        {
            InstanceId = instanceId,
            ItemId = entry.ItemId,
            CatalogVersion = entry.CatalogVersion,
            ItemClass = entry.ItemClass,
            DisplayName = entry.DisplayName,
        };
        Stats(entry, level, item.CustomData);
        return item;
    }

    /// <summary>Writes the custom data of <paramref name="entry"/> at <paramref name="level"/>.</summary>
    public static void Stats(CatalogItem entry, int level, Dictionary<string, string> data)
    {
        // Counts the levels above the first: level 3 gives 2, while level 1 and below give 0 and
        // so the catalog's base figures.
        var up = Math.Max(0, level - 1);
        var diff = entry.Data("diff");
        void Put(string key, int value) => data[key] = value.ToString(CultureInfo.InvariantCulture);

        switch (entry.CatalogVersion)
        {
            // The guarded cases must precede the plain "1", which takes the remaining classes.
            // Here cost multiplies with level while hit grows by steps: cost 100, hit 50 and diff
            // 10 give 300 and 70 at level 3.
            case "1" when entry.ItemClass == "0":
                Put("lvl", level);
                Put("cost", entry.Data("cost") * Math.Max(1, level));
                Put("hit", entry.Data("hit") + diff * up);
                Put("mine", entry.Data("mine") * Math.Max(1, level));
                Put("cap", entry.Data("cap") * Math.Max(1, level));
                Put("rate", entry.Data("rate"));
                break;
            case "1" when entry.ItemClass == "D":
                Put("lvl", level);
                Put("cost", entry.Data("cost") + 2 * up);
                Put("hit", entry.Data("hit") + diff * up);
                Put("shield", entry.Data("shield") + diff * up);
                data.TryAdd("upg", "0");
                break;
            case "1":
            case "2":
                Put("lvl", level);
                Put("cost", entry.Data("cost") + 5 * up);
                Put("hit", entry.Data("hit") + diff * up);
                // The halving is integer division and happens before the multiplication: diff 5 at
                // level 3 adds 2 * 2 = 4, not 5.
                Put("dam", entry.Data("dam") + diff / 2 * up);
                Put("range", entry.Data("range"));
                data.TryAdd("upg", "0");
                break;
            case "3":
                // The level argument plays no part here; the catalog's own "lvl" is used, raised
                // to at least 1.
                Put("lvl", Math.Max(1, entry.Data("lvl")));
                Put("cost", entry.Data("cost"));
                Put("brick", entry.Data("brick"));
                break;
            case "6":
                Put("lvl", level);
                break;
        }
    }
}
