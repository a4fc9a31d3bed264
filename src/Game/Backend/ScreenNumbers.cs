/*
 * Numbers the pager's screens from 0 to 6 without gaps, which puts HomeBase in the middle at 3.
 */
namespace CoreIsles.Game.Backend;

/// <summary>The screens of the home pager.</summary>
public static class ScreenNumbers
{
    public const int Buildings = 0;
    public const int Troops = 1;
    public const int Chests = 2;
    public const int HomeBase = 3;
    public const int Social = 4;
    public const int Leaderboard = 5;
    public const int Shop = 6;
}
