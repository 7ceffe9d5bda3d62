using System.Diagnostics;

namespace Quillmoor.Workbench.Faults;

/// <summary>The real server in a process of its own, on a given seed and a clock that stands still, waiting to be killed.</summary>
sealed class DoomedServer : IDisposable
{
    public const string Argument = "--serve";

    readonly Process process;

    /// <summary>Returns once the server is listening.</summary>
    public DoomedServer(ServerOptions options)
    {
        string[] host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? [Path.Combine(AppContext.BaseDirectory, typeof(DoomedServer).Assembly.GetName().Name + ".dll")]
            : [];
        string[] life =
        [
            options.DataFolder, $"{options.Port}", $"{options.Seed}", $"{options.Clock.GetUtcNow().UtcTicks}", Json.Write(options.Switches),
        ];
        var start = new ProcessStartInfo(Environment.ProcessPath!, [.. host, "faults", Argument, .. life]);
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        process = Process.Start(start)!;
        if (process.StandardOutput.ReadLine() != ServerProgram.ReadyPrefix)
            throw new JourneyFailure("The server did not start again.");
    }

    /// <summary>The child's side.</summary>
    public static int Serve(string[] life)
    {
        var options = new ServerOptions(life[0])
        {
            Port = int.Parse(life[1]),
            Seed = int.Parse(life[2]),
            Clock = new HandClock(new DateTimeOffset(long.Parse(life[3]), TimeSpan.Zero)),
            Switches = Json.Parse(life[4]).AsObject(),
            OrderIdsFromSeed = true,
            Note = _ => { },
        };
        CatchUp(LocalServer.StartAsync(options).GetAwaiter().GetResult().Game);
        Console.WriteLine(ServerProgram.ReadyPrefix);
        Console.In.ReadToEnd();
        return 0;
    }

    /// <summary>Lets the time since the last life act now, so that from here on each request is a single transaction.</summary>
    public static Role CatchUp(GameServer server) => server.Run(server.AllRoles.Single().Id, turn => turn.Role);

    /// <summary>SIGKILL: nothing is flushed or closed.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
