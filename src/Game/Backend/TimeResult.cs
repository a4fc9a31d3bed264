namespace CoreIsles.Game.Backend;

/// <summary>The server's UTC time.</summary>
public sealed class TimeResult
{
    public DateTime Time;
}
