using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>What widgets draw with. It carries the tint of their parents, so that fading a tree needs no offscreen layer.</summary>
public sealed class Painter(SKCanvas canvas)
{
    const float LipHeight = 6;

    static readonly SKPaint Paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    static readonly Dictionary<(SKColor Top, SKColor Bottom, int Height), SKShader> Gradients = [];

    public SKCanvas Canvas { get; } = canvas;

    public Colour Tint { get; internal set; } = Colour.White;

    /// <summary>
    /// Draws only part of the tree, in drawing order: what lies after one widget's subtree (from the start with none), up to
    /// another's (to the end with none), or only one widget's subtree. What moves on its own is drawn over the still layers
    /// around it, which are kept as pictures.
    /// </summary>
    internal Widget? After { get; init; }

    internal Widget? Until { get; init; }

    internal Widget? Only { get; init; }

    /// <summary>Whether what is walked now is drawn.</summary>
    internal bool Painting { get; set; } = true;

    /// <summary>Set once the part to draw has ended: the rest of the walk draws nothing.</summary>
    internal bool Passed { get; set; }

    /// <summary>Whether some widget that may put pixels down was drawn.</summary>
    internal bool Drew { get; set; }

    internal static Painter Part(SKCanvas canvas, Widget? after, Widget? until) => new(canvas) { After = after, Until = until, Painting = after is null };

    internal static Painter Subtree(SKCanvas canvas, Widget only) => new(canvas) { Only = only, Painting = false };

    public void Box(Skin skin, SKRect box)
    {
        var radius = Math.Min(skin.Radius, Math.Min(box.Width, box.Height) / 2);
        if (skin.Lip is { } lip)
        {
            var under = box with { Top = box.Top + LipHeight, Bottom = box.Bottom + LipHeight };
            Canvas.DrawRoundRect(under, radius, radius, Brush(lip));
            if (skin.Glossy)
                Canvas.DrawRoundRect(under, radius, radius, Brush(skin.Edge, skin.EdgeWidth));
        }

        if (skin.Top == skin.Bottom)
            Canvas.DrawRoundRect(box, radius, radius, Brush(skin.Top));
        else
            Shade(skin, box, radius);

        if (skin.EdgeWidth > 0)
            Canvas.DrawRoundRect(box, radius, radius, Brush(skin.Edge, skin.EdgeWidth));
        if (skin.Glossy)
        {
            var gloss = SKRect.Create(box.Left + 8, box.Top + 6, box.Width - 16, Math.Min(box.Height * 0.3f, 40));
            Canvas.DrawRoundRect(gloss, radius * 0.62f, radius * 0.62f, Brush(new Colour(1, 1, 1, 0.16f)));
        }
    }

    /// <summary>A line through the points, with round ends and corners.</summary>
    public void Line(Colour colour, float width, params ReadOnlySpan<Vector2> points)
    {
        for (var i = 1; i < points.Length; i++)
            Canvas.DrawLine(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, Brush(colour, width));
    }

    public void Text(TextBlock text, Vector2 topLeft, Colour colour, float outline = 0, float scale = 1)
    {
        Canvas.Save();
        Canvas.Translate(topLeft.X, topLeft.Y);
        Canvas.Scale(scale);
        text.Draw(Canvas, colour, Tint, outline);
        Canvas.Restore();
    }

    SKPaint Brush(Colour colour, float strokeWidth = 0)
    {
        Paint.Color = colour * Tint;
        Paint.IsStroke = strokeWidth > 0;
        Paint.StrokeWidth = strokeWidth;
        return Paint;
    }

    void Shade(Skin skin, SKRect box, float radius)
    {
        // Opacity goes through the paint, so a fade makes no new shaders.
        var shade = Tint with { A = 1 };
        (SKColor Top, SKColor Bottom, int Height) key = (skin.Top * shade, skin.Bottom * shade, (int)box.Height);
        if (!Gradients.TryGetValue(key, out var shader))
        {
            if (Gradients.Count > 2000)
                Gradients.Clear();
            Gradients[key] = shader =
                SKShader.CreateLinearGradient(default, new SKPoint(0, key.Height), [key.Top, key.Bottom], SKShaderTileMode.Clamp);
        }

        Brush(Colour.White).Shader = shader;
        Canvas.Translate(0, box.Top);
        Canvas.DrawRoundRect(box.Left, 0, box.Width, box.Height, radius, radius, Paint);
        Canvas.Translate(0, -box.Top);
        Paint.Shader = null;
    }
}
