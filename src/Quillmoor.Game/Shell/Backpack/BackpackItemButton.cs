namespace Quillmoor.Game.Shell;

/// <summary>A stack of items in the backpack.</summary>
public sealed class BackpackItemButton : Button
{
    readonly Image quality_icon = new(), icon = new Image().Padded(12);
    readonly Label count_text = Label.Badge();

    public BackpackItemButton() =>
        this.Sized(Theme.CellSize).Holding(quality_icon, icon, new Stack(padding: (8, 3)) { count_text.At(Anchor.BottomRight) });

    /// <summary>A kind missing from the catalogue, or one without a frame, leaves frame and picture as they were.</summary>
    public void Setup(ItemData item)
    {
        count_text.Text = "x" + item.Count;
        if (ItemMetaDataQuery.GetItem(item.id) is { } kind && ItemMetaDataQuery.QualityBackground(kind.quality) is { } frame)
            (quality_icon.Sprite, icon.Sprite) = (frame, Sprite.Load(kind.sprite_file, kind.sprite_name));
    }
}
