/*
 * Holds a colour as four floats and converts it from bytes and hex text, and back to hex text or
 * Skia's colour. Channels are not clamped when a colour is made or combined, only in ToByte on the
 * way out.
 */
using System.Globalization;
using SkiaSharp;

namespace Quillmoor.Engine.Basics;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);
    public static readonly Colour Yellow = new(1, 0.92f, 0.016f);
    public static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);

    public static Colour Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        text = text.TrimStart('#');
        colour = default;
        // The hex style admits no sign or spaces, so the length alone tells the two forms apart.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint bits))
            return false;

        // With eight digits the alpha is the lowest byte: "FF000080" gives red with an alpha of
        // 128/255, about 0.5.
        colour = text.Length == 6 ? Hex((int)bits) : Hex((int)(bits >> 8)).WithAlpha((bits & 255) / 255f);
        return true;
    }

    /// <summary>
    /// Not clamped: a t outside 0 to 1 runs past the ends.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"RRGGBB", as colour tags want it.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Tints channel by channel, alpha included, so White changes nothing.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Colour c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>
    /// Clamped before the cast, so 1.2 becomes 255, and rounded, so values made by Bytes from 0 to
    /// 255 come back unchanged.
    /// </summary>
    static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
