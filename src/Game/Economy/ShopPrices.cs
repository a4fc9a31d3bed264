namespace CoreIsles.Game.Economy;

/// <summary>
/// What the shop's offers cost in gems and what the advert and the login calendar promise, by the core level L.
/// The server charges and grants on its own figures; these price the buttons.
/// </summary>
public static class ShopPrices
{
    public const int DailyScoreNeeded = 50;

    public static int NormalChest(int level) => 15 * level;

    public static int EpicChest(int level) => 20 * level + 30;

    public static int Deal(int level) => 15 * level;

    /// <summary>The data blocks a watched advert brings.</summary>
    public static int AdReward(int level) => 20 * level;

    /// <summary>The deal's promise for a card of level <paramref name="cardLevel"/>: "Upto +60upgrade points!" at level 2.</summary>
    public static string DealPromise(int cardLevel) => "Upto +" + N(cardLevel * 30) + "upgrade points!";

    /// <summary>The calendar's labels, Sunday first; Wednesday and Saturday have none (null).</summary>
    public static string?[] LoginLabels(int level) =>
        new[] { "Upto " + N(level * 10) + "points", N(level * 500), N(level * 10), null, N(level * 1000), N(level * 10), null };

    private static string N(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
