/*
 * Offers the unlocked blessings for one slot and records the player's choice. Show rebuilds a row
 * per blessing, and each row's button either selects, removes or is disabled. A choice is written
 * to the player's data, the popup closes, and its hide action lets the opener redraw from that
 * data.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The blessings that the wall has unlocked, each with what it would be worth in one slot.</summary>
public sealed class SelectCityWallBlessingCanvas : KeptPopup
{
    readonly Grid content = new(columns: 2, gap: 14);

    /// <summary>Run when the chooser is hidden; the wall screen rebuilds its slots.</summary>
    Action? on_disable_action;

    public SelectCityWallBlessingCanvas() => Frame("", width: 1700, new ScrollView { content });

    static UnlockedCityWallBlessing unlocked_blessing_pf() => new();

    public void Show(Action onHide, int slot)
    {
        on_disable_action = onHide;
        // The popup is kept, so rows from the last opening, with their old slot and captions, must
        // go first.
        content.DestroyChildren();
        foreach (var type in CityWallLevelCanvas.UnlockedBlessingTypes())
            content.Add(unlocked_blessing_pf()).Setup(slot, type, AfterChoice);
        Show();
    }

    void AfterChoice()
    {
        Hide();
        AudioManager.PlayLightClickAudio();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        if (!Active)
            on_disable_action?.Invoke();
    }
}

/// <summary>One blessing on offer.</summary>
public sealed class UnlockedCityWallBlessing : Row
{
    readonly Label name_text = Label.Value().Coloured(Theme.Heading), description_text = new(size: Theme.SmallSize);
    readonly CommonButton button = new(skin: Skin.Blue);

    public UnlockedCityWallBlessing() : base(padding: (18, 12)) =>
        this.Holding(new Column(gap: 0) { name_text, description_text }.Grow(), button.Small());

    public void Setup(int slot, CityWallBlessingType type, Action afterChoice)
    {
        var chosen = PlayerData.Instance.CityWall().BlessingTypes;
        Name = name_text.Text = CityWallBlessing.BlessingName(type);
        description_text.Text = CityWallBlessing.CreateDescription(type, slot);
        Skin = Skin.Well;
        // This test must come before Contains, which is also true for the slot's own blessing and
        // would show it as worn elsewhere, with no way to remove it.
        if (chosen[slot] == type)
            button.Setup(() => Choose(CityWallBlessingType.None), "卸下");
        else if (chosen.Contains(type))
            button.Setup(null, "已装备");
        else
            button.Setup(() => Choose(type), "选择");

        // The list is written before afterChoice, because closing the chooser redraws the slots
        // from it. The server request goes last, with the slot counted from 1 and the type as its
        // decimal number.
        void Choose(CityWallBlessingType choice)
        {
            chosen[slot] = choice;
            PlayerData.SetChanged();
            afterChoice();
            SvrChangeBless($"{slot + 1}", $"{choice:D}");
        }
    }

    public static void SvrChangeBless(string slot, string type) => MainService.Wall.Req3010(slot, type);
}
