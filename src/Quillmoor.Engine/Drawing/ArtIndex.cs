/*
 * Sorts the art files by ending when built: a drawing's name is kept and its text parsed at the
 * first request, while variant tables are read at once, as their rows name pictures that need no
 * file of their own. Shared keeps the index of one content source, so parsed drawings and loaded
 * sprites are left behind with it when the source changes. ArtComposer asks FindVariant first and
 * Drawing when that gives none.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Quillmoor.Engine.Drawing;

/// <summary>A row of a variant table: a picture made from others.</summary>
internal sealed record Variant(string[] Layers, string Palette, string Options);

/// <summary>What lies in the art folder: drawings, variant rows, named palettes and motion sets, each by its path.</summary>
internal sealed class ArtIndex
{
    private static (ContentSource Source, ArtIndex Index)? current;

    private readonly Func<string, string> read;
    private readonly Dictionary<string, string> drawings = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Variant> variants = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, string> palettes = [];
    /// <summary>
    /// Keyed by file name, so paths that differ in case share one parsed drawing.
    /// </summary>
    private readonly ConcurrentDictionary<string, XElement> parsed = new();

    public ArtIndex(IEnumerable<string> files, Func<string, string> read)
    {
        this.read = read;
        foreach (string file in files)
        {
            // 'Units/Archer.svg' is kept under 'Units/Archer', with the file's own spelling as the
            // value for reading.
            if (file.EndsWith(".svg", StringComparison.Ordinal))
                drawings[file[..^".svg".Length]] = file;
            else if (file.EndsWith(".variants", StringComparison.Ordinal))
                ReadTable(file);
        }
    }

    /// <summary>The index of the content in use; it is read again when a downloaded package takes over.</summary>
    public static ArtIndex Shared
    {
        get
        {
            if (current?.Source != Content.Source)
                current = (Content.Source, new ArtIndex(Content.List("art/").Select(file => file["art/".Length..]), ReadContent));
            return current.Value.Index;
        }
    }

    public ConcurrentDictionary<string, Sprite> Loaded { get; } = new(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<string> Paths => variants.Keys.Concat(drawings.Keys);

    public List<string> Repeats { get; } = [];

    public bool Has(string path) => drawings.ContainsKey(path) || variants.ContainsKey(path);

    public Variant? FindVariant(string path) => variants.GetValueOrDefault(path);

    /// <summary>
    /// Palette names are matched by case, unlike paths.
    /// </summary>
    public string NamedPalette(string name) =>
        palettes.GetValueOrDefault(name) ?? throw new InvalidDataException($"There is no palette named '{name}'.");

    /// <summary>The file as it was written. It is shared, so callers copy what they change.</summary>
    public XElement Drawing(string path) => drawings.TryGetValue(path, out string? file)
        ? parsed.GetOrAdd(file, name => XElement.Parse(read(name)))
        : throw new InvalidDataException($"There is no drawing at '{path}'.");

    public string MotionText(string name) => read($"Motions/{name}.motion");

    private static string ReadContent(string file) =>
        Content.ReadText("art/" + file) ?? throw new InvalidDataException($"There is no file art/{file}.");

    private void ReadTable(string file)
    {
        // Trimmed and without empty lines, so a line has a first character to test.
        foreach (string line in read(file).Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (line[0] == '#')
                continue;
            // Three empty cells pad a short row, so cells 1 to 3 can be read: 'Bow' alone gives
            // 'Bow' and three empties.
            string[] cells = [.. line.Split('|', StringSplitOptions.TrimEntries), "", "", ""];
            // The first row of a name stays, across tables too; a later one is noted in Repeats
            // and changes nothing.
            bool isNew = line[0] == '@'
                ? palettes.TryAdd(cells[0][1..], cells[1])
                : variants.TryAdd(cells[0], new Variant(cells[1].Split(" + ", StringSplitOptions.TrimEntries), cells[2], cells[3]));
            if (!isNew)
                Repeats.Add($"{file}: {cells[0]}");
        }
    }
}
