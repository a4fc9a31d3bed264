/*
 * Names the currency codes as text, the form used for keys in maps such as
 * CatalogEntry.VirtualCurrencyPrices, where a lookup must match the case exactly.
 */
namespace CoreIsles.Game.Backend;

/// <summary>Virtual-currency codes.</summary>
public static class CurrencyCodes
{
    public const string Coins = "MM";
    public const string DataBlocks = "DB";
    public const string Gems = "GM";
    public const string RewardScore = "RW";
    public const string ChestReward = "CH";
    public const string EpicChestReward = "EC";
    public const string EpicChestTrophyReward = "ET";
    public const string CoinReward = "CR";
    public const string GemReward = "GR";
    public const string DbReward = "DR";
}
