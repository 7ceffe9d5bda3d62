using Quillmoor.Bootstrap.Packages;

namespace Quillmoor.Game.Link;

/// <summary>Loads assets and scenes by path: from the package after a hot update, else from the built-in content.</summary>
public static partial class ResourcesLoader
{
    /// <inheritdoc cref="AssetFinder.Find"/>
    public static T? Get<T>(string path) where T : class => Get<T>(path, out _);

    public static T? Get<T>(string path, out AssetHandle? handle) where T : class
    {
        handle = null;
        return HotUpdater.isHot ? PackageAssetLoader.Load<T>(path, out handle) : AssetFinder.Find<T>(path);
    }

    public static Sprite? LoadSubSprite(string sheet, string name) => LoadSubSprite(sheet, name, out _);

    public static Sprite? LoadSubSprite(string sheet, string name, out AssetHandle? handle)
    {
        handle = null;
        return HotUpdater.isHot ? PackageAssetLoader.LoadSprite(sheet, name, out handle) : Sprite.Load(sheet, name);
    }

    /// <summary>Replaces the current scene at the end of the frame.</summary>
    public static void LoadScene(string name)
    {
        if (HotUpdater.isHot)
            PackageAssetLoader.LoadScene(name);
        else
            World.LoadScene(Template.Get(name));
    }

    /// <summary>Unloads the scene that the launcher opened, whatever the name; any other goes by being replaced.</summary>
    public static void UnloadScene(string name)
    {
        if (HotUpdater.isHot)
            HotUpdater.UnloadScene();
    }

    /// <summary>Between battles is a good moment to collect what the last one left behind.</summary>
    public static void UnloadAsset()
    {
        if (HotUpdater.isHot)
            PackageAssetLoader.UnloadUnusedAssets();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }
}
