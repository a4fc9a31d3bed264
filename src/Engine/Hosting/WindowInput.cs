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

    public static void Poll(InputState next)
    {
        var h = RL.GetScreenHeight();
        var m = RL.GetMousePosition();
        next.MousePosition = new Vector2(m.X, h - m.Y);
        next.MouseHeld[0] = RL.IsMouseButtonDown(MouseButton.Left);
        next.MouseHeld[1] = RL.IsMouseButtonDown(MouseButton.Right);
        next.MouseHeld[2] = RL.IsMouseButtonDown(MouseButton.Middle);
        next.ScrollWheel += RL.GetMouseWheelMove();
        foreach (var (rk, key) in keys)
        {
            if (RL.IsKeyDown(rk)) next.KeysHeld.Add(key);
            else next.KeysHeld.Remove(key);
        }
        for (var c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed()) next.TypedChars.Add((char)c);
    }
}
