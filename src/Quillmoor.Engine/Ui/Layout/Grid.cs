/*
 * Sizes its cells from the room, both when measuring and when arranging, so a width other than the
 * measured one can change the number of columns. Each row is as high as its tallest child at the
 * cell width.
 */
namespace Quillmoor.Engine.Ui;

/// <summary>Children in equally wide columns, row after row. With no count of columns it takes as many as fit.</summary>
public class Grid : Widget
{
    readonly int columns;

    public Grid(int columns = 0, float gap = Theme.Gap, Insets padding = default) => (this.columns, Gap, Padding) = (columns, gap, padding);

    private protected override Vector2 MeasureContent(float room)
    {
        if (Placed.Count == 0)
            return default;

        var count = ColumnsIn(room);
        // The extra gap stands in for one after the last column: 290 wide with gaps of 10 and
        // three columns gives cells of 90.
        var cell = (room + Gap) / count - Gap;
        var width = (Placed.Max(child => child.Measure(cell).X) + Gap) * count;
        return new Vector2(width, Placed.Chunk(count).Sum(row => HeightOf(row, cell) + Gap)) - new Vector2(Gap);
    }

    private protected override void ArrangeContent(Vector2 corner, Vector2 size)
    {
        if (Placed.Count == 0)
            return;

        var count = ColumnsIn(size.X);
        var cell = (size.X + Gap) / count - Gap;
        foreach (var row in Placed.Chunk(count))
        {
            var height = HeightOf(row, cell);
            foreach (var (i, child) in row.Index())
                FlowLayout.Overlay(child, corner + new Vector2(i * (cell + Gap), 0), new Vector2(cell, height));
            corner.Y += height + Gap;
        }
    }

    static float HeightOf(Widget[] row, float cell) => row.Max(child => child.Measure(cell).Y);

    /// <summary>
    /// Callers rule out an empty grid first, as Max would throw. The half pixel keeps rounding from
    /// costing a column, and in infinite room all children share one row.
    /// </summary>
    int ColumnsIn(float room) =>
        columns > 0 ? columns
        : float.IsFinite(room) ? Math.Max(1, (int)((room + Gap + 0.5f) / Math.Max(1, Placed.Max(child => child.Measure(room).X) + Gap)))
        : Placed.Count;
}
