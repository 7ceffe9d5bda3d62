namespace Quillmoor.Engine.Ui;

/// <summary>
/// Anything that can be pressed. A bare one is an invisible stack to put a cell or a row in; the factories make the themed ones.
/// </summary>
public class Button : Widget
{
    Label? caption;

    public Button(Skin? skin = null) => Skin = skin;

    public Button(Skin skin, string text)
    {
        (Skin, Flow, Gap, Padding, MinSize) = (skin, Flow.Row, Theme.SmallGap, (28, 8), new Vector2(232, 88));
        (CrossAlign, Justify, Text) = (Align.Centre, Align.Centre, text);
    }

    /// <summary>Runs after the listeners of every click that sounds; the game hangs its click sounds here.</summary>
    public static Action<Button>? ClickSound { get; set; }

    /// <summary>The listeners, run in order: <c>+=</c> adds one, <c>=</c> replaces them all.</summary>
    public Action? Clicked { get; set; }

    /// <summary>When false the button is grey and swallows presses.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            wasSwitchedOff |= !value;
        }
    } = true;

    /// <summary>Whether it goes grey when it has nothing to do, so that a player has to tell its two looks apart.</summary>
    public virtual bool SwitchesOff => wasSwitchedOff;

    bool wasSwitchedOff;

    /// <summary>Whether it lights up under the pointer, and sinks and sounds when pressed.</summary>
    public bool Reacts { get; set; } = true;

    /// <summary>When false a press still sinks but leaves the click sound out.</summary>
    public bool Sounds { get; set; } = true;

    /// <summary>Small steps and switches give a softer click than the buttons that do something.</summary>
    public bool LightClick { get; set; }

    /// <summary>The colour of the caption; none leaves it to a glossy skin's own.</summary>
    public Colour? Ink { get; set; }

    /// <summary>The label of <see cref="Text"/>, made when first asked for. It takes the ink of the skin, or <see cref="Ink"/>.</summary>
    public Label Caption
    {
        get
        {
            if (caption is null)
                Add(caption = Label.Value(size: 34).Centred());
            return caption;
        }
    }

    public string Text
    {
        get => caption?.Text ?? "";
        set => Caption.Text = value;
    }

    /// <summary>The pointer went down on it and is still on it.</summary>
    public bool IsHeld => Interactable && UiRoot.Pressed == this && UiRoot.Hovered == this;

    /// <summary>The main action of a panel.</summary>
    public static Button Gold(string text) => new(Skin.Gold, text);

    public static Button Blue(string text) => new(Skin.Blue, text);

    /// <summary>Navigation, and things of little weight.</summary>
    public static Button Dark(string text) => new(Skin.Dark, text);

    /// <summary>Something that cannot be undone.</summary>
    public static Button Red(string text) => new(Skin.Red, text);

    /// <summary>A square button with a cross, an arrow, a plus or the like.</summary>
    public static Button Of(Symbol symbol, Skin? skin = null, float side = 72) =>
        new Button(skin ?? Skin.Blue) { new SymbolView(symbol).Sized(side * 0.56f) }.Sized(side).Named(symbol.ToString());

    /// <summary>The size for list rows and toolbars.</summary>
    public Button Small()
    {
        (MinSize, Padding, Caption.FontSize) = (new Vector2(146, 66), (20, 4), Theme.BodySize);
        return this;
    }

    /// <summary>Puts a picture before the caption, or above it.</summary>
    public Button WithIcon(Image icon, bool above = false)
    {
        Add(icon).SetSiblingIndex(0);
        if (above)
            (Flow, Gap, Padding, MinSize, Caption.FontSize) = (Flow.Column, 0, 8, new Vector2(180, 132), Theme.BodySize);
        return this;
    }

    /// <summary>Does what a click does, without the pointer.</summary>
    public void PerformClick()
    {
        if (!Interactable)
            return;

        Activate();
        Listeners.Tell(Clicked);
        if (Reacts && Sounds)
            ClickSound?.Invoke(this);
    }

    internal override bool Takes(Vector2 point) => true;

    internal override void PointerClicked(Vector2 point) => PerformClick();

    private protected virtual void Activate() { }

    /// <summary>The body that a raised button takes while it cannot be pressed.</summary>
    protected virtual Skin SwitchedOff => Skin.Disabled;

    internal override bool AddLook(ref HashCode look)
    {
        look.Add(Interactable);
        look.Add(Reacts);
        look.Add(Ink);
        look.Add(IsHeld);
        look.Add(UiRoot.Hovered == this);
        return base.AddLook(ref look);
    }

    protected override void Paint(Painter painter)
    {
        var skin = !Interactable && Skin is { Glossy: true } ? SwitchedOff with { Radius = Skin.Radius } : Skin;
        if (Reacts && IsHeld)
        {
            painter.Canvas.Translate(0, 4);
            painter.Tint *= new Colour(0.88f, 0.88f, 0.88f, 1);
            skin = skin is null ? null : skin with { Lip = null };
        }

        if (Ink is { } ink)
            caption?.Colour = ink;
        if (skin is null)
            return;

        painter.Box(skin, LocalBox);
        if (skin.Glossy && Ink is null)
            caption?.Colour = skin.Ink;
    }

    protected override void PaintOver(Painter painter)
    {
        if (Reacts && Interactable && UiRoot.Hovered == this && !IsHeld)
            painter.Box(Skin.Flat(new Colour(1, 1, 1, 0.1f), Skin?.Radius ?? 16), LocalBox);
    }
}
