using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using Random = CoreIsles.Engine.Core.Random;

namespace CoreIsles.Game.Session;

/// <summary>
/// The music: the login theme until login, then a random background theme whenever none plays
/// (checked every 2 s), and random attack tracks during an attack. Lives on the login screen's
/// audio object, which stays alive into the main scene.
/// </summary>
public sealed class AudioManager : Component
{
    public List<Sound> sounds = new();
    public string LoginClip = "";
    public List<string> ThemeClipNames = new();
    public List<string> AttackClipNames = new();

    protected override void Start()
    {
        foreach (var s in sounds)
        {
            var source = gameObject.AddComponent<AudioSource>();
            source.clip = s.clip;
            source.volume = s.volume;
            source.pitch = s.pitch;
            source.loop = s.loop;
            s.source = source;
        }
        Initiate();
        Play(LoginClip);
    }

    /// <summary>Every sound follows the stored volume through the listener.</summary>
    public void Initiate() => AudioListener.volume = SaveLoad.volume;

    public void Play(string name) => Find(name)?.Play();

    public void Stop(string name) => Find(name)?.Stop();

    public void PlayDelayed(string name, float time) => Find(name)?.PlayDelayed(time);

    public void LoggedIn()
    {
        Stop(LoginClip);
        StartThemeCheck();
    }

    /// <summary>The theme check: starts one random theme when none is playing.</summary>
    public void Background()
    {
        if (ThemeClipNames.Count == 0) return;
        var playing = 0;
        foreach (var name in ThemeClipNames)
            if (Find(name)?.isPlaying == true) playing++;
        if (playing == 0) Play(ThemeClipNames[Random.Range(0, ThemeClipNames.Count)]);
    }

    public void Attack()
    {
        foreach (var name in ThemeClipNames)
        {
            var source = Find(name);
            if (source != null && source.isPlaying) source.Stop();
        }
        CancelInvoke(nameof(Background));
        if (AttackClipNames.Count > 0) Play(AttackClipNames[Random.Range(0, AttackClipNames.Count)]);
    }

    public void AttackReturn()
    {
        foreach (var name in AttackClipNames)
        {
            var source = Find(name);
            if (source != null && source.isPlaying) source.Stop();
        }
        StartThemeCheck();
    }

    /// <summary>True while the entry of that name sounds (tests, the settings panel).</summary>
    public bool IsPlaying(string name) => Find(name)?.isPlaying == true;

    // Now, then every 2 s; a restart replaces a running check instead of adding a second one.
    private void StartThemeCheck()
    {
        CancelInvoke(nameof(Background));
        Background();
        InvokeRepeating(nameof(Background), 2f, 2f);
    }

    private AudioSource? Find(string name)
    {
        foreach (var s in sounds)
            if (s.name == name) return s.source ? s.source : null;
        return null;
    }
}
