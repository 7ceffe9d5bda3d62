namespace Quillmoor.Bootstrap.Packages;

/// <summary>The packages of this run, by name.</summary>
public static class PackageManager
{
    public const string DefaultName = "DefaultPackage";

    static readonly Dictionary<string, ContentPackage> Packages = [];

    public static ContentPackage? Find(string name) => Packages.GetValueOrDefault(name);

    public static ContentPackage GetOrCreate(string name) => Find(name) ?? (Packages[name] = new(name, CacheFolder(name)));

    public static string CacheFolder(string name) => Path.Combine(AppInfo.DataFolder, "cache", name);
}
