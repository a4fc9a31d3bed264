using System.Numerics;

namespace CoreIsles.Engine.Input;

/// <summary>
/// Input as the game reads it: the pointer (mouse or first touch), touches, keys and the
/// scroll wheel. Press and release edges compare this frame with the last one.
/// </summary>
public static class Input
{
    private static InputState current = new();
    private static InputState previous = new();

    /// <summary>The state the next frame will read; hosts and tests write it.</summary>
    public static InputState Next { get; private set; } = new();

    /// <summary>Moves <see cref="Next"/> into the frame; called by the host before each step.</summary>
    public static void BeginFrame()
    {
        previous = current;
        current = Next.Clone();
        Next.ScrollWheel = 0;
        Next.TypedChars.Clear();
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
    }

    public static Vector2 mousePosition => current.MousePosition;

    public static Vector2 mousePositionDelta => current.MousePosition - previous.MousePosition;

    public static bool GetMouseButton(int button) => current.MouseHeld[button];

    public static bool GetMouseButtonDown(int button) => current.MouseHeld[button] && !previous.MouseHeld[button];

    public static bool GetMouseButtonUp(int button) => !current.MouseHeld[button] && previous.MouseHeld[button];

    public static bool GetKey(KeyCode key) => current.KeysHeld.Contains(key);

    public static bool GetKeyDown(KeyCode key) => current.KeysHeld.Contains(key) && !previous.KeysHeld.Contains(key);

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

    public static void Scroll(float notches) => Next.ScrollWheel += notches;

    public static void Type(string text) => Next.TypedChars.AddRange(text);

    public static void SetTouches(params Touch[] touches)
    {
        Next.Touches.Clear();
        Next.Touches.AddRange(touches);
    }
}
