using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Audio;

/// <summary>Moves every sounding source by the frame's time, before the updates read them.</summary>
public sealed class AudioSystem : RuntimeSystem
{
    private readonly List<AudioSource> sounding = new();

    public override int Order => -50;

    /// <summary>Sources with something playing, for a failing test to print.</summary>
    public IReadOnlyList<AudioSource> Sounding => sounding;

    internal void Track(AudioSource source)
    {
        if (!sounding.Contains(source)) sounding.Add(source);
    }

    public override void BeforeUpdate()
    {
        var dt = Time.deltaTime;
        foreach (var s in sounding.ToArray())
            if (!s.Advance(dt)) sounding.Remove(s);
    }
}
