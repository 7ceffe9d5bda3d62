using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quillmoor.Engine.Drawing;

/// <summary>
/// One moving part of a picture in pixels. Joint -1 stays where it is. It lets its own pixels go once the atlas holds them; once
/// the atlas lets it go in turn, it is lost and has to be made again. A passing one, made on the spot and shown for a moment as a
/// damage number is, is made again by whoever asks for it next; a picture's part says so to the picture it belongs to at once.
/// </summary>
internal sealed class Cutout(int joint, SKImage image, SKRect area, bool isPassing = false)
{
    private bool forgotten;

    public int Joint => joint;

    public SKRect Area => area;

    public bool IsPassing => isPassing;

    /// <summary>The atlas's count of the frame that last found it there.</summary>
    public int FoundIn { get; set; } = -1;

    public SKSizeI Size { get; } = new(image.Width, image.Height);

    /// <summary>None once the atlas holds it.</summary>
    public SKImage? Image { get; private set; } = image;

    /// <summary>Neither here nor in the atlas any more.</summary>
    public bool IsLost => Image is null && forgotten;

    public void DropPixels()
    {
        if (Image is null)
            return;
        Image.Dispose();
        Image = null;

        // Texts and bars come and go by the thousand in a battle and reuse what they free; a picture's pixels are freed for good.
        if (!isPassing)
            Rasteriser.Freed(4L * Size.Width * Size.Height);
    }

    /// <summary>Told when it is lost, so that it can be made again before it is next drawn.</summary>
    public Action? WhenLost { get; set; }

    /// <summary>The atlas no longer holds it.</summary>
    public void Forget()
    {
        forgotten = true;
        if (IsLost)
            WhenLost?.Invoke();
    }

    // A pixel whose alpha is below this changes what lies under it by a step of colour at most, so it counts as clear.
    private const uint LeastShown = 2u << 24;

    /// <summary>
    /// What was drawn on a surface, cut down to its pixels that show and a clear one around them, so that the clear rest costs
    /// nothing to draw; the clear rim keeps the edges blending as they did. The area is the whole surface's, in the cutout's units.
    /// </summary>
    public static Cutout Trimmed(int joint, SKSurface surface, SKRect area, bool isPassing = false)
    {
        using SKPixmap pixels = surface.PeekPixels();
        return Trimmed(joint, surface, pixels, new SKSizeI(pixels.Width, pixels.Height), area, isPassing);
    }

    /// <summary>The same, of the top left corner of a surface that is kept for drawing one picture after another.</summary>
    public static Cutout Trimmed(int joint, SKSurface surface, SKPixmap pixels, SKSizeI used, SKRect area, bool isPassing)
    {
        SKRectI shown = Shown(pixels, used);
        if (shown.IsEmpty)
            shown = SKRectI.Create(0, 0, 1, 1);
        shown = SKRectI.Intersect(SKRectI.Inflate(shown, 1, 1), SKRectI.Create(0, 0, used.Width, used.Height));
        float across = area.Width / used.Width, down = area.Height / used.Height;
        var trimmed = new SKRect(area.Left + shown.Left * across, area.Top + shown.Top * down,
            area.Left + shown.Right * across, area.Top + shown.Bottom * down);
        return new Cutout(joint, surface.Snapshot(shown), trimmed, isPassing);
    }

    private static ReadOnlySpan<uint> Row(SKPixmap pixels, int y, int width) => pixels.GetPixelSpan<uint>().Slice(y * (pixels.RowBytes / 4), width);

    /// <summary>The box of the pixels that show.</summary>
    private static SKRectI Shown(SKPixmap pixels, SKSizeI used)
    {
        int left = used.Width, right = -1, top = -1, bottom = -1;
        for (int y = 0; y < used.Height; y++)
        {
            ReadOnlySpan<uint> row = Row(pixels, y, used.Width);
            int first = row.IndexOfAnyInRange(LeastShown, uint.MaxValue);
            if (first < 0)
                continue;
            (top, bottom) = (top < 0 ? y : top, y + 1);
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyInRange(LeastShown, uint.MaxValue) + 1);
        }
        return top < 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
    }
}

