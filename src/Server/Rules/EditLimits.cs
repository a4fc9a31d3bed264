namespace CoreIsles.Server.Rules;

/// <summary>What a base of core level L may hold.</summary>
public static class EditLimits
{
    public const int GridMin = 0;
    public const int GridMax = 390;

    /// <summary>Buildings of class A, B and C plus the core.</summary>
    public static int Buildings(int coreLevel) => coreLevel + 4;

    public static int Walls(int coreLevel) => 5 * coreLevel + 30;

    public static int Grass(int coreLevel) => coreLevel + 9;

    public static int Brick(int coreLevel) => coreLevel + 9;
}
