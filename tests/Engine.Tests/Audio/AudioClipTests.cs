/*
 * Checks the clips that AudioClip generates from note names, tunes and simple waveforms, by
 * looking at their frequency, length and samples without playing them.
 */
using CoreIsles.Engine.Audio;

namespace CoreIsles.Engine.Tests.Audio;

public class AudioClipTests
{
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A5", 880f)]
    [InlineData("C4", 261.63f)]
    [InlineData("C#4", 277.18f)]
    [InlineData("Bb3", 233.08f)]
    public void Note_names_give_their_frequency(string note, float hz) =>
        Assert.Equal(hz, AudioClip.NoteFrequency(note), 1);

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("Cx")]
    public void Bad_note_names_are_refused(string note) =>
        Assert.Throws<FormatException>(() => AudioClip.NoteFrequency(note));

    [Fact]
    public void A_tune_lasts_its_beats_including_rests_and_stays_in_range()
    {
        // One beat each for C4, E4, G4 and the rest, two for C5 and two for the chord make 8
        // beats, or 0.8 s at 0.1 s a beat.
        var tune = AudioClip.FromNotes("win", "C4 E4 G4 C5:2 - G4+C5:2", beatSeconds: 0.1f);
        Assert.Equal(0.8f, tune.length, 2);
        Assert.All(tune.Samples.ToArray(), s => Assert.InRange(s, -1f, 1f));
        // Silence would also pass the range check, so some sample has to be clearly audible.
        Assert.Contains(tune.Samples.ToArray(), s => Math.Abs(s) > 0.1f);
    }

    [Fact]
    public void Generated_clips_have_their_length_and_noise_is_repeatable()
    {
        Assert.Equal(0.25f, AudioClip.Tone("t", 440f, 0.25f).length, 3);
        Assert.Equal(0.3f, AudioClip.Chord("c", new[] { 261.6f, 329.6f, 392f }, 0.3f).length, 3);
        Assert.Equal(0.2f, AudioClip.Sweep("s", 400f, 1200f, 0.2f).length, 3);
        // The same seed must give the same samples.
        Assert.Equal(AudioClip.Noise("n", 0.1f, seed: 4).Samples.ToArray(), AudioClip.Noise("n", 0.1f, seed: 4).Samples.ToArray());
    }
}
