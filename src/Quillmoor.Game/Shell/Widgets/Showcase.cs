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
        {
            // An arc is shaded over its whole circle's square; cut to its own pixels, a software driver does a sixth of the work.
            var start = ray * 360f / Rays;
            var turnedMatrix = canvas.TotalMatrix;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(WholePixelsAround(turnedMatrix, radius, start, 180f / Rays));
            canvas.SetMatrix(turnedMatrix);
            canvas.DrawArc(new SKRect(-radius, -radius, radius, radius), start, 180f / Rays, useCenter: true, paint);
            canvas.Restore();
        }
    }

    /// <summary>The device pixels that a slice of the circle may touch, its soft edge included, in whole pixels so that the cut is exact.</summary>
    static SKRect WholePixelsAround(SKMatrix toDevice, float radius, float start, float sweep)
    {
        var centre = toDevice.MapPoint(0, 0);
        var bounds = new SKRect(centre.X, centre.Y, centre.X, centre.Y);
        Add(ref bounds, start);
        Add(ref bounds, start + sweep);
        for (var quarter = MathF.Ceiling(start / 90) * 90; quarter < start + sweep; quarter += 90)
            Add(ref bounds, quarter);

        void Add(ref SKRect bounds, float degrees)
        {
            var edge = toDevice.MapPoint(radius * MathF.Cos(degrees * MathF.PI / 180), radius * MathF.Sin(degrees * MathF.PI / 180));
            bounds = new SKRect(MathF.Min(bounds.Left, edge.X), MathF.Min(bounds.Top, edge.Y), MathF.Max(bounds.Right, edge.X), MathF.Max(bounds.Bottom, edge.Y));
        }

        bounds.Inflate(3, 3);
        return SKRect.Create(MathF.Floor(bounds.Left), MathF.Floor(bounds.Top),
            MathF.Ceiling(bounds.Right) - MathF.Floor(bounds.Left), MathF.Ceiling(bounds.Bottom) - MathF.Floor(bounds.Top));
    }
}
