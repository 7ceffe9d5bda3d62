/*
 * Builds the widgets of a piece's description in the constructor: the heading, a well of attribute
 * rows, and a footer with two notes and a button. Setup fills them and stores its arguments in the
 * private fields here. When the refresh event arrives, RefreshDetail looks the piece up by page
 * and uid and repeats Setup with those stored values.
 */
namespace Quillmoor.Game.Gear;

public sealed partial class EquipmentDetail
{
    readonly PieceHeading heading = new();
    readonly EquipmentIcon equipment_icon;
    readonly Label equipment_name;
    readonly Button lock_button;
    readonly Image lock_icon;
    readonly Label level, hero_class;
    readonly Widget attribute_view;
    readonly Func<EquipmentAttributeUI> equipment_attribute_pf = () => new EquipmentAttributeUI();
    readonly Button bottom_button;
    readonly Label bottom_button_text;
    readonly Label in_warehouse_text = Label.Muted().OneLine().Hidden(), rating_text = Label.Value(size: 28).Hidden();
    readonly Button iconButton;
    long currentUID;
    /// <summary>
    /// Kept from the last Setup that had a piece; a Setup with null resets only currentUID and
    /// leaves these as they were.
    /// </summary>
    int heroID, piecesOfSet, heroRebirthLevel;
    bool lockEnabled;
    int page;

    /// <param name="inList">A card among many: it is as tall as its rows, since the list does the scrolling.</param>
    public EquipmentDetail(bool inList = false) : base(gap: inList ? 12 : Theme.Gap)
    {
        attribute_view = inList ? new Column(Theme.SmallGap) : new ScrollView().Grow();
        // A blue ground, as the label is light grey.
        bottom_button = Button.Blue("").Also(it => it.LightClick = true);
        if (inList)
            bottom_button.Small();
        // An alias of the button's own caption, not a second label; the fields assigned next are
        // likewise the heading's own widgets.
        bottom_button_text = bottom_button.Caption;
        (equipment_icon, equipment_name, lock_button, lock_icon) = (heading.equipment_icon, heading.equipment_name, heading.lock_button, heading.lock_icon);
        (level, hero_class, iconButton) = (heading.level, heading.hero_class, heading.iconButton);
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
