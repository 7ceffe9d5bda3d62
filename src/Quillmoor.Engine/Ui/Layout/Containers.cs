namespace Quillmoor.Engine.Ui;

/// <summary>Children on top of each other; each fills it unless pinned with <c>At</c>.</summary>
public class Stack : Widget
{
    public Stack(Insets padding = default) => Padding = padding;
}

/// <summary>Children side by side, centred in height.</summary>
public class Row : Widget
{
    public Row(float gap = Theme.Gap, Insets padding = default, Align align = Align.Centre, Align justify = Align.Start) =>
        (Flow, Gap, Padding, CrossAlign, Justify) = (Flow.Row, gap, padding, align, justify);
}

/// <summary>Children one under another, each as wide as the column.</summary>
public class Column : Widget
{
    public Column(float gap = Theme.Gap, Insets padding = default, Align align = Align.Stretch, Align justify = Align.Start) =>
        (Flow, Gap, Padding, CrossAlign, Justify) = (Flow.Column, gap, padding, align, justify);
}

/// <summary>A column on a raised panel.</summary>
public class Panel : Column
{
    public Panel(float gap = Theme.Gap, Insets? padding = null, Align align = Align.Stretch, Align justify = Align.Start)
        : base(gap, padding ?? Theme.Padding, align, justify) => Skin = Skin.Panel;
}

/// <summary>A column in a dark hollow of a panel.</summary>
public class Well : Column
{
    public Well(float gap = Theme.SmallGap, Insets? padding = null, Align align = Align.Stretch, Align justify = Align.Start)
        : base(gap, padding ?? Theme.Gap, align, justify) => Skin = Skin.Well;
}

/// <summary>Takes up the room left over, pushing its neighbours apart.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Growth = 1;
}

/// <summary>A thin line across a column.</summary>
public sealed class Divider : Widget
{
    public Divider() => (Height, Skin) = (2, Skin.Flat(Theme.Edge, 1));
}
