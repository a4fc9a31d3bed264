using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Animation;

/// <summary>
/// Parameters (bool, int, float, trigger) and a tiny state machine stepped each frame on the
/// play clock. Parameters work without a controller, so a renderer can read a bool such as
/// "IsWalking" to animate a figure procedurally. Disabling and enabling again resets the
/// state and the parameters unless <see cref="keepAnimatorStateOnDisable"/> is set.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly Dictionary<string, (AnimatorControllerParameterType Type, float Value)> values = new();
    private AnimatorController? controller;
    private bool disabledOnce;

    /// <summary>Play rate of every state; 0 freezes the animation and its events.</summary>
    public float speed { get; set; } = 1f;

    public bool keepAnimatorStateOnDisable { get; set; }

    public AnimatorController? runtimeAnimatorController
    {
        get => controller;
        set
        {
            controller = value;
            Rebind();
        }
    }

    /// <summary>A stable hash of a state or parameter name.</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            var hash = (int)2166136261;
            foreach (var ch in name) hash = (hash ^ ch) * 16777619;
            return hash;
        }
    }

    public void SetBool(string name, bool value) => Set(name, AnimatorControllerParameterType.Bool, value ? 1f : 0f);

    public bool GetBool(string name) => Get(name) != 0f;

    public void SetInteger(string name, int value) => Set(name, AnimatorControllerParameterType.Int, value);

    public int GetInteger(string name) => (int)MathF.Round(Get(name));

    public void SetFloat(string name, float value) => Set(name, AnimatorControllerParameterType.Float, value);

    public float GetFloat(string name) => Get(name);

    /// <summary>Stays set until a transition that tests it is taken, or until reset.</summary>
    public void SetTrigger(string name) => Set(name, AnimatorControllerParameterType.Trigger, 1f);

    public void ResetTrigger(string name) => Set(name, AnimatorControllerParameterType.Trigger, 0f);

    public bool IsParameterSet(string name) => values.ContainsKey(name);

    /// <summary>Every parameter with its current value, for a failing test to print.</summary>
    public string DescribeParameters() => string.Join(", ", values.Select(p => $"{p.Key}={p.Value.Value}"));

    private void Set(string name, AnimatorControllerParameterType type, float value)
    {
        // Undeclared names are made on first use, with the type of the setter.
        values[name] = values.TryGetValue(name, out var old) ? (old.Type, value) : (type, value);
    }

    private float Get(string name) => values.TryGetValue(name, out var v) ? v.Value : 0f;

    /// <summary>Back to the default state at its start, with the declared parameter defaults.</summary>
    public void Rebind()
    {
        values.Clear();
        if (controller != null)
            foreach (var p in controller.parameters)
                values[p.name] = (p.type, p.type == AnimatorControllerParameterType.Trigger ? 0f : p.defaultValue);
        current = null;
        CancelTransition();
    }

    protected internal override void OnEnable()
    {
        if (disabledOnce && !keepAnimatorStateOnDisable) Rebind();
    }

    protected internal override void OnDisable() => disabledOnce = true;

    protected internal override void Update()
    {
        if (controller == null) return;
        if (current == null && !EnterDefault()) return;
        Step(Time.deltaTime * speed);
    }

    private bool Holds(AnimatorCondition c)
    {
        var v = Get(c.parameter);
        return c.mode switch
        {
            AnimatorConditionMode.If => v != 0f,
            AnimatorConditionMode.IfNot => v == 0f,
            AnimatorConditionMode.Greater => v > c.threshold,
            AnimatorConditionMode.Less => v < c.threshold,
            AnimatorConditionMode.Equals => v == c.threshold,
            AnimatorConditionMode.NotEqual => v != c.threshold,
            _ => false,
        };
    }

    private void ConsumeTriggers(AnimatorTransition t)
    {
        foreach (var c in t.conditions)
            if (values.TryGetValue(c.parameter, out var v) && v.Type == AnimatorControllerParameterType.Trigger)
                values[c.parameter] = (v.Type, 0f);
    }
}
