/*
 * Builds the blacksmith screen's widget tree once, in the constructor: a column of tab buttons, a
 * panel with title, help button, slot and stacked mode panels, and the backpack beside it. The tab
 * array ties a button, red dot, mode panel and unlock test together, and its positions serve as
 * the indexes passed to Switch. Clicks and two events are wired here to the methods that do the
 * work, so building sends nothing and leaves the mode panels inactive until Switch shows one.
 */
namespace Quillmoor.Game.Gear;

public sealed partial class BlacksmithUI
{
    /// <summary>One mode's tab: its button with the label "Text", its red dot, and the panel it shows.</summary>
    sealed record ModeTab(Button Button, HintMark Hint, IBlacksmithMode Mode, int Level, Func<bool> IsOpen);

    readonly BlacksmithEquipmentSlot blacksmith_slot = new();
    readonly BackpackView backpack_view = new();
    readonly EquipmentDetailCanvas equipment_detail_canvas = new();
    readonly Label title_text = Label.Title().Also(label => label.TextAlign = Align.Start);
    readonly Button tool_tip_button = Button.Of(Symbol.Help, Skin.Dark, 72).Named("ToolTip");
    readonly ModeTab[] tabs;

    public BlacksmithUI() : base(MainTab.Blacksmith)
    {
        // The order is a contract. SwitchToReforge to SwitchToRelic pass fixed indexes, RelicTab
        // must point at the last entry, and OnShown pairs TutorialSteps with the first six tabs by
        // position.
        tabs =
        [
            ModeTabOf("重铸", new ReforgeMode(), UnlockReforgeLevel, IsReforgeUnlocked),
            ModeTabOf("洗炼", new RefinementMode(), UnlockRefinementLevel, IsRefinementUnlocked),
            ModeTabOf("强化", new EnhancementMode(), UnlockEnhancementLevel, IsEnhancementUnlocked),
            ModeTabOf("宝石", new GemStoneMode(), UnlockGemEquipmentLevel, IsGemStoneUnlocked),
            ModeTabOf("神化", new MythicalizeMode(), UnlockMythicalizeLevel, IsMythicalizeUnlocked),
            ModeTabOf("套装", new SetAttributeMode(), UnlockSetEquipmentLevel, IsSetUnlocked),
            ModeTabOf("圣物", new RelicMode(), UnlockRelicLevel, IsRelicUnlocked),
        ];
        // Set before any Switch, so that the help button and the slot methods have a mode to call
        // from the start.
        current_smitch_mode = tabs[0].Mode;
        (reforge_button, reforege_hint_mark, reforge_content) = (tabs[0].Button, tabs[0].Hint, tabs[0].Mode);
        (relic_button, relic_hint_mark, relic_content) = (tabs[RelicTab].Button, tabs[RelicTab].Hint, tabs[RelicTab].Mode);
        // A tab clicks once it has switched (a locked one only shows its message), and the help opens quietly.
        foreach (var (index, tab) in tabs.Index())
            (tab.Button.Clicked, tab.Button.Sounds) = (() => Switch(index), false);
        (tool_tip_button.Clicked, tool_tip_button.Sounds) = (() => ToolTipUI.ShowToolTip(current_smitch_mode.Descriptions(), ""), false);
        blacksmith_slot.SetButtonAction(OnBlacksmithSlotClick);
        backpack_view.SetClickEquipmentButtonAction(OnBackpackItemClick);

        Add(new Row(align: Align.Stretch)
        {
            new Column(gap: 14) { tabs.Select(tab => tab.Button) }.Wide(200),
            new Panel(gap: 18)
            {
                new Row(gap: 16) { title_text.Grow(), tool_tip_button }.Tall(72),
                new Well(padding: (22, 14)) { blacksmith_slot },
                new Stack { tabs.Select(tab => tab.Mode.Grow()) }.Grow(),
            }.Grow().Named("Blacksmith"),
            backpack_view,
        });
        Add(equipment_detail_canvas);
        // The slot holds a reference to the piece as it was, so this event makes the screen look
        // the piece up again by uid.
        Add(new Listen(RefreshSmithSlot, EventName.Refresh_EquipmentDetail));
        Add(new Listen(ShowTutorial, EventName.Show_Tutorial));
    }

    /// <summary>
    /// These point to the same objects as the tab array, so a change through either is seen in
    /// both.
    /// </summary>
    public readonly Button reforge_button;
    public readonly HintMark reforege_hint_mark;
    public readonly IBlacksmithMode reforge_content;
    public readonly Button relic_button;
    public readonly HintMark relic_hint_mark;
    public readonly IBlacksmithMode relic_content;

    static ModeTab ModeTabOf(string caption, IBlacksmithMode mode, int level, Func<bool> isOpen)
    {
        var hint = new HintMark();
        var button = new Button(Skin.Dark, caption) { hint }.Tall(96);
        button.Caption.Named("Text");
        button.Ink = Colour.Grey;
        // The mode panels share one stack. Starting inactive and being switched on one at a time
        // by Switch keeps them from showing together.
        mode.Active = false;
        return new ModeTab(button, hint, mode, level, isOpen);
    }
}
