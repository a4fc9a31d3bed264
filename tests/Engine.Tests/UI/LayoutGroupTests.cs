/*
 * Checks where the layout groups place their children and how large they make them. Container
 * builds a centred parent with equally sized children, a test then adds and sets up a group, and a
 * frame or an immediate rebuild applies it. FromTopLeft turns the resulting world rectangles into
 * offsets that read in the same direction as the padding.
 */
using System.Numerics;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using static CoreIsles.Engine.Tests.UI.UITestKit;

namespace CoreIsles.Engine.Tests.UI;

public class LayoutGroupTests
{
    private static (RectTransform Parent, RectTransform[] Children) Container(Vector2 size, int count, Vector2 childSize)
    {
        var canvas = NewCanvas();
        var parent = Box("List", canvas.transform, Vector2.Zero, size).GetRectTransform();
        var children = new RectTransform[count];
        for (var i = 0; i < count; i++) children[i] = Box($"Row{i}", parent, Vector2.Zero, childSize).GetRectTransform();
        return (parent, children);
    }

    /// <summary>A child's rectangle relative to the parent's top-left corner, y measured down.</summary>
    private static float[] FromTopLeft(RectTransform parent, RectTransform child)
    {
        var p = parent.worldRect;
        var c = child.worldRect;
        // World y grows upwards, so the distance down from the top is the parent's yMax minus the
        // child's; rounding removes float noise before the exact comparison.
        return new[] { c.x - p.x, p.yMax - c.yMax, c.width, c.height }.Select(v => MathF.Round(v, 2)).ToArray();
    }

    [Fact]
    public void AVerticalListStacksRowsInsideThePaddingAndAFitterSizesIt()
    {
        var (parent, rows) = Container(new(400, 100), 3, new(300, 64));
        var v = parent.gameObject.Add<VerticalLayoutGroup>();
        v.padding = new RectOffset(10, 10, 20, 5);
        v.spacing = 8;
        // With height neither expanded nor controlled the rows keep their 64, while the controlled
        // width becomes 400 - 10 - 10 = 380.
        v.childForceExpandHeight = false;
        v.childControlWidth = true;
        parent.gameObject.Add<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;

        // Lays out at once, without running a frame.
        LayoutRebuilder.ForceRebuildLayoutImmediate(parent);

        Assert.Equal(new float[] { 10, 20, 380, 64 }, FromTopLeft(parent, rows[0]));
        // One row and its spacing take 64 + 8 = 72, so the third row starts two such steps below
        // the top padding.
        Assert.Equal(new float[] { 10, 20 + 72 * 2, 380, 64 }, FromTopLeft(parent, rows[2]));
        // The fitter replaces the initial height of 100 with padding, rows and gaps: 20 + 192 + 16
        // + 5 = 233.
        Assert.Equal(20 + 3 * 64 + 2 * 8 + 5, parent.rect.height);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 100f, 30f)]
    [InlineData(TextAnchor.LowerRight, 200f, 60f)]
    public void AHorizontalRowAlignsItsChildren(TextAnchor alignment, float firstX, float y)
    {
        var (parent, items) = Container(new(500, 100), 3, new(90, 40));
        var h = parent.gameObject.Add<HorizontalLayoutGroup>();
        h.spacing = 15;
        h.childAlignment = alignment;
        h.childForceExpandWidth = false;
        h.childForceExpandHeight = false;
        Frame();

        // The row needs 3 * 90 + 2 * 15 = 300 of 500, which leaves 200 across and 60 down;
        // centring takes half of each.
        Assert.Equal(new[] { firstX, y, 90, 40 }, FromTopLeft(parent, items[0]));
        Assert.Equal(new[] { firstX + 210, y, 90, 40 }, FromTopLeft(parent, items[2]));
    }

    [Fact]
    public void InactiveChildrenTakeNoPlaceAndExpandedSizesShareTheRest()
    {
        var (parent, items) = Container(new(400, 50), 3, new(10, 10));
        var h = parent.gameObject.Add<HorizontalLayoutGroup>();
        h.childControlWidth = true;
        h.childControlHeight = true;
        h.spacing = 10;
        items[1].gameObject.SetActive(false);
        Frame();

        // Two active children share 400 less one gap of 10, so 195 each; a place kept for the
        // hidden one would cost a second gap.
        Assert.Equal(new float[] { 0, 0, 195, 50 }, FromTopLeft(parent, items[0]));
        Assert.Equal(new float[] { 205, 0, 195, 50 }, FromTopLeft(parent, items[2]));
    }

    [Theory]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, 2, 4, 0, 2)]
    [InlineData(GridLayoutGroup.Constraint.Flexible, 0, 4, 1, 1)]
    public void AGridFillsRowsOfCells(GridLayoutGroup.Constraint constraint, int count, int index, int col, int row)
    {
        var (parent, cells) = Container(new(400, 300), 5, new(10, 10));
        var g = parent.gameObject.Add<GridLayoutGroup>();
        g.cellSize = new(100, 80);
        g.spacing = new(10, 5);
        g.padding = new RectOffset(20, 0, 10, 0);
        g.constraint = constraint;
        g.constraintCount = count;
        Frame();

        // Two fixed columns put index 4 at column 0, row 2. Flexible fits three 100 wide cells
        // with gaps into the 380 left by the padding, so index 4 lands at column 1, row 1.
        Assert.Equal(new float[] { 20 + col * 110, 10 + row * 85, 100, 80 }, FromTopLeft(parent, cells[index]));
    }
}
