namespace Quillmoor.Game.Gear;

public sealed partial class RewardEquipmentDetail
{
    readonly PieceHeading heading = new();
    readonly EquipmentIcon picture = new() { LocalScale = new Vector2(1.7f) };
    readonly ScrollView attribute_view = new();
    readonly Func<EquipmentAttributeUI> equipment_attribute_pf = () => new EquipmentAttributeUI();
    readonly Showcase rays;
    readonly Button random_button;

    public RewardEquipmentDetail()
    {
        Backdrop.Clicked = Close;
        heading.iconButton.Hide();
        Frame("获得装备", width: 1240, new Column(gap: 28)
        {
            new Row(align: Align.Stretch)
            {
                (rays = new Showcase { picture }.Wide(420).AtLeast(height: 420)),
                new Column { heading, new Well(padding: (16, 10)) { attribute_view }.Grow() }.Grow(),
            },
            new Row(gap: 60, justify: Align.Centre)
            {
                (random_button = Button.Blue("随机装备").WithIcon(new Image("Icons/Advert").Sized(52)).OnClick(RandomEquipment)),
                Button.Gold("确定").OnClick(Close),
            },
        });
    }
}
