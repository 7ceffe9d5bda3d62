/*
 * Adds the current build to a package folder as a signed version and prints the public key that
 * goes into the settings. Run loads the key or has Save write a new one, then publishes. It
 * returns 0 on success, 1 when files or the key fail, and 2 for wrong arguments.
 */
using System.Security.Cryptography;
using Quillmoor.Bootstrap.Packages;

namespace Quillmoor.Workbench.Packing;

/// <summary>Publishes this build for the launcher. See <c>docs/hot-update.md</c>.</summary>
sealed class PackVerb : IVerb
{
    public string Name => "pack";

    public string Help => "FOLDER KEY.pem: adds this build to a package folder as its next version; a missing key is made";

    public int Run(string[] args)
    {
        if (args is not [var folder, var keyFile])
        {
            Console.Error.WriteLine($"Usage: {Name} {Help}");
            return 2;
        }

        try
        {
            // Starts as a new key either way: an existing file replaces its contents, and
            // otherwise it is saved before publishing, so no version goes out under a key that was
            // not kept.
            using var key = Manifest.NewKey();
            if (File.Exists(keyFile))
                key.ImportFromPem(File.ReadAllText(keyFile));
            else
                Save(key, keyFile);
            var manifest = PackageWriter.Publish(folder, PackageWriter.ReadBuild(), key);
            Console.WriteLine($"Version {manifest.Version}: {manifest.Files.Length} files.");
            Console.WriteLine($"For settings.json: \"{nameof(Settings.updatePublicKey)}\": \"{Manifest.PublicKeyOf(key)}\"");
            return 0;
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or ArgumentException or CryptographicException)
        {
            Console.Error.WriteLine($"Cannot pack into {folder} with the key {keyFile}: {failure.Message}");
            return 1;
        }
    }

    static void Save(ECDsa key, string file)
    {
        // CreateNew throws an IOException if the file exists, so a key is never overwritten; Run
        // reports that as a failure.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        // Only the owner may read or write the private key. Setting this mode on Windows throws,
        // hence the check.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var writer = new StreamWriter(file, options);
        writer.WriteLine(key.ExportPkcs8PrivateKeyPem());
    }
}
