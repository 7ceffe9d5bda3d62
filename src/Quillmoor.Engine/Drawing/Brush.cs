using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>How the pixels of a picture are coloured as they are drawn.</summary>
internal readonly struct Brush(SKColorFilter? filter, float alpha, Brush.Kind kind = Brush.Kind.Other, SKColor colour = default)
{
    private const int MostFilters = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> Filters = [];
    private static readonly SKPaint Paint = new();
    private static readonly SKColorFilter Greying = SKColorFilter.CreateColorMatrix(
        [.25f, .5f, .1f, 0, 0, .25f, .5f, .1f, 0, 0, .25f, .5f, .1f, 0, .04f, 0, 0, 0, 1, 0]);

    private static readonly SKColor WhiteningColour = new(255, 250, 235, 150);
    private static readonly SKColorFilter Whitening = SKColorFilter.CreateBlendMode(WhiteningColour, SKBlendMode.SrcATop);

    public enum Kind { Other, Tint, Silhouette }

    public static Brush Tinted(Colour? tint) => tint is not { } colour
        ? new Brush(null, 1)
        : colour.WithAlpha(1) == Colour.White ? new Brush(null, colour.A)
        : new Brush(Blend(colour, SKBlendMode.Modulate), colour.A, Kind.Tint, colour.WithAlpha(1));

    /// <summary>The picture's silhouette in one colour.</summary>
    public static Brush Solid(Colour colour) => new(Blend(colour, SKBlendMode.SrcIn), colour.A, Kind.Silhouette, colour.WithAlpha(1));

    public static Brush Grey(float alpha) => new(Greying, alpha);

    /// <summary>Draws through a matrix to the device's pixels, which it leaves on the canvas unless the part went into a batch.</summary>
    public void Draw(SKCanvas canvas, in Matrix3x2 toDevice, Cutout cutout, float partAlpha, Atlas? atlas)
    {
        float opacity = Math.Clamp(alpha * partAlpha, 0, 1);

        // The last moments of a fade leave the screen as it is.
        if (ToByte(opacity) == 0)
            return;
        var place = atlas?.Find(cutout);
        if (place is var (page, source) && QuadBatch.IsOpenOn(canvas) && AsVertexColour(opacity) is var (colour, mode))
        {
            QuadBatch.Add(page, source, cutout.Area, toDevice, colour, mode);
            return;
        }

        QuadBatch.Flush();
        canvas.SetMatrix(toDevice);
        bool isPlain = filter is null && opacity == 1;
        if (!isPlain)
            (Paint.ColorFilter, Paint.Color) = (filter, Colour.White.WithAlpha(opacity));
        if (place is var (image, area))
            canvas.DrawImage(image, area, cutout.Area, Smooth, isPlain ? null : Paint);
        else if ((cutout.Image ?? atlas?.Alone(cutout)) is { } own)
            canvas.DrawImage(own, cutout.Area, Smooth, isPlain ? null : Paint);
        else
            return;
        DrawCounters.AddAlone(cutout.Area, toDevice);
    }

    /// <summary>
    /// The same colouring as a vertex colour and a blend with the texture as the source, where there is one: a tint multiplies, a
    /// silhouette keeps the texture's coverage, and a flash lays its colour on top, though only at full opacity.
    /// </summary>
    private (SKColor, SKBlendMode)? AsVertexColour(float opacity)
    {
        if (filter is null)
            return (new SKColor(255, 255, 255, ToByte(opacity)), SKBlendMode.Modulate);
        if (kind == Kind.Tint)
            return (colour.WithAlpha(ToByte(opacity)), SKBlendMode.Modulate);
        if (kind == Kind.Silhouette)
            return (colour.WithAlpha(ToByte(opacity)), SKBlendMode.DstIn);
        if (filter == Whitening && opacity == 1)
            return (WhiteningColour, SKBlendMode.DstATop);
        return null;
    }

    private static byte ToByte(float opacity) => (byte)MathF.Round(opacity * 255);

    private static SKColorFilter Blend(Colour colour, SKBlendMode mode)
    {
        (SKColor Colour, SKBlendMode) key = (colour.WithAlpha(1), mode);
        if (Filters.TryGetValue(key, out SKColorFilter? known))
            return known;
        // A tint that fades passes through many colours, which are not worth keeping.
        if (Filters.Count == MostFilters)
            Filters.Clear();
        return Filters[key] = SKColorFilter.CreateBlendMode(key.Colour, mode);
    }
}
