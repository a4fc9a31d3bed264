using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Tweening;

/// <summary>Value tweens on the play clock: each frame after the updates the step callback gets the eased value.</summary>
public static class Tween
{
    /// <summary>
    /// Moves a 2-D value from <paramref name="from"/> to <paramref name="to"/> in <paramref name="seconds"/>.
    /// The last step hands over exactly <paramref name="to"/>, then <paramref name="onComplete"/> runs once;
    /// a stopped tween never completes.
    /// </summary>
    public static TweenHandle Value(Vector2 from, Vector2 to, float seconds, Ease ease, Action<Vector2> onStep, Action? onComplete = null)
    {
        var handle = new TweenHandle(from, to, seconds, ease, Time.timeAsDouble, onStep, onComplete);
        Runtime.Current.Service<TweenSystem>().Add(handle);
        return handle;
    }

    /// <summary>The same for one number.</summary>
    public static TweenHandle Value(float from, float to, float seconds, Ease ease, Action<float> onStep, Action? onComplete = null) =>
        Value(new Vector2(from, 0f), new Vector2(to, 0f), seconds, ease, v => onStep(v.X), onComplete);

    /// <summary>Tweens still running, for a failing test to print.</summary>
    public static IReadOnlyList<TweenHandle> Running =>
        Runtime.Current.FindService<TweenSystem>()?.Running ?? Array.Empty<TweenHandle>();
}
