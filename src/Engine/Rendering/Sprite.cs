using System.Numerics;
using Raylib_cs;
using Color = CoreIsles.Engine.Core.Color;
using RL = Raylib_cs.Raylib;

namespace CoreIsles.Engine.Rendering;

/// <summary>
/// An image for sprites and the UI: pixels kept in memory (RGBA, rows from the top), and a
/// GPU texture made from them on first use once a window exists. Headless, only the pixels exist.
/// A sprite may show a part (<see cref="rect"/>) of another sprite's image.
/// </summary>
public sealed class Sprite
{
    private static readonly List<Sprite> withTexture = new();
    private readonly Sprite? source;
    private readonly byte[] pixels;
    private Texture2D gpu;
    private bool uploaded;

    /// <summary>Takes <paramref name="rgba"/> (width × height × 4 bytes, rows from the top) as its own.</summary>
    public Sprite(string name, int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException("A sprite needs a size.");
        if (rgba.Length != width * height * 4) throw new ArgumentException("Pixel data does not match the size.");
        this.name = name;
        this.width = width;
        this.height = height;
        pixels = rgba;
        rect = new SpriteRect(0, 0, width, height);
    }

    private Sprite(string name, Sprite source, SpriteRect rect, Vector2 pivot)
    {
        this.name = name;
        this.source = source.source ?? source;
        pixels = this.source.pixels;
        width = this.source.width;
        height = this.source.height;
        this.rect = rect;
        this.pivot = pivot;
    }

    public string name { get; set; }

    /// <summary>Size of the whole image in pixels.</summary>
    public int width { get; }

    public int height { get; }

    /// <summary>The part of the image this sprite shows.</summary>
    public SpriteRect rect { get; }

    /// <summary>The point that sits at the object's position, 0..1 of the rect from its bottom-left.</summary>
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Pixels per world unit, for sprite renderers.</summary>
    public float pixelsPerUnit { get; set; } = 100f;

    /// <summary>The whole image's pixels (RGBA, rows from the top); changes show after <see cref="Refresh"/>.</summary>
    public byte[] Pixels => pixels;

    public static Sprite FromPixels(string name, int width, int height, Func<int, int, Color> paint)
    {
        var canvas = new SpriteCanvas(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                canvas.SetPixel(x, y, paint(x, y));
        return canvas.ToSprite(name);
    }

    /// <summary>A sprite showing <paramref name="rect"/> of <paramref name="image"/>'s pixels (shared, not copied).</summary>
    public static Sprite Create(Sprite image, SpriteRect rect, Vector2 pivot, string? name = null) =>
        new(name ?? image.name, image, rect, pivot);

    public Color GetPixel(int x, int y)
    {
        if (x < 0 || y < 0 || x >= width || y >= height) return Color.clear;
        var i = (y * width + x) * 4;
        return new Color(pixels[i] / 255f, pixels[i + 1] / 255f, pixels[i + 2] / 255f, pixels[i + 3] / 255f);
    }

    /// <summary>The GPU texture; false without a window (and then nothing touches the GPU).</summary>
    public bool TryGetTexture(out Texture2D texture)
    {
        if (source != null) return source.TryGetTexture(out texture);
        texture = default;
        if (!RenderPipeline.HasWindow) return false;
        if (!uploaded) Upload();
        texture = gpu;
        return gpu.Id != 0;
    }

    /// <summary>Sends changed pixels to the texture, if one exists.</summary>
    public void Refresh()
    {
        var owner = source ?? this;
        if (!owner.uploaded || !RenderPipeline.HasWindow) return;
        unsafe
        {
            fixed (byte* p = owner.pixels) RL.UpdateTexture(owner.gpu, p);
        }
    }

    private unsafe void Upload()
    {
        uploaded = true;
        var image = new Image { Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        fixed (byte* p = pixels)
        {
            image.Data = p;
            gpu = RL.LoadTextureFromImage(image);
        }
        RL.SetTextureFilter(gpu, TextureFilter.Bilinear);
        withTexture.Add(this);
    }

    /// <summary>Forgets every texture when the window closes; they are made again in a new window.</summary>
    internal static void UnloadTextures()
    {
        foreach (var s in withTexture)
        {
            if (RenderPipeline.HasWindow && s.gpu.Id != 0) RL.UnloadTexture(s.gpu);
            s.gpu = default;
            s.uploaded = false;
        }
        withTexture.Clear();
    }

    public override string ToString() => $"{name} ({rect.width}x{rect.height})";
}
