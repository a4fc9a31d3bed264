using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Platform;

/// <summary>The advert on screen: the UI draws a full-screen placeholder with the countdown and, when skippable, a skip button.</summary>
public sealed class VideoAdvert
{
    internal VideoAdvert(string placement, float length, bool skippable, Action<ShowResult>? callback)
    {
        this.placement = placement;
        this.length = length;
        this.skippable = skippable;
        StartedAt = Time.timeAsDouble;
        Callback = callback;
    }

    public string placement { get; }

    /// <summary>Seconds the advert runs.</summary>
    public float length { get; }

    public bool skippable { get; }

    internal double StartedAt { get; }

    internal Action<ShowResult>? Callback { get; }

    public float secondsLeft => (float)Math.Max(0.0, StartedAt + length - Time.timeAsDouble);

    public override string ToString() => $"advert {placement} ({secondsLeft:0.0}s left{(skippable ? ", skippable" : "")})";
}
