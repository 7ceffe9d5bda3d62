using System.Collections.Concurrent;
using System.Text;

namespace Quillmoor.Engine.Assets;

/// <summary>The content files ("art/Icons/Coin.svg"), found by path with letter case ignored. Safe on any thread.</summary>
public static class Content
{
    static readonly ConcurrentDictionary<string, bool> Missed = new();
    static ContentSource? source;

    public static string BuiltInFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The files beside the program, until a downloaded package takes their place.</summary>
    public static ContentSource Source
    {
        get => source ??= ContentSource.FromFolder(BuiltInFolder);
        set => source = value;
    }

    /// <summary>Every picture, sound or template that was asked for and that nothing supplies.</summary>
    public static IEnumerable<string> Missing => Missed.Keys.Order();

    public static bool Exists(string path) => Source.Locate(path) is not null;

    public static byte[]? ReadBytes(string path) => Source.Locate(path) is { } file ? File.ReadAllBytes(file) : null;

    public static string? ReadText(string path) => Source.Locate(path) is { } file ? File.ReadAllText(file, Encoding.UTF8) : null;

    /// <summary>The paths that start with a prefix, in order.</summary>
    public static IEnumerable<string> List(string prefix) =>
        Source.Paths.Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).Order(StringComparer.Ordinal);

    public static void ReportMissing(string kind, string path) => Missed.TryAdd($"{kind} {path}", true);
}

/// <summary>Says which file on disk holds each content path.</summary>
public sealed class ContentSource(IEnumerable<KeyValuePair<string, string>> fileByPath)
{
    readonly Dictionary<string, string> files = new(fileByPath, StringComparer.OrdinalIgnoreCase);

    public IEnumerable<string> Paths => files.Keys;

    public static ContentSource FromFolder(string folder) => new(
        from file in Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories) : []
        select KeyValuePair.Create(Path.GetRelativePath(folder, file).Replace('\\', '/'), file));

    public string? Locate(string path) => files.GetValueOrDefault(path);
}
