using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>
/// What the world's drawing asked of the canvas in the last frame, as the engine counts it: each vertex batch, each picture drawn
/// alone and each other renderer is a call, and the pixels are those of the pictures' pieces on the device, where they overlap too,
/// though not where they lie off it, since nothing fills those.
/// The interface drawn over the world is not counted.
/// </summary>
public static class DrawCounters
{
    static double pixels;

    public static int Calls { get; internal set; }

    public static int LastFrameCalls { get; private set; }

    public static double LastFramePixels { get; private set; }

    /// <summary>The last frame's pixels over those of its surface.</summary>
    public static double LastFrameOverdraw { get; private set; }

    /// <summary>Whether the world is being drawn: the interface draws pictures through the same brushes.</summary>
    internal static bool InWorld { get; set; }

    /// <summary>The device's pixels that the world draws on; empty for no bounds.</summary>
    internal static SKRect Surface { get; set; }

    /// <summary>A part drawn as a four-cornered shape with these corners on the device, in order round it.</summary>
    internal static void AddCovered(ReadOnlySpan<Vector2> corners)
    {
        pixels += CoveredArea(corners, Surface);
    }

    /// <summary>A picture drawn alone through a matrix, which counts only in the world.</summary>
    internal static void AddAlone(SKRect area, in Matrix3x2 toDevice)
    {
        if (!InWorld)
            return;
        Calls++;
        AddCovered([
            Vector2.Transform(new(area.Left, area.Top), toDevice), Vector2.Transform(new(area.Right, area.Top), toDevice),
            Vector2.Transform(new(area.Right, area.Bottom), toDevice), Vector2.Transform(new(area.Left, area.Bottom), toDevice),
        ]);
    }

    /// <summary>The area of a convex shape within bounds, which it is clipped to one side after another.</summary>
    internal static double CoveredArea(ReadOnlySpan<Vector2> shape, SKRect bounds)
    {
        // Nearly every part lies wholly on the surface, where clipping would give back its corners as they are.
        if (bounds.IsEmpty || Within(shape, bounds))
            return Area(shape);

        Span<Vector2> a = stackalloc Vector2[shape.Length + 4], b = stackalloc Vector2[shape.Length + 4];
        shape.CopyTo(a);
        int count = shape.Length;
        count = Clip(a[..count], b, 0, bounds.Left, keepAbove: true);
        count = Clip(b[..count], a, 0, bounds.Right, keepAbove: false);
        count = Clip(a[..count], b, 1, bounds.Top, keepAbove: true);
        count = Clip(b[..count], a, 1, bounds.Bottom, keepAbove: false);
        return Area(a[..count]);

        static bool Within(ReadOnlySpan<Vector2> shape, SKRect bounds)
        {
            // Written so that a corner that is not a number goes the long way, as it always did.
            foreach (Vector2 p in shape)
            {
                if (!(p.X >= bounds.Left && p.X <= bounds.Right && p.Y >= bounds.Top && p.Y <= bounds.Bottom))
                    return false;
            }
            return true;
        }

        static double Area(ReadOnlySpan<Vector2> a)
        {
            double twice = 0;
            for (int i = 0; i < a.Length; i++)
            {
                Vector2 p = a[i], q = a[(i + 1) % a.Length];
                twice += (double)p.X * q.Y - (double)q.X * p.Y;
            }
            return Math.Abs(twice) / 2;
        }

        static int Clip(ReadOnlySpan<Vector2> from, Span<Vector2> to, int axis, float edge, bool keepAbove)
        {
            int kept = 0;
            for (int i = 0; i < from.Length; i++)
            {
                Vector2 p = from[i], q = from[(i + 1) % from.Length];
                float pAt = axis == 0 ? p.X : p.Y, qAt = axis == 0 ? q.X : q.Y;
                bool pIn = keepAbove ? pAt >= edge : pAt <= edge, qIn = keepAbove ? qAt >= edge : qAt <= edge;
                if (pIn)
                    to[kept++] = p;
                if (pIn != qIn)
                    to[kept++] = Vector2.Lerp(p, q, (edge - pAt) / (qAt - pAt));
            }
            return kept;
        }
    }

    internal static void EndFrame(SKSizeI surface)
    {
        (LastFrameCalls, LastFramePixels) = (Calls, pixels);
        LastFrameOverdraw = pixels / Math.Max(1, surface.Width * surface.Height);
        (Calls, pixels) = (0, 0);
    }
}
