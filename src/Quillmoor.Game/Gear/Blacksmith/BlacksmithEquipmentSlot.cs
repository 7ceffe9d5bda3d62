namespace Quillmoor.Game.Gear;

/// <summary>
/// The blacksmith's one slot. It points at a piece that stays where it lies, in the backpack, a warehouse or a hero's suit, and
/// remembers where, so that the piece can be found again after the server changes it.
/// </summary>
public sealed class BlacksmithEquipmentSlot : Row
{
    readonly Button button;
    readonly EquipmentIcon equipment_icon = new();
    readonly Label equipment_name = Label.Heading().Also(label => label.FontSize = 34),
        equipment_quality_and_slot = Label.Muted(size: 28).OneLine(),
        equipment_level = Label.Muted(size: 28).OneLine();

    EquipmentData? equipment_data;

    public BlacksmithEquipmentSlot() : base(gap: 20)
    {
        this.Holding(
            button = new Button(Skin.Dark) { new Stack(padding: 6) { equipment_icon } }.Sized(Theme.CellSize + 24).Named("BlacksmithSlot"),
            new Column(gap: 4)
            {
                equipment_name,
                equipment_quality_and_slot,
                equipment_level,
            }.Grow());
        Clear();
    }

    public long currentUID;

    public int page;

    public void Setup(EquipmentData? data)
    {
        if (data is null)
        {
            Clear();
            return;
        }

        (equipment_data, currentUID, page) = (data, data.uid, data.Page);
        equipment_icon.Setup(data);
        equipment_icon.Active = true;
        var row = EquipmentMetaDataQuery.GetEquipment(data.equipment_id);
        (equipment_name.Text, equipment_name.Colour) = (row?.name ?? "", EquipmentMetaDataQuery.QualityColor(data.Quality()));
        equipment_quality_and_slot.Text = EquipmentMetaDataQuery.QualityName(data.Quality()) + " " + EquipmentMetaDataQuery.SlotName(row?.slot ?? data.slot);
        equipment_level.Text = "等级: " + EquipmentSlotButton.LevelText(data);
    }

    public void Clear()
    {
        equipment_data = null;
        equipment_icon.Active = false;
        equipment_name.Text = "";
        equipment_quality_and_slot.Text = "";
        equipment_level.Text = "";
        (currentUID, page) = (0, 0);
    }

    public bool IsEmpty() => equipment_data is null;

    public EquipmentData? CurrentEquipmentData() => equipment_data;

    // On the forge only the mode tabs and the operations sound; opening the slotted piece is quiet.
    public void SetButtonAction(Action action) => (button.Clicked, button.Sounds) = (action, false);
}
