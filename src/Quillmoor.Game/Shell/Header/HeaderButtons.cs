namespace Quillmoor.Game.Shell;

/// <summary>The button of a main tab, or of one of the lists that pop out beside the tabs.</summary>
public sealed class MainMenuButton : Button
{
    const float Dimmed = 0.5f;

    public readonly Skin normalSprite = Skin.Dark, selectSprite = Skin.Gold;
    public readonly HintMark hint_mark;
    public readonly Label button_text;
    public readonly Image ImageComp;

    public MainMenuButton(string text, string icon) : base(Skin.Dark, text)
    {
        // Seven fit in the column beside the tab screens.
        WithIcon(ImageComp = new Image(icon).Sized(68), above: true).AtLeast(180, 116).Grow();
        button_text = Caption;
        Add(hint_mark = new HintMark());
    }

    public Button buttonComp => this;

    public void SetHintVisible(bool visible) => hint_mark.Active = visible;

    /// <summary>Full grey when the screen behind it can be opened, half grey when it answers with why not.</summary>
    public void SetTint(bool open)
    {
        var level = open ? 1 : Dimmed;
        Tint = new Colour(level, level, level);
    }

    public void SetHighlight(bool highlight) => Skin = highlight ? selectSprite : normalSprite;
}

/// <summary>A small button at the right end of the bar. Nine of them fit.</summary>
public sealed class HeaderBarButton : Button
{
    public readonly HintMark hint_mark;
    public readonly Label button_text;

    public HeaderBarButton(string text, string icon) : base(Skin.Dark)
    {
        this.Sized(92, 86);
        Add(new Image(icon).Sized(56).At(Anchor.Top, y: 2));
        Add(button_text = Label.Badge(text, 24).At(Anchor.Bottom));
        Add(hint_mark = new HintMark());
    }

    /// <summary>One without an icon, as the two tabs of the flag and artifact screens.</summary>
    public HeaderBarButton(string text) : base(Skin.Dark)
    {
        this.AtLeast(200, 80);
        Add(button_text = Label.Badge(text, 32).At(Anchor.Centre));
        Add(hint_mark = new HintMark());
    }

    public void SetHintVisible(bool visible) => hint_mark.Active = visible;

    public void SetHighlight(bool highlight) =>
        (button_text.Colour, button_text.IsBold) = (highlight ? Colour.White : new Colour(0.6f, 0.6f, 0.6f), highlight);
}
