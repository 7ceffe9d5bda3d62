namespace Quillmoor.Game.Shell;

/// <summary>A stack of items in the backpack.</summary>
public sealed class BackpackItemButton : Button
{
    readonly EquipmentIcon icon = new();
    readonly Label count_text = Label.Badge();

    public BackpackItemButton() =>
        this.Sized(Theme.CellSize).Holding(icon, new Stack(padding: (8, 3)) { count_text.At(Anchor.BottomRight) });

    public void Setup(ItemData item)
    {
        count_text.Text = "x" + item.Count;
        if (ItemMetaDataQuery.GetItem(item.id) is { } kind)
            icon.SetupItem(kind);
        else
            icon.Setup(null);
    }
}
