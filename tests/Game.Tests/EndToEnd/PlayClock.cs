using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// A server clock that runs with play: a fixed date plus the play time of every start so far,
/// so a match lasts on the server as long as on the headless host.
/// </summary>
public sealed class PlayClock(DateTime start)
{
    private double playedBefore, lastPlay;

    public DateTime Now()
    {
        var t = Time.timeAsDouble;
        if (t < lastPlay) playedBefore += lastPlay;
        lastPlay = t;
        return start.AddSeconds(playedBefore + t);
    }
}
