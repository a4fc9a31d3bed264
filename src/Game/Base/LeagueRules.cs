namespace CoreIsles.Game.Base;

/// <summary>League bands: league n covers the trophies above n·1100 up to and including n·1100 + 1100.</summary>
public static class LeagueRules
{
    public const int Band = 1100;

    /// <summary>The highest league from which a promotion is asked.</summary>
    public const int HighestAskingLeague = 3;

    public static int UpperBound(int league) => league * Band + Band;

    public static int LowerBound(int league) => league * Band;

    /// <summary>Promotion is due above the band, while the league is at most 3.</summary>
    public static bool PromotionDue(int league, int trophies) => trophies > UpperBound(league) && league <= HighestAskingLeague;

    /// <summary>Relegation is due at or below the band's lower bound, from league 1 up.</summary>
    public static bool RelegationDue(int league, int trophies) => trophies <= LowerBound(league) && league >= 1;

    /// <summary>Number of "UnlockLeague" requests one check sends (the same request serves both ways).</summary>
    public static int Asks(int league, int trophies) =>
        (PromotionDue(league, trophies) ? 1 : 0) + (RelegationDue(league, trophies) ? 1 : 0);

    /// <summary>Coins for the bonus of a league: 250·n + 250.</summary>
    public static int CoinBonus(int league) => 250 * league + 250;

    /// <summary>Data blocks for the bonus of a league: 900·n + 100.</summary>
    public static int DataBonus(int league) => 900 * league + 100;
}
