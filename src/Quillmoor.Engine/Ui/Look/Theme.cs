namespace Quillmoor.Engine.Ui;

/// <summary>The colours and measures of every screen. Sizes are canvas pixels.</summary>
public static class Theme
{
    public const float Gap = 20;
    public const float SmallGap = 10;
    public const float Padding = 24;

    public const float TitleSize = 46;
    public const float HeadingSize = 36;
    public const float BodySize = 30;
    public const float SmallSize = 26;

    /// <summary>The side of an item's or a hero's square.</summary>
    public const float CellSize = 124;

    public static readonly Colour Text = Colour.Hex(0xf3ecdc);
    public static readonly Colour Muted = Colour.Hex(0xb8aed4);
    public static readonly Colour Heading = Colour.Hex(0xffd866);
    public static readonly Colour Gain = Colour.Hex(0x7ee07a);
    public static readonly Colour Loss = Colour.Hex(0xff6b6b);
    public static readonly Colour Edge = Colour.Hex(0x584c7c);
    public static readonly Colour Outline = Colour.Hex(0x1d1626);
}
