using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session;

/// <summary>
/// Marks the part of a screen that the panels leave free for the base; the base camera frames
/// the island inside the area of the screen shown last.
/// </summary>
public sealed class ViewArea : Component
{
    private static readonly List<ViewArea> shown = new();
    private readonly Vector3[] corners = new Vector3[4];

    /// <summary>The area of the screen in front, or null when no screen marks one.</summary>
    public static ViewArea? Current
    {
        get
        {
            for (var i = shown.Count - 1; i >= 0; i--)
                if (shown[i] && shown[i].isActiveAndEnabled) return shown[i];
            return null;
        }
    }

    protected override void OnEnable()
    {
        shown.Remove(this);
        shown.Add(this);
    }

    protected override void OnDisable() => shown.Remove(this);

    protected override void OnDestroy() => shown.Remove(this);

    /// <summary>The area in screen pixels from the bottom-left (a canvas's world space).</summary>
    public Rect ScreenRect()
    {
        if (transform is not RectTransform rt) return Rect.zero;
        rt.GetWorldCorners(corners);
        return Rect.MinMaxRect(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
    }
}
