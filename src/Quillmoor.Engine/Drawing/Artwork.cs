using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quillmoor.Engine.Drawing;

/// <summary>
/// One moving part of a picture in pixels. Joint -1 stays where it is. A passing one, made on the spot and shown for a moment as a
/// damage number is, lets its own pixels go once the atlas holds them; once the atlas wipes its page, it is lost and has to be
/// made again. A picture's parts keep theirs, so that a fresh atlas has them back at once.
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

    /// <summary>None once the atlas holds a passing one.</summary>
    public SKImage? Image { get; private set; } = image;

    /// <summary>Neither here nor in the atlas any more.</summary>
    public bool IsLost => Image is null && forgotten;

    /// <summary>
    /// Outlines in the image's own pixels, in order round each, that together hold all that shows of a picture whose box is
    /// mostly clear, such as a ring, a glow or a few droplets far apart; none where drawing the whole box costs about as much.
    /// Where two pieces meet, both have corners at the ends of the stretch that they share.
    /// </summary>
    public SKPoint[][]? Pieces { get; private init; }

    /// <summary>Where a point of the image lies, in the cutout's units.</summary>
    public Vector2 AreaOf(SKPoint pixel) =>
        new(area.Left + pixel.X * area.Width / Size.Width, area.Top + pixel.Y * area.Height / Size.Height);

    public void DropPixels()
    {
        Image?.Dispose();
        Image = null;
    }

    /// <summary>The atlas no longer holds it.</summary>
    public void Forget() => forgotten = true;

    // A pixel whose alpha is below this changes what lies under it by a step of colour at most, so it counts as clear.
    private const uint LeastShown = 2u << 24;

    // A picture of fewer pixels goes as one rectangle; the pieces of a larger one are bands at least so tall, and runs of a band
    // at least so far apart. A piece's corners cost the driver about as much as filling so many pixels.
    private const int LeastPieced = 32 * 32;
    private const int PieceCost = 64;
    private const int MostBands = 32;
    private const int LeastBand = 8;
    private const int LeastGap = 8;
    private const int MostRuns = 3;
    private const float MostShare = 0.9f;

    /// <summary>
    /// What was drawn on a surface, cut down to its pixels that show and a clear one around them, so that the clear rest costs
    /// nothing to draw; the clear rim keeps the edges blending as they did. The area is the whole surface's, in the cutout's units.
    /// A picture, unlike a passing one, is also cut into pieces where it shows little of its box.
    /// </summary>
    public static Cutout Trimmed(int joint, SKSurface surface, SKRect area, bool isPassing = false)
    {
        using SKPixmap pixels = surface.PeekPixels();
        SKRectI shown = Shown(pixels);
        if (shown.IsEmpty)
            shown = SKRectI.Create(0, 0, 1, 1);
        shown = SKRectI.Intersect(SKRectI.Inflate(shown, 1, 1), SKRectI.Create(0, 0, pixels.Width, pixels.Height));
        float across = area.Width / pixels.Width, down = area.Height / pixels.Height;
        var trimmed = new SKRect(area.Left + shown.Left * across, area.Top + shown.Top * down,
            area.Left + shown.Right * across, area.Top + shown.Bottom * down);
        return new Cutout(joint, surface.Snapshot(shown), trimmed, isPassing) { Pieces = isPassing ? null : Cut(pixels, shown) };
    }

    private static ReadOnlySpan<uint> Row(SKPixmap pixels, int y) => pixels.GetPixelSpan<uint>().Slice(y * (pixels.RowBytes / 4), pixels.Width);

    /// <summary>The box of the pixels that show.</summary>
    private static SKRectI Shown(SKPixmap pixels)
    {
        int left = pixels.Width, right = -1, top = -1, bottom = -1;
        for (int y = 0; y < pixels.Height; y++)
        {
            ReadOnlySpan<uint> row = Row(pixels, y);
            int first = row.IndexOfAnyInRange(LeastShown, uint.MaxValue);
            if (first < 0)
                continue;
            (top, bottom) = (top < 0 ? y : top, y + 1);
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyInRange(LeastShown, uint.MaxValue) + 1);
        }
        return top < 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
    }

    /// <summary>
    /// Bands across the box, each cut to the runs of columns that lie within a pixel of what shows in it or the rows beside it, so
    /// that the smoothing at a piece's edge finds the same clear pixels as it did at the box's; bands alike are joined. Of a few
    /// counts of bands, the one whose pieces cost least goes, each piece costing some pixels more for its corners.
    /// </summary>
    private static SKPoint[][]? Cut(SKPixmap pixels, SKRectI box)
    {
        // One too large for the atlas is drawn alone and whole.
        if (box.Width * box.Height < LeastPieced || Math.Max(box.Width, box.Height) > Atlas.LargestCutout)
            return null;

        // What shows in each row, a pixel wider on each side.
        var shown = new List<(int Left, int Right)>[box.Height];
        for (int y = 0; y < box.Height; y++)
        {
            ReadOnlySpan<uint> row = Row(pixels, box.Top + y)[box.Left..box.Right];
            shown[y] = [];
            for (int x = 0; x < row.Length;)
            {
                int start = row[x..].IndexOfAnyInRange(LeastShown, uint.MaxValue);
                if (start < 0)
                    break;
                start += x;
                int stop = row[start..].IndexOfAnyInRange(0u, LeastShown - 1);
                stop = stop < 0 ? row.Length : start + stop;
                shown[y].Add((Math.Max(0, start - 1), Math.Min(row.Length, stop + 1)));
                x = stop;
            }
        }

        List<SKRectI>? best = null;
        long bestCost = (long)box.Width * box.Height + PieceCost;
        for (int bands = Math.Min(MostBands, box.Height / LeastBand); bands >= 2; bands /= 2)
        {
            List<SKRectI> pieces = Banded(shown, box.Width, bands);
            long cost = pieces.Sum(piece => (long)piece.Width * piece.Height + PieceCost);
            if (cost < bestCost)
                (best, bestCost) = (pieces, cost);
        }
        if (best is null || bestCost > MostShare * box.Width * box.Height)
            return null;
        return [.. best.Select(piece => Outline(piece, best))];
    }

    /// <summary>The pieces of so many bands, in the box's own pixels.</summary>
    private static List<SKRectI> Banded(List<(int Left, int Right)>[] shown, int width, int bands)
    {
        int height = shown.Length;
        var near = new bool[width];
        List<(int Left, int Right)> runs = [], above = [];
        List<SKRectI> pieces = [];
        int aboveFrom = 0;
        for (int band = 0; band < bands; band++)
        {
            int top = band * height / bands, bottom = (band + 1) * height / bands;
            Array.Clear(near);
            for (int y = Math.Max(0, top - 1); y < Math.Min(height, bottom + 1); y++)
            {
                foreach (var (left, right) in shown[y])
                    near.AsSpan(left, right - left).Fill(true);
            }
            Runs(near, runs);
            if (band > 0 && runs.SequenceEqual(above))
            {
                for (int i = aboveFrom; i < pieces.Count; i++)
                    pieces[i] = pieces[i] with { Bottom = bottom };
                continue;
            }
            aboveFrom = pieces.Count;
            foreach (var (left, right) in runs)
                pieces.Add(new SKRectI(left, top, right, bottom));
            (above, runs) = (runs, above);
        }
        return pieces;
    }

    /// <summary>A piece's corners and, on its upper and lower edges, the ends of the pieces that meet it there.</summary>
    private static SKPoint[] Outline(SKRectI piece, List<SKRectI> all)
    {
        List<int> above = [], below = [];
        foreach (SKRectI other in all)
        {
            List<int>? edge = other.Bottom == piece.Top ? above : other.Top == piece.Bottom ? below : null;
            if (edge is null)
                continue;
            foreach (int x in (ReadOnlySpan<int>)[other.Left, other.Right])
            {
                if (x > piece.Left && x < piece.Right && !edge.Contains(x))
                    edge.Add(x);
            }
        }
        above.Sort();
        below.Sort((a, b) => b.CompareTo(a));
        List<SKPoint> outline = [new(piece.Left, piece.Top)];
        outline.AddRange(above.Select(x => new SKPoint(x, piece.Top)));
        outline.Add(new(piece.Right, piece.Top));
        outline.Add(new(piece.Right, piece.Bottom));
        outline.AddRange(below.Select(x => new SKPoint(x, piece.Bottom)));
        outline.Add(new(piece.Left, piece.Bottom));
        return [.. outline];
    }

    /// <summary>The runs of marked columns, those close together joined, and at most a few.</summary>
    private static void Runs(bool[] marked, List<(int Left, int Right)> runs)
    {
        runs.Clear();
        for (int x = Array.IndexOf(marked, true); x >= 0; x = Array.IndexOf(marked, true, x))
        {
            int end = Array.IndexOf(marked, false, x);
            end = end < 0 ? marked.Length : end;
            if (runs.Count > 0 && x - runs[^1].Right < LeastGap)
                runs[^1] = (runs[^1].Left, end);
            else
                runs.Add((x, end));
            if (end == marked.Length)
                break;
            x = end;
        }
        while (runs.Count > MostRuns)
        {
            int narrowest = 1;
            for (int i = 2; i < runs.Count; i++)
            {
                if (runs[i].Left - runs[i - 1].Right < runs[narrowest].Left - runs[narrowest - 1].Right)
                    narrowest = i;
            }
            runs[narrowest - 1] = (runs[narrowest - 1].Left, runs[narrowest].Right);
            runs.RemoveAt(narrowest);
        }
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
