namespace CoreIsles.Game.Base;

/// <summary>
/// What a dying building of the attacked base reports to the match: its loot and the fall of the
/// core. The match controller sets these when it starts; unset, the reports go nowhere.
/// </summary>
public static class BattleHooks
{
    /// <summary>Adds to the match's looted data blocks (<c>TotalDbLooted</c>).</summary>
    public static Action<int>? LootAdded;

    /// <summary>Sets the match's core status to 1 (<c>OppCoreStatus</c>).</summary>
    public static Action? CoreFell;

    public static void AddLoot(int cost) => LootAdded?.Invoke(cost);

    public static void CoreDestroyed() => CoreFell?.Invoke();

    public static void Reset()
    {
        LootAdded = null;
        CoreFell = null;
    }
}
