namespace CoreIsles.Engine.Animation;

/// <summary>What a layer is playing: the state, its length and how far it is (1 per pass of the clip).</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(AnimatorState? state, float seconds, float speed)
    {
        name = state?.name ?? "";
        shortNameHash = state?.nameHash ?? 0;
        tag = state?.tag ?? "";
        length = state?.clip.length ?? 0f;
        loop = state?.clip.isLooping ?? false;
        normalizedTime = length > 0f ? seconds / length : 0f;
        this.speed = speed;
    }

    public string name { get; }

    public int shortNameHash { get; }

    public int fullPathHash => shortNameHash;

    public int nameHash => shortNameHash;

    public string tag { get; }

    /// <summary>Seconds of one pass of the state's clip.</summary>
    public float length { get; }

    public bool loop { get; }

    /// <summary>Passes played: 0.5 is halfway through the first; a looping state keeps counting up.</summary>
    public float normalizedTime { get; }

    public float speed { get; }

    public bool IsName(string stateName) => stateName == name;

    public bool IsTag(string stateTag) => stateTag == tag;

    public override string ToString() => $"{name} at {normalizedTime:0.###}";
}
