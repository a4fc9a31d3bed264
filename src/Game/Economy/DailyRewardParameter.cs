namespace CoreIsles.Game.Economy;

/// <summary>{"option": 1, 2 or 3} of "DailyRewards".</summary>
public sealed class DailyRewardParameter
{
    public int option;
}
