/*
 * Lays out the help window, with the category buttons on the left and the scrolling text and
 * equipment codex sharing the space on the right.
 */
namespace Quillmoor.Game.Shell;

public sealed partial class HelpCanvas
{
    readonly Column category_content = new(gap: 14);
    readonly ScrollView documentation_view;
    readonly Label documentation = new("", Theme.BodySize);
    readonly EquipmentCategoryUI equipment_category = new EquipmentCategoryUI().Hidden();
    readonly Button qq_link_button = Button.Blue("联系我们").Small();

    /// <summary>The document's scroll bar, drawn by its scroll view: 1 at the top, 0 at the bottom.</summary>
    float vertical_bar
    {
        // With a MaxOffset of 400, an offset of 100 reads as 0.75. A text that fits has a
        // MaxOffset of zero and counts as at the top, which avoids dividing by zero.
        get => documentation_view.MaxOffset > 0 ? 1 - documentation_view.Offset / documentation_view.MaxOffset : 1;
        set => documentation_view.Offset = (1 - value) * documentation_view.MaxOffset;
    }

    public HelpCanvas() => Frame("", width: 2100, new Row(align: Align.Stretch)
    {
        new Column(gap: 14) { category_content, new Spacer(), qq_link_button }.Wide(260),
        new Well
        {
            new Stack { (documentation_view = new ScrollView { documentation }), equipment_category }.Grow(),
        }.Grow(),
    }, height: 1000);
}
