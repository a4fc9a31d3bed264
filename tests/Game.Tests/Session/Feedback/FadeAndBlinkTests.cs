/*
 * Steps the play clock one timer period at a time and checks the alpha that TransparencyEffect and
 * blinker leave on an image, a sprite or a text. The constructor starts a fresh world for each
 * test, since the clock is reached through the shared Runtime.Current. Target builds the object,
 * Ticks advances the clock and takes one reading a step, and Floats parses the expected alphas,
 * which are compared through Near because repeated float steps gather error. The effect must be on
 * an active object before Ticks runs, as the first reading is taken without any time passing.
 */
using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Session.Feedback;

namespace CoreIsles.Game.Tests.Session.Feedback;

/// <summary>The alpha steps of the fade-in and the pulse, read tick by tick on the play clock.</summary>
public sealed class FadeAndBlinkTests
{
    public FadeAndBlinkTests() => Fresh.World();

    /// <summary>
    /// The invariant culture keeps "0.1" readable on machines whose decimal sign is a comma.
    /// </summary>
    private static float[] Floats(string csv) =>
        csv.Split(',').Select(s => float.Parse(s, CultureInfo.InvariantCulture)).ToArray();

    /// <summary>The alpha after each of <paramref name="ticks"/> timer steps: the first runs at once, the rest <paramref name="period"/> apart.</summary>
    private static List<float> Ticks(int ticks, float period, Func<float> read)
    {
        var seen = new List<float>();
        // A step of zero seconds lets the timer step that is due at once run without moving the
        // clock, so n ticks cover only n - 1 periods.
        Runtime.Current.Step(0f);
        seen.Add(read());
        for (var i = 1; i < ticks; i++)
        {
            Runtime.Current.Step(period);
            seen.Add(read());
        }
        return seen;
    }

    private static (GameObject Go, Image Image, SpriteRenderer Sprite) Target()
    {
        var go = new GameObject("Faded");
        var image = go.AddComponent<Image>();
        // Alpha starts at 1, so a first reading of 0.1 can only come from the effect, and the
        // distinct blue lets a test see that the other channels are kept.
        image.color = new Color(0.2f, 0.4f, 0.6f, 1f);
        var sprite = go.AddComponent<SpriteRenderer>();
        return (go, image, sprite);
    }

    [Theory]
    // The defaults: ten steps of 0.1 s up to 1.
    [InlineData(0.1f, 1f, false, "0.1,0.2,0.3,0.4,0.5,0.6,0.7,0.8,0.9,1")]
    // Image and sprite: two steps a tick.
    [InlineData(0.1f, 1f, true, "0.2,0.4,0.6,0.8,1")]
    // A step that does not land on the target stops on it instead of passing it.
    [InlineData(0.3f, 1f, false, "0.3,0.6,0.9,1")]
    [InlineData(0.2f, 0.5f, false, "0.2,0.4,0.5")]
    [InlineData(0.3f, 1f, true, "0.6,1")]
    public void A_fade_in_climbs_in_its_steps_and_stops_at_its_target(float rate, float maxa, bool isSprite, string expected)
    {
        var (go, image, _) = Target();
        // The object stays inactive until the fields are set, so the fade starts with the values
        // of the row.
        go.SetActive(false);
        var fade = go.AddComponent<TransparencyEffect>();
        (fade.rate, fade.maxa, fade.isSprite) = (rate, maxa, isSprite);
        go.SetActive(true);

        var want = Floats(expected);
        // Three ticks more than expected show that the alpha rests on its target: a rate of 0.3
        // gives 0.3, 0.6, 0.9, 1 and then 1 three times.
        var seen = Ticks(want.Length + 3, fade.Speed, () => fade.a);

        Assert.Equal(want, seen.Take(want.Length), new Near());
        Assert.All(seen.Skip(want.Length), a => Assert.Equal(maxa, a));
        Assert.False(fade.IsInvoking(nameof(TransparencyEffect.Show)));
        Assert.Equal(maxa, isSprite ? go.GetComponent<SpriteRenderer>()!.color.a : image.color.a, 4);
        Assert.Equal(0.6f, image.color.b);
    }

    [Fact]
    public void A_fade_hidden_halfway_starts_from_transparent_when_shown_again()
    {
        var (go, image, _) = Target();
        var fade = go.AddComponent<TransparencyEffect>();
        Ticks(4, fade.Speed, () => fade.a);
        Assert.Equal(0.4f, image.color.a, 4);

        go.SetActive(false);
        // Hiding clears the alpha and the timer at once; a fade that kept its 0.4 would read 0.5
        // on the next tick, not 0.1.
        Assert.Equal(0f, fade.a);
        Assert.False(fade.IsInvoking());
        go.SetActive(true);
        Assert.Equal(new[] { 0.1f, 0.2f }, Ticks(2, fade.Speed, () => image.color.a), new Near());
    }

    [Fact]
    public void A_pulse_rises_for_ten_steps_falls_for_ten_and_starts_again_every_four_seconds()
    {
        var (go, image, _) = Target();
        var blink = go.AddComponent<blinker>();
        // Two cycles of twenty ticks and the first tick of a third. The first tick falls at time
        // zero, so 41 ticks take 40 periods of 0.2 s, which is 8 s.
        var seen = Ticks(41, blink.blinkSpeed, () => image.color.a);

        var cycle = Floats("0.1,0.2,0.3,0.4,0.5,0.6,0.7,0.8,0.9,1,0.9,0.8,0.7,0.6,0.5,0.4,0.3,0.2,0.1,0");
        Assert.Equal(cycle, seen.Take(20), new Near());
        Assert.Equal(cycle, seen.Skip(20).Take(20), new Near());
        Assert.Equal(0.1f, seen[40], 4);
        Assert.Equal(40 * 0.2f, Time.time, 3);
    }

    [Fact]
    public void A_pulse_switched_off_and_on_starts_again_from_transparent_and_rising()
    {
        var (go, image, _) = Target();
        var blink = go.AddComponent<blinker>();
        // Ten ticks up and three down, so the pulse is falling when it is switched off and the
        // reset of show to true can be seen.
        Ticks(13, blink.blinkSpeed, () => image.color.a);
        Assert.False(blink.show);

        go.SetActive(false);
        Assert.False(blink.IsInvoking());
        Assert.True(blink.show);
        go.SetActive(true);
        Assert.Equal(new[] { 0.1f, 0.2f, 0.3f }, Ticks(3, blink.blinkSpeed, () => image.color.a), new Near());
    }

    [Fact]
    public void A_pulse_on_a_text_steps_the_text_and_skips_the_targets_its_object_lacks()
    {
        var go = new GameObject("Hint");
        var text = go.AddComponent<Text>();
        var blink = go.AddComponent<blinker>();
        (blink.isUI, blink.isSprite, blink.isTMP) = (true, true, true);
        // No image and no sprite here: only the text counts, one step a tick.
        Assert.Equal(new[] { 0.1f, 0.2f, 0.3f }, Ticks(3, blink.blinkSpeed, () => text.color.a), new Near());
    }
}
