namespace CoreIsles.Engine.Animation;

/// <summary>
/// A move to another state once every condition holds (and, with an exit time, once the
/// source has played that fraction). A duration blends over that many seconds, during which
/// the animator reads as in transition.
/// </summary>
public sealed class AnimatorTransition
{
    public AnimatorTransition(string destination, params AnimatorCondition[] conditions)
    {
        this.destination = destination;
        this.conditions = conditions;
    }

    public string destination { get; }

    public IReadOnlyList<AnimatorCondition> conditions { get; }

    /// <summary>Seconds of blending; 0 switches at once.</summary>
    public float duration { get; init; }

    /// <summary>When set, the transition waits until the source's normalized time reaches it.</summary>
    public float? exitTime { get; init; }

    /// <summary>For any-state transitions: whether one may restart the state it leads to.</summary>
    public bool canTransitionToSelf { get; init; }

    public override string ToString() =>
        $"-> {destination} when {string.Join(" and ", conditions.Select(c => $"{c.parameter} {c.mode} {c.threshold}"))}";
}
