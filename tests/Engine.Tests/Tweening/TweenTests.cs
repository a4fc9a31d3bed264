/*
 * Drives tweens by stepping the runtime by hand, so that time passes only in known amounts, and
 * checks the values and callbacks that come out. Tween.Value registers a tween and returns a
 * handle, and each Runtime.Current.Step then advances it. The runtime is shared static state, so a
 * test that uses it calls Fresh.World() before making a tween. The easing curves are checked
 * directly, without a runtime.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Tweening;

namespace CoreIsles.Engine.Tests.Tweening;

public class TweenTests
{
    private const float Frame = 1f / 60f;

    private static void Frames(int n)
    {
        for (var i = 0; i < n; i++) Runtime.Current.Step(Frame);
    }

    [Fact]
    public void Completes_once_after_stepping_the_final_value()
    {
        Fresh.World();
        var steps = new List<Vector2>();
        var completions = 0;
        Vector2? valueAtCompletion = null;
        // The completion callback reads the last recorded step, so it sees the end value only if
        // the final step is delivered first.
        var handle = Tween.Value(new Vector2(0, 10), new Vector2(100, -10), 0.5f, Ease.EaseOutExpo,
            steps.Add, () => { completions++; valueAtCompletion = steps[^1]; });

        Frames(29);
        Assert.True(handle.isRunning);
        Assert.Equal(0, completions);
        Assert.InRange(steps[^1].X, 0f, 100f);

        Frames(60);
        Assert.False(handle.isRunning);
        Assert.Equal(1, completions);
        Assert.Equal(new Vector2(100, -10), valueAtCompletion);
        // Half a second is 30 frames of 1/60, so there is one step per frame, none on creation and
        // none in the 59 frames after the end.
        Assert.Equal(30, steps.Count);
    }

    [Fact]
    public void Stop_prevents_completion_and_further_steps()
    {
        Fresh.World();
        var steps = 0;
        var completed = false;
        var handle = Tween.Value(Vector2.Zero, Vector2.One, 1f, Ease.Linear, _ => steps++, () => completed = true);
        Frames(10);
        handle.Stop();
        var stepsAtStop = steps;
        // Two seconds, well past the tween's one second, so a stop that merely paused it would
        // show.
        Frames(120);
        Assert.False(completed);
        Assert.Equal(stepsAtStop, steps);
        Assert.Empty(Tween.Running);
    }

    [Fact]
    public void Stop_from_the_step_callback_skips_completion()
    {
        Fresh.World();
        TweenHandle? handle = null;
        var completed = false;
        // With zero duration the first step is also the last, so Stop lands between the final
        // value and the completion. The lambda can use handle because steps run in a frame, after
        // the assignment.
        handle = Tween.Value(Vector2.Zero, Vector2.One, 0f, Ease.Linear, _ => handle!.Stop(), () => completed = true);
        Frames(2);
        Assert.False(completed);
    }

    [Fact]
    public void A_throwing_step_ends_the_tween_and_is_logged()
    {
        Fresh.World();
        // The error count is static, so it is cleared before the count and again afterwards to
        // keep this deliberate error out of other tests.
        Log.ResetErrorCount();
        var handle = Tween.Value(Vector2.Zero, Vector2.One, 1f, Ease.Linear, _ => throw new InvalidOperationException("boom"));
        Frames(1);
        Assert.False(handle.isRunning);
        Assert.Equal(1, Log.ErrorCount);
        Log.ResetErrorCount();
    }

    [Fact]
    public void Linear_is_halfway_at_half_time()
    {
        Fresh.World();
        var last = Vector2.Zero;
        Tween.Value(Vector2.Zero, new Vector2(10, 20), 1f, Ease.Linear, v => last = v);
        for (var i = 0; i < 5; i++) Runtime.Current.Step(0.1f);
        Assert.Equal(5f, last.X, 3);
        Assert.Equal(10f, last.Y, 3);
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.EaseInQuad)]
    [InlineData(Ease.EaseOutQuad)]
    [InlineData(Ease.EaseInOutQuad)]
    [InlineData(Ease.EaseInCubic)]
    [InlineData(Ease.EaseOutCubic)]
    [InlineData(Ease.EaseInOutCubic)]
    [InlineData(Ease.EaseInExpo)]
    [InlineData(Ease.EaseOutExpo)]
    [InlineData(Ease.EaseInOutExpo)]
    [InlineData(Ease.EaseInBack)]
    [InlineData(Ease.EaseOutBack)]
    public void Every_ease_starts_at_zero_ends_at_one_and_is_continuous_there(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Two decimals allow for the slope near the ends but would catch a jump. The usual
        // exponential curve, for instance, starts from 2^-10, about 0.001.
        Assert.Equal(0f, Easing.Evaluate(ease, 0.0001f), 2);
        Assert.Equal(1f, Easing.Evaluate(ease, 0.9999f), 2);
    }

    [Fact]
    public void Ease_out_back_overshoots_and_ease_out_expo_leads_linear()
    {
        Assert.True(Easing.Evaluate(Ease.EaseOutBack, 0.7f) > 1f);
        // The usual curve gives 1 - 2^(-10 * 0.2) = 0.75 here, where a linear one has reached 0.2.
        Assert.True(Easing.Evaluate(Ease.EaseOutExpo, 0.2f) > 0.7f);
        Assert.Equal(0.5f, Easing.Evaluate(Ease.EaseInOutQuad, 0.5f), 4);
    }
}
