namespace Quillmoor.Game.Link;

/// <summary>Loads templates, sprites, texts and scenes by path, from whichever content the engine serves: built in or downloaded.</summary>
public static partial class ResourcesLoader
{
    /// <summary>A template, a sprite, a sound, a text as a string or an archive as bytes; null if it is missing.</summary>
    public static T? Get<T>(string path) where T : class => (
        typeof(T) == typeof(string) ? Content.ReadText($"texts/{path}.txt")
        : typeof(T) == typeof(byte[]) ? Content.ReadBytes($"{path}.zip")
        : typeof(T) == typeof(Sprite) ? Sprite.Load(path)
        : typeof(T) == typeof(Sound) ? Sound.Load(path)
        : (object?)Template.Find(path)) as T;

    public static Sprite? LoadSubSprite(string sheet, string name) => Sprite.Load(sheet, name);

    /// <summary>Replaces the current scene, which is thereby unloaded, at the end of the frame.</summary>
    public static void LoadScene(string name) => World.LoadScene(Template.Get(name));

    /// <summary>Between battles is a good moment to collect what the last one left behind.</summary>
    public static void UnloadAsset() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
}
