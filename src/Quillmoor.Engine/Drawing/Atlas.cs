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
    private const int Gap = 2;

    private static Atlas? current;

    private readonly GRRecordingContext gpu;
    private readonly List<Page> pages = [];
    private readonly Dictionary<Cutout, (Page Page, SKRect Source)> places = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Cutout> newcomers = new(ReferenceEqualityComparer.Instance);

    private Atlas(GRRecordingContext gpu) => this.gpu = gpu;

    /// <summary>Goes up each time the atlas starts afresh, which loses the parts that had only their place on it.</summary>
    public static int Generation { get; private set; }

    /// <summary>None where the canvas draws on the CPU.</summary>
    public static Atlas? Of(SKCanvas canvas) =>
        canvas.Context is not { } gpu ? null : current?.gpu == gpu ? current : current = new Atlas(gpu);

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
            if (pages.LastOrDefault()?.Add(image) is not { } source)
                source = NewPage().Add(image)!.Value;
            places[cutout] = (pages[^1], source);

            // Damage numbers come by the thousand: the page's copy on the graphics card is enough.
            if (cutout.IsPassing)
                cutout.DropPixels();
        }
        newcomers.Clear();
    }

    private Page NewPage()
    {
        // Starting afresh drops what is no longer shown; what still is comes back as it is drawn.
        if (pages.Count == MostPages)
        {
            pages.ForEach(page => page.Dispose());
            pages.Clear();
            places.Clear();
            Generation++;
        }
        var surface = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(PageSide, PageSide, SKColorType.Rgba8888));
        surface.Canvas.Clear();
        pages.Add(new Page(surface));
        return pages[^1];
    }

    /// <summary>One texture, filled row by row.</summary>
    private sealed class Page(SKSurface surface) : IDisposable
    {
        private SKImage? snapshot;
        private int x = Gap, top = Gap, bottom = Gap;

        public SKImage Image => snapshot ??= surface.Snapshot();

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
