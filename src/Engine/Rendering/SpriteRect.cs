namespace CoreIsles.Engine.Rendering;

/// <summary>A rectangle of a sprite's pixels, from the image's top-left corner.</summary>
public readonly record struct SpriteRect(int x, int y, int width, int height)
{
    public bool Contains(int px, int py) => px >= x && py >= y && px < x + width && py < y + height;
}
