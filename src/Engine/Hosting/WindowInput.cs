using System.Numerics;
using CoreIsles.Engine.Input;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace CoreIsles.Engine.Hosting;

/// <summary>Reads Raylib's devices into the engine's input state (y flipped to bottom-left).</summary>
internal static class WindowInput
{
    private static readonly (KeyboardKey Raylib, KeyCode Key)[] keys =
    {
        (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Enter, KeyCode.Return),
        (KeyboardKey.Backspace, KeyCode.Backspace), (KeyboardKey.Delete, KeyCode.Delete),
        (KeyboardKey.Tab, KeyCode.Tab), (KeyboardKey.Space, KeyCode.Space),
        (KeyboardKey.Left, KeyCode.LeftArrow), (KeyboardKey.Right, KeyCode.RightArrow),
        (KeyboardKey.Up, KeyCode.UpArrow), (KeyboardKey.Down, KeyCode.DownArrow),
        (KeyboardKey.Home, KeyCode.Home), (KeyboardKey.End, KeyCode.End),
        (KeyboardKey.C, KeyCode.C), (KeyboardKey.F1, KeyCode.F1), (KeyboardKey.F12, KeyCode.F12),
        (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.LeftControl, KeyCode.LeftControl),
    };

    private static readonly bool[] rawHeld = new bool[3];

    public static void Poll(InputState next)
    {
        var h = RL.GetScreenHeight();
        var m = RL.GetMousePosition();
        next.MousePosition = new Vector2(m.X, h - m.Y);
        if (X11RawButtons.Open()) PollRawButtons(next);
        else
        {
            next.MouseHeld[0] = RL.IsMouseButtonDown(MouseButton.Left);
            next.MouseHeld[1] = RL.IsMouseButtonDown(MouseButton.Right);
            next.MouseHeld[2] = RL.IsMouseButtonDown(MouseButton.Middle);
        }
        next.ScrollWheel += RL.GetMouseWheelMove();
        foreach (var (rk, key) in keys)
        {
            if (RL.IsKeyDown(rk)) next.KeysHeld.Add(key);
            else next.KeysHeld.Remove(key);
        }
        // The library queues every key press of the frame, also those released again already.
        for (var k = RL.GetKeyPressed(); k != 0; k = RL.GetKeyPressed())
            foreach (var (rk, key) in keys)
                if ((int)rk == k && !next.KeyPresses.Contains(key)) next.KeyPresses.Add(key);
        for (var c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed()) next.TypedChars.Add((char)c);
    }

    /// <summary>
    /// Button edges from the X server, in order; presses outside the window are not ours. The
    /// held state follows the edges, so no change of it is counted a second time.
    /// </summary>
    private static void PollRawButtons(InputState next)
    {
        var inside = RL.IsCursorOnScreen();
        X11RawButtons.Drain((xButton, down) =>
        {
            // X numbers the buttons left 1, middle 2, right 3; 4 and up are the wheel.
            var b = xButton switch { 1 => 0, 2 => 2, 3 => 1, _ => -1 };
            if (b < 0 || rawHeld[b] == down || (down && !inside)) return;
            rawHeld[b] = down;
            next.MouseEdges.Add(new PointerEdge(b, down, next.MousePosition));
        });
        Array.Copy(rawHeld, next.MouseHeld, 3);
    }
}
