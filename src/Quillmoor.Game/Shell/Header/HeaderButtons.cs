namespace Quillmoor.Game.Shell;

/// <summary>The button of a main tab.</summary>
public sealed class MainMenuButton : Button
{
    static readonly Skin normalSprite = Skin.Dark, selectSprite = Skin.Gold;

    readonly HintMark hint_mark;
    readonly Image picture, padlock = new Image("Icons/Lock").Sized(44).At(Anchor.TopLeft, 8, 8).Hidden();

    public MainMenuButton(string text, string icon) : base(normalSprite, text)
    {
        WithIcon(picture = new Image(icon).Sized(80), above: true).AtLeast(180, 0).Grow().Holding(padlock);
        Add(hint_mark = new HintMark());
    }

    public void SetHintVisible(bool visible) => hint_mark.Active = visible;

    public void SetLocked(bool locked) => padlock.Active = picture.IsGrey = locked;

    public void SetHighlight(bool highlight) => Skin = highlight ? selectSprite : normalSprite;
}

/// <summary>A small button at the right end of the bar. Nine of them fit.</summary>
public sealed class HeaderBarButton : Button
{
    readonly HintMark hint_mark;
    readonly Label button_text;

    public HeaderBarButton(string text, string icon) : base(Skin.Dark)
    {
        this.Sized(92, 86);
        Add(new Image(icon).Sized(56).At(Anchor.Top, y: 2));
        Add(button_text = Label.Badge(text, 24).At(Anchor.Bottom));
        Add(hint_mark = new HintMark());
    }

    public void SetHintVisible(bool visible) => hint_mark.Active = visible;

    public void SetHighlight(bool highlight) =>
        (button_text.Colour, button_text.IsBold) = (highlight ? Colour.White : new Colour(0.6f, 0.6f, 0.6f), highlight);
}
