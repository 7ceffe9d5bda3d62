namespace Quillmoor.Engine.Ui;

/// <summary>The rounded, shaded box behind a widget. Vary one with <c>with</c>.</summary>
public sealed record Skin(Colour Top, Colour Bottom, float Radius = 16)
{
    /// <summary>A radius that makes the ends half circles.</summary>
    public const float Round = 999;

    public static readonly Skin Ground = Shaded(0x241d3c, 0x141020, 0);
    public static readonly Skin Header = Shaded(0x383058, 0x272140, 0);
    public static readonly Skin Dim = Flat(Colour.Hex(0x08050f).WithAlpha(0.7f), 0);
    public static readonly Skin Panel = Shaded(0x302a4a, 0x231e38, 22).Edged(Theme.Edge, 3) with { Lip = new Colour(0, 0, 0, 0.3f) };
    public static readonly Skin Well = Flat(Colour.Hex(0x191428), 14).Edged(Colour.Hex(0x100c1c), 2);
    public static readonly Skin Stripe = Flat(Colour.Hex(0x191428).WithAlpha(0.6f), 10);
    public static readonly Skin Pill = Flat(Colour.Hex(0x15101f), Round).Edged(Theme.Edge, 2);
    public static readonly Skin Track = Pill.Edged(Theme.Outline, 3);
    public static readonly Skin Cell = Shaded(0x5a5088, 0x2c2646, 16).Edged(Theme.Edge, 4);
    public static readonly Skin SelectedCell = Cell.Edged(Theme.Heading, 5);
    public static readonly Skin SelectedWell = Flat(Colour.Hex(0x332a4c), 14).Edged(Theme.Heading, 4);
    public static readonly Skin HintDot = Shaded(0xff6a6a, 0xd42a3a, Round).Edged(Theme.Outline, 3);

    public static readonly Skin Gold = Raised(0xffd866, 0xe09a22, lip: 0x755124, ink: 0x4a2a08);
    public static readonly Skin Blue = Raised(0x5f7fd0, 0x3c54a0, lip: 0x2b325d, ink: 0xffffff);
    /// <summary>Blue deep enough that a light grey caption reads on it, and still plainly not the grey of a switched-off one.</summary>
    public static readonly Skin DeepBlue = Raised(0x4f6bc0, 0x33479a, lip: 0x242a52, ink: 0xffffff);
    public static readonly Skin Dark = Raised(0x453c66, 0x352e52, lip: 0x28213a, ink: 0xcfc6e4);
    public static readonly Skin Red = Raised(0xe8645f, 0xb5303c, lip: 0x62222f, ink: 0xffffff);
    public static readonly Skin Green = Raised(0x62c45e, 0x2f8c42, lip: 0x244e32, ink: 0xffffff);
    public static readonly Skin Disabled = Raised(0x55516a, 0x423e54, lip: 0x2a2738, ink: 0xa5a0b8);

    public static readonly Skin BlueFill = Shaded(0x7fd4ff, 0x2f7fd0, Round);
    public static readonly Skin GreenFill = Shaded(0x8be04e, 0x3a9a3a, Round);
    public static readonly Skin RedFill = Shaded(0xff6a5e, 0xb8283a, Round);
    public static readonly Skin GoldFill = Shaded(0xffd866, 0xe09a22, Round);

    public Colour Edge { get; init; }

    public float EdgeWidth { get; init; }

    /// <summary>The strip that shows under the box: a panel's shadow, a button's thickness.</summary>
    public Colour? Lip { get; init; }

    public bool Glossy { get; init; }

    /// <summary>The colour of a caption on this skin.</summary>
    public Colour Ink { get; init; } = Theme.Text;

    public static Skin Flat(Colour colour, float radius = 16) => new(colour, colour, radius);

    public static Skin Shaded(int top, int bottom, float radius = 16) => new(Colour.Hex(top), Colour.Hex(bottom), radius);

    public Skin Edged(Colour colour, float width) => this with { Edge = colour, EdgeWidth = width };

    /// <summary>The same box seen through a tint, as a tinted picture: what stands on it keeps its own colours.</summary>
    public Skin Tinted(Colour tint) => this with { Top = Top * tint, Bottom = Bottom * tint, Edge = Edge * tint, Lip = Lip * tint };

    static Skin Raised(int top, int bottom, int lip, int ink) =>
        Shaded(top, bottom).Edged(Theme.Outline, 3) with { Lip = Colour.Hex(lip), Glossy = true, Ink = Colour.Hex(ink) };
}
