namespace CoreIsles.Engine.Core;

/// <summary>
/// Removal from the engine's long lists, which are kept in creation order
/// (<see cref="EngineObject.InstanceId"/>) or another rising order: a binary search finds the
/// entry, so destroying many objects among thousands stays cheap; an entry that is out of place
/// is found by a scan.
/// </summary>
internal static class IdOrder
{
    public static bool Remove<T>(List<T> list, T item) where T : EngineObject =>
        Remove(list, item, static o => o.InstanceId);

    /// <summary>The same for a list kept in the rising order of <paramref name="orderOf"/>.</summary>
    public static bool Remove<T>(List<T> list, T item, Func<T, long> orderOf) where T : class
    {
        var id = orderOf(item);
        int lo = 0, hi = list.Count - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >>> 1;
            var at = orderOf(list[mid]);
            if (at < id) lo = mid + 1;
            else if (at > id) hi = mid - 1;
            else if (ReferenceEquals(list[mid], item))
            {
                list.RemoveAt(mid);
                return true;
            }
            else break;
        }
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(list[i], item)) continue;
            list.RemoveAt(i);
            return true;
        }
        return false;
    }
}
