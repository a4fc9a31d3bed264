namespace CoreIsles.Engine.Animation;

/// <summary>How a transition condition reads its parameter. Triggers use <see cref="If"/>.</summary>
public enum AnimatorConditionMode { If, IfNot, Greater, Less, Equals, NotEqual }
