using System.Diagnostics;
using Quillmoor.Desktop.Host;
using Quillmoor.Desktop.Window;

namespace Quillmoor.Workbench.Bench;

/// <summary>The program as a player starts it, with its window, its clock and its server process, and a script run between its frames.</summary>
static class WindowedGame
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    // With no synchronisation context, completing it runs the script on, there and then, on the frame loop.
    static TaskCompletionSource<FrameCost> nextFrame = new();

    /// <summary>The game's process and the server's.</summary>
    public static IEnumerable<Process> Processes => Directory.GetDirectories("/proc/self/task")
        .SelectMany(thread => File.ReadAllText($"{thread}/children").Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Select(id => Process.GetProcessById(int.Parse(id)))
        .Prepend(Process.GetCurrentProcess());

    /// <param name="prepare">Makes a late-game role and changes it. With none, the player is new and nothing is loaded ahead.</param>
    /// <param name="script">Starts when the hero tab has been drawn. The game quits when it ends.</param>
    public static double[] Play(Action<Turn>? prepare, Func<Task<double[]>> script)
    {
        using var folder = new ScratchFolder();
        AppInfo.DataFolder = folder.Path;
        Preferences.Open(Path.Combine(folder.Path, "preferences.json"));
        Preferences.Set("privacy_policy_accepted", 1);
        if (prepare is not null)
            MakeRole(prepare);
        Preferences.Save();

        var run = Run(script);
        Log.Written += entry =>
        {
            if (entry.IsError)
                World.Post(() => nextFrame.TrySetException(new JourneyFailure(entry.ToString())));
        };
        GameWindow.FrameEnded += cost => Interlocked.Exchange(ref nextFrame, new()).TrySetResult(cost);
        typeof(GameWindow).Assembly.EntryPoint!.Invoke(null, [new[] { "--data-dir", folder.Path }]);
        return run.IsCompleted ? run.GetAwaiter().GetResult() : throw new JourneyFailure("The game ended before the script did.");
    }

    public static Task<FrameCost> NextFrame() => nextFrame.Task;

    public static async Task Until(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); await NextFrame())
        {
            if (waited.Elapsed > patience)
                throw new JourneyFailure($"Waited in vain. On screen: {string.Join(" | ", UiQuery.Texts())}");
        }
    }

    public static Task Pass(double seconds)
    {
        var passed = Stopwatch.StartNew();
        return Until(() => passed.Elapsed.TotalSeconds >= seconds);
    }

    /// <summary>Presses at a player's pace, which gives the screen before it time to load what it shows.</summary>
    public static async Task Press(string text)
    {
        await Pass(0.5);
        await Until(() => UiQuery.ByText(text) is { } label && UiQuery.CanReach(label));
        UiQuery.Click(UiQuery.ByText(text)!);
    }

    public static async Task PressOn(Func<Widget?> find)
    {
        await Pass(0.5);
        await Until(() => find() is { } widget && UiQuery.CanReach(widget));
        UiQuery.Click(find()!);
    }

    static void MakeRole(Action<Turn> prepare)
    {
        using var server = new GameServer(new ServerOptions(AppInfo.DataFolder) { Seed = 1 });
        server.Run(server.RoleOf(HostStandIn.AccountId()), turn =>
        {
            NamedRoles.SetUp(turn, NamedRole.Late);
            prepare(turn);
        });
    }

    static async Task<double[]> Run(Func<Task<double[]>> script)
    {
        try
        {
            await Until(() => World.Scene.Name == "GameScene" && UiQuery.Find<HeroUI>() is not null);
            return await script();
        }
        finally
        {
            AppInfo.Quit();
        }
    }
}
