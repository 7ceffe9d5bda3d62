namespace Quillmoor.Game.Gear;

public sealed partial class EquipmentDetailListViewUI
{
    readonly EquipmentDetail current_equipped = new();
    readonly ScrollView filter_view_content = new(horizontal: true), equippable_view;
    readonly Image empty_slot_picture = new Image().Sized(Theme.CellSize).Padded(16).At(Anchor.TopLeft);
    readonly Grid equippable_view_content = new(columns: 3, gap: 16);

    public EquipmentDetailListViewUI()
    {
        Backdrop.Clicked = Close;
        equippable_view = new ScrollView { equippable_view_content };
        equippable_view.EmptyText = "背包中没有该部位的装备";
        var show_overlevel_toggle = new Toggle("显示等级不足", ShowOverlevel()) { Changed = SetShowOverlevel };
        Frame("装备", width: 2320, height: 1020, content: new Row(gap: 28, align: Align.Stretch)
        {
            new Column { Label.Heading("当前装备").Tall(82), new Stack { current_equipped, empty_slot_picture }.Grow() }.Wide(560),
            new Column
            {
                new Row(gap: 44) { filter_view_content.Grow(), show_overlevel_toggle }.Tall(82),
                new Well(padding: (20, 10)) { equippable_view.Grow() }.Grow(),
            }.Grow(),
        });
        Add(new Listen(RefreshEquipList, EventName.Refresh_Hero));
    }

    static Toggle FilterEquipmentButton(string text) => Toggle.Tab(text).Also(tab => tab.Small());
}
