namespace Quillmoor.Bootstrap.Packages;

// Loading from a package that is up to date.
public sealed partial class ContentPackage
{
    readonly Dictionary<(string Location, Type? Kind), LoadedAsset> loaded = [];

    /// <summary>From here on the engine reads its pictures, sounds and texts from this package.</summary>
    public void MakeDefault() => Content.Source = new ContentSource(
        from file in manifest.Files
        let path = ResourcePath(file.File)
        where path is not null
        select KeyValuePair.Create(path, Locate(file)?.Path ?? throw new FileNotFoundException($"文件校验失败: {file.File}")));

    /// <summary>A file's bytes, checked against the manifest as they are read.</summary>
    public AssetHandle LoadFile(string location) =>
        Hold(location, null, () => Array.Find(manifest.Files, file => file.File == location) is { } file ? Locate(file)?.Bytes : null);

    /// <summary>What the engine makes of a resource. The package must be the default one.</summary>
    public AssetHandle LoadAsset<T>(string location) where T : class =>
        Hold(location, typeof(T), () => ResourcePath(location) is { } path ? AssetFinder.Find<T>(path) : null);

    /// <summary>Replaces the current scene, at the end of the frame, with one of the module's.</summary>
    public SceneHandle LoadScene(string scene)
    {
        World.LoadScene(Template.Get(scene));
        return new(scene);
    }

    public void UnloadUnusedAssets()
    {
        foreach (var (key, asset) in loaded)
        {
            if (asset.Holders == 0)
                loaded.Remove(key);
        }
    }

    public void UnloadAllAssets() => loaded.Clear();

    AssetHandle Hold(string location, Type? kind, Func<object?> load)
    {
        if (!loaded.TryGetValue((location, kind), out var asset) && load() is { } made)
            loaded[(location, kind)] = asset = new(made);
        return new(asset);
    }
}
