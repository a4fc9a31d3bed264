/*
 * Drives the hub's fade cover and the main panel's animations through simulated time, checking
 * alpha, colour, visibility and pending repeats. A value passed to Fade selects the direction: 0
 * covers, 1 uncovers, and another value stops the fade where it stands. The alpha moves by rate on
 * each repeat, so the tests choose rates whose steps add up to easily checked alphas.
 */
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Session;

public sealed class HubFadeTests : HubFixture
{
    /// <summary>Runs the step that is due now, then <paramref name="steps"/> - 1 further steps of 0.1 s.</summary>
    private static void FadeSteps(int steps)
    {
        // A step of zero length runs the repeat that Fade has just made due without moving the
        // clock, so n fade steps need only n - 1 further intervals.
        Runtime.Current.Step(0f);
        Frames(steps - 1, FadeManager.StepSeconds);
    }

    [Fact]
    public void At_the_default_rate_a_full_cover_takes_100_steps_and_whitens_with_the_alpha()
    {
        var fade = Fade;
        fade.rate = 0.01f;

        fade.Fade(0);
        Assert.True(fade.FadeCanvas!.activeSelf);
        // 99 steps of 0.01 leave the alpha just below 1, so the repeat must still be pending; the
        // hundredth step reaches 1 and ends it.
        FadeSteps(99);
        Assert.True(fade.a < 1f);
        Assert.True(fade.IsInvoking(nameof(FadeManager.FadeIn)));

        Frames(1, FadeManager.StepSeconds);
        Assert.Equal(1f, fade.a);
        Assert.False(fade.IsInvoking());
        Assert.Equal(new Color(1f, 1f, 1f, 1f), fade.fadeImage!.color);
    }

    [Fact]
    public void Covering_again_halfway_through_an_uncover_resumes_from_the_current_alpha()
    {
        var fade = Fade;
        fade.rate = 0.1f;
        fade.Fade(0);
        FadeSteps(10);
        Assert.Equal(1f, fade.a);

        fade.Fade(1);
        FadeSteps(5);
        Assert.Equal(0.5f, fade.a, 3);
        Assert.True(fade.FadeCanvas!.activeSelf);

        // The alpha goes on from 0.5 to 0.6; a cover that started over from 0 would give 0.1 here.
        fade.Fade(0);
        FadeSteps(1);
        Assert.Equal(0.6f, fade.a, 3);
        Assert.Equal(fade.a, fade.fadeImage!.color.r, 3);
        Assert.False(fade.IsInvoking(nameof(FadeManager.FadeOut)));
    }

    [Fact]
    public void Uncovering_ends_with_the_cover_hidden_and_any_other_value_only_stops()
    {
        var fade = Fade;
        fade.rate = 0.25f;
        fade.Fade(0);
        FadeSteps(2);

        // Two steps of 0.25 have reached 0.5. The value 7 must cancel the repeat but leave the
        // half-covered screen showing, so five more intervals change nothing.
        fade.Fade(7);
        Frames(5, FadeManager.StepSeconds);
        Assert.Equal(0.5f, fade.a, 3);
        Assert.True(fade.FadeCanvas!.activeSelf);

        fade.Fade(1);
        FadeSteps(2);
        Assert.Equal(0f, fade.a);
        Assert.False(fade.FadeCanvas.activeSelf);
        Assert.False(fade.IsInvoking());
    }

    [Fact]
    public void The_main_panel_pulses_its_arena_and_shows_its_start_overlay_for_a_second()
    {
        var panel = Hub.MainPanel!.GetComponent<MainPanel>()!;
        var arena = panel.ArenaObj!.GetComponent<Animator>()!;
        Frames(1);

        panel.Initiate();
        panel.Initialize();
        Assert.True(arena.GetBool("IsExit"));
        Assert.True(panel.InitiatePanel!.activeSelf);
        Assert.True(panel.InitiatePanel.GetComponent<Animator>()!.GetBool("IsInit"));

        // The checks fall at 0.6 s, when the arena's pulse is over but the overlay still shows,
        // and at 1.1 s, just past the overlay's second.
        Frames(6, 0.1f);
        Assert.False(arena.GetBool("IsExit"));
        Assert.True(panel.InitiatePanel.activeSelf);
        Frames(5, 0.1f);
        Assert.False(panel.InitiatePanel.activeSelf);
        Assert.False(panel.InitiatePanel.GetComponent<Animator>()!.GetBool("IsInit"));
    }
}