/// <summary>A drawing, styled and cut into the runs of shapes that move together, ready to be rasterised at any size.</summary>
internal sealed class Artwork
{
    private const float MostPixels = 4096;

    private static readonly Lock Parser = new();
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly List<(int Joint, SKPicture Picture, SKRect Area)> runs = [];
    private readonly float ownScale;

    public Artwork(XElement drawing, Rig rig)
    {
        var root = new XElement(drawing);
        ownScale = root.Number("scale", 1);
        SKRect box = SvgText.Box(root.Text("viewBox"));
        IsBackdrop = box.Width * ownScale >= Camera.CanvasWidth;
        XElement definitions = HouseStyle.Apply(root);
        // A part may reach out of the box at rest, as a long weapon does; a still picture is cut off there.
        SKRect reach = rig.JointCount > 1 ? SKRect.Inflate(box, box.Width, box.Height) : box;
        var run = new List<XElement>();
        int JointOf(XElement element) => rig.JointCount > 1 ? rig.JointOf(element.Text("id")) : 0;
        foreach (XElement element in root.Elements())
        {
            run.Add(element);
            if (element.ElementsAfterSelf().FirstOrDefault() is { } next && JointOf(next) == JointOf(element))
                continue;
            Record(JointOf(element), new XElement("svg", definitions, run), reach);
            run.Clear();
        }
    }

    public bool IsBackdrop { get; }

    public Cutout[] Rasterise(float shownScale) => [.. runs.Select(run =>
    {
        SKRect a = run.Area;
        float scale = MathF.Min(shownScale * ownScale, MostPixels / MathF.Max(a.Width, a.Height));
        SKRectI pixels = SKRectI.Ceiling(new SKRect(a.Left * scale, a.Top * scale, a.Right * scale, a.Bottom * scale), outwards: true);
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(run.Picture);
        var area = new SKRect(pixels.Left / scale, pixels.Top / scale, pixels.Right / scale, pixels.Bottom / scale);
        return Cutout.Trimmed(run.Joint, surface, area);
    })];

    private void Record(int joint, XElement document, SKRect reach)
    {
        document.SetAttributeValue("width", reach.Width);
        document.SetAttributeValue("height", reach.Height);
        document.SetAttributeValue("viewBox", FormattableString.Invariant($"{reach.Left} {reach.Top} {reach.Width} {reach.Height}"));
        foreach (XElement element in document.DescendantsAndSelf())
            element.Name = Svg + element.Name.LocalName;

        // Recording with a tree of bounds trims the picture to what is drawn in it.
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(reach, useRTree: true);
        canvas.Translate(reach.Left, reach.Top);
        lock (Parser)
        {
            using var svg = new SKSvg();
            svg.FromSvg(document.ToString(SaveOptions.DisableFormatting))?.Playback(canvas);
        }
        SKPicture picture = recorder.EndRecording();
        if (picture.CullRect is { Width: > 0, Height: > 0 } drawn)
            runs.Add((joint, picture, SKRect.Intersect(SKRect.Inflate(drawn, 2, 2), reach)));
    }
}

internal static class CutoutCache
{
    /// <summary>
    /// Makes room in a full cache of passing pictures: those that the atlas has let go go first, since they have to be made again
    /// anyway; a cache that holds few of them is emptied, and what is still shown comes back at once.
    /// </summary>
    public static void ForgetLost<TKey>(this Dictionary<TKey, Cutout> pictures, int most) where TKey : notnull
    {
        foreach (var (key, picture) in pictures)
        {
            if (picture.IsLost)
                pictures.Remove(key);
        }
        if (pictures.Count > most * 3 / 4)
            pictures.Clear();
    }
}
