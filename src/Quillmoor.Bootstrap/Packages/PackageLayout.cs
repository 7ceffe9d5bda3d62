namespace Quillmoor.Bootstrap.Packages;

/// <summary>The names that the packer, the content host and the launcher agree on.</summary>
public static class PackageLayout
{
    /// <summary>Inside a package, the content lies under this.</summary>
    public const string ResourceFolder = "Assets/Resources/";

    /// <summary>The game's logic. Code lies at a package's top, under its file name.</summary>
    public const string Module = "Quillmoor.Game.dll";

    /// <summary>On the host: the newest version and its metadata, which is the hot URL's answer less the address.</summary>
    public const string LatestFile = "latest.json";

    /// <summary>The assemblies that the module is built against, in load order.</summary>
    public static readonly string[] Metadata = ["Quillmoor.Engine.dll", "Quillmoor.Bootstrap.dll"];

    public static string ManifestFile(string version) => $"{version}.manifest";

    /// <summary>Where the local server offers the build that packed itself: its folder's name, and the start of its addresses.</summary>
    public const string SelfPacked = "self-packed";

    public static string SelfPackedFolder(string dataFolder) => Path.Combine(dataFolder, SelfPacked);

    /// <summary>The packages that were published by hand for the local server to offer.</summary>
    public static string HostFolder(string dataFolder) => Path.Combine(dataFolder, "packages");
}
