using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Engine.Tests.UI;

/// <summary>A fresh world with one scaled canvas, and pointer helpers that step frames.</summary>
internal static class UITestKit
{
    public static Canvas NewCanvas(int width = 1280, int height = 720)
    {
        Fresh.World();
        Screen.width = width;
        Screen.height = height;
        var go = UIObject.Create("Canvas");
        go.AddComponent<CanvasScaler>();
        var canvas = go.AddComponent<Canvas>();
        canvas.UpdateRoot();
        return canvas;
    }

    /// <summary>A rectangle with fixed anchors at the centre of its parent, offset by <paramref name="pos"/>.</summary>
    public static GameObject Box(string name, Transform parent, Vector2 pos, Vector2 size)
    {
        var go = UIObject.Create(name, parent);
        var rt = go.GetRectTransform();
        rt.sizeDelta = size;
        rt.anchoredPosition = pos;
        return go;
    }

    public static T Add<T>(this GameObject go) where T : Component, new() => go.AddComponent<T>();

    public static void Frame()
    {
        EngineInput.BeginFrame();
        Runtime.Current.Step(1f / 60f);
    }

    public static void Pointer(Vector2 position, bool held)
    {
        EngineInput.SetPointer(position, held);
        Frame();
    }

    public static void Click(Vector2 position)
    {
        Pointer(position, true);
        Pointer(position, false);
    }

    /// <summary>Presses at <paramref name="from"/>, moves in steps to <paramref name="to"/>, releases there.</summary>
    public static void DragTo(Vector2 from, Vector2 to, int steps = 5)
    {
        Pointer(from, true);
        for (var i = 1; i <= steps; i++) Pointer(Vector2.Lerp(from, to, i / (float)steps), true);
        Pointer(to, false);
    }

    public static Vector2 Centre(GameObject go) => go.GetRectTransform().worldRect.center;
}
