using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>
/// Gathers small cutouts on two large textures, one for pictures and one for passing parts. The graphics card draws a run of parts
/// from one texture as a single batch, and a crowd whose parts lay on several textures would change texture at nearly every part.
/// </summary>
internal sealed class Atlas
{
    private const int PictureSide = 4096;
    private const int PassingSide = 2048;

    // An auto battle's texts fill a few hundred rows between wipes; a heavy battle takes every band, as many rows as before.
    private const int PassingBandHeight = 512;
    private const int PassingBands = 16;

    // Both start small and grow as they are needed, since a texture costs its memory whether it is filled or not.
    private const int FirstPictureHeight = 1024;
    private const int PictureGrowth = 512;
    private const int FirstPassingBands = 1;
    private const int LargestCutout = 512;

    // A picture drawn within about a second is still on screen, or soon back: it keeps its place when the page starts afresh.
    private const int ShownLately = 60;
    private const int Gap = 2;

    private static Atlas? current;

    private readonly GRRecordingContext gpu;
    private Page? pictures;

    // Passing parts come by the thousand and are shown for a moment: they have a texture of their own, in bands, the oldest of
    // which is wiped for the next, so that they never push a picture out.
    private Page? passing;
    private int passingBand;
    private readonly Dictionary<Cutout, (Page Page, SKRect Source)> places = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Cutout> newcomers = new(ReferenceEqualityComparer.Instance);
    private readonly List<Cutout> placedNow = [];

