namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>
/// The shop's numbers, by the core level L (at least 1): what its offers cost in gems and what
/// its free rewards grant. The client prices its buttons with the same formulas; these decide.
/// </summary>
public static class ShopRules
{
    public const int DailyScoreNeeded = 50;

    /// <summary>Reward score ("RW") each claimed login reward and each watched advert adds.</summary>
    public const int ScorePerReward = 10;

    public const int ReferralGems = 100;
    public const int ReferralUses = 5;

    /// <summary>Least time between two advert rewards, and the most a UTC day pays.</summary>
    public static readonly TimeSpan AdvertCooldown = TimeSpan.FromMinutes(5);
    public const int AdvertsPerDay = 10;

    public static int NormalChestPrice(int level) => 15 * L(level);

    public static int EpicChestPrice(int level) => 20 * L(level) + 30;

    public static int DealPrice(int level) => 15 * L(level);

    /// <summary>Upgrade points the deal gives a card of level <paramref name="cardLevel"/>.</summary>
    public static int DealPoints(int cardLevel) => 30 * Math.Max(1, cardLevel);

    /// <summary>Card points of the daily reward's options 1 and 2 and of Sunday's login reward.</summary>
    public static int CardPoints(int level) => 10 * L(level);

    /// <summary>Coins of the daily reward's option 3.</summary>
    public static int DailyCoins(int level) => 250 * L(level);

    public static int AdvertDataBlocks(int level) => 20 * L(level);

    /// <summary>The size number (1 to 3) of a chest bought or won in the shop.</summary>
    public static int ChestSize(int level) => Math.Clamp((L(level) + 2) / 3, 1, 3);

    private static int L(int level) => Math.Max(1, level);
}
