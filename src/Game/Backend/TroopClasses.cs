/*
 * Gives ground, air and air-drop troops their one-letter class strings.
 */
namespace CoreIsles.Game.Backend;

/// <summary>Item classes of troops.</summary>
public static class TroopClasses
{
    public const string Ground = "A";
    public const string Air = "B";
    public const string AirDrop = "C";
}
