namespace Quillmoor.Game.Shop;

public sealed partial class TriggerPackCanvas
{
    /// <summary>As many tabs as groups can be open at once.</summary>
    const int TabCount = 4;

    readonly TriggerPackTabButton[] tabs;
    readonly TriggerPackItem[] items;

    // The arrows that lead from one pack of a group to the next; each rides on the pack it points to, so it goes when that pack does.
    readonly Image[] arrows;
    readonly ToggleGroup toggleGroup = new();
    readonly Column toggleGroupGO = new(gap: 14);
    readonly Image imgClock = new("Icons/Refresh");
    readonly Label textTime = Label.Muted("剩余时间", Theme.SmallSize), remainTime = new Label("", Theme.BodySize, Theme.Gain).OneLine();

    public TriggerPackCanvas()
    {
        (BackgroundButton, Bg) = (Backdrop, this);
        tabs = [.. Enumerable.Range(0, TabCount).Select(_ => new TriggerPackTabButton().Sized(300, 150))];
        foreach (var tab in tabs)
        {
            tab.Group = toggleGroup;
            toggleGroupGO.Add(tab);
        }

        tabs[0].SetSilently(true);
        items = [.. Enumerable.Range(0, maxItem).Select(_ => new TriggerPackItem().Sized(280, 560))];
        arrows = [.. items.Skip(1).Select(item => item.Add(new Image("Icons/ArrowRight").Sized(36).At(Anchor.Left, -38, 0)))];
        var cells = new Row(gap: 40);
        foreach (var item in items)
            cells.Add(item);
        Frame("", 2300, new Row(gap: 20, align: Align.Stretch)
        {
            toggleGroupGO.Wide(300),
            new Column(gap: 16)
            {
                new Row(gap: 10, justify: Align.End) { imgClock.Sized(44), textTime, remainTime }.Tall(56),
                cells,
            }.Grow(),
        });
    }

    public readonly Widget BackgroundButton, Bg;
}
