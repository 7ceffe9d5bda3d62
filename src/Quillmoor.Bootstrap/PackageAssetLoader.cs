using System.Text;

namespace Quillmoor.Bootstrap;

/// <summary>Loads by resource path from the updated package. It must not be used before the launcher has made that package.</summary>
public static class PackageAssetLoader
{
    static readonly string packageName = PackageManager.DefaultName;
    static readonly ContentPackage? package;
    static readonly string folderName = PackageLayout.ResourceFolder;
    static readonly StringBuilder strBuilder = new();

    // A static constructor runs at the first use; a field initialiser might run sooner.
    static PackageAssetLoader()
    {
        if ((package = PackageManager.Find(packageName)) is null)
            Log.Error($"没有资源包: {packageName}");
    }

    public static string AssetsPath(string path) => strBuilder.Clear().Append(folderName).Append(path).ToString();

    public static T? Load<T>(string path) where T : class => Load<T>(path, out _);

    public static T? Load<T>(string path, out AssetHandle? handle) where T : class
    {
        handle = package?.LoadAsset<T>(AssetsPath(path));
        if (package is not null && handle is not { IsValid: true, AssetObject: not null })
            Log.Error($"资源加载失败: {AssetsPath(path)}");
        return handle?.AssetObject as T;
    }

    public static Sprite? LoadSprite(string sheet, string name) => LoadSprite(sheet, name, out _);

    public static Sprite? LoadSprite(string sheet, string name, out AssetHandle? handle)
    {
        handle = package?.LoadAsset<Sprite>(AssetsPath(Sprite.PathOf(sheet, name)));
        if (package is not null && handle is not { IsValid: true, AssetObject: not null })
            Log.Error($"图片加载失败: {AssetsPath(sheet)} {name}");
        return handle?.AssetObject as Sprite;
    }

    public static void LoadScene(string name) => package?.LoadScene(name);

    public static void UnloadUnusedAssets() => package?.UnloadUnusedAssets();

    public static void UnloadAllAssets() => package?.UnloadAllAssets();
}
