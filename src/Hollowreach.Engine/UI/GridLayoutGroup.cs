/*
 * Sizes and places a grid in two steps, each handling one axis per call (0 for width, 1 for
 * height). CalculateLayoutInput turns the child count into columns or rows and reports the length
 * they need; SetLayout works out the cell counts again and gives each child its position and the
 * cell's size. With the flexible constraint the reported height depends on the rectangle's current
 * width, so the width must be settled before axis 1 is calculated. CellsThatFit, CeilDiv and Span
 * do the arithmetic for both steps.
 */
using System.Numerics;

namespace Hollowreach.Engine.UI;

/// <summary>
/// Children in cells of one size, filled line by line from a start corner, along the rows or down the
/// columns. The number of cells per line is fixed by the constraint or, when flexible, is as many as
/// the rectangle holds. Every child is given the cell's size; the block of cells sits in the rectangle
/// by the child alignment.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 cellSize = new(100f, 100f);
    private Vector2 spacing;
    private GridCorner startCorner;
    private GridAxis startAxis;
    private GridConstraint constraint;
    private int constraintCount = 2;

    public Vector2 CellSize
    {
        get => cellSize;
        set => Set(ref cellSize, value);
    }

    public Vector2 Spacing
    {
        get => spacing;
        set => Set(ref spacing, value);
    }

    public GridCorner StartCorner
    {
        get => startCorner;
        set => Set(ref startCorner, value);
    }

    public GridAxis StartAxis
    {
        get => startAxis;
        set => Set(ref startAxis, value);
    }

    public GridConstraint Constraint
    {
        get => constraint;
        set => Set(ref constraint, value);
    }

    /// <summary>The fixed number of columns or rows; at least 1.</summary>
    public int ConstraintCount
    {
        get => constraintCount;
        // At least 1, because the count is used as a divisor and as the number of cells per line.
        set => Set(ref constraintCount, Math.Max(1, value));
    }

    internal override void CalculateLayoutInput(int axis)
    {
        int n = LayoutChildren().Count;
        if (axis == 0)
        {
            int minColumns, preferredColumns;
            switch (constraint)
            {
                case GridConstraint.FixedColumnCount:
                    minColumns = preferredColumns = constraintCount;
                    break;
                case GridConstraint.FixedRowCount:
                    minColumns = preferredColumns = CeilDiv(n, constraintCount);
                    break;
                default:
                    minColumns = 1;
                    // Prefers a roughly square block: 10 children have a root of about 3.16, so 4
                    // columns.
                    preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(n));
                    break;
            }
            SetLayoutInput(0, Padding.Horizontal + Span(minColumns, 0), Padding.Horizontal + Span(preferredColumns, 0), 0f);
            return;
        }
        // When flexible, a width of 350 inside the padding holds 3 cells of 100 without spacing,
        // so 10 children need 4 rows.
        int rows = constraint switch
        {
            GridConstraint.FixedColumnCount => CeilDiv(n, constraintCount),
            GridConstraint.FixedRowCount => constraintCount,
            _ => CeilDiv(n, CellsThatFit(Size(RectTransform, 0) - Padding.Horizontal, 0)),
        };
        float height = Padding.Vertical + Span(rows, 1);
        SetLayoutInput(1, height, height, 0f);
    }

    internal override void SetLayout(int axis)
    {
        var children = LayoutChildren();
        int n = children.Count;
        // Math.Clamp throws when its upper bound is below its lower one, so an empty grid must
        // leave before the clamps below.
        if (n == 0)
        {
            return;
        }
        int cellsX, cellsY;
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                cellsX = constraintCount;
                cellsY = Math.Max(1, CeilDiv(n, cellsX));
                break;
            case GridConstraint.FixedRowCount:
                cellsY = constraintCount;
                cellsX = Math.Max(1, CeilDiv(n, cellsY));
                break;
            default:
                cellsX = CellsThatFit(Size(RectTransform, 0) - Padding.Horizontal, 0);
                cellsY = CellsThatFit(Size(RectTransform, 1) - Padding.Vertical, 1);
                break;
        }
        int perLine, usedX, usedY;
        // The clamps keep unused columns or rows out of the block that gets aligned: 4 children in
        // 3 fixed columns, filled downward, make lines of 2, so usedX is 2.
        if (startAxis == GridAxis.Horizontal)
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
        int used = axis == 0 ? usedX : usedY;
        float start = StartOffset(axis, Span(used, axis));
        // Relies on GridCorner's numbering: odd values are the right corners, 2 and 3 the lower
        // ones.
        bool mirrored = axis == 0 ? (int)startCorner % 2 == 1 : (int)startCorner / 2 == 1;
        float cell = axis == 0 ? cellSize.X : cellSize.Y;
        float step = cell + (axis == 0 ? spacing.X : spacing.Y);
        for (int i = 0; i < n; i++)
        {
            bool alongLine = (axis == 0) == (startAxis == GridAxis.Horizontal);
            int index = alongLine ? i % perLine : i / perLine;
            if (mirrored)
            {
                index = used - 1 - index;
            }
            SetChildAlongAxis(children[i], axis, start + (step * index), cell);
        }
    }

    /// <summary>The length of <paramref name="count"/> cells and the gaps between them along an axis.</summary>
    private float Span(int count, int axis)
    {
        if (count <= 0)
        {
            return 0f;
        }
        return axis == 0 ? (count * cellSize.X) + ((count - 1) * spacing.X) : (count * cellSize.Y) + ((count - 1) * spacing.Y);
    }

    private int CellsThatFit(float room, int axis)
    {
        float step = axis == 0 ? cellSize.X + spacing.X : cellSize.Y + spacing.Y;
        // Avoids dividing by zero or a negative step; the huge result means no limit, and callers
        // reduce it by the child count.
        if (step <= 0f)
        {
            return int.MaxValue;
        }
        float gap = axis == 0 ? spacing.X : spacing.Y;
        // A line has one gap fewer than cells, so one gap is added to the room: 320 with cells of
        // 100 and gaps of 10 gives 330 / 110 = 3. The 0.001 keeps float rounding from losing a
        // cell that fits exactly.
        return Math.Max(1, (int)MathF.Floor((room + gap + 0.001f) / step));
    }

    /// <summary>
    /// Rounds up by the remainder, since adding b - 1 first would overflow when CellsThatFit
    /// returns int.MaxValue.
    /// </summary>
    private static int CeilDiv(int a, int b) => b <= 0 ? 0 : (a / b) + (a % b > 0 ? 1 : 0);
}
