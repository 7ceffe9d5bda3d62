namespace Quillmoor.Game.Gear;

public sealed partial class EquipmentDetailListViewUI
{
    readonly EquipmentDetail current_equipped = new();
    readonly ScrollView filter_scroll_rect = new(horizontal: true), equippable_scroll_bar;
    readonly Row filter_view_content = new(gap: 12);
    readonly Grid equippable_view_content = new(columns: 3, gap: 16);
    readonly Func<FilterEquipmentButton> filter_button_pf = () => new FilterEquipmentButton();
    readonly Func<EquipmentDetail> equippable_item_prefab = () => new EquipmentDetail(inList: true);

    public EquipmentDetailListViewUI()
    {
        Backdrop.Clicked = Close;
        equippable_scroll_bar = new ScrollView { equippable_view_content };
        equippable_scroll_bar.EmptyText = "背包中没有该部位的装备";
        filter_scroll_rect.Add(filter_view_content);
        var show_overlevel_toggle = new Toggle("显示等级不足", ShowOverlevel()) { Changed = SetShowOverlevel };
        Frame("装备", width: 2320, height: 1020, content: new Row(gap: 28, align: Align.Stretch)
        {
            new Column { Label.Heading("当前装备").Tall(82), current_equipped.Grow() }.Wide(560),
            new Column
            {
                new Row(gap: 44) { filter_scroll_rect.Grow(), show_overlevel_toggle }.Tall(82),
                new Well(padding: (20, 10)) { equippable_scroll_bar.Grow() }.Grow(),
            }.Grow(),
        });
        Add(new Listen(RefreshEquipList, EventName.Refresh_Hero));
    }
}
