/*
 * Checks when an AudioSource counts as playing and where its play time stands, with time advanced
 * by stepping the simulated world at 60 frames a second. The playback tests start from
 * Fresh.World, and most use the 0.5 s beep from Source, which lasts 30 frames at normal pitch. The
 * listener volume is static, so the test that changes it sets it back to 1 at the end.
 */
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Tests.Audio;

public class AudioSourceTests
{
    private const float Frame = 1f / 60f;

    private static void Frames(int n)
    {
        for (var i = 0; i < n; i++) Runtime.Current.Step(Frame);
    }

    private static AudioSource Source(AudioClip? clip = null)
    {
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        source.clip = clip ?? AudioClip.Tone("beep", 440f, 0.5f);
        return source;
    }

    [Fact]
    public void A_clip_plays_for_its_length_then_stops()
    {
        Fresh.World();
        var source = Source();
        source.Play();
        Assert.True(source.isPlaying);
        // 27 frames are 0.45 s, inside the clip; six more make 0.55 s, past its end, and the time
        // then reads 0 again.
        Frames(27);
        Assert.True(source.isPlaying);
        Assert.Equal(27 * Frame, source.time, 3);
        Frames(6);
        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);
    }

    [Fact]
    public void A_looping_clip_keeps_playing_and_wraps_its_time()
    {
        Fresh.World();
        var source = Source();
        source.loop = true;
        source.Play();
        // 75 frames are 1.25 s: two whole passes of the 0.5 s clip and 0.25 s of the third.
        Frames(75);
        Assert.True(source.isPlaying);
        Assert.InRange(source.time, 0.2f, 0.3f);
        source.Stop();
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void PlayDelayed_waits_then_plays_the_whole_clip()
    {
        Fresh.World();
        var source = Source();
        source.PlayDelayed(1f);
        // At 58 frames (0.967 s) the delay is still running, yet the source already counts as
        // playing. At 88 frames the clip is 0.467 s in, and at 98 (1.633 s) it is past its end at
        // 1.5 s.
        Frames(58);
        Assert.True(source.isPlaying);
        Assert.Equal(0f, source.time);
        Frames(30);
        Assert.True(source.isPlaying);
        Assert.InRange(source.time, 0.4f, 0.5f);
        Frames(10);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Pitch_scales_the_playing_time()
    {
        Fresh.World();
        var source = Source();
        source.pitch = 2f;
        source.Play();
        // Double pitch halves the 0.5 s clip to 0.25 s, or 15 frames.
        Frames(16);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void One_shots_count_as_playing_and_stop_with_the_source()
    {
        Fresh.World();
        var source = Source();
        source.PlayOneShot(AudioClip.Noise("hit", 0.25f), 0.5f);
        Assert.True(source.isPlaying);
        Frames(20);
        Assert.False(source.isPlaying);

        source.PlayOneShot(AudioClip.Noise("hit", 0.25f));
        source.Play();
        source.Stop();
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Pause_holds_the_time_and_unpause_goes_on()
    {
        Fresh.World();
        var source = Source();
        source.Play();
        Frames(10);
        source.Pause();
        Assert.False(source.isPlaying);
        // 100 frames would outlast the clip, so an unchanged time shows that the pause held it.
        Frames(100);
        source.UnPause();
        Assert.True(source.isPlaying);
        Assert.Equal(10 * Frame, source.time, 3);
    }

    [Fact]
    public void Disabling_stops_and_play_on_awake_starts_again_on_enable()
    {
        Fresh.World();
        var go = new GameObject("Music");
        // The object is inactive while it is set up, so the clip and playOnAwake are in place
        // before the source is first enabled.
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.clip = AudioClip.Tone("theme", 220f, 2f);
        source.playOnAwake = true;
        go.SetActive(true);
        Assert.True(source.isPlaying);
        go.SetActive(false);
        Assert.False(source.isPlaying);
        // Play on an inactive object has no effect.
        source.Play();
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Without_a_clip_play_does_nothing()
    {
        Fresh.World();
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        source.Play();
        source.PlayOneShot(null);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Listener_volume_is_clamped()
    {
        AudioListener.volume = 3f;
        Assert.Equal(1f, AudioListener.volume);
        AudioListener.volume = -1f;
        Assert.Equal(0f, AudioListener.volume);
        AudioListener.volume = 1f;
    }
}