    // The graphics card would keep a copy of a large picture's pixels for as long as it is drawn, beside the picture's own.
    private readonly Dictionary<Cutout, SKImage> alone = new(ReferenceEqualityComparer.Instance);
    private int frame, fullIn = -1;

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
        foreach (Cutout held in current?.passing?.AllHeld ?? [])
            held.Forget();
        if (current is not null)
        {
            foreach (SKImage texture in current.alone.Values)
                texture.Dispose();
            current.ForgetPictures([.. current.places.Keys.Where(cutout => !cutout.IsPassing), .. current.alone.Keys]);
            current.alone.Clear();
        }
        return current = new Atlas(gpu);
    }

    /// <summary>A new frame: what it finds in the atlas is what it shows.</summary>
    public void BeginFrame() => frame++;

    /// <summary>The texture that holds the cutout and where it lies there; none for one that is new, or too large to share.</summary>
    public (SKImage Image, SKRect Source)? Find(Cutout cutout)
    {
        if (places.TryGetValue(cutout, out var place))
        {
            cutout.FoundIn = frame;
            return (place.Page.Image, place.Source);
        }
        if (cutout.Image is not null && (!cutout.IsPassing || FitsABand(cutout.Size)))
            newcomers.Add(cutout);
        return null;
    }

    private static bool FitsABand(SKSizeI size) =>
        Math.Max(size.Width, size.Height) <= LargestCutout && size.Height <= PassingBandHeight - 2 * Gap;

    /// <summary>A picture too large to share a texture, on a texture of its own; none until the atlas has taken it in.</summary>
    public SKImage? Alone(Cutout cutout) => alone.GetValueOrDefault(cutout);

    /// <summary>Runs before a frame is drawn: writing to a page that the frame has already drawn from would copy the whole page.</summary>
    public void TakeInNewcomers()
    {
        foreach (Cutout cutout in newcomers)
        {
            if (cutout.Image is not { } image)
                continue;
            if (cutout.IsPassing)
            {
                // With every band full of what is shown, it is drawn alone from its own pixels.
                if (PlacePassing(cutout, image) is not { } place)
                    continue;
                places[cutout] = place;
                placedNow.Add(cutout);
                continue;
            }
            if (Math.Max(cutout.Size.Width, cutout.Size.Height) > LargestCutout)
            {
                if (OnTextureOfItsOwn(image) is { } texture)
                {
                    alone[cutout] = texture;
                    cutout.DropPixels();
                }
                continue;
            }
            SKRect? source = pictures?.AddOnSkyline(image);
            if (source is null && pictures is { BandHeight: < PictureSide })
            {
                pictures.Grow(Math.Min(PictureSide, pictures.BandHeight + PictureGrowth), bands: 1);
                source = pictures.AddOnSkyline(image);
            }
            if (source is null)
            {
                StartPicturesAfresh();
                source = pictures!.AddOnSkyline(image);
            }
            if (source is null)
                continue;
            places[cutout] = (pictures!, source.Value);
            cutout.FoundIn = frame;
            placedNow.Add(cutout);
        }
        newcomers.Clear();
        pictures?.DrawWaiting();
        passing?.DrawWaiting();

        // The page's copy on the graphics card is enough. One that lost its place again meanwhile is told so once it has no
        // pixels either, as it would have been before its pixels were kept for the upload.
        foreach (Cutout placed in placedNow)
        {
            placed.DropPixels();
            if (!places.ContainsKey(placed))
                placed.Forget();
        }
        placedNow.Clear();
    }

    /// <summary>
    /// A fresh page for the pictures: those shown lately are copied across on the graphics card, and the rest, which have no pixels
    /// but those on the old page, are made again beside the frame loop, the last shown first, before they are needed.
    /// </summary>
    private void StartPicturesAfresh()
    {
        Page? old = pictures;
        pictures = new Page(gpu, PictureSide, FirstPictureHeight, bands: 1);
        if (old is null)
            return;
        List<Cutout> gone = [];
        foreach (var (picture, place) in places.Where(entry => !entry.Key.IsPassing).OrderByDescending(entry => entry.Key.FoundIn).ToList())
        {
            places.Remove(picture);
            if (picture.FoundIn < frame - ShownLately || old.Image.Subset(gpu, SKRectI.Round(place.Source)) is not { } copy)
            {
                gone.Add(picture);
                continue;
            }
            SKRect? moved = pictures.AddOnSkyline(copy);
            if (moved is null && pictures.BandHeight < PictureSide)
            {
                pictures.Grow(Math.Min(PictureSide, pictures.BandHeight + PictureGrowth), bands: 1);
                moved = pictures.AddOnSkyline(copy);
            }
            copy.Dispose();
            if (moved is { } source)
                places[picture] = (pictures, source);
            else
                gone.Add(picture);
        }
        old.Dispose();
        Generation++;
        gone.Reverse();
        ForgetPictures(gone);
    }

    private SKImage? OnTextureOfItsOwn(SKImage image)
    {
        using var surface = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888));
        if (surface is null)
            return null;
        surface.Canvas.Clear();
        surface.Canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    private void ForgetPictures(List<Cutout> gone)
    {
        foreach (Cutout picture in gone)
        {
            places.Remove(picture);
            picture.Forget();
        }
    }

    private (Page, SKRect)? PlacePassing(Cutout cutout, SKImage image)
    {
        passing ??= new Page(gpu, PassingSide, PassingBandHeight, FirstPassingBands);
        if (passing.Add(passingBand, image) is { } source)
            return Hold(cutout, source);

        // The band that the frame shows least of is wiped for the next. What of it is still shown is copied on the graphics card
        // and comes along, so that a text shown for long does not keep a whole band from being used again. A band that is mostly
        // shown is left alone: in a burst of more texts than the bands hold, the rest are drawn alone until the burst has passed.
        if (fullIn == frame)
            return null;
        if (passing.LeastShown(frame, except: passingBand) is not { } next)
        {
            if (passing.Bands == PassingBands)
            {
                fullIn = frame;
                return null;
            }
            // Doubled, so that a burst that needs every band copies the page a few times rather than at each band.
            passingBand = passing.Bands;
            passing.Grow(PassingBandHeight, Math.Min(PassingBands, 2 * passing.Bands));
            return passing.Add(passingBand, image) is { } added ? Hold(cutout, added) : null;
        }
        passingBand = next;
        List<(Cutout Held, SKImage Copy)> kept = [];
        foreach (Cutout held in passing.Held(passingBand))
        {
            places.Remove(held, out var old);
            if (held.FoundIn >= frame - 1 && passing.Image.Subset(gpu, SKRectI.Round(old.Source)) is { } copy)
                kept.Add((held, copy));
            else
                held.Forget();
        }
        passing.Wipe(passingBand, frame);
        foreach (var (held, copy) in kept)
        {
            if (passing.Add(passingBand, copy) is { } place)
                places[held] = Hold(held, place);
            else
                held.Forget();
            copy.Dispose();
        }
        return passing.Add(passingBand, image) is { } fresh ? Hold(cutout, fresh) : null;
    }

    private (Page, SKRect) Hold(Cutout cutout, SKRect source)
    {
        passing!.Held(passingBand).Add(cutout);
        cutout.FoundIn = frame;
        return (passing, source);
    }

    /// <summary>One texture, in bands one above the other, each filled row by row. It grows as it is needed, by copying.</summary>
    private sealed class Page : IDisposable
    {

        private readonly GRRecordingContext gpu;
        private readonly List<Band> parts = [];
        private readonly int width;
        private SKSurface surface;
        private SKImage? snapshot;
        private int bandHeight;

        // The pictures placed in a frame go up to the graphics card together, as one picture: each alone made a texture of its
        // own to copy from, and a burst of them cost a frame. A group spread too thinly over the page is sent before the next.
        private const long MostWaste = 512 * 512;
        private readonly List<(SKImage Image, SKRectI Place)> waiting = [];
        private SKRectI waitingBounds;
        private long waitingArea;

        public Page(GRRecordingContext gpu, int width, int bandHeight, int bands)
        {
            (this.gpu, this.width, this.bandHeight) = (gpu, width, bandHeight);
            surface = MakeSurface(bandHeight * bands);
            for (int band = 0; band < bands; band++)
                parts.Add(new Band(band * bandHeight));
        }

        public SKImage Image
        {
            get
            {
                DrawWaiting();
                return snapshot ??= surface.Snapshot();
            }
        }

        public int Bands => parts.Count;

        public int BandHeight => bandHeight;

        /// <summary>The passing parts that lie in a band.</summary>
        public List<Cutout> Held(int band) => parts[band].Held;

        public IEnumerable<Cutout> AllHeld => parts.SelectMany(band => band.Held);

        /// <summary>A single band made taller, or another band of the same height below the others; what lies there stays.</summary>
        public void Grow(int newBandHeight, int bands)
        {
            SKSurface grown = MakeSurface(newBandHeight * bands);
            grown.Canvas.DrawImage(Image, SKRect.Create(Image.Width, Image.Height), SKSamplingOptions.Default);
            snapshot?.Dispose();
            snapshot = null;
            surface.Dispose();
            (surface, bandHeight) = (grown, newBandHeight);
            for (int band = parts.Count; band < bands; band++)
                parts.Add(new Band(band * bandHeight));
        }

        /// <summary>The band other than one that the frame shows least of, if less than half of what it holds was shown lately.</summary>
        public int? LeastShown(int frame, int except)
        {
            int? least = null;
            int leastShown = int.MaxValue;
            for (int band = 0; band < parts.Count; band++)
            {
                List<Cutout> held = parts[band].Held;
                int shown = held.Count(cutout => cutout.FoundIn >= frame - 1);
                if (band != except && parts[band].WipedIn != frame && (held.Count == 0 || shown * 2 < held.Count) && shown < leastShown)
                    (least, leastShown) = (band, shown);
            }
            return least;
        }

        public void Wipe(int band, int frame)
        {
            DrawWaiting();
            Band part = parts[band];
            part.WipedIn = frame;
            snapshot?.Dispose();
            snapshot = null;
            surface.Canvas.Save();
            surface.Canvas.ClipRect(SKRect.Create(0, part.Origin, width, bandHeight));
            surface.Canvas.Clear();
            surface.Canvas.Restore();
            (part.X, part.Top, part.Bottom) = (Gap, Gap, Gap);
            part.Held.Clear();
        }

        public SKRect? Add(int band, SKImage image)
        {
            Band part = parts[band];
            if (part.X + image.Width + Gap > width)
                (part.X, part.Top) = (Gap, part.Bottom);
            if (part.Top + image.Height + Gap > bandHeight)
                return null;

            var place = SKRect.Create(part.X, part.Origin + part.Top, image.Width, image.Height);
            Put(image, place);
            part.X += image.Width + Gap;
            part.Bottom = Math.Max(part.Bottom, part.Top + image.Height + Gap);
            return place;
        }

        /// <summary>Into the first band, as low as it goes on the outline of what lies there already.</summary>
        public SKRect? AddOnSkyline(SKImage image)
        {
            Band part = parts[0];
            if (part.Skyline.Place(image.Width, image.Height, bandHeight) is not { } spot)
                return null;
            part.Bottom = part.Skyline.Bottom;
            var place = SKRect.Create(spot.X, part.Origin + spot.Y, image.Width, image.Height);
            Put(image, place);
            return place;
        }

        /// <summary>
        /// Draws a picture onto the page, at once if it is on the graphics card already, else with the others of its frame. The
        /// picture must stay undisposed until then.
        /// </summary>
        private void Put(SKImage image, SKRect place)
        {
            // Drawing while a snapshot is held would copy the whole page.
            snapshot?.Dispose();
            snapshot = null;
            if (image.IsTextureBacked)
            {
                surface.Canvas.DrawImage(image, place, SKSamplingOptions.Default);
                return;
            }
            var at = SKRectI.Round(place);
            long area = (long)at.Width * at.Height;
            var bounds = waiting.Count == 0 ? at : SKRectI.Union(waitingBounds, at);
            if (waiting.Count > 0 && (long)bounds.Width * bounds.Height > 2 * (waitingArea + area) + MostWaste)
            {
                DrawWaiting();
                bounds = at;
            }
            waiting.Add((image, at));
            (waitingBounds, waitingArea) = (bounds, waitingArea + area);
        }

        /// <summary>Sends the pictures put on the page since the last time, laid out as they lie there, and draws each from that.</summary>
        public void DrawWaiting()
        {
            if (waiting.Count == 0)
                return;
            if (waiting is [var (single, place)])
                surface.Canvas.DrawImage(single, (SKRect)place, SKSamplingOptions.Default);
            else
            {
                // Copied row by row into place: only the pictures' own rectangles are ever drawn from, so the rest stays unset.
                SKRectI bounds = waitingBounds;
                using var gathered = new SKBitmap(new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
                nint origin = gathered.GetPixels();
                foreach (var (image, at) in waiting)
                {
                    var info = new SKImageInfo(at.Width, at.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                    image.ReadPixels(info, origin + (at.Top - bounds.Top) * gathered.RowBytes + (at.Left - bounds.Left) * 4, gathered.RowBytes, 0, 0);
                }
                gathered.SetImmutable();
                using SKImage sent = SKImage.FromBitmap(gathered);
                foreach (var (_, at) in waiting)
                {
                    var from = SKRect.Create(at.Left - bounds.Left, at.Top - bounds.Top, at.Width, at.Height);
                    surface.Canvas.DrawImage(sent, from, at, SKSamplingOptions.Default);
                }
            }
            waiting.Clear();
            waitingArea = 0;
        }

        public void Dispose()
        {
            waiting.Clear();
            snapshot?.Dispose();
            surface.Dispose();
        }

        private SKSurface MakeSurface(int height)
        {
            var made = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(width, height, SKColorType.Rgba8888));
            made.Canvas.Clear();
            return made;
        }

        private sealed class Band(int origin)
        {
            public int Origin => origin;
            public int X = Gap, Top = Gap, Bottom = Gap, WipedIn = -1;
            public List<Cutout> Held { get; } = [];
            // Only the pictures' page places by outline.
            public Skyline Skyline => skyline ??= new(PictureSide, Gap);
            private Skyline? skyline;
        }
    }
}

