/*
 * Builds the tests that Animator.Holds evaluates against a parameter's stored float.
 */
namespace CoreIsles.Engine.Animation;

/// <summary>One test of a transition: a bool or trigger set (or not), or a number compared with a threshold.</summary>
public sealed record AnimatorCondition(string parameter, AnimatorConditionMode mode, float threshold = 0f)
{
    public static AnimatorCondition True(string parameter) => new(parameter, AnimatorConditionMode.If);

    /// <summary>
    /// Also holds for a name never set, since Animator.Get returns 0 for it.
    /// </summary>
    public static AnimatorCondition False(string parameter) => new(parameter, AnimatorConditionMode.IfNot);

    /// <summary>
    /// Same test as True; the parameter's stored type, not this factory, decides whether
    /// ConsumeTriggers clears it.
    /// </summary>
    public static AnimatorCondition Trigger(string parameter) => new(parameter, AnimatorConditionMode.If);

    /// <summary>
    /// Strict: a value of 5 against a threshold of 5 fails.
    /// </summary>
    public static AnimatorCondition Greater(string parameter, float threshold) => new(parameter, AnimatorConditionMode.Greater, threshold);

    public static AnimatorCondition Less(string parameter, float threshold) => new(parameter, AnimatorConditionMode.Less, threshold);

    /// <summary>
    /// Exact float comparison: 2.001 does not match 2.
    /// </summary>
    public static AnimatorCondition EqualTo(string parameter, float threshold) => new(parameter, AnimatorConditionMode.Equals, threshold);

    public static AnimatorCondition NotEqualTo(string parameter, float threshold) => new(parameter, AnimatorConditionMode.NotEqual, threshold);
}
