/*
 * Builds the reward popup: an enlarged picture beside the name, level, class and scrolling
 * attribute rows, with the roll and OK buttons underneath. The constructor wires only the roll
 * button; Setup gives OK and the backdrop their actions.
 */
namespace Quillmoor.Game.Gear;

public sealed partial class RewardEquipmentDetail
{
    readonly Button background_button;
    readonly EquipmentIcon equipment_icon = new() { LocalScale = new Vector2(1.7f) };
    readonly Label name_text = Label.Heading(), level_text = Label.Muted(size: 28).OneLine(), hero_class = Label.Muted(size: 28).OneLine();
    readonly ScrollView attribute_view = new();
    readonly Button random_button, ok_button;
    readonly Func<EquipmentAttributeUI> equipment_attribute_pf = () => new EquipmentAttributeUI();

    public RewardEquipmentDetail()
    {
        // Kept in a field because the backdrop serves as a second OK button: Setup and SetOKAction
        // give both the same actions.
        background_button = Backdrop;
        CloseButton.Active = false;
        Frame("", width: 1240, new Column(gap: 28)
        {
            new Row(align: Align.Stretch)
            {
                new Stack { equipment_icon.At(Anchor.Centre) }.Wide(420).AtLeast(height: 420),
                new Column
                {
                    new Column(gap: 2) { name_text, new Column(gap: 0) { level_text, hero_class } },
                    new Well(padding: (16, 10)) { attribute_view }.Grow(),
                }.Grow(),
            },
            new Row(gap: 60, justify: Align.Centre)
            {
                (random_button = Button.Blue("随机装备").WithIcon(new Image("Icons/Advert").Sized(52))),
                (ok_button = Button.Gold("确定")),
            },
        });
        random_button.Clicked = RandomEquipment;
        // Escape is tied to OK, whose actions are attached later by Setup and SetOKAction.
        EscapeButton = ok_button;
    }
}
