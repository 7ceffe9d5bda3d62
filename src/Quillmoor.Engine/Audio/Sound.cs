using System.Collections.Concurrent;

namespace Quillmoor.Engine.Audio;

/// <summary>A recipe of content/sounds and, once they have been synthesised off the frame loop, its samples.</summary>
public sealed class Sound(SoundRecipe recipe)
{
    const string Folder = "sounds/", Extension = ".sound";

    static readonly ConcurrentDictionary<string, Sound?> Loaded = new(StringComparer.OrdinalIgnoreCase);

    volatile float[]? samples;
    Task? synthesis;

    public static IEnumerable<string> Paths =>
        Content.List(Folder).Where(file => file.EndsWith(Extension)).Select(file => file[Folder.Length..^Extension.Length]);

    /// <summary>Music is what loops, and it follows the background volume.</summary>
    public bool IsMusic => recipe.Loop > 0;

    /// <summary>Null until <see cref="Prepare"/> has finished.</summary>
    public float[]? Samples => samples;

    /// <summary>Reads the recipe only. A path with no recipe is reported as missing and gives null.</summary>
    public static Sound? Load(string path) => Loaded.GetOrAdd(path, static path =>
    {
        if (Content.ReadText(Folder + path + Extension) is { } text)
            return new Sound(SoundRecipe.Parse(text));
        Content.ReportMissing("sound", path);
        return null;
    });

    /// <summary>Starts the synthesis, the first time that it is called.</summary>
    public Task Prepare() => synthesis ??= Task.Run(() => samples = Synthesiser.Render(recipe));
}
