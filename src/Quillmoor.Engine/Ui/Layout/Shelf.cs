namespace Quillmoor.Engine.Ui;

/// <summary>
/// Children in equal cells, with never more columns than children, so that a page of two offers fills its width as one of eight
/// does. With a cell width the cells keep it and the rows are centred; otherwise they share the width. Rows that fill the height
/// share out whatever height is left over.
/// </summary>
public class Shelf : Widget
{
    readonly int columns;
    readonly float cellWidth;

    public Shelf(int columns, float gap = Theme.Gap, float cellWidth = 0) => (this.columns, this.cellWidth, Gap) = (Math.Max(1, columns), cellWidth, gap);

    public bool FillsHeight { get; init; }

    private protected override Vector2 MeasureContent(float room)
    {
        if (Placed.Count == 0)
            return default;

        var count = ColumnsIn(room);
        var cell = CellIn(room, count);
        var width = float.IsFinite(cell) ? count * (cell + Gap) - Gap : count * (Placed.Max(child => child.Measure().X) + Gap) - Gap;
        var measureIn = float.IsFinite(cell) ? cell : float.PositiveInfinity;
        return new Vector2(width, Placed.Chunk(count).Sum(row => HeightOf(row, measureIn) + Gap) - Gap);
    }

    private protected override void ArrangeContent(Vector2 corner, Vector2 size)
    {
        if (Placed.Count == 0)
            return;

        var count = ColumnsIn(size.X);
        var cell = CellIn(size.X, count);
        var rows = Placed.Chunk(count).ToArray();
        var heights = rows.Select(row => HeightOf(row, cell)).ToArray();
        var spare = FillsHeight ? Math.Max(0, size.Y - (heights.Sum() + Gap * (rows.Length - 1))) / rows.Length : 0;
        foreach (var (r, row) in rows.Index())
        {
            // A short last row is centred under the full ones.
            var left = corner.X + (size.X - (row.Length * (cell + Gap) - Gap)) / 2;
            foreach (var (i, child) in row.Index())
                FlowLayout.Overlay(child, new Vector2(left + i * (cell + Gap), corner.Y), new Vector2(cell, heights[r] + spare));
            corner.Y += heights[r] + spare + Gap;
        }
    }

    static float HeightOf(Widget[] row, float cell) => row.Max(child => child.Measure(cell).Y);

    int ColumnsIn(float room)
    {
        var count = Math.Min(columns, Placed.Count);
        if (cellWidth > 0 && float.IsFinite(room))
            count = Math.Clamp((int)((room + Gap) / (cellWidth + Gap)), 1, count);
        return Math.Max(1, count);
    }

    float CellIn(float room, int count) => cellWidth > 0 ? cellWidth : (room + Gap) / count - Gap;
}
