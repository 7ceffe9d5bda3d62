using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>How the pixels of a picture are coloured as they are drawn.</summary>
internal readonly struct Brush(SKColorFilter? filter, float alpha)
{
    private const int MostFilters = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> Filters = [];
    private static readonly SKPaint Paint = new();
    private static readonly SKColorFilter Greying = SKColorFilter.CreateColorMatrix(
        [.25f, .5f, .1f, 0, 0, .25f, .5f, .1f, 0, 0, .25f, .5f, .1f, 0, .04f, 0, 0, 0, 1, 0]);

    private static readonly SKColorFilter Whitening = SKColorFilter.CreateBlendMode(new SKColor(255, 250, 235, 150), SKBlendMode.SrcATop);

    public static Brush Tinted(Colour? tint) => tint is not { } colour
        ? new Brush(null, 1)
        : new Brush(colour.WithAlpha(1) == Colour.White ? null : Blend(colour, SKBlendMode.Modulate), colour.A);

    /// <summary>The picture's silhouette in one colour.</summary>
    public static Brush Solid(Colour colour) => new(Blend(colour, SKBlendMode.SrcIn), colour.A);

    public static Brush Bright(float alpha) => new(Whitening, alpha);

    public static Brush Grey(float alpha) => new(Greying, alpha);

    public void Draw(SKCanvas canvas, Cutout cutout, float partAlpha, Atlas? atlas)
    {
        float opacity = Math.Clamp(alpha * partAlpha, 0, 1);
        bool isPlain = filter is null && opacity == 1;
        if (!isPlain)
            (Paint.ColorFilter, Paint.Color) = (filter, Colour.White.WithAlpha(opacity));
        if (atlas?.Find(cutout) is var (page, source))
            canvas.DrawImage(page, source, cutout.Area, Smooth, isPlain ? null : Paint);
        else
            canvas.DrawImage(cutout.Image, cutout.Area, Smooth, isPlain ? null : Paint);
    }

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
