namespace CoreIsles.Engine.Core;

/// <summary>One pending call of a component method by name; inspectable for tests and logs.</summary>
public sealed class NamedTimer
{
    internal NamedTimer(Component owner, string name, double due, float period, Action call)
    {
        Owner = owner;
        Name = name;
        Due = due;
        Period = period;
        Call = call;
    }

    public Component Owner { get; }

    public string Name { get; }

    /// <summary>Play time of the next call.</summary>
    public double Due { get; internal set; }

    /// <summary>Seconds between calls; 0 for a one-shot timer.</summary>
    public float Period { get; }

    public bool Repeating => Period > 0f;

    internal Action Call { get; }

    internal bool Cancelled { get; set; }

    public override string ToString() =>
        $"{Owner.GetType().Name}.{Name} due {Due:0.###}{(Repeating ? $" every {Period:0.###}" : "")}";
}
