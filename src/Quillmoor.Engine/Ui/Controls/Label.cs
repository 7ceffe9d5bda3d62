namespace Quillmoor.Engine.Ui;

/// <summary>Rich text, centred in the height of its box. It wraps when the room is too narrow, unless it is kept to one line.</summary>
public class Label : Widget
{
    List<TextSpan>? spans;
    TextBlock? unwrapped;
    (float Room, TextBlock Block)? wrapped;

    public Label(string text = "", float size = Theme.BodySize, Colour? colour = null) =>
        (Text, FontSize, Colour) = (text, size, colour ?? Theme.Text);

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => Restyle(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Restyle(ref field, value); }

    public bool IsBold { get; set => Restyle(ref field, value); }

    /// <summary>Room added after each character, in hundredths of the font size; 0 sets the font's own.</summary>
    public float CharacterSpacing { get; set => Restyle(ref field, value); }

    public Align TextAlign { get; set => Restyle(ref field, value); }

    /// <summary>When false, a text that is too long shrinks to fit.</summary>
    public bool Wraps { get; set => Restyle(ref field, value); } = true;

    /// <summary>Turn it off for what a player typed.</summary>
    public bool ReadsTags { get; set => Restyle(ref field, value); } = true;

    public Colour Colour { get; set; }

    public bool IsOutlined { get; set; }

    /// <summary>Told the target of a link that is clicked.</summary>
    public Action<string>? LinkClicked { get; set; }

    /// <summary>Told of every click on the text: which link it hit, counted from 0, and its target; -1 and none off the links.</summary>
    public Action<int, string?>? LinkIndexClicked { get; set; }

    /// <summary>The text as a player reads it, without tags.</summary>
    public string PlainText => string.Concat(Spans.Select(span => span.Text));

    internal TextBlock Block => BlockFor(Inner.X);

    internal float Shrink => Wraps ? 1 : Math.Min(1, Inner.X / Math.Max(1, Block.Size.X));

    internal Vector2 Inner => Vector2.Max(BoxSize - Padding.Total, default);

    internal Vector2 TextCorner => Padding.Start + (Inner - Block.Size * Shrink) * new Vector2(FlowLayout.Fraction(TextAlign), 0.5f);

    List<TextSpan> Spans =>
        spans ??= ReadsTags ? RichText.Parse(Text, Plain) : [new TextSpan(Text, Plain)];

    TextStyle Plain => new(FontSize, IsBold, Spacing: CharacterSpacing);

    public static Label Title(string text = "") => new Label(text, Theme.TitleSize, Theme.Heading).Bold().Centred().OneLine();

    public static Label Heading(string text = "") => new Label(text, Theme.HeadingSize, Theme.Heading).Bold().OneLine();

    public static Label Muted(string text = "", float size = Theme.BodySize) => new(text, size, Theme.Muted);

    /// <summary>A number or a name that should stand out.</summary>
    public static Label Value(string text = "", float size = Theme.BodySize) => new Label(text, size).Bold().OneLine();

    /// <summary>Small, white and outlined, to be read on top of a picture.</summary>
    public static Label Badge(string text = "", float size = Theme.SmallSize) =>
        new Label(text, size, Colour.White).Bold().Outlined().OneLine();

    public Label Bold() => this.Also(it => it.IsBold = true);

    public Label Centred() => this.Also(it => it.TextAlign = Align.Centre);

    public Label RightAligned() => this.Also(it => it.TextAlign = Align.End);

    public Label Outlined() => this.Also(it => it.IsOutlined = true);

    public Label OneLine() => this.Also(it => it.Wraps = false);

    public Label Coloured(Colour colour) => this.Also(it => it.Colour = colour);

    internal override bool Takes(Vector2 point) => LinkIndexClicked is not null || (LinkClicked is not null && LinkAt(point) is not null);

    internal override void PointerClicked(Vector2 point)
    {
        var link = LinkAt(point);
        if (link is not null)
            LinkClicked?.Invoke(link);
        LinkIndexClicked?.Invoke(link is null ? -1 : Block.LinkIndexAt((point - TextCorner) / Shrink), link);
    }

    internal override bool AddLook(ref HashCode look)
    {
        look.Add(Block);
        look.Add(TextCorner);
        look.Add(Colour);
        look.Add(IsOutlined);
        look.Add(FontSize);
        look.Add(Shrink);
        return base.AddLook(ref look);
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        painter.Text(Block, TextCorner, Colour, IsOutlined ? FontSize * 0.11f : 0, Shrink);
    }

    private protected override Vector2 MeasureContent(float room) => BlockFor(room).Size with { X = Math.Min(room, BlockFor(room).Size.X) };

    string? LinkAt(Vector2 point) => Block.LinkAt((point - TextCorner) / Shrink);

    TextBlock BlockFor(float room)
    {
        unwrapped ??= new TextBlock(Spans, alignment: FlowLayout.Fraction(TextAlign));
        if (!Wraps || unwrapped.Size.X <= room + 0.5f)
            return unwrapped;

        if (wrapped?.Room != room)
            wrapped = (room, new TextBlock(Spans, room, FlowLayout.Fraction(TextAlign)));
        return wrapped.Value.Block;
    }

    void Restyle<T>(ref T current, T value)
    {
        if (Change(ref current, value))
            (spans, unwrapped, wrapped) = (null, null, null);
    }
}
