namespace Quillmoor.Bootstrap.Packages;

/// <summary>A hold on an asset of a package. It is not valid if there was no such asset, or after its release.</summary>
public sealed class AssetHandle
{
    LoadedAsset? held;

    internal AssetHandle(LoadedAsset? asset) => (held = asset)?.Holders += 1;

    public bool IsValid => held is not null;

    public object? AssetObject => held?.Asset;

    public void Release()
    {
        held?.Holders -= 1;
        held = null;
    }
}

sealed class LoadedAsset(object asset)
{
    public object Asset => asset;

    public long Holders { get; set; }
}

/// <summary>A scene that a package opened.</summary>
public sealed class SceneHandle(string name)
{
    public bool IsValid { get; private set; } = true;

    /// <summary>Empties the scene in the next frame, unless another has replaced it by then.</summary>
    public void Unload(Action completed)
    {
        IsValid = false;
        World.Post(() =>
        {
            if (World.Scene.Name == name)
                World.LoadScene(new Template("", () => new SceneObject()));
            completed();
        });
    }
}
