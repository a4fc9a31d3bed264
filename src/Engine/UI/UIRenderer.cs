using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Engine.UI;

/// <summary>
/// The UI render pass (after the 3-D world): every active root canvas by sorting order, then
/// creation order; children in sibling order; masks as scissor rectangles; canvas-group
/// alpha multiplied down the tree, halved under a disabled control. Branches with zero alpha
/// or fully clipped are skipped.
/// </summary>
public sealed class UIRenderer : IRenderPass
{
    private static UIRenderer? installed;

    public int Order => 100;

    /// <summary>Graphics drawn in the last frame (for benches and tests with a window).</summary>
    public int DrawnGraphics { get; private set; }

    /// <summary>Adds the UI pass to the render pipeline once.</summary>
    public static UIRenderer Install()
    {
        installed ??= new UIRenderer();
        RenderPipeline.Add(installed);
        return installed;
    }

    public void Load() { }

    public void Unload() => UIFonts.UnloadAll();

    public void Draw()
    {
        if (!RenderPipeline.HasWindow) return;
        var events = EventSystem.current;
        events.RefreshCanvases();
        DrawnGraphics = 0;
        try
        {
            foreach (var canvas in events.SortedRootCanvases())
                DrawNode(canvas.transform, 1f, default, false);
        }
        finally { UIDraw.ResetClips(); }
    }

    /// <summary>The alpha an object and its children draw at: canvas groups multiply in, a disabled control halves it.</summary>
    internal static float BranchAlpha(IReadOnlyList<Component> components, float alpha)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is CanvasGroup { enabled: true } g)
                alpha = g.ignoreParentGroups ? g.alpha : alpha * g.alpha;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Selectable { DrawsDisabled: true })
                alpha *= Selectable.DisabledAlpha;
        return alpha;
    }

    private void DrawNode(Transform t, float alpha, Rect clip, bool clipped)
    {
        var go = t.gameObject;
        if (!go.activeInHierarchy) return;
        var components = go.Components;
        alpha = BranchAlpha(components, alpha);
        if (alpha <= 0.002f) return;
        var state = new UIDrawState(alpha, clip, clipped);
        var clipsChildren = false;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is Graphic { enabled: true, IsAlive: true } graphic)
            {
                graphic.Draw(state);
                DrawnGraphics++;
            }
            else if (c is IClipper { enabled: true, IsAlive: true }) clipsChildren = true;
        }
        var children = t.Children;
        if (children.Count == 0) return;
        if (clipsChildren && t is RectTransform rt)
        {
            var r = rt.worldRect;
            var inner = clipped ? clip.Intersect(r) : r;
            if (inner.width <= 0 || inner.height <= 0) return;
            UIDraw.PushClip(inner);
            for (var i = 0; i < children.Count; i++) DrawNode(children[i], alpha, inner, true);
            UIDraw.PopClip();
            return;
        }
        for (var i = 0; i < children.Count; i++) DrawNode(children[i], alpha, clip, clipped);
    }
}
