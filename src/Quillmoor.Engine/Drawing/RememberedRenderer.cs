using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>
/// A renderer whose look is one of a few that repeat, such as a bar at so many pixels full: each look is drawn once into a
/// picture, which then goes into the world's batches as a picture does. Drawn upright, at whole device pixels.
/// </summary>
/// <typeparam name="TKey">Whatever tells one look from another at a scale on the device.</typeparam>
public abstract class RememberedRenderer<TKey> : Renderer where TKey : notnull
{
    // Looks that come and go are dropped wholesale now and then; those still shown come back at once.
    const int MostPictures = 1024;

    static readonly Dictionary<(TKey, float), Cutout> Pictures = [];

    /// <summary>What is drawn, in canvas pixels around the object, at a scale of 1.</summary>
    protected abstract SKRect Box { get; }

    /// <summary>The look at so many device pixels to a canvas pixel.</summary>
    protected abstract TKey LookAt(float scale);

    internal override bool DrawsInBatches => true;

    internal override void Draw(SKCanvas canvas, in Matrix3x2 toDevice)
    {
        // A turned, mirrored or stretched one is drawn as it stands.
        if (!IsUpright(toDevice))
        {
            QuadBatch.Flush();
            base.Draw(canvas, toDevice);
            return;
        }

        var placed = Matrix3x2.CreateTranslation(MathF.Round(toDevice.M31), MathF.Round(toDevice.M32));
        Brush.Tinted(null).Draw(canvas, placed, PictureAt(toDevice.M22), 1, Atlas.Of(canvas));
    }

    internal override void Prepare(in Matrix3x2 toDevice, Atlas atlas)
    {
        if (IsUpright(toDevice))
            atlas.Find(PictureAt(toDevice.M22));
    }

    static bool IsUpright(in Matrix3x2 toDevice) =>
        toDevice.M12 == 0 && toDevice.M21 == 0 && toDevice.M22 > 0 && MathF.Abs(toDevice.M11 - toDevice.M22) <= toDevice.M22 * 1e-4f;

    Cutout PictureAt(float scale)
    {
        var key = (LookAt(scale), scale);
        if (!Pictures.TryGetValue(key, out Cutout? picture) || picture.IsLost)
        {
            if (Pictures.Count >= MostPictures && picture is null)
                Pictures.ForgetLost(MostPictures);
            picture = Pictures[key] = Picture(scale);
        }
        return picture;
    }

    Cutout Picture(float scale)
    {
        SKRectI pixels = SKRectI.Ceiling(new SKRect(Box.Left * scale, Box.Top * scale, Box.Right * scale, Box.Bottom * scale), outwards: true);
        pixels.Inflate(1, 1);
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(scale);
        Draw(surface.Canvas);
        return Cutout.Trimmed(-1, surface, pixels, isPassing: true);
    }
}