/// <summary>
/// Where the next picture goes on a texture: as low as it can lie on the outline of those placed already. Pictures of every height
/// come in any order, and rows as tall as the tallest picture in them left more than half of the texture empty.
/// </summary>
internal sealed class Skyline
{
    private readonly int width, gap;
    private readonly List<Segment> outline;

    public Skyline(int width, int gap)
    {
        (this.width, this.gap, Bottom) = (width, gap, gap);
        outline = [new(gap, gap, width - gap)];
    }

    /// <summary>The lowest row that anything placed reaches, with its gap.</summary>
    public int Bottom { get; private set; }

    /// <summary>The top left corner for a picture of that size, keeping a gap to every other and to the edges; none if it does not fit.</summary>
    public SKPointI? Place(int pictureWidth, int pictureHeight, int height)
    {
        int across = pictureWidth + gap, down = pictureHeight + gap;
        int bestY = int.MaxValue, best = -1;
        for (int i = 0; i < outline.Count && outline[i].X + across <= width; i++)
        {
            int y = 0;
            for (int j = i, covered = 0; covered < across; covered += outline[j].Width, j++)
                y = Math.Max(y, outline[j].Y);
            if (y < bestY)
                (bestY, best) = (y, i);
        }
        if (best < 0 || bestY + down > height)
            return null;

        // The outline rises where the picture lies: the stretches under it give way to one on top of it.
        int left = outline[best].X, right = left + across, under = best;
        while (under < outline.Count && outline[under].X + outline[under].Width <= right)
            under++;
        if (under < outline.Count && outline[under].X < right)
            outline[under] = new Segment(right, outline[under].Y, outline[under].X + outline[under].Width - right);
        outline.RemoveRange(best, under - best);
        outline.Insert(best, new Segment(left, bestY + down, across));
        for (int i = outline.Count - 1; i > 0; i--)
        {
            if (outline[i].Y == outline[i - 1].Y)
            {
                outline[i - 1] = outline[i - 1] with { Width = outline[i - 1].Width + outline[i].Width };
                outline.RemoveAt(i);
            }
        }
        Bottom = Math.Max(Bottom, bestY + down);
        return new SKPointI(left, bestY);
    }

    /// <summary>A stretch of the outline, from X across, at a height of Y.</summary>
    private readonly record struct Segment(int X, int Y, int Width);
}
