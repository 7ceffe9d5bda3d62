namespace Quillmoor.Game.Gear;

public sealed partial class EquipmentDetail
{
    readonly PieceHeading heading = new();
    readonly Widget attribute_view;
    readonly Label rating_text = Label.Value(size: 28).Hidden(), in_warehouse_text = Label.Muted().OneLine().Hidden();
    readonly Button bottom_button;
    readonly Func<EquipmentAttributeUI> equipment_attribute_pf = () => new EquipmentAttributeUI();

    /// <param name="inList">A card among many: it is as tall as its rows, since the list does the scrolling.</param>
    public EquipmentDetail(bool inList = false) : base(gap: inList ? 12 : Theme.Gap)
    {
        attribute_view = inList ? new Column(Theme.SmallGap) : new ScrollView { EmptyText = "未穿戴装备" }.Grow();
        bottom_button = inList ? Button.Blue("").Small() : Button.Gold("");
        if (inList)
            this.Padded(18).Skinned(Skin.Panel);
        this.Holding(
            heading,
            new Well(padding: (16, 10)) { attribute_view }.AtLeast(height: inList ? 0 : 200).Grow(),
            new Row(gap: 8)
            {
                rating_text,
                in_warehouse_text,
                new Spacer(),
                bottom_button,
            });
        Add(new Listen(RefreshDetail, EventName.Refresh_EquipmentDetail));
    }
}
