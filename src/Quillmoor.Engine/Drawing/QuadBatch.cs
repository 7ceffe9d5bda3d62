using System.Numerics;
using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>
/// Gathers the parts that the world draws from one texture into a single vertex batch, since a call for each part costs the driver
/// more than its pixels do. A tint, an opacity, a flip or a stretch is a vertex's colour or position; a batch ends only where the
/// texture or the blend changes, or something else is drawn, and a part of another texture that covers nothing in between joins
/// an earlier batch of its own. It is open only while the world renderer draws pictures.
/// </summary>
internal static class QuadBatch
{
    // Indices are 16 bits: four corners a part.
    private const int MostQuads = ushort.MaxValue / 4;

    // A part may go into an earlier batch of its texture past at most so many batches and parts that it must not cover.
    private const int Lookback = 6;
    private const int MostPassed = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint Paint = new();

    private static readonly List<Run> pending = [];
    private static readonly Arrays?[] Smaller = new Arrays?[17];
    private static readonly Stack<Run> spare = [];
    private static SKCanvas? open;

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
        Span<Vector2> at =
        [
            Vector2.Transform(new(area.Left, area.Top), toDevice), Vector2.Transform(new(area.Right, area.Top), toDevice),
            Vector2.Transform(new(area.Right, area.Bottom), toDevice), Vector2.Transform(new(area.Left, area.Bottom), toDevice),
        ];
        // A pixel more on each side, for the pixels that an edge touches.
        var box = new SKRect(
            MathF.Min(MathF.Min(at[0].X, at[1].X), MathF.Min(at[2].X, at[3].X)) - 1, MathF.Min(MathF.Min(at[0].Y, at[1].Y), MathF.Min(at[2].Y, at[3].Y)) - 1,
            MathF.Max(MathF.Max(at[0].X, at[1].X), MathF.Max(at[2].X, at[3].X)) + 1, MathF.Max(MathF.Max(at[0].Y, at[1].Y), MathF.Max(at[2].Y, at[3].Y)) + 1);

