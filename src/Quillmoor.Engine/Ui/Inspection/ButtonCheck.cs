using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// Looks at the buttons of a drawn frame as a player does: a live caption must read on what lies under it, a live body must not
/// pass for a switched-off one, and a hint mark must sit on what the button draws. All of it is read from the pixels, since a
/// colour tag or a shaded body is what makes a caption faint, and a box says nothing of what is painted in it.
/// </summary>
public static class ButtonCheck
{
    public const float LeastContrast = 3;

    // A live body must differ from the switched-off one by this much in lightness or in saturation (HSL, 0 to 1).
    const float LightnessGap = 0.1f, SaturationGap = 0.2f;

    // How far from the drawn pixels of its button a hint mark may sit, in canvas pixels.
    const float MarkReach = 4;

    // The share of a caption's box that the ground and the soft edges of small letters take; the rest is the letters' own colour.
    const float Letters = 0.95f;

    // How much darker than the ground a rim around the letters must be to count as one.
    const float Rim = 1.5f;

    // How far out from a caption's letters the ground is read, in canvas pixels.
    const float Band = 5;

    /// <summary>A line for each fault in the frame last drawn onto these pixels.</summary>
    public static List<string> Faults(SKPixmap pixels)
    {
        List<string> faults = [];
        foreach (var button in UiQuery.All<Button>())
        {
            if (!IsSeen(button))
                continue;
            if (button.Interactable)
            {
                // A button dimmed as a whole, caption and body alike, says on purpose that it only answers with why not.
                if (button.Skin is not null && !IsDimmed(button))
                    faults.AddRange(FaintCaptions(pixels, button));

                // Only a button that goes grey at times can be taken for a grey one; a tab or a pause button never is.
                if (button is { SwitchesOff: true, Skin.Glossy: true } && PassesForDisabled(pixels, button) is { } look)
                    faults.Add($"{Describe(button)} is live but its body ({look}) looks like a switched-off one");
            }
        }
        faults.AddRange(StrayMarks(pixels));
        return faults;
    }

    static bool IsDimmed(Button button) =>
        UiRoot.Outward(button).Any(around => around.Tint.R < 0.99f || around.Tint.G < 0.99f || around.Tint.B < 0.99f) || IsVeiled(button);

    /// <summary>Whether a see-through cover lies over most of it, as over a pack that is locked.</summary>
    static bool IsVeiled(Button button)
    {
        var box = button.CanvasBounds;
        return UiQuery.All<Widget>(button).Any(widget => widget != button && widget.Skin is { Top.A: < 1 } veil && veil.Top.A > 0.3f
            && SKRect.Intersect(widget.CanvasBounds, box) is var covered && covered.Width * covered.Height >= box.Width * box.Height * 0.8f);
    }

    /// <summary>Whether a press on it would reach it, with nothing faded or laid over it.</summary>
    static bool IsSeen(Widget widget) => UiQuery.CanReach(widget) && UiRoot.Outward(widget).All(around => around.Opacity >= 0.99f);

    static IEnumerable<string> FaintCaptions(SKPixmap pixels, Button button)
    {
        var bounds = FrameRenderer.ToSurface.MapRect(button.CanvasBounds);
        foreach (var label in UiQuery.All<Label>(button))
        {
            if (label.PlainText.Trim().Length == 0 || UiRoot.Outward(label).OfType<Button>().First() != button)
                continue;
            var ink = FrameRenderer.ToSurface.MapRect(InkOf(label));
            ink.Intersect(bounds);
            if (ink.Width < 2 || ink.Height < 2)
                continue;

            var band = SKRect.Inflate(ink, Band * FrameRenderer.DeviceScale, Band * FrameRenderer.DeviceScale);
            band.Intersect(bounds);
            if (Median(Sample(pixels, band, except: ink).Select(Luminance)) is not { } ground)
                continue;

            // The letters are the pixels that stand out most from the ground; the rest of the box is the ground between them.
            var shades = Sample(pixels, ink, except: SKRect.Empty).Select(Luminance).ToList();
            if (shades.Count == 0)
                continue;
            var standing = shades.Select(shade => Contrast(shade, ground)).Order().ToList();
            var contrast = standing[(int)(standing.Count * Letters)];

            // Letters edged in a dark rim are read against the rim, whatever lies around it.
            shades.Sort();
            var (darkest, lightest) = (shades[(int)(shades.Count * (1 - Letters))], shades[(int)(shades.Count * Letters)]);
            if (darkest < ground && Contrast(darkest, ground) >= Rim && lightest > ground)
                contrast = MathF.Max(contrast, Contrast(lightest, darkest));
            if (contrast < LeastContrast)
                yield return $"{Describe(button)} has the caption \"{label.PlainText.ReplaceLineEndings(" ")}\" at {contrast:0.0} : 1 on its ground";
        }
    }

