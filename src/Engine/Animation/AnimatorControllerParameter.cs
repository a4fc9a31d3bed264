namespace CoreIsles.Engine.Animation;

/// <summary>A declared parameter with its default (bools and triggers: non-zero is set).</summary>
public sealed record AnimatorControllerParameter(string name, AnimatorControllerParameterType type, float defaultValue = 0f);
