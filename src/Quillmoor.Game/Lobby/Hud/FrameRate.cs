/*
 * Each frame adds to a count and a time sum, which restart after every reading.
 */
namespace Quillmoor.Game.Lobby;

/// <summary>Frames a second, averaged over half a second.</summary>
internal sealed class FrameRate : Label
{
    private int frames;
    private float elapsed;

    public FrameRate() : base(size: Theme.SmallSize) => IsOutlined = true;

    protected override void OnFrame()
    {
        frames++;
        elapsed += GameTime.RealDelta;
        // The right side is evaluated before the resets: 30 frames in 0.5 seconds give 60.
        if (elapsed >= 0.5f)
            (Text, frames, elapsed) = ($"FPS {frames / elapsed:0}", 0, 0);
    }
}
