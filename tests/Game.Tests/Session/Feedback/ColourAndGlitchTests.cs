using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Session.Feedback;
using EngineRandom = CoreIsles.Engine.Core.Random;

namespace CoreIsles.Game.Tests.Session.Feedback;

/// <summary>The random colour changer and the two-panel glitch, frame by frame on the play clock.</summary>
public sealed class ColourAndGlitchTests
{
    private static readonly Color Start = new(0.2f, 0.4f, 0.6f, 0.8f);

    public ColourAndGlitchTests()
    {
        Fresh.World();
        EngineRandom.InitState(11);
    }

    private static int[] Ints(string csv) => csv.Length == 0 ? Array.Empty<int>() : csv.Split(',').Select(int.Parse).ToArray();

    /// <summary>
    /// An object with an image, a text and a sprite: after each of twelve frames of <paramref name="frame"/>
    /// seconds, the frames on which the target of <paramref name="type"/> took a new colour, and the others never did.
    /// </summary>
    [Theory]
    // Timed: the timer must pass the change time, and starts again from nothing after each change.
    [InlineData(0, 1, 0.3f, 1f, "4,8,12")]
    [InlineData(1, 1, 0.25f, 0.5f, "3,6,9,12")]
    [InlineData(2, 1, 0.5f, 1f, "3,6,9,12")]
    // Every frame, whatever the change time.
    [InlineData(0, 0, 0.3f, 1f, "1,2,3,4,5,6,7,8,9,10,11,12")]
    [InlineData(2, 0, 0.01f, 1f, "1,2,3,4,5,6,7,8,9,10,11,12")]
    // Unknown kinds of change or of target paint nothing.
    [InlineData(0, 2, 0.5f, 1f, "")]
    [InlineData(3, 1, 0.5f, 1f, "")]
    [InlineData(3, 0, 0.5f, 1f, "")]
    public void The_colour_changer_paints_its_target_on_its_steps_only(int type, int changeType, float frame, float changeTime, string changes)
    {
        var go = new GameObject("Light");
        var image = go.AddComponent<Image>();
        var text = go.AddComponent<Text>();
        var sprite = go.AddComponent<SpriteRenderer>();
        image.color = text.color = sprite.color = Start;
        var changer = go.AddComponent<ColorChanger>();
        (changer.type, changer.colorchangetype, changer.changetime, changer.alpha) = (type, changeType, changeTime, 0.5f);
        Func<Color>[] read = { () => image.color, () => text.color, () => sprite.color };

        var changed = new List<int>();
        var last = Start;
        for (var i = 1; i <= 12; i++)
        {
            Runtime.Current.Step(frame);
            for (var k = 0; k < read.Length; k++)
                if (k != type) Assert.Equal(Start, read[k]());
            if (type >= read.Length) continue;
            var now = read[type]();
            if (now == last) continue;
            changed.Add(i);
            last = now;
            Assert.Equal(changeType == 1 ? 0.5f : 1f, now.a);
            Assert.All(new[] { now.r, now.g, now.b }, c => Assert.InRange(c, 0f, 1f));
        }
        Assert.Equal(Ints(changes), changed);
    }

    [Fact]
    public void A_colour_changer_whose_object_lacks_its_target_skips_it()
    {
        var go = new GameObject("Light");
        var image = go.AddComponent<Image>();
        image.color = Start;
        var changer = go.AddComponent<ColorChanger>();
        (changer.type, changer.colorchangetype) = (1, 1);
        for (var i = 0; i < 5; i++) Runtime.Current.Step(0.5f);
        Assert.Equal(Start, image.color);
        // It keeps its timing all the same.
        Assert.InRange(changer.changetimer, 0f, changer.changetime);
    }

    /// <summary>Frames of half the glitch rate: a tick at once on the first frame, then on every second frame.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_glitch_shows_one_panel_at_random_on_each_tick_of_its_rate(bool bothPanels)
    {
        const int frames = 40;
        var draws = Enumerable.Range(0, frames / 2).Select(_ => EngineRandom.Range(0, 2) == 1).ToList();
        Assert.Contains(true, draws);
        Assert.Contains(false, draws);
        EngineRandom.InitState(11);

        var go = new GameObject("Portrait");
        var glitch = go.AddComponent<GlitchEffect>();
        glitch.glitchrate = 0.1f;
        glitch.Panel1 = new GameObject("Panel1");
        glitch.Panel2 = bothPanels ? new GameObject("Panel2") : null;

        for (var i = 0; i < frames; i++)
        {
            Runtime.Current.Step(i == 0 ? 0f : glitch.glitchrate / 2f);
            var second = draws[i / 2];
            Assert.Equal(!second, glitch.Panel1.activeSelf);
            if (bothPanels) Assert.Equal(second, glitch.Panel2!.activeSelf);
        }
        Assert.True(glitch.IsInvoking(nameof(GlitchEffect.Glitch)));
    }
}
