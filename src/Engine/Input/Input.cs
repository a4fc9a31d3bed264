using System.Numerics;

namespace CoreIsles.Engine.Input;

/// <summary>
/// Input as the game reads it: the pointer (mouse or first touch), touches, keys and the
/// scroll wheel. Presses and releases are the edges the host reported for the frame, plus
/// any change of the held state between two frames that came without one, so a quick click
/// between two frames is never lost.
/// </summary>
public static class Input
{
    private static InputState current = new();
    private static InputState previous = new();
    private static readonly HashSet<KeyCode> usedKeys = new();

    /// <summary>The state the next frame will read; hosts and tests write it.</summary>
    public static InputState Next { get; private set; } = new();

    /// <summary>Moves <see cref="Next"/> into the frame; called by the host before each step.</summary>
    public static void BeginFrame()
    {
        previous = current;
        current = Next.Clone();
        for (var b = 0; b < current.MouseHeld.Length; b++)
        {
            if (current.MouseHeld[b] == previous.MouseHeld[b] || current.MouseEdges.Exists(e => e.Button == b)) continue;
            current.MouseEdges.Add(new PointerEdge(b, current.MouseHeld[b], current.MousePosition));
        }
        foreach (var key in current.KeysHeld)
            if (!previous.KeysHeld.Contains(key) && !current.KeyPresses.Contains(key)) current.KeyPresses.Add(key);
        usedKeys.Clear();
        Next.ScrollWheel = 0;
        Next.TypedChars.Clear();
        Next.MouseEdges.Clear();
        Next.KeyPresses.Clear();
        for (var i = 0; i < Next.Touches.Count; i++)
        {
            var t = Next.Touches[i];
            if (t.phase is TouchPhase.Began or TouchPhase.Moved)
                Next.Touches[i] = t with { phase = TouchPhase.Stationary, deltaPosition = Vector2.Zero };
        }
        Next.Touches.RemoveAll(t => t.phase is TouchPhase.Ended or TouchPhase.Canceled);
    }

    public static void Reset()
    {
        current = new InputState();
        previous = new InputState();
        Next = new InputState();
        usedKeys.Clear();
    }

    public static Vector2 mousePosition => current.MousePosition;

    public static Vector2 mousePositionDelta => current.MousePosition - previous.MousePosition;

    public static bool GetMouseButton(int button) => current.MouseHeld[button];

    public static bool GetMouseButtonDown(int button) => current.MouseEdges.Exists(e => e.Button == button && e.Down);

    /// <summary>Held now, or pressed during the frame: a tap that came and went between two frames counts too.</summary>
    public static bool GetMouseButtonOrTap(int button) => current.MouseHeld[button] || GetMouseButtonDown(button);

    public static bool GetMouseButtonUp(int button) => current.MouseEdges.Exists(e => e.Button == button && !e.Down);

    /// <summary>This frame's presses and releases of every button, in order.</summary>
    public static IReadOnlyList<PointerEdge> mouseEdges => current.MouseEdges;

    /// <summary>Where each press of <paramref name="button"/> went down this frame, in order.</summary>
    public static IEnumerable<Vector2> GetMousePresses(int button)
    {
        foreach (var e in current.MouseEdges)
            if (e.Button == button && e.Down) yield return e.Position;
    }

    public static bool GetKey(KeyCode key) => current.KeysHeld.Contains(key);

    /// <summary>True in the frame the key went down, unless a handler has used the press already.</summary>
    public static bool GetKeyDown(KeyCode key) => current.KeyPresses.Contains(key) && !usedKeys.Contains(key);

    /// <summary>Marks this frame's press of <paramref name="key"/> as handled: later readers no longer see it.</summary>
    public static void UseKey(KeyCode key) => usedKeys.Add(key);

    public static bool GetKeyUp(KeyCode key) => !current.KeysHeld.Contains(key) && previous.KeysHeld.Contains(key);

    /// <summary>The only axis the game reads: "Mouse ScrollWheel", in wheel notches.</summary>
    public static float GetAxis(string axis) => axis == "Mouse ScrollWheel" ? current.ScrollWheel : 0f;

    public static int touchCount => current.Touches.Count;

    public static Touch GetTouch(int index) => current.Touches[index];

    public static bool touchSupported => true;

    public static IReadOnlyList<char> typedCharacters => current.TypedChars;

    // Injection helpers for the headless host and tests: they write the next frame's state.

    public static void SetPointer(Vector2 position, bool held)
    {
        Next.MousePosition = position;
        Next.MouseHeld[0] = held;
    }

    public static void SetKey(KeyCode key, bool held)
    {
        if (held) Next.KeysHeld.Add(key);
        else Next.KeysHeld.Remove(key);
    }

    /// <summary>A press and release of <paramref name="button"/> at one point, both before the next frame.</summary>
    public static void Click(Vector2 position, int button = 0)
    {
        Next.MousePosition = position;
        Next.MouseEdges.Add(new PointerEdge(button, true, position));
        Next.MouseEdges.Add(new PointerEdge(button, false, position));
    }

    /// <summary>A press and release of <paramref name="key"/>, both before the next frame.</summary>
    public static void TapKey(KeyCode key) => Next.KeyPresses.Add(key);

    public static void Scroll(float notches) => Next.ScrollWheel += notches;

    public static void Type(string text) => Next.TypedChars.AddRange(text);

    public static void SetTouches(params Touch[] touches)
    {
        Next.Touches.Clear();
        Next.Touches.AddRange(touches);
    }
}
