/*
 * Checks how anchors, pivot, position and size turn into rectangles, on screen and in the world.
 * Anchors are fractions of the parent, sizeDelta is added to the span between them, and the pivot
 * is the point of the rectangle that anchoredPosition places. The canvas scales with the window
 * height from a 720 high reference, so at 1080 the same layout comes out 1.5 times as large.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using static CoreIsles.Engine.Tests.UI.UITestKit;

namespace CoreIsles.Engine.Tests.UI;

public class RectTransformTests
{
    // Screen rectangles (x, y, w, h from the bottom-left) of a few placements at two window sizes.
    [Theory]
    [InlineData(1280, 720, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 540f, 310f, 200f, 100f)]
    [InlineData(1920, 1080, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 810f, 465f, 300f, 150f)]
    [InlineData(1280, 720, 0f, 1f, 0f, 1f, 0f, 1f, 24f, -24f, 100f, 50f, 24f, 646f, 100f, 50f)]
    [InlineData(1920, 1080, 0f, 1f, 0f, 1f, 0f, 1f, 24f, -24f, 100f, 50f, 36f, 969f, 150f, 75f)]
    [InlineData(1280, 720, 0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 0f, -48f, 80f, 24f, 0f, 1232f, 80f)]
    [InlineData(1920, 1080, 0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 0f, -48f, 80f, 36f, 0f, 1848f, 120f)]
    [InlineData(1280, 720, 1f, 0f, 1f, 1f, 1f, 0.5f, -10f, 0f, 60f, -20f, 1210f, 10f, 60f, 700f)]
    public void AnchorsAndPivotGiveTheScreenRectangle(int w, int h, float minX, float minY, float maxX, float maxY,
        float pivotX, float pivotY, float posX, float posY, float sizeX, float sizeY, float ex, float ey, float ew, float eh)
    {
        var canvas = NewCanvas(w, h);
        var rt = UIObject.Create("Box", canvas.transform).GetRectTransform();
        rt.anchorMin = new(minX, minY);
        rt.anchorMax = new(maxX, maxY);
        rt.pivot = new(pivotX, pivotY);
        rt.anchoredPosition = new(posX, posY);
        rt.sizeDelta = new(sizeX, sizeY);

        // For the bottom bar, anchors from 0 to 1 span 1280 and sizeDelta -48 leaves 1232,
        // centred, so it starts at 24. At 1920 by 1080 these become 1848 and 36.
        var r = RectTransformUtility.GetScreenRect(rt);

        Assert.Equal(new[] { ex, ey, ew, eh }, new[] { r.x, r.y, r.width, r.height }.Select(v => MathF.Round(v, 2)));
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(rt, r.center));
        // Two pixels beyond the right edge at mid height, so only x can make the test fail.
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(rt, new Vector2(r.xMax + 2, r.center.Y)));
    }

    [Fact]
    public void StretchedChildrenFollowAWindowResize()
    {
        var canvas = NewCanvas();
        var rt = UIObject.Create("Bar", canvas.transform).GetRectTransform();
        rt.anchorMin = new(0, 1);
        rt.anchorMax = new(1, 1);
        rt.pivot = new(0.5f, 1);
        rt.sizeDelta = new(0, 80);
        CoreIsles.Engine.Rendering.Screen.width = 1600;
        // The height stays at 720, so the scale stays 1 and only the stretched width changes.
        CoreIsles.Engine.Rendering.Screen.height = 720;
        // The new window size reaches the canvas when a frame runs.
        Frame();
        // The bar hangs from the top edge by its pivot, so its bottom is at 720 - 80 = 640.
        Assert.Equal(new Rect(0, 640, 1600, 80), rt.worldRect);
    }

    [Fact]
    public void OffsetsSizeAStretchedRectangleAndLocalPositionMovesTheAnchoredOne()
    {
        var canvas = NewCanvas();
        var rt = UIObject.Create("Panel", canvas.transform).GetRectTransform();
        rt.Stretch();
        rt.offsetMin = new(10, 20);
        // Offsets run from the anchored corners and are positive to the right and up, so negative
        // values pull the top right corner inwards: 1280 - 10 - 30 = 1240 and 720 - 20 - 40 = 660.
        rt.offsetMax = new(-30, -40);
        Assert.Equal(new Vector2(1240, 660), rt.rect.size);
        Assert.Equal(new Vector2(10, 20), rt.offsetMin);
        Assert.Equal(new Vector2(-30, -40), rt.offsetMax);

        var child = UIObject.Create("Child", rt).GetRectTransform();
        child.localPosition = new Vector3(5, 6, 0);
        Assert.Equal(new Vector2(5, 6), child.anchoredPosition);
    }

    [Fact]
    public void ACopyKeepsItsLayoutAndReparentingKeepsTheAnchoredValues()
    {
        var canvas = NewCanvas();
        var a = Box("A", canvas.transform, new(100, 50), new(300, 200));
        var rt = a.GetRectTransform();
        // Moving the anchors and pivot leaves the anchored position at (100, 50), now counted from
        // the parent's bottom left corner.
        rt.anchorMin = new(0, 0);
        rt.anchorMax = new(0, 0);
        rt.pivot = new(0, 0);
        var other = Box("Other", canvas.transform, new(-200, 0), new(400, 400));

        var copy = EngineObject.Instantiate(a, other.transform).GetRectTransform();

        Assert.Equal(rt.anchoredPosition, copy.anchoredPosition);
        Assert.Equal(rt.sizeDelta, copy.sizeDelta);
        Assert.Equal(rt.pivot, copy.pivot);
        // Other is 400 wide and high around (440, 360), so its bottom left corner is (240, 160);
        // adding the unchanged (100, 50) gives (340, 210). The values are kept, not the place on
        // screen.
        Assert.Equal(new Rect(340, 210, 300, 200), copy.worldRect);
    }
}
