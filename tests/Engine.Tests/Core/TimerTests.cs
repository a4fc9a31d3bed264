/*
 * Checks the named timers of components: how many calls fall due in given frame lengths, and how
 * cancelling or destroying the owner stops them. Each test starts with NewProbe, starts timers by
 * method name, advances the clock with Frames and counts what the probe recorded.
 */
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Tests.Core;

public class TimerTests
{
    /// <summary>
    /// Resets the world as well, so it has to come before any other object of the test is made.
    /// </summary>
    private static Probe NewProbe()
    {
        Fresh.World();
        return new GameObject("p").AddComponent<Probe>();
    }

    private static void Frames(params float[] lengths)
    {
        foreach (var dt in lengths) Runtime.Current.Step(dt);
    }

    [Theory]
    // delay, period (0 = once), frame lengths, expected calls
    [InlineData(0.5f, 0f, new[] { 0.2f, 0.2f, 0.2f, 0.2f }, 1)]
    [InlineData(0f, 0f, new[] { 0.1f }, 1)]
    [InlineData(1f, 0f, new[] { 0.5f, 0.4f }, 0)]
    [InlineData(0f, 1f, new[] { 0.5f, 0.5f, 0.5f, 0.5f }, 3)]  // at 0 (first frame), 1, 2
    [InlineData(0.1f, 0.1f, new[] { 0.35f }, 3)]               // one long frame makes up 0.1, 0.2, 0.3
    [InlineData(0.1f, 0.1f, new[] { 0.05f, 0.3f, 0.02f, 0.13f }, 5)] // uneven frames: due 0.1 .. 0.5
    public void Calls_match_the_elapsed_periods(float delay, float period, float[] frames, int expected)
    {
        // In the last row the clock reads 0.05, 0.35, 0.37 and 0.50 after the frames, which gives
        // 0, 3, 0 and 2 calls, 5 in all.
        var p = NewProbe();
        if (period > 0) p.InvokeRepeating(nameof(Probe.Tick), delay, period);
        else p.Invoke(nameof(Probe.Tick), delay);
        Frames(frames);
        Assert.Equal(expected, p.CountPrefix("Tick"));
    }

    [Fact]
    public void A_second_start_of_a_running_name_adds_a_second_timer()
    {
        var p = NewProbe();
        p.InvokeRepeating(nameof(Probe.Tick), 1f, 1f);
        p.InvokeRepeating(nameof(Probe.Tick), 1f, 1f);
        Frames(1f);
        Assert.Equal(2, p.CountPrefix("Tick"));
    }

    [Fact]
    public void Cancel_by_name_stops_every_timer_of_that_name_only()
    {
        var p = NewProbe();
        p.InvokeRepeating(nameof(Probe.Tick), 1f, 1f);
        p.Invoke(nameof(Probe.Tick), 0.5f);
        p.Invoke(nameof(Probe.Other), 0.5f);
        Assert.True(p.IsInvoking(nameof(Probe.Tick)));
        // One call must remove both the repeating and the one-shot timer of that name.
        p.CancelInvoke(nameof(Probe.Tick));
        Assert.False(p.IsInvoking(nameof(Probe.Tick)));
        Assert.True(p.IsInvoking(nameof(Probe.Other)));
        Frames(1f, 1f);
        Assert.Equal(0, p.CountPrefix("Tick"));
        Assert.Equal(1, p.Count("Other"));
    }

    [Fact]
    public void Cancel_all_stops_only_this_components_timers()
    {
        var p = NewProbe();
        var q = new GameObject("q").AddComponent<Probe>();
        p.InvokeRepeating(nameof(Probe.Tick), 0f, 0.5f);
        p.Invoke(nameof(Probe.Other), 0.5f);
        q.Invoke(nameof(Probe.Other), 0.5f);
        // Both probes have a timer on the same method name, so q's call shows that cancelling goes
        // by component and not by name alone.
        p.CancelInvoke();
        Assert.False(p.IsInvoking());
        Frames(1f);
        Assert.DoesNotContain(p.Calls, c => c.StartsWith("Tick") || c == "Other");
        Assert.Equal(1, q.Count("Other"));
    }

    [Fact]
    public void A_timer_cancelled_from_inside_its_own_call_does_not_fire_again()
    {
        var p = NewProbe();
        var c = p.gameObject.AddComponent<SelfCancel>();
        c.InvokeRepeating(nameof(SelfCancel.Fire), 0f, 0.1f);
        // The first short frame fires the call due at 0, which cancels the timer. Each 1 s frame
        // would otherwise make up about ten calls.
        Frames(0.05f, 1f, 1f);
        Assert.Equal(1, c.Fired);
    }

    [Fact]
    public void One_shot_timer_is_not_running_after_it_fired_and_destroyed_owner_fires_nothing()
    {
        var p = NewProbe();
        p.Invoke(nameof(Probe.Tick), 0.1f);
        Frames(0.2f);
        Assert.False(p.IsInvoking(nameof(Probe.Tick)));
        var q = new GameObject("q").AddComponent<Probe>();
        q.Invoke(nameof(Probe.Tick), 0.5f);
        // The owner goes before the 0.5 s are over, and the next frame passes that time.
        Object.Destroy(q.gameObject);
        Frames(1f);
        Assert.Equal(0, q.CountPrefix("Tick"));
    }

    [Fact]
    public void Unknown_method_name_logs_an_error_and_starts_nothing()
    {
        var p = NewProbe();
        // The error count is compared with its earlier value, so errors logged before this point
        // do not matter.
        var before = Log.ErrorCount;
        p.Invoke("NoSuchMethod", 0f);
        Assert.Equal(before + 1, Log.ErrorCount);
        Assert.False(p.IsInvoking("NoSuchMethod"));
    }

    private sealed class SelfCancel : Component
    {
        public int Fired;

        public void Fire()
        {
            Fired++;
            CancelInvoke(nameof(Fire));
        }
    }
}
