/*
 * Drives the audio manager on a headless host through login, theme rotation, attack and return,
 * and checks which named sounds are playing after each. Make builds a manager with a login sound,
 * three themes and two attack tracks, all one-second tones, and steps once so that it starts.
 * LoggedIn begins the themes, Attack replaces them with an attack track and AttackReturn brings
 * them back. Volume and random state are static, so the constructor resets them before each test.
 */
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Hosting;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Session;

public sealed class AudioManagerTests
{
    private static readonly string[] Themes = { "T1", "T2", "T3" };
    private static readonly string[] Attacks = { "A1", "A2" };
    /// <summary>
    /// An eighth of a second is exact in binary, so the sums of steps in the timing checks carry no
    /// rounding error.
    /// </summary>
    private readonly HeadlessHost host = new(new HostOptions { Headless = true, FixedStep = 0.125f });

    public AudioManagerTests()
    {
        Fresh.World();
        AudioListener.volume = 1f;
        // A fixed seed makes any random choice of track repeat from run to run.
        Engine.Core.Random.InitState(5);
    }

    // Themes last 1 s, so the 2 s check can be watched; the login theme loops.
    private AudioManager Make(bool withLists = true, float volume = 1f)
    {
        SaveLoad.volume = volume;
        var audio = new GameObject("AudioManager").AddComponent<AudioManager>();
        audio.sounds.Add(new Sound { name = "Login", clip = AudioClip.Tone("login", 440f, 1f), volume = 0.7f, pitch = 1.5f, loop = true });
        // Names that start with A loop, so an attack track holds until it is stopped, while a
        // theme ends after its second and leaves room for the next.
        foreach (var n in Themes.Concat(Attacks))
            audio.sounds.Add(new Sound { name = n, clip = AudioClip.Tone(n, 330f, 1f), volume = 0.5f, loop = n.StartsWith('A') });
        audio.LoginClip = "Login";
        if (withLists)
        {
            audio.ThemeClipNames.AddRange(Themes);
            audio.AttackClipNames.AddRange(Attacks);
        }
        // The first step starts the component, so the sounds, the name lists and the stored volume
        // must be in place before it.
        host.Step();
        return audio;
    }

    private static int PlayingOf(AudioManager audio, IEnumerable<string> names) => names.Count(audio.IsPlaying);

    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    [InlineData(1f)]
    public void StartMakesOneSourcePerEntryPlaysTheLoginThemeAtTheStoredVolume(float volume)
    {
        var audio = Make(volume: volume);

        Assert.Equal(volume, AudioListener.volume);
        Assert.Equal(audio.sounds.Count, audio.GetComponents<AudioSource>().Count);
        var login = audio.sounds[0].source!;
        Assert.Equal((0.7f, 1.5f, true), (login.volume, login.pitch, login.loop));
        Assert.Same(audio.sounds[0].clip, login.clip);
        Assert.True(audio.IsPlaying("Login"));
        Assert.Equal(0, PlayingOf(audio, Themes.Concat(Attacks)));
    }

    [Fact]
    public void PlayStopAndDelayedPlayByNameAndUnknownNamesDoNothing()
    {
        var audio = Make();
        audio.Play("T2");
        Assert.True(audio.IsPlaying("T2"));
        audio.Stop("T2");
        Assert.False(audio.IsPlaying("T2"));

        audio.PlayDelayed("T3", 0.5f);
        host.Run(0.25f);
        Assert.Equal(0f, audio.sounds.Single(s => s.name == "T3").source!.time);
        host.Run(0.5f);
        Assert.True(audio.sounds.Single(s => s.name == "T3").source!.time > 0f);

        audio.Play("nope");
        audio.Stop("nope");
        audio.PlayDelayed("nope", 1f);
        // T3 began 0.5 s after its call and lasts one second, so at 0.75 s it is still playing;
        // the unknown names have added nothing.
        Assert.Equal(new[] { "Login", "T3" }, audio.sounds.Where(s => s.source!.isPlaying).Select(s => s.name));
    }

    [Fact]
    public void AfterLoginOneThemeAtATimeAndTheNextWithinTwoSecondsOfItsEnd()
    {
        var audio = Make();
        audio.LoggedIn();
        Assert.False(audio.IsPlaying("Login"));
        Assert.Equal(1, PlayingOf(audio, Themes));

        for (var i = 0; i < 5; i++)
        {
            audio.Background();
            Assert.Equal(1, PlayingOf(audio, Themes));
        }
        var gaps = 0f;
        for (var t = 0f; t < 12f; t += 0.125f)
        {
            host.Step();
            Assert.True(PlayingOf(audio, Themes) <= 1);
            // Adds up silence and falls back to zero as soon as a theme plays: 16 silent steps in
            // a row make 2 s and pass, a 17th fails.
            gaps = PlayingOf(audio, Themes) == 0 ? gaps + 0.125f : 0f;
            Assert.True(gaps <= 2f, "no theme for more than 2 s");
        }
    }

    [Fact]
    public void AttackSwapsThemesForOneAttackTrackAndTheReturnSwapsBack()
    {
        var audio = Make();
        audio.LoggedIn();
        audio.Attack();
        Assert.Equal(0, PlayingOf(audio, Themes));
        Assert.Equal(1, PlayingOf(audio, Attacks));
        Assert.False(audio.IsInvoking(nameof(AudioManager.Background)));
        // Six seconds is three times the two-second check, so a check left running would have
        // started a theme by now.
        host.Run(6f);
        Assert.Equal(0, PlayingOf(audio, Themes));

        audio.AttackReturn();
        Assert.Equal(0, PlayingOf(audio, Attacks));
        Assert.Equal(1, PlayingOf(audio, Themes));
        Assert.True(audio.IsInvoking(nameof(AudioManager.Background)));
    }

    [Fact]
    public void EmptyNameListsDoNothing()
    {
        var audio = Make(withLists: false);
        audio.LoggedIn();
        audio.Background();
        audio.Attack();
        audio.AttackReturn();
        host.Run(3f);
        Assert.Equal(0, PlayingOf(audio, Themes.Concat(Attacks).Append("Login")));
    }

    [Fact]
    public void InitiateFollowsTheSetting()
    {
        var audio = Make(volume: 1f);
        // Changed after the manager has started, so the listener still stands at 1 until Initiate
        // reads the setting again.
        SaveLoad.volume = 0f;
        audio.Initiate();
        Assert.Equal(0f, AudioListener.volume);
    }
}
