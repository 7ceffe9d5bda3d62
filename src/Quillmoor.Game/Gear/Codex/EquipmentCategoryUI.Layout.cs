/*
 * Builds the codex page: the kind buttons above a scrolling grid of pieces, with the detail popup
 * beside them as a second child.
 */
namespace Quillmoor.Game.Gear;

public sealed partial class EquipmentCategoryUI
{
    readonly Grid buttons_content = new(columns: 7, gap: 10);
    readonly Func<EquipmentCategoryButton> category_button_pf = () => new EquipmentCategoryButton();
    readonly Grid illustrations_content = new(columns: 10, gap: 14);
    readonly Func<IllustrationButton> illustration_button_pf = () => new IllustrationButton();
    readonly EquipmentMetaDetailCanvas meta_detail_canvas = new();
    readonly List<EquipmentCategoryButton> category_buttons = [];
    /// <summary>
    /// An index, not a button, because the buttons are rebuilt whenever the page is shown.
    /// </summary>
    int current_category_index;

    public EquipmentCategoryUI() => this.Holding(
        new Column(gap: 16) { buttons_content, new ScrollView { illustrations_content }.Grow() },
        meta_detail_canvas);
}
