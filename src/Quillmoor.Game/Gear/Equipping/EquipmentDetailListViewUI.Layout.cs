/*
 * Builds the popup: the worn piece on the left, the filter strip and level toggle above a
 * three-column grid of candidates on the right. It also ties the toggle to SetShowOverlevel and
 * the Refresh_Hero event to RefreshEquipList.
 */
namespace Quillmoor.Game.Gear;

public sealed partial class EquipmentDetailListViewUI
{
    readonly Label title_text;
    readonly Toggle show_overlevel_toggle;
    readonly EquipmentDetail current_equipped = new();
    readonly Row filter_view_content = new(gap: 12);

    // The pattern of a tab; it stays, hidden, as the strip's first child.
    readonly FilterEquipmentButton filter_button_pf = new FilterEquipmentButton().Hidden();
    /// <summary>
    /// Scrolls sideways and holds the tabs, which ListFilters replaces with each new listing.
    /// </summary>
    readonly ScrollView filter_scroll_rect = new(horizontal: true);
    readonly Grid equippable_view_content = new(columns: 3, gap: 16);
    /// <summary>
    /// Makes a fresh row for each piece listed; rows are not reused.
    /// </summary>
    readonly Func<EquipmentDetail> equippable_item_prefab = () => new EquipmentDetail(inList: true);
    readonly ScrollView equippable_scroll_bar;

    public EquipmentDetailListViewUI()
    {
        // The scroll view is kept in a field because ResetScrolls moves it after each listing or
        // change of filter.
        equippable_scroll_bar = new ScrollView { equippable_view_content };
        title_text = TitleLabel;
        filter_view_content.Add(filter_button_pf);
        filter_scroll_rect.Add(filter_view_content);
        // Only the filter tabs and the pieces' own buttons make a sound here.
        show_overlevel_toggle = new Toggle("显示等级不足", ShowOverlevel()) { Changed = SetShowOverlevel, Sounds = false };
        Frame("装备", width: 2320, height: 1020, content: new Row(gap: 28, align: Align.Stretch)
        {
            current_equipped.Wide(560),
            new Column
            {
                new Row(gap: 44) { filter_scroll_rect.Grow(), show_overlevel_toggle }.Tall(82),
                new Well(padding: (20, 10)) { equippable_scroll_bar.Grow() }.Grow(),
            }.Grow(),
        });
        Add(new Listen(RefreshEquipList, EventName.Refresh_Hero));
    }
}
