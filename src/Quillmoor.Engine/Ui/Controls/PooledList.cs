using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// A scrolling list or grid of equally tall cells that makes only as many as are in view, and refills them as it scrolls.
/// </summary>
public class PooledList<TCell> : ScrollView where TCell : Widget
{
    static readonly Skin Vacancy = Skin.Flat(Colour.White.WithAlpha(0.025f));

    readonly Func<TCell> makeCell;
    readonly float cellHeight;
    readonly int columns;
    readonly Dictionary<int, TCell> inView = [];
    readonly Stack<TCell> spare = [];
    Action<TCell, int> fill = (_, _) => { };

    public PooledList(Func<TCell> makeCell, float cellHeight, int columns = 1, float gap = Theme.SmallGap) : base(gap) =>
        (this.makeCell, this.cellHeight, this.columns, EmptyText) = (makeCell, cellHeight, columns, "暂无内容");

    public int Count { get; private set; }

    /// <summary>Faint squares carry a short grid on to the foot of the view.</summary>
    public bool ShowsVacancies { get; set; }

    private protected override bool IsEmpty => Count == 0;

    float Pitch => cellHeight + Gap;

    /// <summary>
    /// Shows these items, keeping the scroll position. A cell is reused, so <paramref name="fillCell"/> must set all of it.
    /// </summary>
    public void SetItems<TItem>(IEnumerable<TItem> items, Action<TCell, TItem> fillCell)
    {
        List<TItem> list = [.. items];
        (Count, fill) = (list.Count, (cell, index) => fillCell(cell, list[index]));
        Refill();
    }

    /// <summary>Fills the cells in view again, after their items have changed.</summary>
    public void Refill()
    {
        Release(_ => true);
        InvalidateLayout();
    }

    public void ScrollTo(int index) => Offset = index / columns * Pitch;

    internal override bool AddLook(ref HashCode look)
    {
        look.Add(ShowsVacancies);
        look.Add(Count);
        look.Add(ContentShift);
        return base.AddLook(ref look);
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        if (!ShowsVacancies || IsEmpty)
            return;

        var step = (BoxSize.X - Padding.Total.X + Gap) / columns;
        for (var index = Count; ; index++)
        {
            var corner = Padding.Start + new Vector2(index % columns * step + (step - Pitch) / 2, index / columns * Pitch + ContentShift.Y);
            if (corner.Y + cellHeight > BoxSize.Y)
                return;
            painter.Box(Vacancy, SKRect.Create(corner.X, corner.Y, cellHeight, cellHeight));
        }
    }

    private protected override Vector2 MeasureWhole(float room) =>
        new(float.IsFinite(room) ? room : 0, Math.Max(0, (Count + columns - 1) / columns * Pitch - Gap));

    private protected override void ArrangeWhole(Vector2 corner, Vector2 size)
    {
        var first = Math.Max(0, (int)((Offset - corner.Y) / Pitch)) * columns;
        var end = Math.Min(Count, ((int)((Offset + BoxSize.Y) / Pitch) + 1) * columns);
        Release(index => index < first || index >= end);

        var width = (size.X + Gap) / columns - Gap;
        for (var index = first; index < end; index++)
        {
            var cell = inView.GetValueOrDefault(index) ?? Take(index);
            var offset = new Vector2(index % columns * (width + Gap), index / columns * Pitch);
            FlowLayout.Overlay(cell, corner + offset, new Vector2(width, cellHeight));
        }
    }

    private protected override void OnScrolled() => InvalidateLayout();

    TCell Take(int index)
    {
        if (!spare.TryPop(out var cell))
            Add(cell = makeCell());
        inView[index] = cell;
        cell.Active = true;
        Log.Guard(() => fill(cell, index));
        return cell;
    }

    // Last first, so that after a refill each cell gets its own index back and a press in progress stays on its item.
    void Release(Func<int, bool> leaves)
    {
        foreach (var index in inView.Keys.Where(leaves).OrderDescending().ToList())
        {
            inView.Remove(index, out var cell);
            cell!.Active = false;
            spare.Push(cell);
        }
    }
}
