namespace Quillmoor.Engine.Ui;

/// <summary>A row of tabs, the first of them chosen. Set <see cref="Widget.Flow"/> to stand them in a column.</summary>
public sealed class Tabs : Row
{
    readonly List<Toggle> tabs = [];

    public Tabs(params string[] captions) : base(gap: 14, align: Align.Stretch)
    {
        var group = new ToggleGroup();
        foreach (var (index, caption) in captions.Index())
        {
            var tab = Toggle.Tab(caption);
            (tab.Group, tab.IsOn) = (group, index == 0);
            tab.Changed = on => Listeners.Tell(on ? Changed : null, index);
            tabs.Add(tab);
        }

        Add(tabs);
    }

    /// <summary>Told the index of the newly chosen tab.</summary>
    public Action<int>? Changed { get; set; }

    public int Selected
    {
        get => tabs.FindIndex(tab => tab.IsOn);
        set => tabs[value].IsOn = true;
    }

    public Toggle this[int index] => tabs[index];
}
