using SkiaSharp;

namespace Quillmoor.Game.Battle;

/// <summary>A rounded bar in the world, centred on its object. Its size is in world units.</summary>
public class WorldBar : RememberedRenderer<(Vector2 Half, Colour Colour, int Filled)>
{
    private static readonly Colour Edge = Colour.Hex(0x1d1626);
    private static readonly SKPaint Paint = new() { IsAntialias = true };

    private readonly Vector2 half;

    public WorldBar(float width, float height)
    {
        half = new Vector2(width, height) * Camera.PixelsPerUnit / 2;
        SortingOrder = Depth.Bars;
    }

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public Colour Colour { get; set; }

    protected override SKRect Box => new(-half.X, -half.Y, half.X, half.Y);

    /// <summary>A bar looks the same at any fill within a device pixel.</summary>
    protected override (Vector2 Half, Colour Colour, int Filled) LookAt(float scale) =>
        (half, Colour, Fill <= 0 ? -1 : Math.Max(1, (int)MathF.Round(Fill * 2 * half.X * scale)));

    protected override void Draw(SKCanvas canvas)
    {
        var area = new SKRect(-half.X, -half.Y, half.X, half.Y);
        Pill(canvas, area, Edge);
        if (Fill <= 0)
            return;

        var border = Math.Min(half.Y / 3, 5);
        area.Inflate(-border, -border);
        area.Right = area.Left + Math.Max(area.Width * Fill, area.Height / 2);
        Pill(canvas, area, Colour);

        area.Inflate(-area.Height / 5, 0);
        (area.Top, area.Bottom) = (area.Top + area.Height * 0.1f, area.MidY - area.Height * 0.05f);
        Pill(canvas, area, Colour.White.WithAlpha(0.25f));
    }

    private static void Pill(SKCanvas canvas, SKRect area, Colour colour)
    {
        Paint.Color = colour;
        canvas.DrawRoundRect(area, area.Height / 2, area.Height / 2, Paint);
    }
}
