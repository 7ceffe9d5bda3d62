namespace Quillmoor.Game.Lobby;

/// <summary>Explains one piece or item of the settlement's loot.</summary>
public sealed class BattleRewardDetailUI : KeptPopup
{
    readonly Image item_quality_icon = new(), item_icon = new Image().Padded(12);
    readonly EquipmentIcon equipment_icon = new();
    readonly Label name_text = Label.Heading(), level_or_count_text = Label.Muted();
    readonly ScrollView attribute_view = new();
    readonly Button background_button;
    readonly Button ok_button = Button.Gold("确定");
    readonly Func<string, Label> goods_description_pf = line => new Label(line);
    readonly Func<EquipmentAttributeUI> equipment_attribute_pf = () => new EquipmentAttributeUI();

    public BattleRewardDetailUI()
    {
        // Its ground and its OK close it, and Esc presses the OK; there is no cross.
        (background_button, CloseButton.Active, EscapeButton) = (Backdrop, false, ok_button);
        background_button.Clicked = ok_button.Clicked = Close;
        Frame("", width: 900, new Column
        {
            new Row { new Stack { equipment_icon, item_quality_icon, item_icon }.Sized(Theme.CellSize), new Column(gap: 6) { name_text, level_or_count_text }.Grow() },
            new Well { attribute_view },
            ok_button.Aligned(Align.Centre),
        });
    }

    public void SetupItem(ItemData item)
    {
        if (ItemMetaDataQuery.GetItem(item.id) is not { } row)
            return;
        EquipmentDetail.ClearAttributeView(attribute_view);
        // The popup is shared, so the last piece's picture goes too.
        equipment_icon.Setup(null);
        // As in a fresh cell: an item without a picture must not show the one before it.
        (item_quality_icon.Sprite, item_icon.Sprite) = (ItemMetaDataQuery.QualityBackground(row.quality), null);
        HeroUI.SetSprite(item_icon, row.sprite_file, row.sprite_name);
        attribute_view.Add(row.descriptions.Select(goods_description_pf));
        Open(row.name, $"数量: {item.Count}");
    }

    public void SetupEquipment(EquipmentData piece)
    {
        equipment_icon.Setup(piece);
        (item_quality_icon.Sprite, item_icon.Sprite) = (null, null);
        EquipmentDetail.SetupAttribute(piece, attribute_view, equipment_attribute_pf, 0, 0);
        Open(EquipmentMetaDataQuery.GetEquipment(piece.equipment_id)?.name, "等级: " + EquipmentSlotButton.LevelText(piece));
    }

    void Open(string? name, string levelOrCount)
    {
        (name_text.Text, level_or_count_text.Text) = (name, levelOrCount);
        Show();
    }
}
