/*
 * Shows one mode's title and lets its holder set two independent signs: the skin, which tells
 * whether the mode is chosen, and a hint mark held inside the button.
 */
namespace Quillmoor.Game.Lobby;

/// <summary>A mode's button in the lobby: its label lighter when chosen.</summary>
public sealed class ModeButton : Button
{
    readonly ModeRules rules;
    readonly HintMark hint = new();

    static readonly Skin Chosen = Skin.Dark with { Ink = new(0.8f, 0.8f, 0.8f) };
    static readonly Skin Other = Skin.Dark with { Ink = new(0.5f, 0.5f, 0.5f) };

    public ModeButton(ModeRules rules) : base(Other, rules.Title)
    {
        this.rules = rules;
        this.AtLeast(150, 132).Grow().Holding(hint);
    }

    public BattleUI.Mode Mode => rules.Mode;

    /// <summary>
    /// Sets both signs together; Select and ShowHint each change one and leave the other.
    /// </summary>
    public void Redraw(bool selected, bool hasHint)
    {
        Select(selected);
        hint.Active = hasHint;
    }

    public void Select(bool selected) => Skin = selected ? Chosen : Other;

    public void ShowHint(bool hasHint) => hint.Active = hasHint;
}
