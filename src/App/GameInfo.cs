/*
 * Holds the title that AppOptions puts into the host options.
 */
namespace CoreIsles.App;

public static class GameInfo
{
    public const string Title = "Core Isles";
}
