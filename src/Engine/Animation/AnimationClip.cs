namespace CoreIsles.Engine.Animation;

/// <summary>A clip as the game reads it: a name, a length, a loop flag and its events.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool isLooping = false, IEnumerable<AnimationEvent>? events = null)
    {
        this.name = name;
        this.length = Math.Max(length, 0f);
        this.isLooping = isLooping;
        this.events = (events ?? Array.Empty<AnimationEvent>()).OrderBy(e => e.SecondsIn(this.length)).ToArray();
    }

    public string name { get; }

    /// <summary>Seconds.</summary>
    public float length { get; }

    public bool isLooping { get; }

    public IReadOnlyList<AnimationEvent> events { get; }

    public override string ToString() => $"clip {name} ({length}s{(isLooping ? ", loop" : "")})";
}
