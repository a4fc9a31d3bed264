/*
 * Checks sprites and the canvas that paints them by reading single pixels back, with no window
 * open. Shapes are painted through chained SpriteCanvas calls, and ToSprite turns the result into
 * a sprite from which Sprite.Create cuts parts. Row 0 is the top row, and a read beyond the image
 * gives a transparent colour.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Engine.Tests.Rendering;

public class SpriteTests
{
    [Fact]
    public void FromPixelsPaintsRowsFromTheTop()
    {
        var s = Sprite.FromPixels("Split", 4, 2, (x, y) => y == 0 ? Color.red : Color.blue);
        Assert.Equal((4, 2), (s.width, s.height));
        Assert.Equal(Color.red, s.GetPixel(3, 0));
        Assert.Equal(Color.blue, s.GetPixel(0, 1));
        Assert.Equal(Color.clear, s.GetPixel(4, 0));
        Assert.Equal(new SpriteRect(0, 0, 4, 2), s.rect);
    }

    [Fact]
    public void ShapesCoverTheirInsideOnly()
    {
        var c = new SpriteCanvas(40, 40)
            .FillRect(0, 0, 10, 10, Color.green)
            .FillCircle(25, 25, 8, Color.red)
            .Line(0, 39, 39, 39, 2, Color.white);
        Assert.Equal(Color.green, c.GetPixel(9, 9));
        Assert.Equal(0f, c.GetPixel(10, 10).a);
        Assert.Equal(Color.red, c.GetPixel(25, 25));
        Assert.Equal(0f, c.GetPixel(25, 35).a);
        // The centre of this pixel lies about 7.5 from the circle's middle, near enough to the
        // radius of 8 for the soft edge to leave partial alpha.
        Assert.InRange(c.GetPixel(32, 25).a, 0.01f, 0.99f);
        Assert.Equal(1f, c.GetPixel(20, 39).a, 2);
    }

    [Fact]
    public void RoundedRectCutsItsCorners()
    {
        var c = new SpriteCanvas(20, 20).FillRoundedRect(0, 0, 20, 20, 6, Color.white);
        // This pixel's centre is about 7.8 from the corner arc's centre at (6, 6), outside the
        // radius of 6.
        Assert.Equal(0f, c.GetPixel(0, 0).a);
        Assert.Equal(1f, c.GetPixel(10, 0).a, 2);
        Assert.Equal(1f, c.GetPixel(10, 10).a, 2);
    }

    [Fact]
    public void HalfTransparentPaintBlendsOverWhatIsThere()
    {
        var c = new SpriteCanvas(1, 1).Clear(Color.black).FillRect(0, 0, 1, 1, Color.white.WithAlpha(0.5f));
        var p = c.GetPixel(0, 0);
        // Half of white over black gives 0.5 * 1 + 0.5 * 0, while alpha stays full because the
        // ground was opaque.
        Assert.Equal(0.5f, p.r, 1);
        Assert.Equal(1f, p.a, 2);
    }

    [Fact]
    public void TextPaintsGlyphPixels()
    {
        var c = new SpriteCanvas(40, 10).Text(1, 1, "1", 1, Color.white);
        var lit = 0;
        for (var y = 0; y < 10; y++)
            for (var x = 0; x < 40; x++)
                if (c.GetPixel(x, y).a > 0) lit++;
        Assert.Equal(10, lit);
        Assert.Equal(17, SpriteCanvas.TextWidth("OK ", 1));
    }

    [Fact]
    public void PartOfAnImageSharesItsPixelsAndHeadlessMakesNoTexture()
    {
        var sheet = new SpriteCanvas(8, 4).FillRect(4, 0, 4, 4, Color.red).ToSprite("Sheet");
        var right = Sprite.Create(sheet, new SpriteRect(4, 0, 4, 4), new Vector2(0.5f, 0f), "Right");
        Assert.Same(sheet.Pixels, right.Pixels);
        // GetPixel takes coordinates of the shared image, not of the part, so x = 4 is the part's
        // first column.
        Assert.Equal(Color.red, right.GetPixel(right.rect.x, 0));
        Assert.False(RenderPipeline.HasWindow);
        Assert.False(right.TryGetTexture(out _));
    }

    [Fact]
    public void WrongPixelDataIsRefused()
    {
        // Three bytes cannot cover the four pixels of a 2 by 2 image.
        Assert.Throws<ArgumentException>(() => new Sprite("Bad", 2, 2, new byte[3]));
        Assert.Throws<ArgumentException>(() => new SpriteCanvas(0, 5));
    }
}
