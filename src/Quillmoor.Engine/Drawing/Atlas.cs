using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>
/// Gathers small cutouts on a few large textures. The graphics card draws a run of parts from one texture as a single batch, and
/// changing texture for each part costs several times as much as the drawing.
/// </summary>
internal sealed class Atlas
{
    private const int PageSide = 2048;
    private const int LargestCutout = 512;
    private const int MostPages = 4;
    private const int MostPassingPages = 3;
    private const int Gap = 2;

    private static Atlas? current;

    private readonly GRRecordingContext gpu;
    private readonly List<Page> pages = [];

    // Passing parts come by the thousand and are shown for a moment: they have pages of their own, the oldest of which is wiped
    // for the next, so that they never push a picture out.
    private readonly List<Page> passing_pages = [];
    private readonly Dictionary<Cutout, (Page Page, SKRect Source)> places = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Cutout> newcomers = new(ReferenceEqualityComparer.Instance);

    private Atlas(GRRecordingContext gpu) => this.gpu = gpu;

    /// <summary>Goes up each time the atlas starts afresh, which loses the parts that had only their place on it.</summary>
    public static int Generation { get; private set; }

    /// <summary>None where the canvas draws on the CPU.</summary>
    public static Atlas? Of(SKCanvas canvas)
    {
        if (canvas.Context is not { } gpu)
            return null;
        if (current?.gpu == gpu)
            return current;

        // A new graphics context starts with nothing: the passing parts that only the old one held are made again.
        foreach (Cutout held in current?.passing_pages.SelectMany(page => page.Held) ?? [])
            held.Forget();
        return current = new Atlas(gpu);
    }

    /// <summary>The texture that holds the cutout and where it lies there; none for one that is new, or too large to share.</summary>
    public (SKImage Image, SKRect Source)? Find(Cutout cutout)
    {
        if (places.TryGetValue(cutout, out var place))
            return (place.Page.Image, place.Source);
        if (cutout.Image is not null && Math.Max(cutout.Size.Width, cutout.Size.Height) <= LargestCutout)
            newcomers.Add(cutout);
        return null;
    }

    /// <summary>Runs before a frame is drawn: writing to a page that the frame has already drawn from would copy the whole page.</summary>
    public void TakeInNewcomers()
    {
        foreach (Cutout cutout in newcomers)
        {
            if (cutout.Image is not { } image)
                continue;
            if (cutout.IsPassing)
            {
                places[cutout] = PlacePassing(cutout, image);

                // The page's copy on the graphics card is enough.
                cutout.DropPixels();
                continue;
            }
            if (pages.LastOrDefault()?.Add(image) is not { } source)
                source = NewPage().Add(image)!.Value;
            places[cutout] = (pages[^1], source);
        }
        newcomers.Clear();
    }

    private (Page, SKRect) PlacePassing(Cutout cutout, SKImage image)
    {
        if (passing_pages.Count == 0 || passing_pages[^1].Add(image) is not { } source)
        {
            if (passing_pages.Count < MostPassingPages)
            {
                passing_pages.Add(MakePage());
            }
            else
            {
                // What the wiped page held is lost, and made again where it is still shown.
                Page oldest = passing_pages[0];
                passing_pages.RemoveAt(0);
                foreach (Cutout held in oldest.Held)
                {
                    places.Remove(held);
                    held.Forget();
                }
                oldest.Wipe();
                passing_pages.Add(oldest);
            }
            source = passing_pages[^1].Add(image)!.Value;
        }
        passing_pages[^1].Held.Add(cutout);
        return (passing_pages[^1], source);
    }

    private Page NewPage()
    {
        // Starting afresh drops what is no longer shown; what still is comes back as it is drawn.
        if (pages.Count == MostPages)
        {
            pages.ForEach(page => page.Dispose());
            pages.Clear();
            var pictures = places.Keys.Where(cutout => !cutout.IsPassing).ToList();
            pictures.ForEach(cutout => places.Remove(cutout));
            Generation++;
        }
        pages.Add(MakePage());
        return pages[^1];
    }

    private Page MakePage()
    {
        var surface = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(PageSide, PageSide, SKColorType.Rgba8888));
        surface.Canvas.Clear();
        return new Page(surface);
    }

    /// <summary>One texture, filled row by row.</summary>
    private sealed class Page(SKSurface surface) : IDisposable
    {
        private SKImage? snapshot;
        private int x = Gap, top = Gap, bottom = Gap;

        public SKImage Image => snapshot ??= surface.Snapshot();

        /// <summary>The passing parts that lie here.</summary>
        public List<Cutout> Held { get; } = [];

        public void Wipe()
        {
            snapshot?.Dispose();
            snapshot = null;
            surface.Canvas.Clear();
            (x, top, bottom) = (Gap, Gap, Gap);
            Held.Clear();
        }

        public SKRect? Add(SKImage image)
        {
            if (x + image.Width + Gap > PageSide)
                (x, top) = (Gap, bottom);
            if (top + image.Height + Gap > PageSide)
                return null;

            // Drawing while a snapshot is held would copy the whole page.
            snapshot?.Dispose();
            snapshot = null;
            var place = SKRect.Create(x, top, image.Width, image.Height);
            surface.Canvas.DrawImage(image, place, SKSamplingOptions.Default);
            x += image.Width + Gap;
            bottom = Math.Max(bottom, top + image.Height + Gap);
            return place;
        }

        public void Dispose()
        {
            snapshot?.Dispose();
            surface.Dispose();
        }
    }
}
