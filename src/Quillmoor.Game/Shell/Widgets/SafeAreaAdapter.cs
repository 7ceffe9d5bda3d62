namespace Quillmoor.Game.Shell;

/// <summary>
/// Keeps what it holds inside the part of the screen that nothing covers, such as a notch or a host's own buttons. A desktop window
/// is safe to its edges, so there it changes nothing until a host reports a smaller area.
/// </summary>
public sealed class SafeAreaAdapter : Widget
{
    static Vector2 screen = Vector2.One, safeMin = Vector2.Zero, safeMax = Vector2.One;

    public SafeAreaAdapter() => Fit();

    /// <summary>The screen's size and the safe area in it, in pixels, with y counted from the bottom.</summary>
    public static void SetScreen(Vector2 screenPixels, Vector2 safePosition, Vector2 safeSize)
    {
        if (screenPixels.X <= 0 || screenPixels.Y <= 0)
            return;
        (screen, safeMin, safeMax) = (screenPixels, safePosition, safePosition + safeSize);
        foreach (var adapter in UiQuery.All<SafeAreaAdapter>())
            adapter.Fit();
    }

    // The anchors of the area as shares of the screen; the canvas counts y from the top.
    void Fit()
    {
        var (low, high) = (Vector2.Clamp(safeMin / screen, Vector2.Zero, Vector2.One), Vector2.Clamp(safeMax / screen, Vector2.Zero, Vector2.One));
        var canvas = Camera.CanvasSize;
        Padding = (low.X * canvas.X, (1 - high.Y) * canvas.Y, (1 - high.X) * canvas.X, low.Y * canvas.Y);
    }
}
