namespace CoreIsles.Engine.Animation;

/// <summary>
/// The state model a template declares: parameters, states (the first added is the default),
/// transitions from each state and from any state. One controller may serve many animators.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> states = new();
    private readonly List<AnimatorTransition> anyStateTransitions = new();
    private readonly List<AnimatorControllerParameter> declared = new();

    public AnimatorController(string name = "Controller") => this.name = name;

    public string name { get; }

    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyStateTransitions;

    public IReadOnlyList<AnimatorControllerParameter> parameters => declared;

    /// <summary>The state entered on start; the first added unless set.</summary>
    public string? defaultState { get; set; }

    /// <summary>The clips of every state, for lookups by name (e.g. a clip's length).</summary>
    public AnimationClip[] animationClips => states.Select(s => s.clip).Distinct().ToArray();

    public AnimatorController AddState(AnimatorState state)
    {
        if (FindState(state.name) != null) throw new ArgumentException($"State '{state.name}' is declared twice in {name}");
        states.Add(state);
        return this;
    }

    public AnimatorState AddState(string stateName, float length, bool loop = false, params AnimationEvent[] events)
    {
        var s = new AnimatorState(stateName, length, loop, events);
        AddState(s);
        return s;
    }

    public AnimatorController AddAnyStateTransition(AnimatorTransition transition)
    {
        anyStateTransitions.Add(transition);
        return this;
    }

    public AnimatorController AddParameter(string parameterName, AnimatorControllerParameterType type, float defaultValue = 0f)
    {
        declared.Add(new AnimatorControllerParameter(parameterName, type, defaultValue));
        return this;
    }

    public AnimatorState? FindState(string stateName)
    {
        foreach (var s in states)
            if (s.name == stateName) return s;
        return null;
    }

    public AnimatorState? FindState(int hash)
    {
        foreach (var s in states)
            if (s.nameHash == hash) return s;
        return null;
    }

    public AnimationClip? FindClip(string clipName) => states.Select(s => s.clip).FirstOrDefault(c => c.name == clipName);

    internal AnimatorState? Default => defaultState != null ? FindState(defaultState) : states.FirstOrDefault();

    /// <summary>Names every transition target that is not a state; empty when the model is whole.</summary>
    public List<string> BrokenReferences()
    {
        var broken = new List<string>();
        if (defaultState != null && FindState(defaultState) == null) broken.Add($"default state '{defaultState}'");
        foreach (var t in anyStateTransitions.Concat(states.SelectMany(s => s.transitions)))
            if (FindState(t.destination) == null) broken.Add($"transition target '{t.destination}'");
        return broken;
    }

    public override string ToString() => $"controller {name} ({states.Count} states)";
}
