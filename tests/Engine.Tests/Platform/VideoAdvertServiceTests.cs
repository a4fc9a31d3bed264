/*
 * Drives the static advert service through its life: ready, on screen, then one result handed to
 * the callback. Time moves only when Frames steps the runtime, so each test decides exactly when a
 * countdown ends or a result arrives. Results are collected in a list, which shows both their
 * order and that none is reported twice.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;

namespace CoreIsles.Engine.Tests.Platform;

public class VideoAdvertServiceTests
{
    private const float Frame = 1f / 60f;

    private static void Frames(int n)
    {
        for (var i = 0; i < n; i++) Runtime.Current.Step(Frame);
    }

    /// <summary>
    /// Returns the empty list that the tests pass as callback; the service itself is static and is
    /// left initialised with adverts of two seconds.
    /// </summary>
    private static List<ShowResult> ReadyService()
    {
        Fresh.World();
        VideoAdvertService.Reset();
        VideoAdvertService.Initialize("1234567", testMode: true);
        VideoAdvertService.AdvertSeconds = 2f;
        return new List<ShowResult>();
    }

    [Fact]
    public void An_advert_counts_down_then_reports_finished_once()
    {
        var results = ReadyService();
        VideoAdvertService.Show(VideoAdvertService.RewardedPlacement, results.Add);
        Assert.False(VideoAdvertService.IsReady());
        // 60 frames of 1/60 s use up one of the two seconds; the range allows for rounding in the
        // summed steps.
        Frames(60);
        Assert.InRange(VideoAdvertService.Current!.secondsLeft, 0.9f, 1.1f);
        Assert.False(VideoAdvertService.Skip());
        // 122 frames in total are about 2.03 s, just past the end of the advert.
        Frames(62);
        Assert.Null(VideoAdvertService.Current);
        Assert.Equal(new[] { ShowResult.Finished }, results);
        Frames(200);
        Assert.Single(results);
        Assert.True(VideoAdvertService.IsReady());
    }

    [Fact]
    public void A_skippable_advert_can_be_skipped()
    {
        var results = ReadyService();
        VideoAdvertService.Show("skippable", results.Add);
        Frames(10);
        Assert.True(VideoAdvertService.Current!.skippable);
        Assert.True(VideoAdvertService.Skip());
        // Skip only marks the advert; the callback runs in the next step of the main loop, not
        // inside the call.
        Assert.Empty(results);
        Frames(1);
        Assert.Equal(new[] { ShowResult.Skipped }, results);
        Frames(200);
        Assert.Single(results);
    }

    [Fact]
    public void Showing_what_is_not_ready_fails_through_the_main_loop()
    {
        var results = ReadyService();
        VideoAdvertService.SetReady("skippable", false);
        VideoAdvertService.Show("skippable", results.Add);
        Assert.Empty(results);
        Frames(1);
        Assert.Equal(new[] { ShowResult.Failed }, results);
        Assert.Null(VideoAdvertService.Current);

        // After Reset without Initialize nothing can be shown, and this too is reported as a
        // failure through the callback.
        VideoAdvertService.Reset();
        VideoAdvertService.Show("video", results.Add);
        Frames(1);
        Assert.Equal(ShowResult.Failed, results[^1]);
    }

    [Fact]
    public void A_second_show_while_one_is_on_screen_fails_and_leaves_the_first()
    {
        var results = ReadyService();
        VideoAdvertService.Show("video", results.Add);
        VideoAdvertService.Show("video", results.Add);
        Frames(1);
        Assert.Equal(new[] { ShowResult.Failed }, results);
        // The rejected call must not restart or end the first advert, which finishes within these
        // 126 frames, or 2.1 s.
        Frames(125);
        Assert.Equal(new[] { ShowResult.Failed, ShowResult.Finished }, results);
    }
}
