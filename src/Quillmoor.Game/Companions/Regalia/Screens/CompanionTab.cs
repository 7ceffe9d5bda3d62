namespace Quillmoor.Game.Companions;

/// <summary>A page button of the pet, flag and artifact screens: gold while its page shows, with a red dot.</summary>
public sealed class CompanionTab : Button
{
    readonly HintMark hint_mark = new();

    public CompanionTab(string text) : base(Skin.Dark, text)
    {
        this.AtLeast(200, 80);
        Caption.FontSize = 32;
        Add(hint_mark);
    }

    public void SetHintVisible(bool visible) => hint_mark.Active = visible;

    public void SetHighlight(bool highlight) => Skin = highlight ? Skin.Gold : Skin.Dark;
}
