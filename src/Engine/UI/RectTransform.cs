using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>
/// A transform laid out inside its parent's rectangle: anchors (fractions of the parent),
/// a pivot (fraction of its own rectangle), an anchored position (pivot from the anchors)
/// and a size delta (size beyond the anchors' span). The anchored values are kept; the
/// local position follows them whenever the parent's rectangle changes.
/// </summary>
public sealed class RectTransform : Transform
{
    [ThreadStatic] private static int applyDepth;
    private Vector2 anchorMinValue = new(0.5f, 0.5f);
    private Vector2 anchorMaxValue = new(0.5f, 0.5f);
    private Vector2 pivotValue = new(0.5f, 0.5f);
    private Vector2 anchoredPositionValue;
    private Vector2 sizeDeltaValue = new(100, 100);
    private Vector3 lastApplied;
    private Transform? lastParent;

    public Vector2 anchorMin { get => anchorMinValue; set { anchorMinValue = value; Apply(); } }

    public Vector2 anchorMax { get => anchorMaxValue; set { anchorMaxValue = value; Apply(); } }

    public Vector2 pivot { get => pivotValue; set { pivotValue = value; Apply(); } }

    public Vector2 anchoredPosition { get => anchoredPositionValue; set { anchoredPositionValue = value; Apply(); } }

    public Vector3 anchoredPosition3D
    {
        get => new(anchoredPositionValue, localPosition.Z);
        set
        {
            anchoredPositionValue = new Vector2(value.X, value.Y);
            localPosition = localPosition with { Z = value.Z };
            Apply();
        }
    }

    public Vector2 sizeDelta { get => sizeDeltaValue; set { sizeDeltaValue = value; Apply(); } }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPositionValue - sizeDeltaValue * pivotValue;
        set
        {
            var offset = value - offsetMin;
            sizeDeltaValue -= offset;
            anchoredPositionValue += offset * (Vector2.One - pivotValue);
            Apply();
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPositionValue + sizeDeltaValue * (Vector2.One - pivotValue);
        set
        {
            var offset = value - offsetMax;
            sizeDeltaValue += offset;
            anchoredPositionValue += offset * pivotValue;
            Apply();
        }
    }

    /// <summary>The rectangle in local units, relative to the pivot.</summary>
    public Rect rect
    {
        get
        {
            var size = ParentRect().size * (anchorMaxValue - anchorMinValue) + sizeDeltaValue;
            return new Rect(-pivotValue * size, size);
        }
    }

    /// <summary>Sets the size along one axis (0 = x, 1 = y), keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parentSize = ParentRect().size;
        if (axis == 0) sizeDeltaValue.X = size - parentSize.X * (anchorMaxValue.X - anchorMinValue.X);
        else sizeDeltaValue.Y = size - parentSize.Y * (anchorMaxValue.Y - anchorMinValue.Y);
        Apply();
    }

    /// <summary>Fills the parent: anchors at its corners, no offsets.</summary>
    public void Stretch(float inset = 0f)
    {
        anchorMinValue = Vector2.Zero;
        anchorMaxValue = Vector2.One;
        pivotValue = new Vector2(0.5f, 0.5f);
        anchoredPositionValue = Vector2.Zero;
        sizeDeltaValue = new Vector2(-2 * inset, -2 * inset);
        Apply();
    }

    /// <summary>Corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        var r = rect;
        corners[0] = TransformPoint(new Vector3(r.xMin, r.yMin, 0));
        corners[1] = TransformPoint(new Vector3(r.xMin, r.yMax, 0));
        corners[2] = TransformPoint(new Vector3(r.xMax, r.yMax, 0));
        corners[3] = TransformPoint(new Vector3(r.xMax, r.yMin, 0));
    }

    public void GetLocalCorners(Vector3[] corners)
    {
        var r = rect;
        corners[0] = new Vector3(r.xMin, r.yMin, 0);
        corners[1] = new Vector3(r.xMin, r.yMax, 0);
        corners[2] = new Vector3(r.xMax, r.yMax, 0);
        corners[3] = new Vector3(r.xMax, r.yMin, 0);
    }

    /// <summary>The bounds of the world corners; for screen-space canvases these are screen pixels.</summary>
    public Rect worldRect
    {
        get
        {
            var r = rect;
            var m = localToWorldMatrix;
            var a = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0), m);
            var b = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0), m);
            if (m.M12 == 0 && m.M21 == 0) return Rect.MinMaxRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
            var c = Vector3.Transform(new Vector3(r.xMin, r.yMax, 0), m);
            var d = Vector3.Transform(new Vector3(r.xMax, r.yMin, 0), m);
            return Rect.MinMaxRect(
                MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
                MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
        }
    }

    public override void CopyLocalFrom(Transform source)
    {
        base.CopyLocalFrom(source);
        if (source is not RectTransform s) return;
        anchorMinValue = s.anchorMinValue;
        anchorMaxValue = s.anchorMaxValue;
        pivotValue = s.pivotValue;
        anchoredPositionValue = s.anchoredPositionValue;
        sizeDeltaValue = s.sizeDeltaValue;
        Apply();
    }

    private Rect ParentRect() => parent is RectTransform p ? p.rect : Rect.zero;

    private Vector2 AnchorReference()
    {
        var pr = ParentRect();
        return pr.min + pr.size * (anchorMinValue + (anchorMaxValue - anchorMinValue) * pivotValue);
    }

    /// <summary>Places this rectangle and every rectangle below it from their anchored values.</summary>
    internal void Apply()
    {
        applyDepth++;
        try { ApplyTree(); }
        finally { applyDepth--; }
    }

    private void ApplyTree()
    {
        var target = new Vector3(AnchorReference() + anchoredPositionValue, localPosition.Z);
        if (localPosition != target) localPosition = target;
        lastApplied = target;
        lastParent = parent;
        foreach (var c in Children)
            if (c is RectTransform rt) rt.ApplyTree();
    }

    protected override void OnTransformChanged()
    {
        if (applyDepth > 0 || gameObject == null) return;
        var lp = localPosition;
        if (lp == lastApplied)
        {
            // Reparented without keeping the world position: keep the anchored values.
            if (parent != lastParent) Apply();
            return;
        }
        // The local position was set directly (or kept across a reparent): derive the anchored position.
        anchoredPositionValue = new Vector2(lp.X, lp.Y) - AnchorReference();
        Apply();
    }
}
