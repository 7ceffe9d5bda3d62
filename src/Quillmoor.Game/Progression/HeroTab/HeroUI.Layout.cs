/*
 * Builds the hero tab's widgets once, in the constructor, and keeps in fields those that the other
 * methods rewrite. The arrays of buttons and cards come first, because the page is one nested
 * initializer that places them and assigns the remaining fields as it goes. The detail canvases
 * are added to the tab after the page. No hero is read here: the buttons only carry handlers, and
 * the texts and images are filled in when a hero is drawn.
 */
namespace Quillmoor.Game.Progression;

public sealed partial class HeroUI
{
    /// <summary>
    /// One button for each hero in the metadata, made once. A button stands for a place in
    /// hero_list, so the hero behind it changes when that list is built again.
    /// </summary>
    readonly HeroListViewButton[] listButtons;
    readonly Grid hero_list_view_content;
    readonly Button previous_equipment_suit_button, next_equipment_suit_button, potential_button, rebirth_button;
    readonly EquipmentSlotButton[] equipment_slot_buttons;
    readonly SkillCard[] skillCards;
    /// <summary>
    /// These arrays and the labels and hint marks below hold parts of skillCards, indexed by
    /// SkillIndex, so writing to an entry changes the card itself.
    /// </summary>
    readonly Image[] skill_icons, skill_lock_marks;
    readonly Label[] skill_names, skill_levels, skill_descriptions;
    readonly HintMark[] skill_hint_marks;
    /// <summary>
    /// The caption that belongs to exprience_bar, not a label of its own.
    /// </summary>
    readonly Label exprience_text;
    readonly Label hero_name, level_text, equipment_suit_label, skill_points_text;
    readonly Image hero_sprite;
    readonly Bar exprience_bar;
    readonly HintMark rebirth_hint_mark, skill_points_hint_mark, awaken_hint_mark;
    readonly Button awaken_button;
    readonly ScrollView property_content;
    readonly SkillDetail skill_detail_canvas;
    readonly PotentialDetail potential_detail_canvas;
    readonly RebirthDetail rebirth_detail_canvas;
    readonly UseExpBookUI use_exp_book_canvas;
    readonly EquipmentDetailListViewUI equipment_detail_list_view;
    readonly EquipmentOperationCanvas equipment_operation_canvas;

