using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>Draws a whole frame, the world and then the interface, at any size. A shape that the canvas cannot take gets bars.</summary>
public static class FrameRenderer
{
    static readonly SKColor Ground = Colour.Hex(0x141020);

    /// <summary>The map from canvas pixels to the surface's in the frame being drawn.</summary>
    public static SKMatrix ToSurface { get; private set; } = SKMatrix.Identity;

    /// <summary>Surface pixels to a canvas pixel in the frame being drawn.</summary>
    public static float DeviceScale => ToSurface.ScaleX;

    /// <summary>Gives the canvas the height that suits a surface, and returns the map from canvas pixels to the surface's.</summary>
    public static SKMatrix Fit(SKSizeI pixels)
    {
        var height = Math.Clamp(Camera.CanvasWidth * pixels.Height / pixels.Width, Camera.LeastCanvasHeight, Camera.GreatestCanvasHeight);
        Camera.CanvasSize = new Vector2(Camera.CanvasWidth, MathF.Round(height));
        var scale = Math.Min(pixels.Width / Camera.CanvasWidth, pixels.Height / height);
        var bars = new Vector2(pixels.Width - Camera.CanvasWidth * scale, pixels.Height - height * scale) / 2;
        return SKMatrix.CreateScaleTranslation(scale, scale, bars.X, bars.Y);
    }

    static readonly List<SKRectI> Areas = [];
    static readonly List<RestlessArea> Layered = [];
    static readonly List<KeptLayers> Kept = [];
    static SKSizeI lastPixels;

