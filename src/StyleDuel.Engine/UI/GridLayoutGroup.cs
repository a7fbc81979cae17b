/*
 * Measuring and placing are separate steps that share the same cell arithmetic. The two Calculate
 * methods turn a child count into columns and rows and report the space these need through Extent.
 * SetLayoutVertical then works out the counts again from the current size and positions the
 * children on both axes. Width has to be settled before the vertical measuring, because a flexible
 * grid derives its rows from the current width.
 */
using System.Numerics;

namespace StyleDuel.Engine.UI;

/// <summary>
/// Places children in cells of <see cref="cellSize"/> with <see cref="spacing"/> between them, filling rows
/// (or columns, per <see cref="startAxis"/>) from <see cref="startCorner"/>. The column or row count is fixed
/// by <see cref="constraint"/>, or else as many cells fit the padded width/height. The block of used cells is
/// aligned inside the padding by <see cref="LayoutGroup.childAlignment"/>. Children get exactly the cell size.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }
    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    public Corner startCorner = Corner.UpperLeft;
    public Axis startAxis = Axis.Horizontal;
    public Vector2 cellSize = new(100, 100);
    public Vector2 spacing;
    public Constraint constraint = Constraint.Flexible;
    public int constraintCount = 2;

    /// <summary>
    /// A flexible grid can shrink to one column but prefers a roughly square block: 10 children
    /// give a square root of about 3.16, so 4 columns.
    /// </summary>
    public override void CalculateLayoutInputHorizontal()
    {
        int n = rectChildren.Count, count = Math.Max(1, constraintCount);
        int minColumns, preferredColumns;
        if (constraint == Constraint.FixedColumnCount) minColumns = preferredColumns = count;
        else if (constraint == Constraint.FixedRowCount) minColumns = preferredColumns = CeilDiv(n, count);
        else { minColumns = 1; preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(n)); }
        SetLayoutInputForAxis(Extent(0, minColumns), Extent(0, preferredColumns), 0, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        int n = rectChildren.Count, count = Math.Max(1, constraintCount);
        int minRows;
        if (constraint == Constraint.FixedColumnCount) minRows = CeilDiv(n, count);
        else if (constraint == Constraint.FixedRowCount) minRows = count;
        else minRows = CeilDiv(n, FittingCells(0, currentSize.X));
        float space = Extent(1, minRows);
        SetLayoutInputForAxis(space, space, 0, 1);
    }

    /// <summary>
    /// Empty because a child's column can depend on the row count, and so on the height;
    /// SetLayoutVertical writes both axes.
    /// </summary>
    public override void SetLayoutHorizontal() { }

    public override void SetLayoutVertical()
    {
        var children = rectChildren;
        int n = children.Count;
        // Without this exit the clamps below would get an upper bound of 0 under a lower bound of
        // 1, and Math.Clamp throws on that.
        if (n == 0) return;
        var size = currentSize;
        // At least 1, since the count can become perLine, which divides the child index below.
        int count = Math.Max(1, constraintCount);
        int cellsX, cellsY;
        if (constraint == Constraint.FixedColumnCount) { cellsX = count; cellsY = CeilDiv(n, cellsX); }
        else if (constraint == Constraint.FixedRowCount) { cellsY = count; cellsX = CeilDiv(n, cellsY); }
        else { cellsX = FittingCells(0, size.X); cellsY = FittingCells(1, size.Y); }

        // The used counts leave out empty cells, so alignment works on the occupied block: 2
        // children in a row with room for 5 give usedX 2.
        int perLine, usedX, usedY;
        if (startAxis == Axis.Horizontal)
        {
            perLine = cellsX;
            usedX = Math.Clamp(cellsX, 1, n);
            usedY = Math.Clamp(cellsY, 1, CeilDiv(n, perLine));
        }
        else
        {
            perLine = cellsY;
            usedY = Math.Clamp(cellsY, 1, n);
            usedX = Math.Clamp(cellsX, 1, CeilDiv(n, perLine));
        }
        float startX = GetStartOffset(0, usedX * cellSize.X + (usedX - 1) * spacing.X);
        float startY = GetStartOffset(1, usedY * cellSize.Y + (usedY - 1) * spacing.Y);
        bool fromRight = startCorner is Corner.UpperRight or Corner.LowerRight;
        bool fromBottom = startCorner is Corner.LowerLeft or Corner.LowerRight;
        for (int i = 0; i < n; i++)
        {
            // With perLine 3, child 3 lands at x 0, y 1; starting from the right with usedX 3
            // mirrors x to 2.
            int x = startAxis == Axis.Horizontal ? i % perLine : i / perLine;
            int y = startAxis == Axis.Horizontal ? i / perLine : i % perLine;
            if (fromRight) x = usedX - 1 - x;
            if (fromBottom) y = usedY - 1 - y;
            SetChildAlongAxis(children[i], 0, startX + (cellSize.X + spacing.X) * x, cellSize.X);
            SetChildAlongAxis(children[i], 1, startY + (cellSize.Y + spacing.Y) * y, cellSize.Y);
        }
    }

    private float Extent(int axis, int cells)
    {
        float cell = axis == 0 ? cellSize.X : cellSize.Y, gap = axis == 0 ? spacing.X : spacing.Y;
        // The last cell has no gap after it: 3 cells of 100 with gap 10 take 320, plus padding.
        return Padding(axis) + MathF.Max(0, (cell + gap) * cells - gap);
    }

    /// <summary>How many cells fit along an axis of <paramref name="length"/> (at least one).</summary>
    private int FittingCells(int axis, float length)
    {
        float cell = axis == 0 ? cellSize.X : cellSize.Y, gap = axis == 0 ? spacing.X : spacing.Y;
        // A step of zero or less can't limit the count, and zero would be a division by zero.
        if (cell + gap <= 0) return int.MaxValue;
        // One gap is added because n cells need only n - 1 gaps: 320 unpadded units hold 3 cells
        // of 100 with gap 10, not 2. The 0.001 keeps rounding from losing an exact fit.
        return Math.Max(1, (int)MathF.Floor((length - Padding(axis) + gap + 0.001f) / (cell + gap)));
    }

    private static int CeilDiv(int a, int b) => b <= 0 ? a : (a + b - 1) / b;
}
