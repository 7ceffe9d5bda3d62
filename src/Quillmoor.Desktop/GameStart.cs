using Quillmoor.Bootstrap.Packages;
using Quillmoor.Desktop.Host;

namespace Quillmoor.Desktop;

/// <summary>The ways into the game. They take the local server's port, or null where the settings name other hosts.</summary>
public static class GameStart
{
    public static void BuiltIn(int? port)
    {
        Attach(port);
        ResourcesLoader.LoadScene("MainMenu");
    }

    public static void ThroughLauncher(int? port, string publicKey) =>
        OpenLauncher(port, publicKey, port is { } local ? Settings.LocalAddress(local) : "");

    /// <summary>For want of a published package, has the local server offer this build, under a key that is never stored.</summary>
    public static void ThroughLauncherSelfPacked(int port)
    {
        // The key of the last start is gone, so nothing could use what that start packed.
        var folder = PackageLayout.SelfPackedFolder(AppInfo.DataFolder);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        using var key = Manifest.NewKey();
        PackageWriter.Publish(folder, PackageWriter.ReadBuild(), key);
        OpenLauncher(port, Manifest.PublicKeyOf(key), $"{Settings.LocalAddress(port)}/{PackageLayout.SelfPacked}");
    }

    public static void Attach(int? port)
    {
        Settings.Current = Settings.Read(AppInfo.DataFolder);
        if (port is { } local)
            Settings.Current.UseLocalServer(local);
        SurveyQuestion.Intercept();
        GameEntry.Attach(new HostStandIn());
    }

    /// <summary>The host stand-in is built against the game, so a second copy of this assembly attaches to the downloaded one.</summary>
    static void OpenLauncher(int? port, string publicKey, string localServer) => HotUpdater.Open(new LaunchOptions(
        publicKey,
        localServer,
        module => module.Rebind(typeof(GameStart)).GetMethod(nameof(Attach))!.CreateDelegate<Action<int?>>()(port)));
}