    /// <summary>
    /// The areas of the surface that look different from the frame drawn before, none where nothing does, or the whole
    /// surface alone. A world that draws anything, as a battle does, changes the whole frame. Overwritten at the next call.
    /// </summary>
    public static IReadOnlyList<SKRectI> Changes(SKSizeI pixels)
    {
        var whole = SKRectI.Create(pixels);
        var toSurface = Fit(pixels);
        var interfaceChanges = UiRoot.Changes(toSurface, SKRect.Create(Camera.CanvasSize.X, Camera.CanvasSize.Y), out var restless);
        Areas.Clear();
        Layered.Clear();
        if (pixels != lastPixels || Shows(World.Scene) || Shows(World.Persistent))
        {
            lastPixels = pixels;
            Areas.Add(whole);
            return Areas;
        }

        foreach (var area in interfaceChanges)
        {
            var inside = SKRectI.Intersect(area, whole);
            if (!inside.IsEmpty)
                Areas.Add(inside);
        }
        foreach (var area in restless)
        {
            var inside = SKRectI.Intersect(area.Area, whole);
            if (!inside.IsEmpty)
                Layered.Add(area with { Area = inside });
        }
        Areas.AddRange(Layered.Select(area => area.Area));
        return Areas;

        static bool Shows(SceneObject parent)
        {
            for (var i = 0; i < parent.Components.Count; i++)
            {
                if (parent.Components[i] is Renderer { Enabled: true })
                    return true;
            }
            for (var i = 0; i < parent.Children.Count; i++)
            {
                if (parent.Children[i] is { Active: true } child and not IOutsideWorld && Shows(child))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Makes the next frame whole, for a window whose shown pixels were lost, as when it is uncovered or shown again.</summary>
    public static void ChangeEverything() => lastPixels = default;

    public static void Draw(SKCanvas canvas, SKSizeI pixels) => Draw(canvas, pixels, SKRectI.Create(pixels));

    /// <summary>Draws again, over a frame that holds the rest, only what falls in some areas of the surface, one at a time.</summary>
    public static void Draw(SKCanvas canvas, SKSizeI pixels, IReadOnlyList<SKRectI> areas)
    {
        foreach (var area in areas)
            Draw(canvas, pixels, area);
    }

    /// <summary>
    /// Draws again what the last <see cref="Changes"/> found, over a frame that holds the rest, or the whole frame. Where only
    /// movers changed, the still layers under, between and over them come from pictures kept from an earlier frame.
    /// </summary>
    public static void DrawChanges(SKCanvas canvas, SKSizeI pixels, bool whole = false)
    {
        if (whole || Areas is [var only] && only == SKRectI.Create(pixels))
        {
            ForgetLayers();
            Draw(canvas, pixels);
            return;
        }

        for (var i = 0; i < Areas.Count - Layered.Count; i++)
            Draw(canvas, pixels, Areas[i]);

        List<KeptLayers> used = [];
        foreach (var area in Layered)
        {
            var kept = Kept.Find(layers => layers.Shows.IsSameAs(area)) ?? new KeptLayers(area);
            Kept.Remove(kept);
            used.Add(kept);
            kept.Draw(canvas, pixels);
        }
        ForgetLayers();
        Kept.AddRange(used);
    }

    static void ForgetLayers()
    {
        foreach (var layers in Kept)
            layers.Dispose();
        Kept.Clear();
    }

    static void Draw(SKCanvas canvas, SKSizeI pixels, SKRectI area)
    {
        Atlas.Of(canvas)?.TakeInNewcomers();
        using var restore = new SKAutoCanvasRestore(canvas);
        if (area != SKRectI.Create(pixels))
            canvas.ClipRect(area);
        canvas.Clear(Ground);
        ToSurface = Fit(pixels);
        canvas.Concat(ToSurface);
        canvas.ClipRect(SKRect.Create(Camera.CanvasSize.X, Camera.CanvasSize.Y));
        WorldRenderer.Draw(canvas);
        DrawCounters.EndFrame(pixels);
        Log.Guard(canvas, UiRoot.Draw);
    }

    /// <summary>
    /// The still layers of an area where only movers changed: what lies under the first, between each two and over the last,
    /// each drawn once into a picture of the area. A frame lays the pictures and draws the movers between them. Laying one
    /// layer over another is the same whether the layer is drawn there or kept as a picture first. What a solid part of a layer
    /// hides, such as a dialog's panel over a figure on the page, is not drawn under it.
    /// </summary>
    sealed class KeptLayers(RestlessArea shows) : IDisposable
    {
        static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

        // One more than the movers; none for a layer with nothing in it.
        readonly SKImage?[] layers = new SKImage?[shows.Movers.Length + 1];

        // Of each layer over a mover, the part that is not wholly clear: often the edge of a panel, laid over the whole area.
        readonly SKRectI[] shown = new SKRectI[shows.Movers.Length + 1];

        // Of each layer and the mover over it, the parts of the surface that no solid part of a layer above hides.
        readonly List<SKRectI>[] seen = new List<SKRectI>[shows.Movers.Length + 1];
        bool isKept, isWhole;

        public RestlessArea Shows { get; } = shows;

        public void Draw(SKCanvas canvas, SKSizeI pixels)
        {
            Atlas.Of(canvas)?.TakeInNewcomers();
            ToSurface = Fit(pixels);
            if (!isKept)
                Keep(canvas, pixels);
            isKept = true;

            var area = Shows.Area;
            if (isWhole)
            {
                FrameRenderer.Draw(canvas, pixels, area);
                return;
            }

            foreach (var part in seen[0])
                canvas.DrawImage(layers[0], SKRect.Create(part.Left - area.Left, part.Top - area.Top, part.Width, part.Height), part, SKSamplingOptions.Default, Copy);
            for (var i = 0; i < Shows.Movers.Length; i++)
            {
                foreach (var part in seen[i])
                {
                    using var restore = new SKAutoCanvasRestore(canvas);
                    canvas.ClipRect(part);
                    canvas.Concat(ToSurface);
                    canvas.ClipRect(SKRect.Create(Camera.CanvasSize.X, Camera.CanvasSize.Y));
                    Log.Guard(Painter.Subtree(canvas, Shows.Movers[i]), static painter => UiRoot.Draw(painter));
                }
                if (layers[i + 1] is not { } over)
                    continue;
                foreach (var part in seen[i + 1])
                {
                    var laid = SKRectI.Intersect(part, SKRectI.Create(area.Left + shown[i + 1].Left, area.Top + shown[i + 1].Top, shown[i + 1].Width, shown[i + 1].Height));
                    if (!laid.IsEmpty)
                        canvas.DrawImage(over, SKRect.Create(laid.Left - area.Left, laid.Top - area.Top, laid.Width, laid.Height), laid, SKSamplingOptions.Default);
                }
            }
        }

        void Keep(SKCanvas onto, SKSizeI pixels)
        {
            var area = Shows.Area;
            var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            var solid = new SKRectI[layers.Length];
            for (var i = 0; i < layers.Length; i++)
            {
                using var surface = onto.Context is { } gpu ? SKSurface.Create(gpu, budgeted: true, info) : SKSurface.Create(info);
                var canvas = surface.Canvas;
                canvas.Clear(i == 0 ? Ground : SKColors.Transparent);
                canvas.Translate(-area.Left, -area.Top);
                canvas.Concat(ToSurface);
                canvas.ClipRect(SKRect.Create(Camera.CanvasSize.X, Camera.CanvasSize.Y));
                if (i == 0)
                {
                    WorldRenderer.Draw(canvas);
                    DrawCounters.EndFrame(pixels);
                }

                var part = Painter.Part(canvas, after: i == 0 ? null : Shows.Movers[i - 1], until: i < Shows.Movers.Length ? Shows.Movers[i] : null);
                var drew = false;
                Log.Guard(part, painter => drew = UiRoot.Draw(painter));

                // A mover whose container lies outside the area is not reached, and the walk would go on past it.
                isWhole |= i < Shows.Movers.Length && !part.Passed;
                layers[i]?.Dispose();
                layers[i] = i == 0 || drew ? surface.Snapshot() : null;
                (shown[i], solid[i]) = i == 0 || layers[i] is null ? (SKRectI.Create(info.Size), SKRectI.Empty) : Measure(layers[i]!);
                if (shown[i].IsEmpty)
                {
                    layers[i]!.Dispose();
                    layers[i] = null;
                }
            }

            // A solid part too small is not worth the extra walks of the interface that drawing around it takes.
            List<SKRectI> unhidden = [area];
            for (var i = layers.Length - 1; i >= 0; i--)
            {
                seen[i] = unhidden;
                if ((long)solid[i].Width * solid[i].Height * 4 >= (long)area.Width * area.Height)
                    unhidden = Without(unhidden, SKRectI.Create(area.Left + solid[i].Left, area.Top + solid[i].Top, solid[i].Width, solid[i].Height));
            }
        }

        static List<SKRectI> Without(List<SKRectI> parts, SKRectI hole)
        {
            List<SKRectI> left = [];
            foreach (var part in parts)
            {
                var cut = SKRectI.Intersect(part, hole);
                if (cut.IsEmpty)
                {
                    left.Add(part);
                    continue;
                }
                SKRectI[] around =
                [
                    new(part.Left, part.Top, part.Right, cut.Top), new(part.Left, cut.Bottom, part.Right, part.Bottom),
                    new(part.Left, cut.Top, cut.Left, cut.Bottom), new(cut.Right, cut.Top, part.Right, cut.Bottom),
                ];
                left.AddRange(around.Where(strip => !strip.IsEmpty));
            }
            return left;
        }

        /// <summary>
        /// The box of the pixels that are not wholly clear, and the largest rectangle of wholly solid ones, read back once when
        /// the layer is made.
        /// </summary>
        static (SKRectI Shown, SKRectI Solid) Measure(SKImage layer)
        {
            var (width, height) = (layer.Width, layer.Height);
            using var read = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
            if (!layer.ReadPixels(read.Info, read.GetPixels(), read.RowBytes) || read.RowBytes != width)
                return (SKRectI.Create(width, height), SKRectI.Empty);

            var alphas = read.GetPixelSpan();
            var (left, top, right, bottom) = (width, height, 0, 0);
            var solid = SKRectI.Empty;
            var columns = new int[width + 1];
            var rising = new Stack<int>();
            for (var y = 0; y < height; y++)
            {
                var row = alphas.Slice(y * width, width);
                var first = row.IndexOfAnyExcept((byte)0);
                if (first >= 0)
                {
                    (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) + 1));
                    (top, bottom) = (Math.Min(top, y), y + 1);
                }

                // The solid rectangles that end on this row stand on the runs of solid pixels above each column.
                for (var x = 0; x < width; x++)
                    columns[x] = row[x] == 255 ? columns[x] + 1 : 0;
                rising.Clear();
                for (var x = 0; x <= width; x++)
                {
                    while (rising.Count > 0 && columns[rising.Peek()] >= columns[x])
                    {
                        var tall = columns[rising.Pop()];
                        var from = rising.Count == 0 ? 0 : rising.Peek() + 1;
                        if ((long)tall * (x - from) > (long)solid.Width * solid.Height)
                            solid = new SKRectI(from, y + 1 - tall, x, y + 1);
                    }
                    rising.Push(x);
                }
            }
            return (right > left ? new SKRectI(left, top, right, bottom) : SKRectI.Empty, solid);
        }

        public void Dispose()
        {
            foreach (var layer in layers)
                layer?.Dispose();
        }
    }

    /// <summary>Writes the frame to a file, with no display needed, and returns what is wrong in it.</summary>
    public static List<string> SavePng(string path, int width = 1600, int height = 720)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        UiRoot.SkipsEasing = true;
        Draw(surface.Canvas, new SKSizeI(width, height));
        UiRoot.SkipsEasing = false;

        using var picture = surface.PeekPixels();
        var worldTexts = WorldTextFaults(width, height);
        var buttons = ButtonCheck.Faults(picture);
        using var png = picture.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
        var sizeless = UiQuery.All<Image>().Where(image => image.Sprite is not null && image.BoxSize.X * image.BoxSize.Y == 0);
        return [.. TextCheck.Faults(), .. worldTexts, .. buttons, .. sizeless.Select(image => $"the picture {image.Sprite} has no size")];
    }

    /// <summary>World texts are judged on the field alone, since a popup over one is not the ground that it stands on.</summary>
    static List<string> WorldTextFaults(int width, int height)
    {
        if (WorldText.Drawn.Count == 0)
            return [];

        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using (new SKAutoCanvasRestore(surface.Canvas))
        {
            surface.Canvas.Clear(Ground);
            surface.Canvas.Concat(ToSurface);
            WorldRenderer.Draw(surface.Canvas);
        }

        using var field = surface.PeekPixels();
        return WorldTextCheck.Faults(field);
    }
}
