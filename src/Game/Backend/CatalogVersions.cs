/*
 * Names the catalog versions, which are text and not numbers, as in CatalogRequest.CatalogVersion:
 * "1" asks for the buildings.
 */
namespace CoreIsles.Game.Backend;

/// <summary>The backend catalog an item comes from.</summary>
public static class CatalogVersions
{
    public const string Buildings = "1";
    public const string Troops = "2";
    public const string Bases = "3";
    public const string BuildChests = "4";
    public const string TroopChests = "5";
    public const string Badges = "6";
    public const string CoinPacks = "8";
}
