namespace Quillmoor.Bootstrap.Packages;

/// <summary>The files of one signed manifest: the built-in ones where those have not changed, the rest from a cache of downloads.</summary>
public sealed partial class ContentPackage(string name, string cacheFolder)
{
    readonly string filesFolder = Path.Combine(cacheFolder, "files"), manifestsFolder = Path.Combine(cacheFolder, "manifests");
    ContentSource builtIn = new([]);
    RemoteServices remote = new("", "");
    string publicKey = "";
    Manifest manifest = new(name, "", []);

    public PackageOperation Initialise(ContentSource builtIn, RemoteServices remote, string publicKey)
    {
        (this.builtIn, this.remote, this.publicKey) = (builtIn, remote, publicKey);
        return PackageOperation.Soon(() =>
        {
            Directory.CreateDirectory(filesFolder);
            Directory.CreateDirectory(manifestsFolder);
        });
    }

    /// <summary>A cached manifest saves the request, but is trusted no more than a fetched one.</summary>
    public PackageOperation UpdateManifest(string version, float timeout)
    {
        var operation = new PackageOperation();
        var file = PackageLayout.ManifestFile(version);
        var cached = Path.Combine(manifestsFolder, file);
        if (PackageOperation.Attempt(() => Adopt(File.ReadAllBytes(cached), version)) is null)
        {
            operation.Finish(error: null);
            return operation;
        }

        var call = WebCall.Get(remote.GetRemoteMainURL(file), timeout);
        call.Completed += _ => operation.Finish(call.Error ?? PackageOperation.Attempt(() =>
        {
            Adopt(call.Bytes, version);
            SafeFile.Write(cached, call.Bytes);
        }));
        return operation;
    }

    /// <summary>For the files that are neither built in nor whole in the cache.</summary>
    public Downloader CreateDownloader(int atOnce, int furtherAttempts, float timeout) => new(
        [.. manifest.Files.Where(file => Locate(file) is null).DistinctBy(file => file.Sha256)],
        remote, (file, bytes) => SafeFile.Write(CachePath(file), bytes), atOnce, furtherAttempts, timeout);

    public PackageOperation ClearUnusedFiles() => Clear(filesFolder, keep: manifest.Files.Select(file => file.Sha256));

    public PackageOperation ClearUnusedManifests() => Clear(manifestsFolder, keep: [PackageLayout.ManifestFile(manifest.Version)]);

    static PackageOperation Clear(string folder, IEnumerable<string> keep) => PackageOperation.Soon(() =>
    {
        foreach (var unused in Directory.GetFiles(folder).ExceptBy(keep, Path.GetFileName))
            File.Delete(unused);
    });

    void Adopt(byte[] stored, string version)
    {
        var offered = Manifest.Verify(stored, publicKey);
        manifest = offered.Package == name && offered.Version == version ? offered : throw new InvalidDataException("清单版本不对");
    }

    string CachePath(PackageFile file) => Path.Combine(filesFolder, file.Sha256);

    /// <summary>A file on disk that has exactly the listed contents, and those contents.</summary>
    (string Path, byte[] Bytes)? Locate(PackageFile file)
    {
        var shipped = ResourcePath(file.File) is { } path ? builtIn.Locate(path) : null;
        foreach (var place in (string?[])[shipped, CachePath(file)])
        {
            if (File.Exists(place) && File.ReadAllBytes(place) is var bytes && file.Matches(bytes))
                return (place, bytes);
        }
        return null;
    }

    static string? ResourcePath(string location) => location.StartsWith(PackageLayout.ResourceFolder, StringComparison.Ordinal)
        ? location[PackageLayout.ResourceFolder.Length..]
        : null;
}
