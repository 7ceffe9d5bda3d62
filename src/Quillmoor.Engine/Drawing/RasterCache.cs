namespace Quillmoor.Engine.Drawing;

/// <summary>The pixels of one picture, kept at sizes half an octave apart so that a picture that grows is not redrawn each frame.</summary>
internal sealed class RasterCache(string path, Func<Artwork> read)
{
    private const int Levels = 20;
    private const int FullSize = 10;

    private readonly Lazy<Artwork> artwork = new(read);
    private readonly Cutout[]?[] rasters = new Cutout[]?[Levels];
    private readonly bool[] requested = new bool[Levels];

    public bool IsReady => Array.Exists(rasters, raster => raster is not null);

    /// <summary>The parts at some scale that is ready, asking for none; null while none is.</summary>
    public Cutout[]? AnyReady() => Array.Find(rasters, raster => raster is not null);

    /// <summary>The picture for so many device pixels to one of its own, or the nearest that is ready; nothing while none is.</summary>
    public Cutout[] For(float scale)
    {
        int level = Math.Clamp((int)MathF.Ceiling(2 * MathF.Log2(MathF.Max(scale, 0.01f)) - 0.1f) + FullSize, 0, Levels - 1);
        if (rasters[level] is { } ready)
            return ready;
        if (!requested[level])
            Request(level);
        for (int distance = 0; distance < Levels; distance++)
        {
            if ((rasters.ElementAtOrDefault(level + distance) ?? rasters.ElementAtOrDefault(level - distance)) is { } near)
                return near;
        }
        Rasteriser.BlankDraws++;
        return [];
    }

    /// <summary>Prepares the size that suits the usual window. A backdrop takes megabytes, so it gets half that size until it is shown.</summary>
    public void Warm() => Rasteriser.RunAhead(() => Make(() => artwork.Value.IsBackdrop ? FullSize - 3 : FullSize - 1));

    private void Request(int level)
    {
        requested[level] = true;
        Rasteriser.Run(() => Make(() => level));
    }

    private void Make(Func<int> chooseLevel)
    {
        try
        {
            int level = chooseLevel();
            rasters[level] ??= artwork.Value.Rasterise(MathF.Pow(2, (level - FullSize) / 2f));
        }
        catch (Exception error) when (Rasteriser.IsInBackground)
        {
            World.Post(() => Log.Error($"The picture '{path}' cannot be drawn: {error.Message}"));
        }
    }
}
