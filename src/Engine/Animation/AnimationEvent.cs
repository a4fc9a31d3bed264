namespace CoreIsles.Engine.Animation;

/// <summary>A method called by name on the animated object when its clip passes a marked time.</summary>
public sealed class AnimationEvent
{
    public AnimationEvent(string functionName, float time, bool normalized = false, int? intParameter = null)
    {
        this.functionName = functionName;
        this.time = time;
        this.normalized = normalized;
        this.intParameter = intParameter;
    }

    public string functionName { get; }

    /// <summary>Seconds into the clip, or a fraction of its length when <see cref="normalized"/>.</summary>
    public float time { get; }

    public bool normalized { get; }

    /// <summary>Handed to a method that takes one argument; none for a parameterless one.</summary>
    public int? intParameter { get; }

    public static AnimationEvent AtSeconds(float seconds, string functionName, int? intParameter = null) =>
        new(functionName, seconds, false, intParameter);

    public static AnimationEvent AtNormalized(float fraction, string functionName, int? intParameter = null) =>
        new(functionName, fraction, true, intParameter);

    internal float SecondsIn(float length) => normalized ? time * length : time;

    public override string ToString() => $"{functionName}({intParameter}) at {time}{(normalized ? " of the clip" : "s")}";
}
