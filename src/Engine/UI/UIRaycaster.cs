/*
 * Collects the objects under a point by walking each canvas tree parent first, the order
 * UIRenderer draws in, and then reversing the list so the topmost hit comes first. The blocking
 * state passes down by value, while depth is one counter shared by the whole walk.
 */
using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>Finds the raycast targets under a screen point, walking canvases in draw order.</summary>
internal static class UIRaycaster
{
    public static void Raycast(List<Canvas> canvases, Vector2 point, List<RaycastResult> results)
    {
        results.Clear();
        var depth = 0;
        foreach (var canvas in canvases) Walk(canvas.transform, point, true, canvas.sortingOrder, ref depth, results);
        results.Reverse();
    }

    private static void Walk(Transform t, Vector2 point, bool blocks, int sortingOrder, ref int depth, List<RaycastResult> results)
    {
        var go = t.gameObject;
        if (!go.activeInHierarchy) return;
        var components = go.Components;
        // Groups are settled before any graphic is tested, so component order does not matter.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is CanvasGroup { enabled: true } g)
                blocks = g.ignoreParentGroups ? g.blocksRaycasts : blocks && g.blocksRaycasts;
        var added = false;
        var clipped = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Graphic { enabled: true, IsAlive: true } graphic:
                    // Counts graphics that are not hit too, so depth reflects draw order across
                    // canvases.
                    depth++;
                    // Gives one result per object; break leaves only the switch, so a later
                    // clipper is still seen.
                    if (added || !blocks || !graphic.raycastTarget || t is not RectTransform rt) break;
                    if (!RectTransformUtility.RectangleContainsScreenPoint(rt, point) || !graphic.Raycast(point)) break;
                    results.Add(new RaycastResult { gameObject = go, screenPosition = point, sortingOrder = sortingOrder, depth = depth });
                    added = true;
                    break;
                case IClipper { enabled: true, IsAlive: true } when t is RectTransform clip:
                    if (!RectTransformUtility.RectangleContainsScreenPoint(clip, point)) clipped = true;
                    break;
            }
        }
        // A clipper hides only its children; its own object can still be hit.
        if (clipped) return;
        var children = t.Children;
        for (var i = 0; i < children.Count; i++) Walk(children[i], point, blocks, sortingOrder, ref depth, results);
    }
}
