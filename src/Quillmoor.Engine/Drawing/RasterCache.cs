namespace Quillmoor.Engine.Drawing;

/// <summary>
/// The pixels of one picture, kept at sizes half an octave apart so that a picture that grows is not redrawn each frame. A size
/// whose parts the atlas let go after it had their pixels is made again beside the frame loop, ahead of its next use.
/// </summary>
internal sealed class RasterCache(string path, Func<Artwork> read)
{
    private const int Levels = 20;
    private const int FullSize = 10;

    private readonly Lazy<Artwork> artwork = new(read);
    private readonly Cutout[]?[] rasters = new Cutout[]?[Levels];
    private readonly bool[] requested = new bool[Levels];
    private readonly bool[] wantedAgain = new bool[Levels];

    public bool IsReady => Array.Exists(rasters, raster => raster is not null);

    /// <summary>The parts at some scale that is ready, asking for none; null while none is.</summary>
    public Cutout[]? AnyReady() => Array.Find(rasters, raster => raster is not null);

    /// <summary>The picture for so many device pixels to one of its own, or the nearest that is ready; nothing while none is.</summary>
    public Cutout[] For(float scale)
    {
        int level = LevelOf(scale);
        if (rasters[level] is { } ready)
        {
            if (!HasLost(ready))
                return ready;

            // It is being made again, but not yet: it is wanted now.
            if (!wantedAgain[level])
            {
                wantedAgain[level] = true;
                MakeAgain(level);
            }
        }
        else if (!requested[level])
        {
            Request(level);
        }
        for (int distance = 0; distance < Levels; distance++)
        {
            if ((Whole(level + distance) ?? Whole(level - distance)) is { } near)
                return near;
        }
        Rasteriser.BlankDraws++;

        // The parts that the atlas still holds show.
        return rasters[level] ?? [];
    }

    /// <summary>Pixels of its own, for a canvas that no atlas serves, made on the spot and not kept.</summary>
    public Cutout[] Unshared(float scale) => artwork.Value.Rasterise(ScaleOf(LevelOf(scale)));

    /// <summary>
    /// Prepares the size that suits the usual window. A backdrop takes megabytes, and every mode's is loaded ahead, so until it is
    /// shown it gets a third of that size across: enough to stand in for the few frames that its own size takes to be made.
    /// </summary>
    public void Warm() => Rasteriser.RunAhead(() => Make(() => artwork.Value.IsBackdrop ? FullSize - 4 : FullSize - 1));

    private static int LevelOf(float scale) =>
        Math.Clamp((int)MathF.Ceiling(2 * MathF.Log2(MathF.Max(scale, 0.01f)) - 0.1f) + FullSize, 0, Levels - 1);

    private static float ScaleOf(int level) => MathF.Pow(2, (level - FullSize) / 2f);

    private static bool HasLost(Cutout[] parts)
    {
        foreach (Cutout part in parts)
        {
            if (part.IsLost)
                return true;
        }
        return false;
    }

    private Cutout[]? Whole(int level) => rasters.ElementAtOrDefault(level) is { } raster && !HasLost(raster) ? raster : null;

    // Apart from the lookup above, whose every call would otherwise make the closure that only a miss needs.
    private void MakeAgain(int level) => Rasteriser.Run(() => Make(() => level, again: true));

    private void Request(int level)
    {
        requested[level] = true;
        Rasteriser.Run(() => Make(() => level));
    }

    private void Lost(int level)
    {
        Action job = () => Make(() => level, again: true);
        if (Rasteriser.IsInBackground)
            Rasteriser.RunAhead(job);
        else
            Rasteriser.Run(job);
    }

    private void Make(Func<int> chooseLevel, bool again = false)
    {
        try
        {
            int level = chooseLevel();
            if (rasters[level] is { } made && !(again && HasLost(made)))
                return;
            Cutout[] parts = artwork.Value.Rasterise(ScaleOf(level));
            foreach (Cutout part in parts)
                part.WhenLost = () => Lost(level);
            rasters[level] = parts;
            wantedAgain[level] = false;
        }
        catch (Exception error) when (Rasteriser.IsInBackground)
        {
            World.Post(() => Log.Error($"The picture '{path}' cannot be drawn: {error.Message}"));
        }
    }
}
