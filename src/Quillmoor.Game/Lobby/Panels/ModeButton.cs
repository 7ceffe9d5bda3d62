namespace Quillmoor.Game.Lobby;

/// <summary>A mode's button in the lobby: gold when chosen, grey with a padlock while it is locked.</summary>
public sealed class ModeButton : Button
{
    readonly ModeRules rules;
    readonly Image icon, padlock = new Image("Icons/Lock").Sized(44).At(Anchor.TopLeft, 8, 8);
    readonly HintMark hint = new();

    public ModeButton(ModeRules rules) : base(Skin.Dark, rules.Title)
    {
        this.rules = rules;
        WithIcon(icon = new Image($"Icons/{rules.Mode}").Sized(76), above: true).AtLeast(150, 132).Grow().Holding(padlock, hint);
    }

    public BattleUI.Mode Mode => rules.Mode;

    public void Redraw(bool selected, bool hasHint)
    {
        Skin = selected ? Skin.Gold : Skin.Dark;
        padlock.Active = icon.IsGrey = !rules.IsUnlocked(PlayerData.Instance.BattleData());
        hint.Active = hasHint;
    }
}
