using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Session.Feedback;

/// <summary>A marker component without behaviour.</summary>
public sealed class Humanoid : Component
{
}
