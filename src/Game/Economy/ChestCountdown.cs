namespace CoreIsles.Game.Economy;

/// <summary>One tick of an unlock's countdown: ready, the bar's fill and the time left.</summary>
public readonly record struct ChestCountdown(bool IsReady, float Fill, TimeSpan Left)
{
    public static ChestCountdown Ready => new(true, 1f, TimeSpan.Zero);
}
