namespace Quillmoor.Game.Lobby;

/// <summary>A mode of numbered levels: the player picks any up to the first one not yet won, and the choice is remembered.</summary>
public abstract class LevelPanel : ModePanel
{
    readonly string current_level_key;
    readonly int maxLevel;
    protected readonly Label level_text;
    protected readonly Button previous_button, next_button;

    /// <param name="key">The preference that holds the choice.</param>
    protected LevelPanel(BattleUI.Mode mode, string key, int maxLevel = int.MaxValue) : base(mode)
    {
        (current_level_key, this.maxLevel) = (key, maxLevel);
        LevelPicker = new Row(gap: 16)
        {
            new Stack { (previous_button = StepButton(Symbol.Left, PreviousLevel).Named("PreviousLevel")) }.Sized(80),
            new Row(gap: 12, justify: Align.Centre)
            {
                (level_text = Label.Value(size: 52).Coloured(Theme.Heading).Named("Level")),
            }.Sized(240, 80).Skinned(Skin.Pill),
            new Stack { (next_button = StepButton(Symbol.Right, NextLevel).Named("NextLevel")) }.Sized(80),
        };
    }

    public override int CurrentLevel => Selected;

    /// <summary>The level between its two arrows, for the derived panel to place.</summary>
    protected Row LevelPicker { get; }

    /// <summary>The mode's member of <see cref="BattleData"/>: the first level not yet won.</summary>
    protected abstract int Frontier { get; set; }

    protected virtual int Selected { get; set; } = 1;

    bool HasNext => Selected < Math.Min(Frontier, maxLevel);

    public void PreviousLevel()
    {
        if (Selected > 1)
            Select(Selected - 1);
    }

    public void NextLevel()
    {
        if (HasNext)
            Select(Selected + 1);
    }

    public override void OnPassed()
    {
        if (Selected != Frontier || Selected >= maxLevel)
            return;
        Frontier++;
        NextLevel();
    }

    /// <summary>Runs when the panel is shown and when the level changes. Override it to draw what depends on the level.</summary>
    protected virtual void UpdateTextAndButtons()
    {
        level_text.Text = Selected.ToString();
        (previous_button.Active, next_button.Active) = (Selected > 1, HasNext);
    }

    protected override void OnCreated() => Selected = Math.Clamp(Preferences.GetInt(current_level_key, 1), 1, Math.Min(Frontier, maxLevel));

    protected override void OnShown() => UpdateTextAndButtons();

    static Button StepButton(Symbol arrow, Action step) =>
        Button.Of(arrow, side: 80).OnClick(step).Also(button =>
        {
            // A step clicks softly itself; a press beyond the last level makes no sound at all.
            (button.LightClick, button.Sounds) = (true, false);
            button.Add(new LongPressButton(step));
        });

    void Select(int level)
    {
        AudioManager.PlayLightClickAudio();
        Preferences.Set(current_level_key, Selected = level);
        UpdateTextAndButtons();
    }
}
