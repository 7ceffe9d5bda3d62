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

    /// <summary>A scene's tree built ahead, in none of the callbacks yet, for <see cref="LoadScene"/> to attach.</summary>
    static (string Name, SceneObject Tree)? built_scene;

    /// <summary>Replaces the current scene at the end of the frame, with the tree <see cref="BuildScene"/> made if it made one.</summary>
    public static void LoadScene(string name)
    {
        if (HotUpdater.isHot)
        {
            PackageAssetLoader.LoadScene(name);
            return;
        }
        var template = Template.Get(name);
        if (HasBuilt(name))
        {
            var tree = built_scene!.Value.Tree;
            built_scene = null;
            template = new Template(template.Path, () => tree);
        }
        World.LoadScene(template);
    }

    /// <summary>
    /// Builds the next scene's tree now, while the frame has time to spare, so that loading it later costs only its callbacks.
    /// Nothing of it runs or shows until then, and a tree that still waits is dropped for the new one, whose data is the latest.
    /// A package's scenes are built by the package, so for them this does nothing.
    /// </summary>
    public static void BuildScene(string name)
    {
        if (!HotUpdater.isHot)
            built_scene = (name, Template.Get(name).Build());
    }

    /// <summary>Whether a tree built ahead waits for that scene.</summary>
    public static bool HasBuilt(string name) => built_scene is { } ready && string.Equals(ready.Name, name, StringComparison.OrdinalIgnoreCase);

    /// <summary>Unloads the scene that the launcher opened, whatever the name; any other goes by being replaced.</summary>
    public static void UnloadScene(string name)
    {
        if (HotUpdater.isHot)
            HotUpdater.UnloadScene();
    }

    /// <summary>
    /// Between battles is a good moment to collect what the last one left behind: once so that the package sees what nothing
    /// holds any more, and once more for what that let go.
    /// </summary>
    public static void UnloadAsset()
    {
        GC.Collect();
        if (HotUpdater.isHot)
            PackageAssetLoader.UnloadUnusedAssets();
        GC.Collect();
    }
}
