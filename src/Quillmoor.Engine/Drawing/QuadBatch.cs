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
    // Indices are 16 bits.
    private const int MostVertices = ushort.MaxValue + 1;

    // A part may go into an earlier batch of its texture past at most so many batches and parts that it must not cover.
    private const int Lookback = 6;
    private const int MostPassed = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint Paint = new();

    private static readonly List<Run> pending = [];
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
        Span<Vector2> at = stackalloc Vector2[4];
        Corners(area, toDevice, at);
        ReadOnlySpan<SKPoint> from = [new(source.Left, source.Top), new(source.Right, source.Top), new(source.Right, source.Bottom), new(source.Left, source.Bottom)];
        SKRect box = BoxOf(at);
        Run run = Into(page, mode, box, vertices: 4);
        run.AddShape(at, from, colour);
        run.AddBox(box);
        DrawCounters.AddCovered(at);
    }

    private static void Corners(SKRect area, in Matrix3x2 toDevice, Span<Vector2> at)
    {
        at[0] = Vector2.Transform(new(area.Left, area.Top), toDevice);
        at[1] = Vector2.Transform(new(area.Right, area.Top), toDevice);
        at[2] = Vector2.Transform(new(area.Right, area.Bottom), toDevice);
        at[3] = Vector2.Transform(new(area.Left, area.Bottom), toDevice);
    }

    /// <summary>The box on the device, a pixel more on each side for the pixels that an edge touches.</summary>
    private static SKRect BoxOf(ReadOnlySpan<Vector2> at)
    {
        Vector2 least = at[0], most = at[0];
        foreach (Vector2 corner in at[1..])
            (least, most) = (Vector2.Min(least, corner), Vector2.Max(most, corner));
        return new SKRect(least.X - 1, least.Y - 1, most.X + 1, most.Y + 1);
    }

    /// <summary>
    /// The batch that the part joins. Parts whose boxes do not meet may be drawn in either order, so a part may join the last batch of
    /// its texture and blend if it covers nothing in the batches after that one; otherwise a new batch starts.
    /// </summary>
    private static Run Into(SKImage page, SKBlendMode mode, SKRect box, int vertices)
    {
        int passed = 0;
        for (int i = pending.Count - 1; i >= 0 && i >= pending.Count - Lookback; i--)
        {
            Run run = pending[i];
            if (run.Texture == page && run.Blend == mode && run.Vertices + vertices <= MostVertices)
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

    /// <summary>One batch: parts of one texture with one blend, and the box of each on the device.</summary>
    private sealed class Run
    {
        private const int Smallest = 256;

        // Arrays for a batch by the power of two of its corners.
        private static readonly Run?[] Scratch = new Run?[17];

        private SKPoint[] positions = new SKPoint[256], corners = new SKPoint[256];
        private SKColor[] colours = new SKColor[256];
        private ushort[] indices = new ushort[384];
        private SKRect[] boxes = new SKRect[64];
        private SKRect bounds;
        private int indexed, lastIndexed;

        public SKImage? Texture { get; private set; }

        public SKBlendMode Blend { get; private set; }

        public int Quads { get; private set; }

        public int Vertices { get; private set; }

        public void Begin(SKImage page, SKBlendMode mode) => (Texture, Blend, Quads, Vertices, indexed, bounds) = (page, mode, 0, 0, 0, SKRect.Empty);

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

        public void AddShape(ReadOnlySpan<Vector2> at, ReadOnlySpan<SKPoint> from, SKColor colour)
        {
            int triangles = at.Length - 2;
            while (Vertices + at.Length > positions.Length || indexed + 3 * triangles > indices.Length)
                Grow();
            int first = Vertices;
            for (int corner = 0; corner < at.Length; corner++)
                (positions[first + corner], corners[first + corner], colours[first + corner]) = (new SKPoint(at[corner].X, at[corner].Y), from[corner], colour);
            for (int corner = 1; corner + 1 < at.Length; corner++, indexed += 3)
                (indices[indexed], indices[indexed + 1], indices[indexed + 2]) = ((ushort)first, (ushort)(first + corner), (ushort)(first + corner + 1));
            Vertices += at.Length;
        }

        /// <summary>A part's box on the device, which what comes after it in another batch must not meet.</summary>
        public void AddBox(SKRect box)
        {
            if (Quads == boxes.Length)
                Array.Resize(ref boxes, 2 * boxes.Length);
            boxes[Quads] = box;
            bounds = Quads == 0 ? box : SKRect.Union(bounds, box);
            Quads++;
        }

        public void Draw(SKCanvas canvas)
        {
            if (Quads == 0 || Texture is not { } page)
                return;

            // The arrays are drawn whole, so what lies past the last part is folded into empty triangles. Arrays that a large
            // batch once grew would make every later one as costly: a small batch is copied into arrays of about its size.
            Run drawn = this;
            if (positions.Length > 2 * Math.Max(Vertices, Smallest))
            {
                drawn = Scratch[BitOperations.Log2((uint)Math.Max(Vertices, Smallest) - 1) + 1] ??= new Run();
                while (drawn.positions.Length < Vertices || drawn.indices.Length < indexed)
                    drawn.Grow();
                Array.Copy(positions, drawn.positions, Vertices);
                Array.Copy(corners, drawn.corners, Vertices);
                Array.Copy(colours, drawn.colours, Vertices);
                Array.Copy(indices, drawn.indices, indexed);
                drawn.indexed = indexed;

                // What this batch wrote stays in its own arrays, to be folded away when they are drawn.
                lastIndexed = Math.Max(lastIndexed, indexed);
            }
            if (drawn.lastIndexed > drawn.indexed)
                Array.Clear(drawn.indices, drawn.indexed, drawn.lastIndexed - drawn.indexed);
            drawn.lastIndexed = drawn.indexed;

            // Made afresh each time: one that outlived its page's image would keep the old texture alive.
            using SKShader shader = page.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
            Paint.Shader = shader;
            int saved = canvas.Save();
            canvas.ResetMatrix();
            // The canvas's call that takes arrays leaves the copy it makes of them to the finalizer, a few hundred a second.
            using (var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, drawn.positions, drawn.corners, drawn.colours, drawn.indices))
                canvas.DrawVertices(vertices, Blend, Paint);
            canvas.RestoreToCount(saved);
            Paint.Shader = null;
            DrawCounters.Calls++;
            (Quads, Vertices, indexed, Texture) = (0, 0, 0, null);
        }

        private void Grow()
        {
            Array.Resize(ref positions, 2 * positions.Length);
            Array.Resize(ref corners, positions.Length);
            Array.Resize(ref colours, positions.Length);
            Array.Resize(ref indices, 2 * indices.Length);
        }
    }
}
