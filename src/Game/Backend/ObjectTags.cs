/*
 * Gives base and battle objects their tag strings. Two are easily mixed up: the constant Wall
 * holds "wll", while the text "Wall" belongs to ShieldPlane, so refer to tags by constant, not by
 * literal.
 */
namespace CoreIsles.Game.Backend;

/// <summary>Object tags of bases and battles, and the default target tag.</summary>
public static class ObjectTags
{
    public const string Building = "bld";
    public const string Defence = "def";
    public const string Wall = "wll";
    public const string Trap = "trap";
    public const string Obstacle = "obs";
    public const string ShieldPlane = "Wall";
    public const string EditZone = "Zone";
    public const string DropZone = "drop";
    public const string GroundTroop = "grd";
    public const string AirTroop = "air";
    public const string Untargetable = "oth";
    public const string DefaultTarget = "ENEMY";
}
