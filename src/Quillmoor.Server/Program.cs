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

    public static async Task<int> Main(string[] args)
    {
        PrivateFolder.KeepNewFilesPrivate();
        string? ValueOf(string name) => args.SkipWhile(word => word != name).Skip(1).FirstOrDefault();

        if (ValueOf("--data-dir") is not { } folder || !ushort.TryParse(ValueOf("--port") ?? "0", out var port))
            return Fail(BadArguments, "Usage: Quillmoor.Server --data-dir FOLDER [--port N] [--dev] [--maintenance]");
        try
        {
            await using var server = await LocalServer.StartAsync(new ServerOptions(folder) { Port = port, Dev = args.Contains("--dev") });
            server.Game.UnderMaintenance = args.Contains("--maintenance");
            Console.WriteLine(ReadyPrefix + server.Port);
            await Console.OpenStandardInput().CopyToAsync(Stream.Null);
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

    static int Fail(int code, string text)
    {
        Console.Error.WriteLine(text);
        return code;
    }
}
