/*
 * Creates the AudioManager object and fills it in two ways: a Sound entry for each track, and the
 * track names sorted by use. Both come from the same GameClips names, so a name in the lists has a
 * matching entry.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Scenes.Login;

/// <summary>The audio object with the music table: the login theme, the background themes and the attack tracks.</summary>
public static class LoginAudio
{
    public const string ObjectName = "AudioManager";

    public static GameObject Build(Transform parent)
    {
        var go = new GameObject(ObjectName, parent: parent);
        var audio = go.AddComponent<AudioManager>();
        audio.sounds.Add(Entry(GameClips.LoginTheme, 0.7f, loop: true));
        // Themes do not loop, unlike the login and attack tracks, so each one comes to an end.
        foreach (var name in GameClips.ThemeNames) audio.sounds.Add(Entry(name, 0.55f, loop: false));
        foreach (var name in GameClips.AttackNames) audio.sounds.Add(Entry(name, 0.6f, loop: true));
        audio.LoginClip = GameClips.LoginTheme;
        audio.ThemeClipNames.AddRange(GameClips.ThemeNames);
        audio.AttackClipNames.AddRange(GameClips.AttackNames);
        return go;
    }

    private static Sound Entry(string name, float volume, bool loop) =>
        new() { name = name, clip = GameClips.Music(name), volume = volume, pitch = 1f, loop = loop };
}
