using System.Numerics;

namespace CoreIsles.Engine.Input;

/// <summary>A mouse button going down or up, in the order it happened within a frame.</summary>
public readonly record struct PointerEdge(int Button, bool Down, Vector2 Position);
