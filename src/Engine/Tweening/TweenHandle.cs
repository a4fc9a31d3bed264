using System.Numerics;

namespace CoreIsles.Engine.Tweening;

/// <summary>A running value tween. Stop it to end it without completion.</summary>
public sealed class TweenHandle
{
    private readonly Action<Vector2> onStep;
    private readonly Action? onComplete;

    internal TweenHandle(Vector2 from, Vector2 to, float seconds, Ease ease, double startTime, Action<Vector2> onStep, Action? onComplete)
    {
        From = from;
        To = to;
        Seconds = Math.Max(seconds, 0f);
        Ease = ease;
        StartTime = startTime;
        this.onStep = onStep;
        this.onComplete = onComplete;
    }

    public Vector2 From { get; }

    public Vector2 To { get; }

    public float Seconds { get; }

    public Ease Ease { get; }

    internal double StartTime { get; }

    public bool isRunning { get; private set; } = true;

    /// <summary>The value last handed to the step callback.</summary>
    public Vector2 Value { get; private set; }

    public void Stop() => isRunning = false;

    /// <summary>Steps to the value at <paramref name="now"/>; on the last step completes once.</summary>
    internal void Advance(double now)
    {
        if (!isRunning) return;
        var progress = Seconds <= 0f ? 1f : (float)Math.Clamp((now - StartTime) / Seconds, 0.0, 1.0);
        Value = progress >= 1f ? To : Vector2.Lerp(From, To, Easing.Evaluate(Ease, progress));
        onStep(Value);
        if (progress < 1f || !isRunning) return;
        isRunning = false;
        onComplete?.Invoke();
    }

    public override string ToString() => $"tween {From} -> {To} over {Seconds}s ({Ease}){(isRunning ? "" : ", ended")}";
}
