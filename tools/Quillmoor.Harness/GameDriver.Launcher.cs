using System.Security.Cryptography;
using Quillmoor.Bootstrap.Packages;
using Quillmoor.Desktop;

namespace Quillmoor.Harness;

// Starting through the hot update.
public sealed partial class GameDriver
{
    /// <summary>What the server offers to the launcher.</summary>
    public string PackageFolder => PackageLayout.HostFolder(AppInfo.DataFolder);

    /// <summary>The key that the launcher trusts. It lasts from act to act.</summary>
    public ECDsa PackageKey => field ??= LoadPackageKey();

    /// <summary>Offers this build, changed as told, as the next version.</summary>
    public Manifest Publish(Action<Dictionary<string, byte[]>>? change = null)
    {
        var files = PackageWriter.ReadBuild();
        change?.Invoke(files);
        return PackageWriter.Publish(PackageFolder, files, PackageKey);
    }

    /// <summary>
    /// Only opens the launcher. The game that it starts has statics of its own, so <see cref="Player"/> and the like know nothing of it:
    /// go by the screen and the server.
    /// </summary>
    public void OpenLauncher(bool selfPacked = false)
    {
        BeginRun(consented: true);
        EnsureRole(NamedRole.New);
        if (selfPacked)
            GameStart.ThroughLauncherSelfPacked(port);
        else
            GameStart.ThroughLauncher(port, Manifest.PublicKeyOf(PackageKey));
        Step();
    }

    static ECDsa LoadPackageKey()
    {
        var (key, file) = (Manifest.NewKey(), Path.Combine(AppInfo.DataFolder, "package-key.pem"));
        if (!File.Exists(file))
            File.WriteAllText(file, key.ExportPkcs8PrivateKeyPem());
        key.ImportFromPem(File.ReadAllText(file));
        return key;
    }
}
