using System.Security.Cryptography;
using System.Text.Json;

namespace Quillmoor.Bootstrap.Packages;

/// <summary>Makes signed packages, in a folder that any web server can offer as it is.</summary>
public static class PackageWriter
{
    /// <summary>The code and the content that lie beside the running program, by their places in a package.</summary>
    public static Dictionary<string, byte[]> ReadBuild()
    {
        var content = ContentSource.FromFolder(Content.BuiltInFolder);
        var files = content.Paths
            .ToDictionary(path => PackageLayout.ResourceFolder + path, path => File.ReadAllBytes(content.Locate(path)!));
        foreach (var code in PackageLayout.Metadata.Append(PackageLayout.Module))
            files[code] = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, code));
        return files;
    }

    /// <summary>Adds the folder's next version. That it is the latest is written last, so nobody is sent to half a package.</summary>
    public static Manifest Publish(string folder, IReadOnlyDictionary<string, byte[]> files, ECDsa key)
    {
        var latest = Path.Combine(folder, PackageLayout.LatestFile);
        var version = File.Exists(latest) ? Json.Parse(File.ReadAllText(latest)).Int("version") + 1 : CustomDefine.minVer;
        var manifest = new Manifest(PackageManager.DefaultName, $"{version}",
            [.. files.OrderBy(file => file.Key, StringComparer.Ordinal).Select(file => PackageFile.Of(file.Key, file.Value))]);

        Directory.CreateDirectory(folder);
        foreach (var file in manifest.Files)
        {
            // A file that an earlier version shares may be on its way to a player right now.
            var path = Path.Combine(folder, file.Sha256);
            if (!File.Exists(path) || !file.Matches(File.ReadAllBytes(path)))
                File.WriteAllBytes(path, files[file.File]);
        }
        SafeFile.Write(Path.Combine(folder, PackageLayout.ManifestFile(manifest.Version)), manifest.Sign(key));
        SafeFile.Write(latest, JsonSerializer.SerializeToUtf8Bytes(new { version, aot = PackageLayout.Metadata }));
        return manifest;
    }
}
