using SkiaSharp;

namespace Quillmoor.Game.Shell;

/// <summary>Something worth a look, in front of slowly turning rays of light.</summary>
public sealed class Showcase : Widget
{
    const int Rays = 12;
    const float DegreesPerSecond = 10;

    float turned;

    public Colour Light { get; set; } = Theme.Heading;

    protected override void OnFrame() => turned = (turned + DegreesPerSecond * GameTime.RealDelta) % 360;

    protected override void Paint(Painter painter)
    {
        var canvas = painter.Canvas;
        var radius = Math.Min(BoxSize.X, BoxSize.Y) / 2;
        var light = Light.WithAlpha(0.42f) * painter.Tint;
        using var fade = SKShader.CreateRadialGradient(default, radius, [light, light.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(BoxSize.X / 2, BoxSize.Y / 2);
        canvas.DrawCircle(0, 0, radius, paint);
        canvas.RotateDegrees(turned);
        for (var ray = 0; ray < Rays; ray++)
            canvas.DrawArc(new SKRect(-radius, -radius, radius, radius), ray * 360f / Rays, 180f / Rays, useCenter: true, paint);
    }
}
