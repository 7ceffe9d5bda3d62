namespace Quillmoor.Game.Lobby;

/// <summary>Explains one piece or item of the settlement's loot.</summary>
public sealed class BattleRewardDetailUI : Popup
{
    readonly Stack icon = new Stack().Sized(140);
    readonly Label name_text = Label.Heading(), level_or_count_text = Label.Muted();
    readonly Column attribute_view = new(gap: Theme.SmallGap);

    public BattleRewardDetailUI()
    {
        Backdrop.Clicked = Close;
        Frame("战利品", width: 900, new Column
        {
            new Row { icon, new Column(gap: 6) { name_text, level_or_count_text }.Grow() },
            new Well { new ScrollView { attribute_view } },
            Button.Gold("确定").Aligned(Align.Centre).OnClick(Close),
        });
    }

    public static Widget IconOf(ItemData item) => ItemMetaDataQuery.GetItem(item.id) is { } row
        ? new Stack { new Image(ItemMetaDataQuery.QualityBackground(row.quality)), new Image(Sprite.Load(row.sprite_file, row.sprite_name)).Padded(12) }
        : new Stack();

    public static Widget IconOf(EquipmentData piece) => EquipmentMetaDataQuery.GetEquipment(piece.equipment_id) is { } row
        ? new Stack { new Image(EquipmentMetaDataQuery.QualityBackground(piece.Quality())), new Image(Sprite.Load(row.sprite_file, row.sprite_name)).Padded(12) }
        : new Stack();

    public void SetupItem(ItemData item)
    {
        var row = ItemMetaDataQuery.GetItem(item.id);
        Open(IconOf(item), row?.name, $"数量: {item.Count}");
        attribute_view.Add((row?.descriptions ?? []).Select(line => new Label(line)));
    }

    public void SetupEquipment(EquipmentData piece)
    {
        Open(IconOf(piece), EquipmentMetaDataQuery.GetEquipment(piece.equipment_id)?.name, $"等级: {piece.Level()}");
    }

    public override void Close() => Hide();

    void Open(Widget picture, string? name, string levelOrCount)
    {
        icon.DestroyChildren();
        icon.Add(picture);
        (name_text.Text, level_or_count_text.Text) = (name, levelOrCount);
        attribute_view.DestroyChildren();
        Show();
    }
}
