using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>Moves and sizes its panel by which layout shows: the first shown layout's place, else where it was built.</summary>
public sealed class DockByLayout : Component
{
    public List<(GameObject Layout, Vector2 Position, Vector2 Size)> Docks = new();

    private (Vector2 Position, Vector2 Size)? home;

    protected override void LateUpdate()
    {
        if (transform is not RectTransform rt) return;
        home ??= (rt.anchoredPosition, rt.sizeDelta);
        var (position, size) = home.Value;
        foreach (var dock in Docks)
            if (dock.Layout && dock.Layout.activeInHierarchy)
            {
                (position, size) = (dock.Position, dock.Size);
                break;
            }
        if (rt.anchoredPosition != position) rt.anchoredPosition = position;
        if (rt.sizeDelta != size) rt.sizeDelta = size;
    }
}
