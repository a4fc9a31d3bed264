using CoreIsles.Server.Players;

namespace CoreIsles.Server.Rules;

public static partial class SettlementBound
{
    /// <summary>
    /// The attacked base as the game builds it from the stored layout and the owner's items: the core,
    /// each building ("hit" and "cost" of its item; a trap fires itself; only the first of an id must
    /// fall for a clear, as the match counts them) and each wall segment. Brick obstacles hold loot
    /// only through a clear.
    /// </summary>
    public static Base TargetsOf(BaseLayout? layout, IReadOnlyList<StoredItem> items, int ceiling)
    {
        if (layout == null) return new Base(null, Array.Empty<Target>(), ceiling);
        var core = BaseValue.Item(items, "1", BaseValue.CoreId) is { } c ? new Target(c.IntData("cost"), c.IntData("hit")) : null;
        var targets = new List<Target>();
        var counted = new HashSet<int>();
        foreach (var b in layout.Buildings)
        {
            if (BaseValue.Building(items, b.Id) is not { } item) continue;
            targets.Add(new Target(item.IntData("cost"), item.IntData("hit"), Free: item.ItemClass == "C", ToClear: counted.Add(b.Id)));
        }
        if (BaseValue.Item(items, "1", BaseValue.WallId) is { } wall)
            foreach (var _ in layout.Walls) targets.Add(new Target(wall.IntData("cost"), wall.IntData("hit"), ToClear: false));
        return new Base(core, targets, ceiling);
    }
}