        Run run = Into(page, mode, box);
        run.Add(at, source, colour, box);
        DrawCounters.AddPixels(area.Width * area.Height * MathF.Abs(toDevice.GetDeterminant()));
    }

    /// <summary>
    /// The batch that the part joins. Parts whose boxes do not meet may be drawn in either order, so a part may join the last batch of
    /// its texture and blend if it covers nothing in the batches after that one; otherwise a new batch starts.
    /// </summary>
    private static Run Into(SKImage page, SKBlendMode mode, SKRect box)
    {
        int passed = 0;
        for (int i = pending.Count - 1; i >= 0 && i >= pending.Count - Lookback; i--)
        {
            Run run = pending[i];
            if (run.Texture == page && run.Blend == mode && run.Quads < MostQuads)
                return run;
            passed += run.Quads;
            if (passed > MostPassed || run.Meets(box))
                break;
        }

        if (pending.Count == Lookback)
        {
            pending[0].Draw(open!);
            spare.Push(pending[0]);
            pending.RemoveAt(0);
        }
        Run started = spare.TryPop(out var kept) ? kept : new Run();
        started.Begin(page, mode);
        pending.Add(started);
        return started;
    }

    /// <summary>Draws what has gathered. Whatever draws on the canvas between the world's pictures calls this first.</summary>
    public static void Flush()
    {
        foreach (Run run in pending)
        {
            if (open is { } canvas)
                run.Draw(canvas);
            spare.Push(run);
        }
        pending.Clear();
    }

    private readonly record struct Arrays(SKPoint[] Positions, SKPoint[] Corners, SKColor[] Colours, ushort[] Indices);

    /// <summary>One batch: parts of one texture with one blend, and the box of each on the device.</summary>
    private sealed class Run
    {
        private SKPoint[] positions = new SKPoint[256], corners = new SKPoint[256];
        private SKColor[] colours = new SKColor[256];
        private ushort[] indices = new ushort[384];
        private SKRect[] boxes = new SKRect[64];
        private SKRect bounds;
        private int indexed;

        public SKImage? Texture { get; private set; }

        public SKBlendMode Blend { get; private set; }

        public int Quads { get; private set; }

        public void Begin(SKImage page, SKBlendMode mode) => (Texture, Blend, Quads, bounds) = (page, mode, 0, SKRect.Empty);

        public bool Meets(SKRect box)
        {
            if (!bounds.IntersectsWith(box))
                return false;
            for (int i = 0; i < Quads; i++)
            {
                if (boxes[i].IntersectsWith(box))
                    return true;
            }
            return false;
        }

        public void Add(ReadOnlySpan<Vector2> at, SKRect source, SKColor colour, SKRect box)
        {
            if (4 * (Quads + 1) > positions.Length)
                Grow();
            int first = 4 * Quads;
            ReadOnlySpan<SKPoint> from = [new(source.Left, source.Top), new(source.Right, source.Top), new(source.Right, source.Bottom), new(source.Left, source.Bottom)];
            for (int corner = 0; corner < 4; corner++)
                (positions[first + corner], corners[first + corner], colours[first + corner]) = (new SKPoint(at[corner].X, at[corner].Y), from[corner], colour);
            boxes[Quads] = box;
            bounds = Quads == 0 ? box : SKRect.Union(bounds, box);
            Quads++;
        }

        public void Draw(SKCanvas canvas)
        {
            if (Quads == 0 || Texture is not { } page)
                return;

            // The arrays are drawn whole, so what lies past the last part is folded into empty triangles.
            for (; indexed < Quads; indexed++)
            {
                int corner = 4 * indexed, at = 6 * indexed;
                (indices[at], indices[at + 1], indices[at + 2]) = ((ushort)corner, (ushort)(corner + 1), (ushort)(corner + 2));
                (indices[at + 3], indices[at + 4], indices[at + 5]) = ((ushort)corner, (ushort)(corner + 2), (ushort)(corner + 3));
            }
            if (indexed > Quads)
            {
                Array.Clear(indices, 6 * Quads, 6 * (indexed - Quads));
                indexed = Quads;
            }

            // Made afresh each time: one that outlived its page's image would keep the old texture alive.
            using SKShader shader = page.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
            Paint.Shader = shader;
            int saved = canvas.Save();
            canvas.ResetMatrix();
            Arrays drawn = Sized();
            canvas.DrawVertices(SKVertexMode.Triangles, drawn.Positions, drawn.Corners, drawn.Colours, Blend, drawn.Indices, Paint);
            canvas.RestoreToCount(saved);
            Paint.Shader = null;
            DrawCounters.Calls++;
            (Quads, Texture) = (0, null);
        }

        /// <summary>
        /// The arrays to draw from. The canvas copies them whole, and a batch's own keep the size of the largest it ever held, so a
        /// small batch after a burst goes out from arrays of the next power of two above its size.
        /// </summary>
        private Arrays Sized()
        {
            int used = 4 * Quads, size = Math.Max(256, (int)BitOperations.RoundUpToPowerOf2((uint)used));
            if (size >= positions.Length)
                return new Arrays(positions, corners, colours, indices);

            int bucket = BitOperations.Log2((uint)size);
            Arrays arrays = Smaller[bucket] ??= new Arrays(new SKPoint[size], new SKPoint[size], new SKColor[size], new ushort[size / 4 * 6]);
            Array.Copy(positions, arrays.Positions, used);
            Array.Copy(corners, arrays.Corners, used);
            Array.Copy(colours, arrays.Colours, used);
            Array.Copy(indices, arrays.Indices, 6 * Quads);
            Array.Clear(arrays.Indices, 6 * Quads, arrays.Indices.Length - 6 * Quads);
            return arrays;
        }

        private void Grow()
        {
            Array.Resize(ref positions, 2 * positions.Length);
            Array.Resize(ref corners, positions.Length);
            Array.Resize(ref colours, positions.Length);
            Array.Resize(ref indices, positions.Length / 4 * 6);
            Array.Resize(ref boxes, positions.Length / 4);
        }
    }
}
