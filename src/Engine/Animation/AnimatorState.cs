namespace CoreIsles.Engine.Animation;

/// <summary>One state of a controller: the clip it plays and the transitions that leave it.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> outgoing = new();

    public AnimatorState(string name, float length, bool loop = false, params AnimationEvent[] events)
        : this(name, new AnimationClip(name, length, loop, events)) { }

    public AnimatorState(string name, AnimationClip clip)
    {
        this.name = name;
        this.clip = clip;
        nameHash = Animator.StringToHash(name);
    }

    public string name { get; }

    public int nameHash { get; }

    public AnimationClip clip { get; }

    /// <summary>Tag text a state may carry (read through the state info).</summary>
    public string tag { get; init; } = "";

    /// <summary>Play rate of this state, on top of the animator's speed.</summary>
    public float speed { get; init; } = 1f;

    public IReadOnlyList<AnimatorTransition> transitions => outgoing;

    public AnimatorState AddTransition(AnimatorTransition transition)
    {
        outgoing.Add(transition);
        return this;
    }

    /// <summary>Adds a transition to <paramref name="destination"/> on the given conditions.</summary>
    public AnimatorState To(string destination, params AnimatorCondition[] conditions) =>
        AddTransition(new AnimatorTransition(destination, conditions));

    public override string ToString() => $"state {name} ({clip})";
}
