using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Base;

/// <summary>
/// What the grid reads of the session when it lays out a base: the mode flags (filled in by the
/// session hub) and the island of each kind of base (filled in by the base builder). Until they
/// are wired, no mode is set and there is no island.
/// </summary>
public static class GridSession
{
    public static Func<bool> IsHome = () => false;
    public static Func<bool> IsVisiting = () => false;
    public static Func<bool> IsAttacking = () => false;

    public static Func<GameObject?> HomeIsland = () => null;
    public static Func<GameObject?> VisitIsland = () => null;
    public static Func<GameObject?> AttackIsland = () => null;

    /// <summary>Back to nothing wired (tests).</summary>
    public static void Reset()
    {
        IsHome = IsVisiting = IsAttacking = () => false;
        HomeIsland = VisitIsland = AttackIsland = () => null;
    }
}
