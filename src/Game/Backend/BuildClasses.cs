namespace CoreIsles.Game.Backend;

/// <summary>Item classes of buildings; obstacles and chests carry "Z".</summary>
public static class BuildClasses
{
    public const string Core = "0";
    public const string Defence = "A";
    public const string Guard = "B";
    public const string Trap = "C";
    public const string Wall = "D";
    public const string Obstacle = "Z";

    public const int CoreId = 1;
    public const int WallId = 5;
}
