using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text;

namespace Quillmoor.Game.GameData;

/// <summary>Holds the text of each table from the unpacking of the archive until that table's first use.</summary>
public static class ConfigKit
{
    // The server builds tables from its request threads, and two first uses at once each remove their text: a plain map would break.
    static readonly ConcurrentDictionary<string, string> config = new();

    static string? dataParam;

    /// <summary>The channel's start-up configuration; null until it has been downloaded.</summary>
    public static string? DataParam
    {
        get => dataParam;
        set => dataParam = value;
    }

    /// <summary>Stores a text, unless the name already has one.</summary>
    public static void Add(string fileName, string text) => config.TryAdd(fileName, text);

    /// <summary>Stores an entry of the table archive under its name up to the first dot.</summary>
    public static void Add(ZipArchiveEntry entry)
    {
        if (entry.FullName.Length == 0)
            return;
        using var reader = new StreamReader(entry.Open(), Encoding.UTF8);
        Add(entry.FullName.Split('.')[0], reader.ReadToEnd());
    }

    public static string Get(string fileName)
    {
        if (config.TryGetValue(fileName, out var text))
            return text;
        Log.Error("没有找到这个名字的配置表：" + fileName);
        return "";
    }

    public static void Remove(string fileName) => config.TryRemove(fileName, out _);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(text))]
    public static string? RemoveBom(string? text) => text is ['\uFEFF', .. var rest] ? rest : text;
}
