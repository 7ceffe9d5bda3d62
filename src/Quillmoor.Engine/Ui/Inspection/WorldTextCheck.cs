using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>Looks at a drawn frame for world texts that the field could swallow: a thin rim, or one no darker than the ground.</summary>
public static class WorldTextCheck
{
    public const float LeastRim = 2;

    // The rim, blended as it was drawn, has to be this much darker than the median of the ground around the text.
    const float DarkerBy = 0.7f;

    // How far out from the rim the ground is read, in canvas pixels.
    const float Band = 4;

    // A text that is fading out is leaving; it is judged only while its letters are at least this opaque.
    const float LeastOpacity = 0.5f;

    /// <summary>A line for each fault in the frame last drawn onto these pixels.</summary>
    public static List<string> Faults(SKPixmap pixels)
    {
        var canvas = SKRect.Create(Camera.CanvasSize.X, Camera.CanvasSize.Y);
        List<string> faults = [];
        foreach (var text in WorldText.Drawn)
        {
            if (text.Colour.A < LeastOpacity || !canvas.Contains(text.DrawnBox))
                continue;

            var named = $"the world text \"{text.Text}\"";
            if (text.DrawnOutline < LeastRim)
                faults.Add($"{named} has a rim of {text.DrawnOutline:0.0} canvas pixels, under {LeastRim}");

            // On a ground as dark as the rim's own colour the letters are what stand out, and no rim could be darker still.
            if (GroundAround(pixels, text.DrawnBox) is not { } ground || ground * DarkerBy <= Brightness(text.DrawnRim.WithAlpha(255)))
                continue;
            var rim = Blend(Brightness(text.DrawnRim), ground, text.DrawnRim.Alpha / 255f);
            if (rim > ground * DarkerBy)
                faults.Add($"{named} has a rim of brightness {rim:0} on a ground of {ground:0}");
        }
        return faults;
    }

    /// <summary>The median brightness of a band of pixels around a box given in canvas pixels.</summary>
    static float? GroundAround(SKPixmap pixels, SKRect box)
    {
        var outer = FrameRenderer.ToSurface.MapRect(SKRect.Inflate(box, Band, Band));
        var inner = FrameRenderer.ToSurface.MapRect(box);
        List<float> seen = [];
        for (var y = (int)MathF.Max(0, outer.Top); y < MathF.Min(pixels.Height, outer.Bottom); y++)
        {
            for (var x = (int)MathF.Max(0, outer.Left); x < MathF.Min(pixels.Width, outer.Right); x++)
            {
                if (!inner.Contains(x + 0.5f, y + 0.5f))
                    seen.Add(Brightness(pixels.GetPixelColor(x, y)));
            }
        }

        seen.Sort();
        return seen.Count == 0 ? null : seen[seen.Count / 2];
    }

    static float Brightness(SKColor colour) => 0.299f * colour.Red + 0.587f * colour.Green + 0.114f * colour.Blue;

    static float Blend(float over, float under, float alpha) => over * alpha + under * (1 - alpha);
}
