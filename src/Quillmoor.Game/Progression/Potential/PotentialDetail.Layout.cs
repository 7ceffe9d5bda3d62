/*
 * Builds the potential popup: stone conversion on the left, the hero's three potentials on the
 * right. The constructor makes the rows, points the named fields at their parts, attaches the
 * actions and only then sets the frame. After that the popup listens for two events, each of which
 * refreshes its own side.
 */
namespace Quillmoor.Game.Progression;

public sealed partial class PotentialDetail
{
    /// <summary>
    /// One row for each entry of Conversions, in that order. The tier fields below are names for
    /// the parts of these rows, not widgets of their own.
    /// </summary>
    readonly StoneConversionRow[] tiers;
    readonly Label tier1_sprite_stone_text, tier2_sprite_stone_text, tier3_sprite_stone_text;
    readonly Label tier1_convert_count_text, tier2_convert_count_text, tier3_convert_count_text;
    readonly Button tier1_minus_10_button, tier1_minus_1_button, tier1_add_1_button, tier1_add_10_button;
    readonly Button tier2_minus_10_button, tier2_minus_1_button, tier2_add_1_button, tier2_add_10_button;
    readonly Button tier3_minus_10_button, tier3_minus_1_button, tier3_add_1_button, tier3_add_10_button;
    /// <summary>
    /// Position 0 is potential1, and so on. The third row differs from the others in that it also
    /// carries the two toggles.
    /// </summary>
    readonly PotentialRow[] potentials = [new(), new(), new()];
    readonly Label potential1_attribute_text, potential1_level_text, potential2_attribute_text, potential2_level_text;
    readonly Label potential3_attribute_text, potential3_level_text, potential3_left_text, potential3_right_text;
    readonly Label convert_count_text = Label.Value(size: 34), level_up_cost_text = Label.Value(size: 34);
    readonly Label potential_level_text = Label.Heading();
    /// <summary>
    /// The left choice starts on and the right one off, before any handler is attached.
    /// </summary>
    readonly Toggle potential3_left_toggle = new(isOn: true), potential3_right_toggle = new();
    readonly CommonButton convert_button = new("转化", Skin.Blue), level_up_button = new("升级");
    /// <summary>
    /// reset_button gets its value only inside the frame, unlike the buttons made here, so it
    /// cannot be used before that.
    /// </summary>
    readonly Button reset_button, level_up_all_button = Button.Blue("一键升级");
    readonly Button tool_tip_button = new Button { new Image("Icons/Help") }.Sized(60).Named("PotentialHelp");

    public PotentialDetail()
    {
        // Conversions has to give at least three entries, since tiers[2] is read just below. A
        // fourth would appear in the column but have no named fields.
        tiers = [.. Conversions.Select(tier => new StoneConversionRow(tier.Stone).Grow())];
        (tier1_sprite_stone_text, tier2_sprite_stone_text, tier3_sprite_stone_text) = (tiers[0].stoneText, tiers[1].stoneText, tiers[2].stoneText);
        (tier1_convert_count_text, tier2_convert_count_text, tier3_convert_count_text) = (tiers[0].countText, tiers[1].countText, tiers[2].countText);
        (tier1_minus_10_button, tier1_minus_1_button, tier1_add_1_button, tier1_add_10_button) =
            (tiers[0].minus10Button, tiers[0].minus1Button, tiers[0].add1Button, tiers[0].add10Button);
        (tier2_minus_10_button, tier2_minus_1_button, tier2_add_1_button, tier2_add_10_button) =
            (tiers[1].minus10Button, tiers[1].minus1Button, tiers[1].add1Button, tiers[1].add10Button);
        (tier3_minus_10_button, tier3_minus_1_button, tier3_add_1_button, tier3_add_10_button) =
            (tiers[2].minus10Button, tiers[2].minus1Button, tiers[2].add1Button, tiers[2].add10Button);
        // Placed after the assignments above, because the tier button fields are null until then.
        BindTierButtons();
        (potential1_attribute_text, potential1_level_text) = (potentials[0].attributeText, potentials[0].levelText);
        (potential2_attribute_text, potential2_level_text) = (potentials[1].attributeText, potentials[1].levelText);
        (potential3_attribute_text, potential3_level_text) = (potentials[2].attributeText, potentials[2].levelText);
        (potential3_left_text, potential3_right_text) = (potential3_left_toggle.Caption, potential3_right_toggle.Caption);
        // Both toggles share one handler and pass it their new state with the side they stand for.
        // It is called for a toggle going off as well as on, so it has to look at the state.
        potential3_left_toggle.Changed = on => OnPotential3Toggle(on, ChooseLeft);
        potential3_right_toggle.Changed = on => OnPotential3Toggle(on, ChooseRight);
        // Added to the third row before the frame takes the rows in. The captions of these toggles
        // are the potential3_left_text and potential3_right_text fields.
        potentials[2].Add(new Column(gap: 12) { potential3_left_toggle, potential3_right_toggle }.Wide(300));
        // Holding the button calls LevelUp, which is separate from the one-press LevelUpAll on the
        // button beside it.
        level_up_button.Add(new LongPressButton(LevelUp));

        Frame("", width: 2000, height: 900, content: new Row(gap: 40, align: Align.Stretch)
        {
            new Column
            {
                // The whole array goes in as children, so the rows stand from the first tier down,
                // with the conversion line below them.
                tiers,
                new Row { convert_count_text.Grow(), convert_button },
            }.Wide(720),
            new Column
            {
                new Row
                {
                    // The empty growing widget after this label takes up the spare width and
                    // pushes the help and reset buttons to the right edge.
                    potential_level_text,
                    new Widget().Grow(),
                    tool_tip_button.OnClick(ShowToolTip),
                    (reset_button = Button.Dark("重置").Small().WithIcon(new Image("Icons/Advert").Sized(42)).OnClick(ResetPotential)),
                }.Tall(66),
                potentials.Select(row => row.Grow()),
                new Row { level_up_cost_text.Grow(), level_up_all_button.OnClick(LevelUpAll), level_up_button },
            }.Grow(),
        });
        // These sound only when their action goes ahead (it plays its own click); the help and the advert make none.
        foreach (var quiet in (Button[])[level_up_button, level_up_all_button, tool_tip_button, reset_button])
            quiet.Sounds = false;
        // A change in the backpack redraws the stones.
        Add(new Listen(SetupStones, EventName.Refresh_Item));
        // A change to the hero redraws the potentials, so each event touches only the half that it
        // concerns.
        Add(new Listen(SetupRight, EventName.Refresh_Hero));
    }
}
