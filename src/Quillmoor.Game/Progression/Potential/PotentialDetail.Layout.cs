namespace Quillmoor.Game.Progression;

public sealed partial class PotentialDetail
{
    readonly StoneConversionRow[] tiers;
    readonly PotentialRow[] potentials = [new(), new(), new()];
    readonly Label convert_count_text = Label.Value(size: 34), level_up_cost_text = Label.Value(size: 34);
    readonly Label potential_level_text = Label.Heading();
    readonly Bar capBar = new(Skin.GoldFill);
    readonly Toggle potential3_left_toggle = new(isOn: true), potential3_right_toggle = new();
    readonly CommonButton convert_button = new("转化", Skin.Blue), level_up_button = new("升级");
    readonly Button reset_button;

    public PotentialDetail()
    {
        tiers = [.. Conversions.Select((_, tier) => new StoneConversionRow(tier, SetupLeftPart).Grow())];
        potential3_left_toggle.Changed = on => OnPotential3Toggle(on, ChooseLeft);
        potential3_right_toggle.Changed = on => OnPotential3Toggle(on, ChooseRight);
        potentials[2].Add(new Column(gap: 12) { potential3_left_toggle, potential3_right_toggle }.Wide(300));
        level_up_button.Add(new LongPressButton(LevelUp));

        Frame("潜能", width: 2000, height: 900, content: new Row(gap: 40, align: Align.Stretch)
        {
            new Column
            {
                Label.Heading("灵石转化").Tall(66),
                tiers,
                new Row { Stone(), convert_count_text.Grow(), convert_button },
            }.Wide(720),
            new Column
            {
                new Row
                {
                    potential_level_text,
                    capBar.Grow(),
                    new Button { new Image("Icons/Help") }.Sized(60).Named("PotentialHelp").OnClick(ShowToolTip),
                    (reset_button = Button.Dark("重置").Small().WithIcon(new Image("Icons/Advert").Sized(42)).OnClick(ResetPotential)),
                }.Tall(66),
                potentials.Select(row => row.Grow()),
                new Row { Stone(), level_up_cost_text.Grow(), Button.Blue("一键升级").OnClick(LevelUpAll), level_up_button },
            }.Grow(),
        });
        Add(new Listen(SetupStones, EventName.Refresh_Item));
        Add(new Listen(SetupRight, EventName.Refresh_Hero));
    }

    static Image Stone() => new Image(ItemMetaDataQuery.GetItem(ItemID.PotentialStone)!.sprite_file).Sized(76);
}
