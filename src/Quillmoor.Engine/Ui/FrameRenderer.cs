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
    /// layer over another is the same whether the layer is drawn there or kept as a picture first.
    /// </summary>
    sealed class KeptLayers(RestlessArea shows) : IDisposable
    {
        static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

        // One more than the movers; none for a layer with nothing in it.
        readonly SKImage?[] layers = new SKImage?[shows.Movers.Length + 1];
        bool isKept;

        public RestlessArea Shows { get; } = shows;

        public void Draw(SKCanvas canvas, SKSizeI pixels)
        {
            Atlas.Of(canvas)?.TakeInNewcomers();
            ToSurface = Fit(pixels);
            if (!isKept)
                Keep(canvas, pixels);
            isKept = true;

            var area = Shows.Area;
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(area);
            canvas.DrawImage(layers[0], area.Left, area.Top, SKSamplingOptions.Default, Copy);
            for (var i = 0; i < Shows.Movers.Length; i++)
            {
                using (new SKAutoCanvasRestore(canvas))
                {
                    canvas.Concat(ToSurface);
                    canvas.ClipRect(SKRect.Create(Camera.CanvasSize.X, Camera.CanvasSize.Y));
                    Log.Guard(Painter.Subtree(canvas, Shows.Movers[i]), static painter => UiRoot.Draw(painter));
                }
                if (layers[i + 1] is { } over)
                    canvas.DrawImage(over, area.Left, area.Top, SKSamplingOptions.Default);
            }
        }

        void Keep(SKCanvas onto, SKSizeI pixels)
        {
            var area = Shows.Area;
            var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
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
                layers[i]?.Dispose();
                layers[i] = i == 0 || drew ? surface.Snapshot() : null;
            }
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
        using var png = picture.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
        var sizeless = UiQuery.All<Image>().Where(image => image.Sprite is not null && image.BoxSize.X * image.BoxSize.Y == 0);
        return [.. TextCheck.Faults(), .. worldTexts, .. sizeless.Select(image => $"the picture {image.Sprite} has no size")];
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
