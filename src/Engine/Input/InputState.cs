using System.Numerics;

namespace CoreIsles.Engine.Input;

/// <summary>
/// What the input devices report for one frame. The window host fills it from Raylib; the
/// headless host and tests inject it. Positions are pixels from the bottom-left corner, as
/// screen points are everywhere in the engine.
/// </summary>
public sealed class InputState
{
    public Vector2 MousePosition;
    public bool[] MouseHeld = new bool[3];
    public float ScrollWheel;
    public readonly HashSet<KeyCode> KeysHeld = new();
    public readonly List<Touch> Touches = new();

    /// <summary>Characters typed this frame, for text input.</summary>
    public readonly List<char> TypedChars = new();

    /// <summary>
    /// Button presses and releases in the order they happened, so a press and release that
    /// both fall between two frames still count. Held-state changes without an edge get one.
    /// </summary>
    public readonly List<PointerEdge> MouseEdges = new();

    /// <summary>Keys pressed during the frame, even those already released again.</summary>
    public readonly List<KeyCode> KeyPresses = new();

    public InputState Clone()
    {
        var c = new InputState { MousePosition = MousePosition, ScrollWheel = ScrollWheel };
        Array.Copy(MouseHeld, c.MouseHeld, 3);
        c.KeysHeld.UnionWith(KeysHeld);
        c.Touches.AddRange(Touches);
        c.TypedChars.AddRange(TypedChars);
        c.MouseEdges.AddRange(MouseEdges);
        c.KeyPresses.AddRange(KeyPresses);
        return c;
    }
}
