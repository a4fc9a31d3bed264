using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Cards;

/// <summary>What the two pages do alike with their card tables.</summary>
public static class CardLists
{
    /// <summary>
    /// The not-found cards against the catalog, in its order: one is made for each entry that
    /// neither table holds, and the one of a card found since is destroyed, so the two never overlap.
    /// </summary>
    public static void SyncNotFound<T>(IReadOnlyDictionary<int, CatalogEntry>? catalog, Func<int, bool> isFound, Dictionary<int, T> notFound,
        Func<CatalogEntry, T> make) where T : CardView
    {
        if (catalog == null) return;
        foreach (var (id, entry) in catalog)
        {
            var found = isFound(id);
            var missing = notFound.TryGetValue(id, out var card);
            if (found && missing)
            {
                if (card) EngineObject.Destroy(card!.gameObject);
                notFound.Remove(id);
            }
            else if (!found && !missing) notFound[id] = make(entry);
        }
    }
}
