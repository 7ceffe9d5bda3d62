/*
 * Builds the popup once; the other half of the class then only changes its contents. From the top
 * come the heading, a scrolling list of attributes, the tooltip strip and a row with the price and
 * the action button.
 */
namespace Quillmoor.Game.Gear;

public sealed partial class StoreItemDetail
{
    readonly PieceHeading heading = new();
    readonly ScrollView attribute_view = new();
    readonly Func<EquipmentAttributeUI> equipment_attribute_pf = () => new EquipmentAttributeUI();
    readonly PriceTag price_tag = new(38);
    readonly CommonButton action_button = new();
    readonly Label tooltip_text = new(colour: Theme.Heading);
    readonly Widget tooltip_background;

    public StoreItemDetail()
    {
        Backdrop.Clicked = Close;
        Frame("", width: 860, new Column
        {
            heading,
            new Well(padding: (16, 10)) { attribute_view }.AtLeast(height: 160),
            (tooltip_background = new Row(gap: 12, padding: (16, 8)) { tooltip_text }
                .Skinned(Skin.SelectedWell)),
            new Row { price_tag.Padded((20, 0, 28, 0)).Tall(72).Skinned(Skin.Pill), new Spacer(), action_button },
        });
        // A piece changed while it is shown is drawn again with the price and lock flag remembered
        // from SetupEquipment.
        Add(new Listen(RefreshDetail, EventName.Refresh_EquipmentDetail));
    }
}
