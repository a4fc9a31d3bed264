/*
 * Lays children out in equal cells and reports the size those cells need. Grid turns a child count
 * into columns and rows, and both the preferred sizes and Arrange rely on it, so they agree on the
 * shape. Under the Flexible constraint the result depends on the current rectangle, so the
 * reported size changes with it.
 */
using System.Numerics;

namespace CoreIsles.Engine.UI;

/// <summary>
/// Children in cells of <see cref="cellSize"/>, filling rows (or columns) from the start
/// corner. The number of columns (or rows) is fixed by the constraint or follows the width.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }

    public enum Axis { Horizontal, Vertical }

    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    public Vector2 cellSize = new(100, 100);
    public Vector2 spacing;
    public Corner startCorner = Corner.UpperLeft;
    public Axis startAxis = Axis.Horizontal;
    public Constraint constraint = Constraint.Flexible;
    public int constraintCount = 2;

    /// <summary>
    /// Cells do not shrink, so the minimum equals the preferred size.
    /// </summary>
    public override float minWidth => preferredWidth;
    public override float minHeight => preferredHeight;

    public override float preferredWidth
    {
        get
        {
            var (cols, _) = Grid(LaidOutChildren().Count);
            // Three columns of 100 with spacing 10 and no padding give 320. Max keeps an empty
            // grid from subtracting a gap.
            return padding.horizontal + cols * cellSize.X + Math.Max(0, cols - 1) * spacing.X;
        }
    }

    public override float preferredHeight
    {
        get
        {
            var (_, rows) = Grid(LaidOutChildren().Count);
            return padding.vertical + rows * cellSize.Y + Math.Max(0, rows - 1) * spacing.Y;
        }
    }

    /// <summary>Columns and rows for <paramref name="n"/> children.</summary>
    public (int Columns, int Rows) Grid(int n)
    {
        if (n == 0) return (0, 0);
        // A count of zero or less is treated as 1, which also keeps the divisions below from
        // dividing by zero.
        var count = Math.Max(1, constraintCount);
        int cols, rows;
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                cols = Math.Min(count, n);
                // Division rounded up: 7 children in 3 columns need (7 + 2) / 3 = 3 rows.
                rows = (n + count - 1) / count;
                return (cols, rows);
            case Constraint.FixedRowCount:
                rows = Math.Min(count, n);
                cols = (n + count - 1) / count;
                return (cols, rows);
        }
        var size = rectTransform.rect.size;
        if (startAxis == Axis.Horizontal)
        {
            // One spacing is added because n cells have only n - 1 gaps. With cells of 100 and
            // spacing 10, a width of 320 gives 330 / 110 = 3 columns and 319 gives 2. The 0.001
            // absorbs rounding error, and the clamp keeps one column even when none fits.
            cols = Math.Clamp((int)MathF.Floor((size.X - padding.horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)), 1, n);
            rows = (n + cols - 1) / cols;
        }
        else
        {
            rows = Math.Clamp((int)MathF.Floor((size.Y - padding.vertical + spacing.Y + 0.001f) / (cellSize.Y + spacing.Y)), 1, n);
            cols = (n + rows - 1) / rows;
        }
        return (cols, rows);
    }

    internal override bool Arrange()
    {
        var children = LaidOutChildren();
        var n = children.Count;
        if (n == 0) return false;
        var (cols, rows) = Grid(n);
        var size = rectTransform.rect.size;
        var usedW = cols * cellSize.X + (cols - 1) * spacing.X;
        var usedH = rows * cellSize.Y + (rows - 1) * spacing.Y;
        // The room left over is split by the alignment share: 80 spare at a share of 0.5 moves the
        // grid by 40.
        var startX = padding.left + (size.X - padding.horizontal - usedW) * AlignmentShare(0);
        var startY = padding.top + (size.Y - padding.vertical - usedH) * AlignmentShare(1);
        var changed = false;
        for (var i = 0; i < n; i++)
        {
            int col, row;
            if (startAxis == Axis.Horizontal) { col = i % cols; row = i / cols; }
            else { row = i % rows; col = i / rows; }
            // Mirrors the whole grid, so from a right-hand corner a short last row leaves its gap
            // on the left. With 3 columns, child 3 moves from column 0 to column 2.
            if (startCorner is Corner.UpperRight or Corner.LowerRight) col = cols - 1 - col;
            if (startCorner is Corner.LowerLeft or Corner.LowerRight) row = rows - 1 - row;
            // The |= operator does not short-circuit, so the child is placed even when changed is
            // already true.
            changed |= SetChildAlongAxis(children[i], 0, startX + col * (cellSize.X + spacing.X), cellSize.X);
            changed |= SetChildAlongAxis(children[i], 1, startY + row * (cellSize.Y + spacing.Y), cellSize.Y);
        }
        return changed;
    }
}
