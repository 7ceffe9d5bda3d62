/*
 * Checks what the equipment widgets show: detail rows, icons, slots, labels, the relic table and
 * the ways in which popups close. A test adds a widget to the scene, sets it up with a sample
 * piece and then searches its tree for labels, images or buttons. Many tests set up the same
 * widget twice, because what remains from the first call is the point. Labels are found by their
 * Chinese text, so a change of wording in the game also needs a change here.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Gear;

public sealed class EquipmentDetailTests : PlayerTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the templates are registered before every one
    /// of them.
    /// </summary>
    public EquipmentDetailTests() => Template.RegisterAll(typeof(MessageBox).Assembly);

    static EquipmentAttributeData Attribute(AttributeType type, EquipmentAttributeCategory category, EquipmentAttributeQuality tier)
    {
        var attribute = new EquipmentAttributeData(type, category);
        attribute.SetValues([new EquipmentAttributeValue(10, false)]);
        attribute.SetQuality(tier);
        return attribute;
    }

    /// <summary>
    /// Gives each kind of detail row something to show: a relic level, a basic and a mythical
    /// attribute, two gem slots and a set attribute. Only the second slot gets a gem, the first gem
    /// id in the enum, so the first one shows as empty. Tests that count or order rows depend on
    /// this.
    /// </summary>
    static EquipmentData Piece(EquipmentQuality quality = EquipmentQuality.Mythical)
    {
        var piece = new EquipmentData(1, 10, EquipmentSlot.Ring, quality) { RelicLevel = 2, SetAttributeType = (SetAttributeType)1 };
        piece.SetUpAttributes([
            Attribute(AttributeType.力量点, EquipmentAttributeCategory.Basic, EquipmentAttributeQuality.T3),
            Attribute(AttributeType.暴击率, EquipmentAttributeCategory.Mythical, EquipmentAttributeQuality.T5),
        ]);
        piece.SetGemSlot1();
        piece.SetGemSlot2();
        piece.SetGemStoneID2(Enum.GetValues<ItemID>().First(GemStoneMetaData.IsGemStoneID));
        return piece;
    }

    /// <summary>
    /// Hidden and empty labels are dropped, so that only text a player could read counts.
    /// </summary>
    static IEnumerable<string> Texts(Widget row) => row.FindAll<Label>().Where(label => label.Active && label.Text.Length > 0).Select(label => label.Text);

    [Fact]
    public void The_rows_come_in_their_order_and_the_attribute_rows_from_the_callers_template()
    {
        var view = World.Scene.Add(new Column());
        var made = 0;
        // The callback supplies the widgets for attribute rows only. It runs twice, once for each
        // attribute of the piece; the relic, gem and set rows are made without it.
        EquipmentDetail.SetupAttribute(Piece(), view, () => { made++; return new EquipmentAttributeUI(); }, 0, 0);

        Assert.Equal(2, made);
        Assert.Collection(view.Children,
            row => Assert.IsType<RelicAttributeButton>(row),
            row => Assert.True(Assert.IsType<EquipmentAttributeUI>(row).TierShown && Texts((Widget)row).Contains("T3")),
            row => Assert.False(Assert.IsType<EquipmentAttributeUI>(row).TierShown),
            row => Assert.Contains("空的宝石孔", Texts((Widget)row)),
            row => Assert.DoesNotContain("空的宝石孔", Texts((Widget)row)),
            row => Assert.IsType<SetAttributeButton>(row));
        // The rows that open a table look like the others: an icon and a text.
        Assert.All(view.Children.Where(row => row is RelicAttributeButton or SetAttributeButton), row => Assert.Empty(row.FindAll<SymbolView>()));
        // An empty hole is told by its picture and its text, not by another colour.
        var holes = view.Children.OfType<GemStoneSlotButton>().Select(row => row.FindAll<Label>().Single().Colour).ToList();
        Assert.Equal([Theme.Text, Theme.Text], holes);
    }

    /// <summary>
    /// The lock must be the sole picture left after an empty setup, with no slot picture or ground
    /// sprite beside it.
    /// </summary>
    [Fact]
    public void A_place_not_unlocked_shows_its_one_mark()
    {
        var cell = World.Scene.Add(new EquipmentButton());
        cell.Setup(null);
        cell.SetLocked();
        Assert.Equal(["Icons/Lock"], cell.FindAll<Image>().Where(image => image.IsShown && image.Sprite is not null).Select(image => image.Sprite!.Path));
    }

    [Fact]
    public void An_empty_hero_slot_shows_only_its_own_picture()
    {
        var slot = World.Scene.Add(new EquipmentSlotButton());
        slot.Setup(new HeroData(HeroID.Knight), EquipmentSlot.Ring);
        // The icon for a worn piece has to be hidden altogether, or its own ground would cover the
        // slot's picture.
        Assert.False(slot.FindAll<EquipmentIcon>().Single().IsShown);
        Assert.Equal(["EquipmentSlots/Ring"], slot.FindAll<Image>().Where(image => image.IsShown && image.Sprite is not null).Select(image => image.Sprite!.Path));
    }

    [Fact]
    public void An_empty_scroll_slot_shows_the_scroll_tinted_half_grey()
    {
        var popup = World.Scene.Add(new ScrollSynthesisCanvas());
        popup.Show();
        var icons = (string[])["ScrollSlot1", "ScrollSlot2"];
        Assert.All(icons, name =>
        {
            var icon = UiQuery.All<Image>(UiQuery.ByName(name, popup)).Single(image => image.Sprite is not null);
            // The grey comes from the tint alone; IsGrey is a separate switch and stays off.
            Assert.Equal((Colour.Grey, false), (icon.Tint, icon.IsGrey));
        });
    }

    [Fact]
    public void The_name_keeps_one_colour_whatever_the_quality()
    {
        var detail = World.Scene.Add(new EquipmentDetail());
        // Select is lazy, so each setup runs only when the comparison asks for the next colour.
        // Each colour is read right after its own setup, which lets both qualities share one
        // detail widget.
        var names = new[] { EquipmentQuality.Normal, EquipmentQuality.Mythical }.Select(quality =>
        {
            var piece = Piece(quality);
            detail.Setup(piece);
            return detail.FindAll<Label>().Single(label => label.Text.StartsWith(EquipmentMetaDataQuery.GetEquipment(piece.equipment_id)!.name)).Colour;
        });
        Assert.Equal([Theme.Heading, Theme.Heading], names);
    }

    [Fact]
    public void The_bottom_label_is_light_grey_with_an_action_and_dark_grey_without_one()
    {
        var detail = World.Scene.Add(new EquipmentDetail());
        detail.Setup(Piece());
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(240, 108));
        Colour Drawn(string text, Action? action)
        {
            detail.SetButton(text, action);
            // A frame is drawn between setting the button and reading its caption, so the colour
            // checked is the one in force after drawing.
            FrameRenderer.Draw(surface.Canvas, new SkiaSharp.SKSizeI(240, 108));
            return detail.FindAll<Button>().Single(button => button.Text == text).Caption.Colour;
        }

        Assert.Equal(new Colour(0.8f, 0.8f, 0.8f), Drawn("装备", () => { }));
        Assert.Equal(new Colour(0.5f, 0.5f, 0.5f), Drawn("等级不足", null));
    }

    /// <summary>
    /// Each way of closing gets a popup of its own, and three runs in all mean one per closing.
    /// Escape is sent to the UI root and not to the popup, so it relies on the earlier popups being
    /// closed already.
    /// </summary>
    [Fact]
    public void The_reward_popup_has_no_cross_and_the_hosts_action_runs_after_its_button_its_background_or_esc_closes_it()
    {
        var runs = 0;
        foreach (var close in new Action<RewardEquipmentDetail>[]
        {
            popup => popup.FindAll<Button>().Single(button => button.Text == "确定").PerformClick(),
            popup => popup.Backdrop.PerformClick(),
            _ => UiRoot.PressKey(UiKey.Escape),
        })
        {
            var popup = RewardEquipmentDetail.Create(Piece(), random_enabled: false);
            World.Scene.Add(popup);
            Assert.False(popup.CloseButton.IsShown);
            popup.SetOKAction(() => { Assert.False(popup.Active); runs++; });
            // Passing null must not clear the action set just before, or the count would stay at
            // 0.
            popup.SetOKAction(null);
            close(popup);
        }

        Assert.Equal(3, runs);
    }

    [Fact]
    public void A_category_outside_the_three_leaves_the_tier_as_it_was()
    {
        var row = World.Scene.Add(new EquipmentAttributeUI());
        row.SetUp(Attribute(AttributeType.暴击率, EquipmentAttributeCategory.Mythical, EquipmentAttributeQuality.T5), 0);
        Assert.False(row.TierShown);
        // The unknown category 9 comes after a mythical row that hid the tier, so the tier must
        // still be hidden. The additional row that follows shows that T2 itself can be displayed.
        row.SetUp(Attribute(AttributeType.暴击率, (EquipmentAttributeCategory)9, EquipmentAttributeQuality.T2), 0);
        Assert.False(row.TierShown);
        row.SetUp(Attribute(AttributeType.暴击率, EquipmentAttributeCategory.Additional, EquipmentAttributeQuality.T2), 0);
        Assert.True(row.TierShown);
    }

    /// <summary>
    /// Half to even: 1234.5 goes down to 1234 and 1235.5 goes up to 1236.
    /// </summary>
    [Theory]
    [InlineData(1234.5f, "推荐值: 1234")]
    [InlineData(1235.5f, "推荐值: 1236")]
    public void The_rating_rounds_a_half_to_the_even_neighbour_and_an_unknown_comparison_keeps_the_colour(float rating, string shown)
    {
        var detail = World.Scene.Add(new EquipmentDetail());
        detail.Setup(Piece());
        detail.SetRatingTextVisible(true, rating, EquipmentDetail.RatingComparison.GreaterThan);
        // The value 7 is no member of the enum. The green from the first call stays on the text,
        // but the arrow picture for a better piece does not remain active.
        detail.SetRatingTextVisible(true, rating, (EquipmentDetail.RatingComparison)7);

        var text = detail.FindAll<Label>().Single(label => label.Text.StartsWith("推荐值"));
        Assert.Equal(shown, text.Text);
        Assert.Equal(Colour.Bytes(60, 180, 60), text.Colour);
        Assert.DoesNotContain(detail.FindAll<Image>(), image => image.Active && image.Sprite == Sprite.Load("Icons/Better"));
    }

    [Fact]
    public void Clearing_an_icon_for_an_item_leaves_its_picture_to_the_host()
    {
        var icon = World.Scene.Add(new EquipmentIcon());
        icon.Setup(Piece());
        // Clearing for another item leaves the sprite of piece 1 in place, since the host puts its
        // own over it; setting up null is what takes the sprite away.
        icon.ClearForShowingOther();
        Assert.Contains(icon.FindAll<Image>(), image => image.Sprite is not null && image.Sprite == Sprite.Load(EquipmentMetaDataQuery.GetEquipment(1)!.sprite_file, EquipmentMetaDataQuery.GetEquipment(1)!.sprite_name));
        icon.Setup(null);
        Assert.DoesNotContain(icon.FindAll<Image>(), image => image.Sprite == Sprite.Load(EquipmentMetaDataQuery.GetEquipment(1)!.sprite_file, EquipmentMetaDataQuery.GetEquipment(1)!.sprite_name));
    }

    /// <summary>
    /// The level in force is held down by the hero's rebirths: relic level 3 with 0 rebirths works
    /// as level 0, and the heading says what the next rebirth brings. Each level is worth 3
    /// percent, so level 3 gives 9. The table has five levels, so relic level 8 gives 5 * 3 = 15.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "当前生效等级:<color=#00D070>0", "英雄转生1次后生效第1级")]
    [InlineData(3, 7, "净化效果:<color=#FFB414>9%", null)]
    [InlineData(8, 9, "净化效果:<color=#FFB414>15%", null)]
    public void The_relic_table_shows_the_level_in_force(int relic, int rebirths, string shows, string? rebirthLine)
    {
        var piece = Piece();
        piece.RelicLevel = relic;
        var table = World.Scene.Add(new RelicAttributeDetailCanvas());
        table.Setup(piece, rebirths);
        var heading = table.FindAll<Label>().Single(label => label.Text.Contains("装备净化等级"));
        Assert.Contains(shows, heading.Text);
        Assert.Equal(rebirthLine is not null, heading.Text.Contains("英雄转生"));
        if (rebirthLine is not null)
            Assert.Contains(rebirthLine, heading.Text);
        Assert.Equal(5, table.FindAll<Label>().Count(label => label.Text.Contains("级: ")));
        // The table opens on its level text; it has no title of its own.
        Assert.StartsWith("装备净化等级", UiQuery.Texts(table).First());
    }

    /// <summary>
    /// The ground is the icon's first child. The second setup checks that the dimming is undone and
    /// does not stay on an icon that is reused.
    /// </summary>
    [Fact]
    public void An_empty_icon_dims_its_ground_and_a_piece_lights_it_again()
    {
        var icon = World.Scene.Add(new EquipmentIcon());
        var ground = (Widget)icon.Children[0];
        icon.Setup(null);
        Assert.Equal(new Colour(0.75f, 0.75f, 0.75f, 0.6f), ground.Tint);
        icon.Setup(Piece());
        Assert.Equal(Colour.White, ground.Tint);
    }

    // These popups close by their own buttons; a click on the dimmed screen behind them does nothing.
    [Fact]
    public void The_detail_popups_stay_open_when_the_screen_behind_them_is_clicked()
    {
        var detail = World.Scene.Add(new EquipmentDetailCanvas());
        detail.Setup(Piece(), 0, 0, false);
        var synthesis = World.Scene.Add(new GemSynthesisCanvas());
        synthesis.Show();
        var set = World.Scene.Add(new SetAttributeDetailsCanvas());
        set.Setup(SetAttributeFactory.Create((SetAttributeType)1)!, 2);
        var relic = World.Scene.Add(new RelicAttributeDetailCanvas());
        relic.Setup(Piece(), 1);
        foreach (var popup in new Popup[] { detail, synthesis, set, relic })
        {
            popup.Backdrop.PerformClick();
            Assert.True(popup.Active, popup.GetType().Name);
        }
    }
}
