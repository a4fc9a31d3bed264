namespace CoreIsles.Engine.Core;

/// <summary>Yield values a routine can return; <c>yield return null</c> waits one frame.</summary>
public abstract class YieldInstruction { }

/// <summary>Resumes once the given seconds of play time have passed.</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    public WaitForSeconds(float seconds) => Seconds = seconds;

    public float Seconds { get; }
}

/// <summary>Resumes in the first frame (checked after Update) in which the condition holds.</summary>
public sealed class WaitUntil : YieldInstruction
{
    public WaitUntil(Func<bool> condition) => Condition = condition;

    public Func<bool> Condition { get; }
}

public sealed class WaitWhile : YieldInstruction
{
    public WaitWhile(Func<bool> condition) => Condition = condition;

    public Func<bool> Condition { get; }
}

/// <summary>Resumes at the end of this frame, after every update and before destruction.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction { }
