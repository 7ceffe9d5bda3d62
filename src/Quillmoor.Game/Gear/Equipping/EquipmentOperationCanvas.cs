namespace Quillmoor.Game.Gear;

/// <summary>The popup of a piece that a hero wears, with shortcuts into the blacksmith's modes for it.</summary>
public sealed class EquipmentOperationCanvas : EquipmentDetailCanvas
{
    /// <summary>A shortcut: its label, the blacksmith's switch to its mode, and whether the mode takes the piece.</summary>
    sealed record Shortcut(string Name, Action<BlacksmithUI> Switch, Func<EquipmentData, bool> Takes);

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

    readonly Button[] buttons;
    EquipmentData? equipment_data;
    HeroData? heroData;

    public EquipmentOperationCanvas() : this([.. shortcuts.Select(shortcut => Button.Dark(shortcut.Name).Small())]) { }

    EquipmentOperationCanvas(Button[] buttons) : base(new Row(gap: 12) { buttons.Select(button => button.Grow()) })
    {
        this.buttons = buttons;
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

    public Button button重铸 => buttons[0];

    public Button button宝石 => buttons[1];

    public Button button洗炼 => buttons[2];

    public Button button强化 => buttons[3];

    public Button button神化 => buttons[4];

    public Button button套装 => buttons[5];

    public Button button圣物 => buttons[6];

    public Label text重铸 => buttons[0].Caption;

    public Label text宝石 => buttons[1].Caption;

    public Label text洗炼 => buttons[2].Caption;

    public Label text强化 => buttons[3].Caption;

    public Label text神化 => buttons[4].Caption;

    public Label text套装 => buttons[5].Caption;

    public Label text圣物 => buttons[6].Caption;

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
        if (text == button.Caption)
            button.Ink = text.Colour;
        button.Tint = enabled ? Colour.White : new Colour(0.6f, 0.6f, 0.6f);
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
        if (BlacksmithUI.instance is not { } blacksmith || equipment_data is null || heroData is null || !blacksmith.Active)
            return;
        shortcut.Switch(blacksmith);
        blacksmith.PutHeroEquipmentInto(equipment_data, heroData.RebirthLevel());
    }
}
