using System.IO.Compression;

namespace Quillmoor.Game.GameData;

/// <summary>Makes the tables and catalogues usable where there is no start scene to do it: in the server, tests and tools.</summary>
public static class FixedData
{
    static readonly Lazy<bool> loaded = new(() =>
    {
        using var archive = ZipFile.OpenRead(Path.Combine(AppContext.BaseDirectory, "content", "Config", "Xls", "config.zip"));
        foreach (var entry in archive.Entries)
            ConfigKit.Add(entry);
        return true;
    });

    /// <summary>Unpacks the built-in archive and builds the catalogues. Any thread may call it, any number of times.</summary>
    public static void Load() => _ = loaded.Value;
}
