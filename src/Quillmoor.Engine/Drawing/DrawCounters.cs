using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>
/// What the world's drawing asked of the canvas in the last frame, as the engine counts it: each vertex batch, each picture drawn
/// alone and each other renderer is a call, and the pixels are those of the pictures' boxes on the device, where they overlap too.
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

    internal static void AddPixels(float count) => pixels += count;

    /// <summary>A picture drawn alone, which counts only in the world.</summary>
    internal static void AddAlone(float count)
    {
        if (!InWorld)
            return;
        Calls++;
        pixels += count;
    }

    internal static void EndFrame(SKSizeI surface)
    {
        (LastFrameCalls, LastFramePixels) = (Calls, pixels);
        LastFrameOverdraw = pixels / Math.Max(1, surface.Width * surface.Height);
        (Calls, pixels) = (0, 0);
    }
}
