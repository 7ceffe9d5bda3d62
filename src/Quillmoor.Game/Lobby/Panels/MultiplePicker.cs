namespace Quillmoor.Game.Lobby;

/// <summary>Chooses a mode's reward multiple and shows the energy that it costs.</summary>
public sealed class MultiplePicker : Row
{
    public readonly Button reduceButton, addButton;
    public readonly Label multipleLabel, energyLabel;
    public int current_multiple = 1;
    bool isChoosable;

    public MultiplePicker(BattleUI.Mode mode) : base(gap: 12)
    {
        Mode = mode;
        Add([
            reduceButton = Button.Of(Symbol.Minus, side: 64).OnClick(ReduceMultiple).Also(Quiet),
            new Row(gap: 6, justify: Align.Centre)
            {
                (multipleLabel = Label.Value()),
                new Image("Icons/Energy").Sized(44),
                (energyLabel = Label.Value().Coloured(Theme.Gain)),
            }.Sized(270, 64).Skinned(Skin.Pill),
            addButton = Button.Of(Symbol.Plus, side: 64).OnClick(AddMultiple).Also(Quiet),
        ]);
    }

    // Stepping the multiple makes no sound on any of the panels that hold it.
    static void Quiet(Button button) => button.Sounds = false;

    public BattleUI.Mode Mode { get; set; }

    /// <summary>Told after the player has stepped the multiple.</summary>
    public Action? Changed { get; set; }

    static BattleData Progress => PlayerData.Instance.BattleData();

    /// <summary>Shows the picker and puts its multiple in force, or hides it and stores 1. It remembers its own meanwhile.</summary>
    /// <param name="choosable">False keeps it in view, but at 1.</param>
    public void Offer(bool offered, bool choosable = true)
    {
        (Active, isChoosable) = (offered && Data.MultipleEnergy, choosable);
        SetMultiple(choosable ? current_multiple : 1);
    }

    /// <summary>Takes over the multiple that is stored for the mode, which another picker may have chosen.</summary>
    public void RrefreshMultiple() => SetMultiple(Progress.GetModeMultiple(Mode), store: false);

    public void ReduceMultiple() => Choose(Progress.GetPreMultiple(Mode, current_multiple), opened: addButton);

    public void AddMultiple() => Choose(Progress.GetNextMultiple(Mode, current_multiple), opened: reduceButton);

    /// <summary>A step one way opens the button of the other, whatever the multiple: its press asks the highest again.</summary>
    void Choose(int multiple, Button opened)
    {
        SetMultiple(multiple);
        opened.Interactable = true;
        Changed?.Invoke();
    }

    public void SetMultiple(int multiple, bool store = true)
    {
        current_multiple = multiple;
        multipleLabel.Text = $"{multiple}倍奖励";
        energyLabel.Text = (ModeRules.Of(Mode).Energy * multiple).ToString();
        reduceButton.Interactable = isChoosable && multiple > 1;
        addButton.Interactable = isChoosable && multiple < Progress.GetCurrentMaxMultiple(Mode);
        if (store)
            Progress.SetModeMultiple(Mode, Active ? multiple : 1);
    }
}
