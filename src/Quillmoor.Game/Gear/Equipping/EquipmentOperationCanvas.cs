/*
 * Shows the details of a worn piece above a row of seven buttons, each leading to one blacksmith
 * mode. The static shortcuts table drives it: the constructors make one button per entry, Setup
 * asks each entry whether its mode takes the piece, and Open runs the entry's switch. Setup has to
 * run before a click can carry a piece over, since Open reads the piece and hero stored there.
 * Position in the table is what ties an entry, its button and its named method together.
 */
namespace Quillmoor.Game.Gear;

/// <summary>The popup of a piece that a hero wears, with shortcuts into the blacksmith's modes for it.</summary>
public sealed class EquipmentOperationCanvas : EquipmentDetailCanvas
{
    /// <summary>A shortcut: its label, the blacksmith's switch to its mode, and whether the mode takes the piece.</summary>
    sealed record Shortcut(string Name, Action<BlacksmithUI> Switch, Func<EquipmentData, bool> Takes);

    /// <summary>
    /// The order is relied on by index: the constructor deals buttons[0] to buttons[6] to the named
    /// fields, and 重铸() to 圣物() open shortcuts[0] to shortcuts[6]. An entry moved or inserted here
    /// must be matched in both places. The conditions are delegates, so unlocks and quality are
    /// read at each Setup rather than once when the table is built.
    /// </summary>
    static readonly Shortcut[] shortcuts =
    [
        new("重铸", ui => ui.SwitchToReforge(), _ => BlacksmithUI.IsReforgeUnlocked()),
        new("宝石", ui => ui.SwitchToGemStone(),
            piece => BlacksmithUI.IsGemStoneUnlocked() && piece.Quality() >= GemStoneMode.required_equipment_quality),
        new("洗炼", ui => ui.SwitchToRefinement(),
            piece => BlacksmithUI.IsRefinementUnlocked() && piece.Quality() >= RefinementMode.required_equipment_quality),
        new("强化", ui => ui.SwitchToEnhancement(), _ => BlacksmithUI.IsEnhancementUnlocked()),
        new("神化", ui => ui.SwitchToMythicalize(),
            piece => BlacksmithUI.IsMythicalizeUnlocked() && piece.Quality() >= MythicalizeMode.required_equipment_quality),
        new("套装", ui => ui.SwitchToSet(), piece => BlacksmithUI.IsSetUnlocked() && piece.Quality() >= SetAttributeMode.required_equipment_quality),
        new("圣物", ui => ui.SwitchToRelic(), piece => BlacksmithUI.IsRelicUnlocked() && piece.Quality() >= RelicMode.required_equipment_quality),
    ];

    public readonly Button button重铸;
    public readonly Label text重铸;
    public readonly Button button宝石;
    public readonly Label text宝石;
    public readonly Button button洗炼;
    public readonly Label text洗炼;
    public readonly Button button强化;
    public readonly Label text强化;
    public readonly Button button神化;
    public readonly Label text神化;
    public readonly Button button套装;
    public readonly Label text套装;
    public readonly Button button圣物;
    public readonly Label text圣物;
    EquipmentData? equipment_data;
    HeroData? heroData;

    // The seven, in the order of the shortcuts.
    readonly Button[] buttons;

    /// <summary>
    /// The buttons must exist before the base constructor runs, since it takes the row that holds
    /// them; chaining through the private constructor lets the same array be kept afterwards.
    /// </summary>
    public EquipmentOperationCanvas() : this([.. shortcuts.Select(shortcut => Button.Dark(shortcut.Name).Small())]) { }

    EquipmentOperationCanvas(Button[] buttons) : base(new Row(gap: 12) { buttons.Select(button => button.Grow()) })
    {
        this.buttons = buttons;
        // Only its close button closes it.
        Backdrop.Clicked = null;
        (button重铸, button宝石, button洗炼, button强化, button神化, button套装, button圣物) = (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4], buttons[5], buttons[6]);
        (text重铸, text宝石, text洗炼, text强化, text神化, text套装, text圣物) = (buttons[0].Caption, buttons[1].Caption, buttons[2].Caption, buttons[3].Caption, buttons[4].Caption, buttons[5].Caption, buttons[6].Caption);
        // Index and button are fresh variables in each pass, so each handler keeps its own entry.
        foreach (var (index, button) in buttons.Index())
            button.Clicked = () => Open(shortcuts[index]);
    }

    public void Setup(EquipmentData data, HeroData hero)
    {
        (equipment_data, heroData) = (data, hero);
        detail.SetupWorn(data, hero);
        Show();
        foreach (var (index, button) in buttons.Index())
            SetButtonEnabled(button, button.Caption, shortcuts[index].Takes(data));
    }

    public void 重铸() => Open(shortcuts[0]);

    public void 宝石() => Open(shortcuts[1]);

    public void 洗炼() => Open(shortcuts[2]);

    public void 强化() => Open(shortcuts[3]);

    public void 神化() => Open(shortcuts[4]);

    public void 套装() => Open(shortcuts[5]);

    public void 圣物() => Open(shortcuts[6]);

    public static void SetButtonEnabled(Button button, Label text, bool enabled)
    {
        text.Colour = enabled ? new Colour(0.9f, 0.9f, 0.9f) : Colour.Grey;
        // A caller may pass a label other than the caption, and then the button's ink is left
        // alone.
        if (text == button.Caption)
            button.Ink = text.Colour;
        // Only the body is greyed; a tint of the whole button would darken the label's own grey as well.
        button.Skin = enabled ? Skin.Dark : Skin.Dark.Tinted(new Colour(0.6f, 0.6f, 0.6f)) with { Glossy = false };
        button.Interactable = enabled;
    }

    public void SwitchToBlacksmithUI()
    {
        HeaderBar.instance.OpenBlacksmithUI();
        Hide();
    }

    void Open(Shortcut shortcut)
    {
        SwitchToBlacksmithUI();
        // By now the popup has been told to hide, whether or not the blacksmith opened. If the
        // blacksmith is absent or inactive, or Setup has not run, the click ends here and no piece
        // is handed over.
        if (BlacksmithUI.instance is not { } blacksmith || equipment_data is null || heroData is null || !blacksmith.Active)
            return;
        shortcut.Switch(blacksmith);
        blacksmith.PutHeroEquipmentInto(equipment_data, heroData.RebirthLevel());
    }
}
