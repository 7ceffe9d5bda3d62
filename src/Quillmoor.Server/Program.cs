namespace Quillmoor.Server;

/// <summary>
/// The server as a process of its own. It prints "listening PORT" once it is ready and runs until its standard input closes, so it
/// never outlives the game that started it.
/// </summary>
public static class ServerProgram
{
    public const string ReadyPrefix = "listening ";

    /// <summary>Exit codes. With each, standard error holds the text to show the player.</summary>
    public const int BadArguments = 2, UnusableStore = 3, PortTaken = 4;

    static readonly ManualResetEventSlim stopped = new();

    public static async Task<int> Main(string[] args)
    {
        PrivateFolder.KeepNewFilesPrivate();
        try
        {
            return await Serve(args);
        }
        finally
        {
            stopped.Set();
        }
    }

    static async Task<int> Serve(string[] args)
    {
        string? ValueOf(string name) => args.SkipWhile(word => word != name).Skip(1).FirstOrDefault();

        if (ValueOf("--data-dir") is not { } folder || !ushort.TryParse(ValueOf("--port") ?? "0", out var port))
            return Fail(BadArguments, "Usage: Quillmoor.Server --data-dir FOLDER [--port N] [--dev] [--maintenance]");
        try
        {
            await using var server = await LocalServer.StartAsync(new ServerOptions(folder) { Port = port, Dev = args.Contains("--dev") });
            server.Game.UnderMaintenance = args.Contains("--maintenance");
            Console.WriteLine(ReadyPrefix + server.Port);
            await InputEnded();
            return 0;
        }
        catch (StoreException unusable)
        {
            return Fail(UnusableStore, unusable.Message);
        }
        catch (IOException taken)
        {
            return Fail(PortTaken, taken.Message);
        }
    }

    // Watched on a thread of its own, which also ends the process should stopping take too long: a server swamped by clients must
    // still go with the game. Every request that was answered is committed, so nothing is lost.
    static Task InputEnded()
    {
        var ended = new TaskCompletionSource();
        new Thread(() =>
        {
            Console.OpenStandardInput().CopyTo(Stream.Null);
            ended.SetResult();
            if (stopped.Wait(Limits.StopGrace))
                return;
            Console.Error.WriteLine($"The server did not stop within {Limits.StopGrace.TotalSeconds} s of the end of its input, and ends now.");
            Environment.Exit(0);
        })
        { IsBackground = true, Name = "input" }.Start();
        return ended.Task;
    }

    static int Fail(int code, string text)
    {
        Console.Error.WriteLine(text);
        return code;
    }
}