    /// <summary>The body's median lightness and saturation when they are too near the switched-off body's.</summary>
    static string? PassesForDisabled(SKPixmap pixels, Button button)
    {
        var box = FrameRenderer.ToSurface.MapRect(button.CanvasBounds);
        var inset = (button.Skin!.EdgeWidth + 4) * FrameRenderer.DeviceScale;
        var inner = SKRect.Inflate(box, -MathF.Max(inset, button.Skin.Radius * 0.5f * FrameRenderer.DeviceScale), -inset);
        if (inner.Width < 4 || inner.Height < 4)
            return null;

        var covered = UiQuery.All<Widget>(button).Where(widget => widget != button && (widget is Label or Image || widget.Skin is not null))
            .Select(widget => FrameRenderer.ToSurface.MapRect(widget is Label label ? InkOf(label) : widget.CanvasBounds)).ToList();
        var body = Sample(pixels, inner, except: SKRect.Empty, covered).ToList();
        if (body.Count < 16)
            return null;

        var (lightness, saturation) = Look(body);
        var (offLightness, offSaturation) = DisabledLook(button, box.Size);
        if (MathF.Abs(lightness - offLightness) >= LightnessGap || MathF.Abs(saturation - offSaturation) >= SaturationGap)
            return null;
        return $"lightness {lightness:0.00}, saturation {saturation:0.00}; switched off {offLightness:0.00}, {offSaturation:0.00}";
    }

    /// <summary>The switched-off body of the same size, drawn apart and read the same way.</summary>
    static (float Lightness, float Saturation) DisabledLook(Button button, SKSize size)
    {
        var info = new SKImageInfo(Math.Max(8, (int)size.Width), Math.Max(8, (int)size.Height));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        var scale = FrameRenderer.DeviceScale;
        surface.Canvas.Scale(scale);
        var skin = Skin.Disabled with { Radius = button.Skin!.Radius };
        new Painter(surface.Canvas).Box(skin, SKRect.Create(info.Width / scale, info.Height / scale));
        using var drawn = surface.PeekPixels();
        var box = SKRect.Create(info.Width, info.Height);
        var inset = (skin.EdgeWidth + 4) * scale;
        var inner = SKRect.Inflate(box, -MathF.Max(inset, skin.Radius * 0.5f * scale), -inset);
        return Look([.. Sample(drawn, inner, except: SKRect.Empty)]);
    }

    static (float Lightness, float Saturation) Look(List<SKColor> colours)
    {
        var lightness = colours.Select(colour => Hsl(colour).Lightness).Order().ElementAt(colours.Count / 2);
        var saturation = colours.Select(colour => Hsl(colour).Saturation).Order().ElementAt(colours.Count / 2);
        return (lightness, saturation);
    }

