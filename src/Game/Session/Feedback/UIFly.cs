namespace CoreIsles.Game.Session.Feedback;

/// <summary>An interface element that rises each time it is shown.</summary>
public sealed class UIFly : Rising
{
}
