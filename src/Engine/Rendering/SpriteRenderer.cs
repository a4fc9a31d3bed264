using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Rendering;

/// <summary>
/// Draws a sprite at its object: a flat quad in the object's local xy plane (turn the object to
/// lay it on the ground), or, with <see cref="billboard"/>, a quad that always faces the camera.
/// Its world size is the sprite's pixels ÷ pixels per unit, times the object's scale.
/// </summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? sprite;
    public Color color = Color.white;
    public bool billboard;
    public bool flipX;
    public bool flipY;

    /// <summary>Drawn after lower orders among sprites.</summary>
    public int sortingOrder;

    protected internal override void OnEnable() => RenderRegistry.Join(RenderRegistry.Current.sprites, this);

    protected internal override void OnDisable() => RenderRegistry.Leave(RenderRegistry.Current.sprites, this);
}