    /// <summary>
    /// Each shown hint mark must touch what its button paints: its body, or its picture and caption when it has no body. The
    /// button is drawn alone without the mark, and the mark's box, widened a little, is searched for a painted pixel.
    /// </summary>
    static IEnumerable<string> StrayMarks(SKPixmap pixels)
    {
        var marks = UiQuery.All<Widget>().Where(widget => ReferenceEquals(widget.Skin, Skin.HintDot) && IsShownOnTop(widget)).ToList();
        if (marks.Count == 0)
            yield break;

        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        foreach (var mark in marks)
        {
            var owner = UiRoot.Outward(mark).Skip(1).OfType<Button>().FirstOrDefault() ?? mark.Container;
            // A cell scrolled out of sight, or pooled and unused, shows no mark to a player.
            if (owner is null || owner is Button && !UiQuery.CanReach(owner))
                continue;

            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            var opacity = mark.Opacity;
            mark.Opacity = 0;
            using (new SKAutoCanvasRestore(canvas))
            {
                canvas.Concat(FrameRenderer.ToSurface);
                Log.Guard(Painter.Subtree(canvas, owner), static painter => UiRoot.Draw(painter));
            }
            mark.Opacity = opacity;

            using var drawn = surface.PeekPixels();
            var near = FrameRenderer.ToSurface.MapRect(SKRect.Inflate(mark.CanvasBounds, MarkReach, MarkReach));
            if (!Touches(drawn, near))
                yield return $"the hint mark of {owner} stands off what the button draws";
        }
    }

    static bool IsShownOnTop(Widget mark) => mark.IsShown && UiRoot.Outward(mark).All(around => around.Opacity > 0)
        && UiRoot.HitTest(mark.CanvasCentre) is { } hit && (UiRoot.Outward(hit).Contains(mark) || UiRoot.Outward(mark).Contains(hit));

    static bool Touches(SKPixmap drawn, SKRect area)
    {
        for (var y = (int)MathF.Max(0, area.Top); y < MathF.Min(drawn.Height, area.Bottom); y++)
        {
            for (var x = (int)MathF.Max(0, area.Left); x < MathF.Min(drawn.Width, area.Right); x++)
            {
                if (drawn.GetPixelColor(x, y).Alpha > 96)
                    return true;
            }
        }
        return false;
    }

    static IEnumerable<SKColor> Sample(SKPixmap pixels, SKRect area, SKRect except, List<SKRect>? covered = null)
    {
        for (var y = (int)MathF.Max(0, area.Top); y < MathF.Min(pixels.Height, area.Bottom); y++)
        {
            for (var x = (int)MathF.Max(0, area.Left); x < MathF.Min(pixels.Width, area.Right); x++)
            {
                var (px, py) = (x + 0.5f, y + 0.5f);
                if (except.Contains(px, py) || covered is not null && covered.Exists(box => box.Contains(px, py)))
                    continue;
                yield return pixels.GetPixelColor(x, y);
            }
        }
    }

    static float? Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? null : sorted[sorted.Count / 2];
    }

    /// <summary>Relative luminance, as contrast ratios are reckoned.</summary>
    static float Luminance(SKColor colour)
    {
        static float Linear(byte channel)
        {
            var c = channel / 255f;
            return c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        }
        return 0.2126f * Linear(colour.Red) + 0.7152f * Linear(colour.Green) + 0.0722f * Linear(colour.Blue);
    }

    static float Contrast(float first, float second) => (MathF.Max(first, second) + 0.05f) / (MathF.Min(first, second) + 0.05f);

    static (float Lightness, float Saturation) Hsl(SKColor colour)
    {
        var (high, low) = (Math.Max(colour.Red, Math.Max(colour.Green, colour.Blue)) / 255f, Math.Min(colour.Red, Math.Min(colour.Green, colour.Blue)) / 255f);
        var lightness = (high + low) / 2;
        var saturation = high == low ? 0 : (high - low) / (1 - MathF.Abs(2 * lightness - 1));
        return (lightness, saturation);
    }

    /// <summary>Where the letters are on the canvas, without the air above and below a line.</summary>
    static SKRect InkOf(Label label)
    {
        var size = label.Block.Size * label.Shrink;
        var box = SKRect.Create(label.TextCorner.X, label.TextCorner.Y, size.X, size.Y);
        return label.CanvasMatrix.MapRect(SKRect.Inflate(box, 0, -label.FontSize * label.Shrink * 0.2f));
    }

    static string Describe(Button button) =>
        $"the button {(button.Text.Length > 0 ? $"\"{button.Text.ReplaceLineEndings(" ")}\" " : "")}({UiRoot.Outward(button).Last()})";
}
