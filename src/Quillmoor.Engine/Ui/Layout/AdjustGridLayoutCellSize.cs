namespace Quillmoor.Engine.Ui;

/// <summary>
/// A grid of a fixed number of columns (or rows) whose cells, or the room between them, are fitted to its width (or height) each
/// time it is laid out: when it starts, when its size changes and when its settings are edited.
/// </summary>
public sealed class AdjustGridLayoutCellSize : Widget
{
    /// <summary>The side that is fitted: the width, with the count in columns, or the height, with the count in rows.</summary>
    public enum Axis { X = 0, Y = 1 }

    /// <summary>Whether the other side keeps its size or follows the fitted one.</summary>
    public enum RatioMode { Free = 0, Fixed = 1 }

    /// <summary>What is fitted: the cells, or the spacing between them.</summary>
    public enum Expand { cell = 0, space = 1 }

    public AdjustGridLayoutCellSize(int constraintCount, Vector2 cellSize, Vector2 spacing = default, Insets padding = default) =>
        (this.constraintCount, this.cellSize, this.spacing, Padding) = (Math.Max(1, constraintCount), cellSize, spacing, padding);

    public Axis expand { get; set => Change(ref field, value); }

    public RatioMode ratioMode { get; set => Change(ref field, value); }

    /// <summary>The other side as a share of the fitted one, when <see cref="ratioMode"/> is <see cref="RatioMode.Fixed"/>.</summary>
    public float cellRatio { get; set => Change(ref field, value); } = 1;

    public Expand type { get; set => Change(ref field, value); }

    /// <summary>The number of columns, or of rows when the height is fitted.</summary>
    public int constraintCount { get; set => Change(ref field, Math.Max(1, value)); }

    /// <summary>The cell size and spacing that are not fitted, and the starting point of those that are.</summary>
    public Vector2 cellSize { get; set => Change(ref field, value); }

    public Vector2 spacing { get; set => Change(ref field, value); }

    /// <summary>The cell size and spacing for a grid of this size, its margins taken off.</summary>
    public (Vector2 Cell, Vector2 Spacing) Fit(Vector2 size)
    {
        var (cell, space, n) = (cellSize, spacing, constraintCount);
        var room = size - Padding.Total;
        var axis = (int)expand;
        if (type == Expand.cell)
        {
            cell[axis] = (room[axis] - space[axis] * (n - 1)) / n;
            if (ratioMode == RatioMode.Fixed)
                cell[1 - axis] = cell[axis] * cellRatio;
        }
        else
        {
            space[axis] = Math.Clamp((room[axis] - cell[axis] * n) / (n + 1), 0, cell[axis] / 2);
            if (ratioMode == RatioMode.Fixed)
                space[1 - axis] = space[axis] * cellRatio;
        }

        return (cell, space);
    }

    private protected override Vector2 MeasureContent(float room)
    {
        var count = Placed.Count;
        if (count == 0)
            return default;

        var (cell, space) = expand == Axis.X && float.IsFinite(room) ? Fit(new Vector2(room + Padding.Total.X, 0)) : (cellSize, spacing);
        var (along, across) = (constraintCount, (count + constraintCount - 1) / constraintCount);
        var (columns, rows) = expand == Axis.X ? (along, across) : (across, along);
        return new Vector2(columns * cell.X + (columns - 1) * space.X, rows * cell.Y + (rows - 1) * space.Y);
    }

    private protected override void ArrangeContent(Vector2 corner, Vector2 size)
    {
        var (cell, space) = Fit(size + Padding.Total);
        foreach (var (i, child) in Placed.Index())
        {
            var (line, place) = (i / constraintCount, i % constraintCount);
            var (column, row) = expand == Axis.X ? (place, line) : (line, place);
            FlowLayout.Overlay(child, corner + new Vector2(column * (cell.X + space.X), row * (cell.Y + space.Y)), cell);
        }
    }
}
