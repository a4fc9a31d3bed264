using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Session;

/// <summary>The attack area's one sound, played when the match starts: once, or looping.</summary>
public sealed class SoundFx : Component
{
    public AudioSource? Source;
    public AudioClip? ButtonClick;
    public bool isLooping;

    public void Sound()
    {
        if (!Source) return;
        var source = Source!;
        source.volume = SaveLoad.volume;
        if (!isLooping)
        {
            source.PlayOneShot(ButtonClick);
            return;
        }
        source.loop = true;
        source.clip = ButtonClick;
        source.Play();
    }
}
