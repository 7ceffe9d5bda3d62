using System.IO.Compression;

namespace Quillmoor.Game.GameData;

/// <summary>Makes the tables and catalogues usable where there is no start scene to do it: in the server, tests and tools.</summary>
public static class FixedData
{
    public const string ArchivePath = "Config/Xls/config.zip";

    static readonly Lazy<bool> loaded = new(() =>
    {
        var bytes = Content.ReadBytes(ArchivePath) ?? throw new FileNotFoundException("The table archive is missing.", ArchivePath);
        using var archive = new ZipArchive(new MemoryStream(bytes));
        foreach (var entry in archive.Entries)
            ConfigKit.Add(entry);
        EquipmentMetaDataQuery.Initialize();
        HeroMetaDataQuery.Initialize();
        return true;
    });

    /// <summary>Unpacks the built-in archive and builds the catalogues. Any thread may call it, any number of times.</summary>
    public static void Load() => _ = loaded.Value;
}
