using Quillmoor.Engine.Audio;

namespace Quillmoor.Engine.Assets;

/// <summary>Knows where each kind of asset lies in the content.</summary>
public static class AssetFinder
{
    /// <summary>A template, a sprite, a sound, a text as a string or an archive as bytes; null if it is missing.</summary>
    public static T? Find<T>(string path) where T : class => (
        typeof(T) == typeof(string) ? Content.ReadText($"texts/{path}.txt")
        : typeof(T) == typeof(byte[]) ? Content.ReadBytes($"{path}.zip")
        : typeof(T) == typeof(Sprite) ? Sprite.Load(path)
        : typeof(T) == typeof(Sound) ? Sound.Load(path)
        : (object?)Template.Find(path)) as T;
}
