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

    public static void Draw(SKCanvas canvas, SKSizeI pixels)
    {
        Atlas.Of(canvas)?.TakeInNewcomers();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Clear(Ground);
        ToSurface = Fit(pixels);
        canvas.Concat(ToSurface);
        canvas.ClipRect(SKRect.Create(Camera.CanvasSize.X, Camera.CanvasSize.Y));
        WorldRenderer.Draw(canvas);
        Log.Guard(canvas, UiRoot.Draw);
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
