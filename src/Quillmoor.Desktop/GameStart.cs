using Quillmoor.Bootstrap.Packages;
using Quillmoor.Desktop.Host;

namespace Quillmoor.Desktop;

/// <summary>The two ways into the game. Both take the local server's port, or null where the settings name other hosts.</summary>
public static class GameStart
{
    public static void BuiltIn(int? port)
    {
        Attach(port);
        ResourcesLoader.LoadScene("MainMenu");
    }

    /// <summary>The host stand-in is built against the game, so a second copy of this assembly attaches to the downloaded one.</summary>
    public static void ThroughLauncher(int? port, string publicKey) => HotUpdater.Open(new LaunchOptions(
        publicKey,
        port is { } local ? Settings.LocalAddress(local) : "",
        module => module.Rebind(typeof(GameStart)).GetMethod(nameof(Attach))!.CreateDelegate<Action<int?>>()(port)));

    /// <summary>Has the local server offer this build, signed with a key that lasts for this call.</summary>
    /// <returns>The public key.</returns>
    public static string OfferThisBuild()
    {
        using var key = Manifest.NewKey();
        PackageWriter.Publish(PackageLayout.HostFolder(AppInfo.DataFolder), PackageWriter.ReadBuild(), key);
        return Manifest.PublicKeyOf(key);
    }

    public static void Attach(int? port)
    {
        Settings.Current = Settings.Read(AppInfo.DataFolder);
        if (port is { } local)
            Settings.Current.UseLocalServer(local);
        GameEntry.Attach(new HostStandIn());
    }
}
