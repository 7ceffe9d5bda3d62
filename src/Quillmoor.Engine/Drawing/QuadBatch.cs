using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>
/// Gathers the parts that the world draws from one texture into a single vertex batch, since a call for each part costs the driver
/// more than its pixels do. A tint, an opacity, a flip or a stretch is a vertex's colour or position; a batch ends only where the
/// texture or the blend changes, or something else is drawn. It is open only while the world renderer draws pictures.
/// </summary>
internal static class QuadBatch
{
    // Indices are 16 bits: four corners a part.
    private const int MostQuads = ushort.MaxValue / 4;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint Paint = new();

    private static SKPoint[] positions = new SKPoint[256], corners = new SKPoint[256];
    private static SKColor[] colours = new SKColor[256];
    private static ushort[] indices = new ushort[384];
    private static int quads, indexed;
    private static SKCanvas? open;
    private static SKImage? texture;
    private static SKBlendMode blend;

    public static bool IsOpenOn(SKCanvas canvas) => open == canvas;

    public static void Open(SKCanvas canvas)
    {
        Flush();
        open = canvas;
    }

    public static void Close()
    {
        Flush();
        open = null;
    }

    /// <param name="colour">Unpremultiplied, as a vertex colour is: the blend combines it with the texture, the colour as the destination.</param>
    public static void Add(SKImage page, SKRect source, SKRect area, in Matrix3x2 toDevice, SKColor colour, SKBlendMode mode)
    {
        if (page != texture || mode != blend || quads == MostQuads)
        {
            Flush();
            (texture, blend) = (page, mode);
        }
        if (4 * (quads + 1) > positions.Length)
            Grow();

        int first = 4 * quads++;
        Put(first, new(area.Left, area.Top), new(source.Left, source.Top), toDevice, colour);
        Put(first + 1, new(area.Right, area.Top), new(source.Right, source.Top), toDevice, colour);
        Put(first + 2, new(area.Right, area.Bottom), new(source.Right, source.Bottom), toDevice, colour);
        Put(first + 3, new(area.Left, area.Bottom), new(source.Left, source.Bottom), toDevice, colour);
        DrawCounters.AddPixels(area.Width * area.Height * MathF.Abs(toDevice.GetDeterminant()));
    }

    private static void Put(int vertex, Vector2 at, SKPoint corner, in Matrix3x2 toDevice, SKColor colour)
    {
        at = Vector2.Transform(at, toDevice);
        (positions[vertex], corners[vertex], colours[vertex]) = (new SKPoint(at.X, at.Y), corner, colour);
    }

    /// <summary>Draws what has gathered. Whatever draws on the canvas between the world's pictures calls this first.</summary>
    public static void Flush()
    {
        if (quads == 0 || open is not { } canvas || texture is not { } page)
        {
            quads = 0;
            return;
        }

        // The arrays are drawn whole, so what lies past the last part is folded into empty triangles.
        for (; indexed < quads; indexed++)
        {
            int corner = 4 * indexed, at = 6 * indexed;
            (indices[at], indices[at + 1], indices[at + 2]) = ((ushort)corner, (ushort)(corner + 1), (ushort)(corner + 2));
            (indices[at + 3], indices[at + 4], indices[at + 5]) = ((ushort)corner, (ushort)(corner + 2), (ushort)(corner + 3));
        }
        if (indexed > quads)
        {
            Array.Clear(indices, 6 * quads, 6 * (indexed - quads));
            indexed = quads;
        }

        // Made afresh each time: one that outlived its page's image would keep the old texture alive.
        using SKShader shader = page.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        Paint.Shader = shader;
        int saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawVertices(SKVertexMode.Triangles, positions, corners, colours, blend, indices, Paint);
        canvas.RestoreToCount(saved);
        Paint.Shader = null;
        DrawCounters.Calls++;
        quads = 0;
    }

    private static void Grow()
    {
        Array.Resize(ref positions, 2 * positions.Length);
        Array.Resize(ref corners, positions.Length);
        Array.Resize(ref colours, positions.Length);
        Array.Resize(ref indices, positions.Length / 4 * 6);
    }
}
