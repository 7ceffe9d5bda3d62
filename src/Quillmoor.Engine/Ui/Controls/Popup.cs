namespace Quillmoor.Engine.Ui;

/// <summary>A sheet that dims and blocks what is under it, and eases in on real time, so that it works in a paused battle.</summary>
public class Popup : Widget, IClosable
{
    const float EaseSeconds = 0.16f;

    double shownAt;
    Widget? header, headerRule;

    public Popup()
    {
        // The cross is the frame's, and silent: a screen whose cross makes a sound plays it where it handles the press.
        (SheetLayer, Backdrop.Reacts, CloseButton.Clicked, CloseButton.Sounds) = (UiLayer.Popup, false, Close, false);
        Add(Backdrop);
    }

    /// <summary>The dimmed ground. A click on it does nothing unless a listener is added.</summary>
    public Button Backdrop { get; } = new Button(Skin.Dim).Named("Backdrop");

    /// <summary>The cross in the frame's corner; Esc presses it. Hide it on a popup that must be answered.</summary>
    public Button CloseButton { get; } = Button.Of(Symbol.Close, Skin.Red, 64);

    /// <summary>What Esc presses where the cross is hidden: a popup that OK closes names its OK here.</summary>
    public Button? EscapeButton { get; set; }

    public Label TitleLabel { get; } = Label.Title();

    /// <summary>Destroys the popup. One that is kept for later overrides this to hide itself.</summary>
    public virtual void Close()
    {
        // Hidden at once, so that a second click in the same frame finds nothing to press.
        Hide();
        Destroy();
    }

    /// <summary>Puts the content in a centred frame under a title and a close button. With no height it fits the content.</summary>
    protected void Frame(string title, float width, Widget content, float? height = null)
    {
        TitleLabel.Text = title;
        var frame = new Column(gap: 0)
        {
            (header = new Stack { TitleLabel.Padded((100, 0)), CloseButton.At(Anchor.Right, 22, -2) }.Tall(100)),
            (headerRule = new Divider()),
            new Stack(padding: 32) { content }.Grow(),
        };
        (frame.Skin, frame.Width, frame.Height) = (Skin.Panel, width, height);
        Add(new Stack(padding: 24) { frame.At(Anchor.Centre) });
    }

    // A frame with neither a title nor a cross would start with an empty band, so the band goes. A sheet is arranged
    // on the whole canvas without being measured, so this is settled before its content is laid out.
    private protected override void ArrangeContent(Vector2 corner, Vector2 size)
    {
        if (header is not null && headerRule is not null)
            header.Active = headerRule.Active = TitleLabel.Text.Length > 0 || CloseButton.Active;
        base.ArrangeContent(corner, size);
    }

    private protected override void OnTreeChanged()
    {
        base.OnTreeChanged();
        shownAt = GameTime.RealAtFrameStart;
    }

    // While it eases in, it changes at every frame.
    internal override bool AddLook(ref HashCode look) =>
        GameTime.RealAtFrameStart - shownAt > EaseSeconds && base.AddLook(ref look);

    protected override void Paint(Painter painter)
    {
        var left = UiRoot.SkipsEasing ? 0 : MathF.Pow(1 - Math.Clamp((float)(GameTime.RealAtFrameStart - shownAt) / EaseSeconds, 0, 1), 2);
        painter.Tint *= new Colour(1, 1, 1, 1 - left);

        // It settles from slightly too large, so the dimming covers the whole canvas throughout.
        painter.Canvas.Scale(1 + left * 0.06f, 1 + left * 0.06f, BoxSize.X / 2, BoxSize.Y / 2);
        base.Paint(painter);
    }
}
