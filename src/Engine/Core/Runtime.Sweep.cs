namespace CoreIsles.Engine.Core;

/// <summary>
/// The engine's long lists (objects, tags, updaters) forget what a batch of destructions took
/// once the batch ends. Taken out one by one, every removal would shift the rest of a list of
/// thousands; a batch that removes a whole base would pay that thousands of times over, so a
/// large batch is swept in one pass instead.
/// </summary>
public sealed partial class Runtime
{
    /// <summary>Removals up to this many are made one by one; past it a single pass sweeps the lists.</summary>
    private const int SweepPast = 32;

    private readonly List<GameObject> deadObjects = new();
    private readonly List<Component> deadComponents = new();

    /// <summary>Drops the destroyed objects and components of the batch that has ended from the lists.</summary>
    private void Sweep()
    {
        if (deadObjects.Count + deadComponents.Count > SweepPast)
        {
            objects.RemoveAll(static go => !go.IsAlive);
            foreach (var list in tagged.Values) list.RemoveAll(static go => !go.IsAlive);
            updaters.RemoveAll(static c => !c.IsAlive);
            lateUpdaters.RemoveAll(static c => !c.IsAlive);
        }
        else
        {
            foreach (var go in deadObjects)
            {
                IdOrder.Remove(objects, go);
                if (tagged.TryGetValue(go.tag, out var list)) IdOrder.Remove(list, go);
            }
            foreach (var c in deadComponents)
            {
                var (update, late) = Overrides(c.GetType());
                if (update) IdOrder.Remove(updaters, c);
                if (late) IdOrder.Remove(lateUpdaters, c);
            }
        }
        deadObjects.Clear();
        deadComponents.Clear();
    }
}
