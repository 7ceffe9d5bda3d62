using System.Runtime.InteropServices;
using Quillmoor.Desktop.Window;

namespace Quillmoor.Desktop;

/// <summary>Puts the pieces together: the data folder, the local server, the window, the host stand-in and the first scene.</summary>
internal static class Program
{
    const int Crashed = 1, CannotStart = 2, StuckAtQuit = 3;

    /// <summary>How long the main thread may take to see a quit before the process ends without it.</summary>
    static readonly TimeSpan LongestQuit = TimeSpan.FromSeconds(3);

    /// <summary>How much longer a main thread that has seen the quit may take to close the window and let the server finish.</summary>
    static readonly TimeSpan LongestWindingDown = TimeSpan.FromSeconds(6);

    static readonly CancellationTokenSource Ended = new();
    static volatile bool windingDown;

    static int Main(string[] args)
    {
        // With no session bus named, the bus library that the window loads would fork a helper to look for one, and wait on a pipe
        // to it. Nothing of the game needs the bus.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS")))
            Posix.SetForNativeCode("DBUS_SESSION_BUS_ADDRESS", "disabled:");
        try
        {
            var line = CommandLine.Parse(args);
            if (line.Help)
                Console.WriteLine(CommandLine.Usage);
            else
                Play(line);
            return 0;
        }
        catch (StartFailure failure)
        {
            Tell(failure.Message);
            return CannotStart;
        }
        finally
        {
            Ended.Cancel();
        }
    }

    static void Play(CommandLine line)
    {
        using var folder = new DataFolder(line.DataFolder);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            Tell($"Quillmoor has crashed. The report is in {folder.ReportCrash(crash.ExceptionObject)}");
            Environment.Exit(Crashed);
        };

        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        AppInfo.QuitAsked += EndIfStuck;

        AppInfo.IsDevelopment = line.Dev;
        World.Begin(seed: Random.Shared.NextInt64());
        DeviceClock.Source = TimeProvider.System;
        var settings = ReadSettings(line.DataFolder);

        // The server starts while the fonts are read, the window opens and the templates are found: the first frame waits for it.
        using var server = settings.NamesHosts ? null : new ServerKeeper(line.DataFolder, line.Dev);
        if (!Fonts.HasChinese)
            throw new StartFailure("No Chinese font is installed. Install Noto Sans CJK (on Debian or Ubuntu: fonts-noto-cjk) and start again.");
        using var window = new GameWindow(line.Software);
        if (!line.Launcher)
            Template.RegisterAll(typeof(GameEntry).Assembly);
        var port = server?.Port.GetAwaiter().GetResult();

        if (!line.Launcher)
            GameStart.BuiltIn(port);
        else if (settings.updatePublicKey.Length == 0 && port is { } local)
            GameStart.ThroughLauncherSelfPacked(local);
        else
            GameStart.ThroughLauncher(port, settings.updatePublicKey);
        window.Run();
        windingDown = true;
    }

    static void QuitInOrder(PosixSignalContext signal)
    {
        // A second signal ends the process the hard way.
        signal.Cancel = !AppInfo.QuitRequested;
        AppInfo.Quit();
    }

    /// <summary>A main thread stuck in native code never sees the quit, so after a while the process ends without it.</summary>
    static async void EndIfStuck()
    {
        var waited = LongestQuit;
        await Task.Delay(LongestQuit, Ended.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (windingDown && !Ended.IsCancellationRequested)
        {
            waited += LongestWindingDown;
            await Task.Delay(LongestWindingDown, Ended.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
        if (Ended.IsCancellationRequested)
            return;

        var why = $"Quillmoor did not finish within {waited.TotalSeconds} seconds of being asked to quit, and ends at once.";
        try
        {
            Console.Error.WriteLine(why);
            Log.Warning(why);
        }
        finally
        {
            Posix.ExitNow(StuckAtQuit);
        }
    }

    static Settings ReadSettings(string dataFolder)
    {
        try
        {
            return Settings.Read(dataFolder);
        }
        catch (FormatException unusable)
        {
            throw new StartFailure(unusable.Message);
        }
    }

    static void Tell(string message)
    {
        Console.Error.WriteLine(message);
        // Started from an icon on Windows, the console closes before the line above can be read.
        if (OperatingSystem.IsWindows())
            GameWindow.Alert(message);
    }
}
