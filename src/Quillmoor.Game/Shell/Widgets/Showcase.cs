using SkiaSharp;

namespace Quillmoor.Game.Shell;

/// <summary>Something worth a look, in front of slowly turning rays of light.</summary>
public sealed class Showcase : Widget
{
    const int Rays = 12;
    const float DegreesPerSecond = 10;

    // The light and its rays are painted once into a picture, which each frame turns: twelve arcs shaded at every frame cost a
    // software driver more than the rest of a screen. Kept for the few sizes and colours shown at once.
    const int MostPictures = 8;
    static readonly List<(float Radius, SKColor Light, SKImage Picture)> Pictures = [];
    static readonly SKPaint Fading = new();
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    float turned;

    public Colour Light { get; set; } = Theme.Heading;

    // Only the circle is drawn, and its soft edge a pixel or two beyond.
    protected override SKRect Reach
    {
        get
        {
            var radius = Math.Min(BoxSize.X, BoxSize.Y) / 2 + 3;
            return new SKRect(BoxSize.X / 2 - radius, BoxSize.Y / 2 - radius, BoxSize.X / 2 + radius, BoxSize.Y / 2 + radius);
        }
    }

    protected override void OnFrame() => turned = (turned + DegreesPerSecond * GameTime.RealDelta) % 360;

    protected override void Paint(Painter painter)
    {
        var canvas = painter.Canvas;
        var radius = Math.Min(BoxSize.X, BoxSize.Y) / 2;
        var toDevice = canvas.TotalMatrix;
        var scale = MathF.Sqrt(toDevice.ScaleX * toDevice.ScaleX + toDevice.SkewY * toDevice.SkewY);
        if (radius <= 0 || scale <= 0)
            return;

        // A fade goes through the paint, so that it draws the same picture.
        var light = Light.WithAlpha(0.42f) * (painter.Tint with { A = 1 });
        var picture = PictureOf(MathF.Round(radius * scale * 4) / 4, light);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(BoxSize.X / 2, BoxSize.Y / 2);
        canvas.RotateDegrees(turned % (360f / Rays));
        canvas.Scale(1 / scale);
        Fading.Color = SKColors.White.WithAlpha((byte)MathF.Round(255 * Math.Clamp(painter.Tint.A, 0, 1)));
        canvas.DrawImage(picture, -picture.Width / 2f, -picture.Height / 2f, Smooth, Fading);
    }

    /// <summary>The light and its rays, unturned, on a square of device pixels whose middle is the circle's.</summary>
    static SKImage PictureOf(float radius, SKColor light)
    {
        foreach (var kept in Pictures)
        {
            if (kept.Radius == radius && kept.Light == light)
                return kept.Picture;
        }

        var side = (int)MathF.Ceiling(radius) * 2 + 2;
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear();
        canvas.Translate(side / 2f, side / 2f);
        using var fade = SKShader.CreateRadialGradient(default, radius, [light, light.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        canvas.DrawCircle(0, 0, radius, paint);
        for (var ray = 0; ray < Rays; ray++)
            canvas.DrawArc(new SKRect(-radius, -radius, radius, radius), ray * 360f / Rays, 180f / Rays, useCenter: true, paint);

        var picture = surface.Snapshot();
        if (Pictures.Count == MostPictures)
        {
            Pictures[0].Picture.Dispose();
            Pictures.RemoveAt(0);
        }
        Pictures.Add((radius, light, picture));
        return picture;
    }
}
