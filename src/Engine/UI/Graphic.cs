using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>
/// Something drawn in a canvas: an image or a text. A graphic with <see cref="raycastTarget"/>
/// receives the pointer (even when fully transparent, so clear images work as blockers).
/// </summary>
public abstract class Graphic : Component, ILayoutElement
{
    public Color color = Color.white;
    public bool raycastTarget = true;

    /// <summary>The tint of a selectable's state (pressed, disabled), multiplied into the colour.</summary>
    internal Color stateTint = Color.white;

    public RectTransform rectTransform => (RectTransform)transform;

    /// <summary>The root canvas this graphic draws in, if any.</summary>
    public Canvas? canvas => GetComponentInParent<Canvas>()?.rootCanvas;

    /// <summary>The colour as drawn under a given canvas-group alpha.</summary>
    public Color DrawColor(float alpha)
    {
        var c = color * stateTint;
        return c with { a = c.a * alpha };
    }

    /// <summary>A finer hit test after the rectangle test; true by default.</summary>
    public virtual bool Raycast(Vector2 screenPoint) => true;

    public virtual float minWidth => 0;
    public virtual float preferredWidth => 0;
    public virtual float flexibleWidth => -1;
    public virtual float minHeight => 0;
    public virtual float preferredHeight => 0;
    public virtual float flexibleHeight => -1;
    public virtual int layoutPriority => 0;

    /// <summary>Draws into the current frame; only called when a window exists.</summary>
    internal abstract void Draw(in UIDrawState state);

    /// <summary>Forgets cached geometry (text lines) after a change the graphic cannot see.</summary>
    public virtual void SetAllDirty() { }
}