    public HeroUI() : base(MainTab.Hero)
    {
        listButtons = Many(HeroMetaDataQuery.All.Count, index => hero_list_view_button_pf().OnClick(() => SwitchToHero(index)));
        // Picked by number, so the order must be that of SkillIndex, with a handler for each value
        // before End. One too few would throw while the tab is being built.
        Action[] skillHandlers = [OpenSkill1Detail, OpenSkill2Detail, OpenSkill3Detail, OpenSkill4Detail];
        skillCards = Many((int)SkillIndex.End, index => new SkillCard((SkillIndex)index).OnClick(skillHandlers[index]));
        (skill_icons, skill_lock_marks) = ([.. skillCards.Select(card => card.icon)], [.. skillCards.Select(card => card.lockMark)]);
        (skill_names, skill_levels) = ([.. skillCards.Select(card => card.title)], [.. skillCards.Select(card => card.level)]);
        (skill_descriptions, skill_hint_marks) = ([.. skillCards.Select(card => card.description)], [.. skillCards.Select(card => card.hintMark)]);
        // The same rule holds for EquipmentSlot: entry n opens slot n. The order on screen is set
        // apart from this, by the Slots calls in the page.
        Action[] slotHandlers = [HalmetSlot, NecklaceSlot, ClothSlot, HandSlot, PantSlot, RingSlot, ShoesSlot, WeaponSlot];
        equipment_slot_buttons = Many((int)EquipmentSlot.End, slot => new EquipmentSlotButton().Named($"{(EquipmentSlot)slot}").OnClick(slotHandlers[slot]));

        // The assignments inside the initializer run from top to bottom as the tree is built. A
        // field assigned further down is still null above its own line, which matters when parts
        // are moved.
        var page = Add(new Row(gap: 16, align: Align.Stretch)
        {
            new Panel(padding: (18, 10)) { new ScrollView { (hero_list_view_content = new Grid(columns: 2, gap: 14) { listButtons }) } }.Wide(272),
            new Panel(gap: 16)
            {
                new Row(justify: Align.Centre)
                {
                    Arrow(Symbol.Left, "PreviousHero", PreviousHero),
                    (hero_name = Label.Title().Wide(340)),
                    Arrow(Symbol.Right, "NextHero", NextHero),
                },
                new Row(gap: 0, align: Align.Stretch)
                {
                    Slots(EquipmentSlot.Halmet, EquipmentSlot.Clothing, EquipmentSlot.Pants, EquipmentSlot.Shoes),
                    new Column(gap: 12, align: Align.Centre)
                    {
                        new Stack { (hero_sprite = new Image().Sized(480).At(Anchor.Centre)) }.Grow().Aligned(Align.Stretch),
                        new Row(gap: 10)
                        {
                            (previous_equipment_suit_button = Arrow(Symbol.Left, "PreviousSuit", SwitchToPreviousEquipmentSuit)),
                            (equipment_suit_label = Label.Value().Centred().Wide(96)),
                            (next_equipment_suit_button = Arrow(Symbol.Right, "NextSuit", SwitchToNextEquipmentSuit)),
                            Button.Dark("全部卸下").Small().Tall(58).OnClick(UnequipAllEquipments),
                        },
                    }.Grow(),
                    Slots(EquipmentSlot.Necklace, EquipmentSlot.Glove, EquipmentSlot.Ring, EquipmentSlot.Weapon),
                }.Grow(),
                new Row(padding: (0, 6)) { (level_text = Label.Value(size: 34)), (exprience_bar = new Bar(height: 38).Grow()) },
                new Grid(columns: 4)
                {
                    (potential_button = Button.Blue("潜能").OnClick(OpenPotentialCanvas)),
                    (rebirth_button = Button.Blue("转生").OnClick(OpenRebirthDetailCanvas)
                        .Holding(rebirth_hint_mark = new HintMark())),
                    (awaken_button = Button.Blue("觉醒").OnClick(OpenAwakenCanvas)
                        .Holding(awaken_hint_mark = new HintMark())),
                    Button.Gold("升级").OnClick(UseExpBook),
                },
            }.Wide(790),
            new Panel(gap: 0, padding: (20, 12)) { (property_content = new ScrollView(gap: 0).Grow()) }.Wide(400),
            new Panel(gap: 8, padding: (22, 20, 22, 12))
            {
                new Row
                {
                    new Spacer(),
                    new Stack { (skill_points_text = Label.Value().Padded((22, 6))), (skill_points_hint_mark = new HintMark()) }
                        .Skinned(Skin.Pill),
                    Button.Dark("重置").Small().Tall(58).WithIcon(new Image("Icons/Advert").Sized(42)).OnClick(ResetSkills),
                },
                new ScrollView(gap: 12) { skillCards.Select(card => card.Grow()) }.Grow(),
            }.Grow(),
        });
        // Possible only now that the page has created the bar.
        exprience_text = exprience_bar.Caption;
        // Only the suit arrows make a sound here, and they play it themselves.
        foreach (var button in page.FindAll<Button>())
            button.Sounds = false;
        // The canvases are added to the tab and not to the page, and after the loop above, so
        // their buttons keep their own sound setting.
        Add(skill_detail_canvas = new SkillDetail());
        Add(potential_detail_canvas = new PotentialDetail());
        Add(rebirth_detail_canvas = new RebirthDetail());
        Add(use_exp_book_canvas = new UseExpBookUI());
        Add(equipment_detail_list_view = new EquipmentDetailListViewUI());
        Add(equipment_operation_canvas = new EquipmentOperationCanvas());
    }

    static HeroListViewButton hero_list_view_button_pf() => new();

    /// <summary>
    /// Spreading into an array runs make at once, for 0 up to count - 1, so the widgets exist when
    /// the call returns and are not made again on each reading.
    /// </summary>
    static T[] Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    static Button Arrow(Symbol symbol, string name, Action action) => Button.Of(symbol, Skin.Dark, 58).Named(name).OnClick(action);

    /// <summary>
    /// Places buttons that already exist, so equipment_slot_buttons must be filled before the page
    /// is built.
    /// </summary>
    Column Slots(params EquipmentSlot[] slots) => new(justify: Align.Stretch) { slots.Select(slot => equipment_slot_buttons[(int)slot]) };
}
