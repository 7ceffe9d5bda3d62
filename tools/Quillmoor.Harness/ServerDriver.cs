namespace Quillmoor.Harness;

/// <summary>The server alone, with no network and no game: for testing its rules message by message. Its own failures throw.</summary>
public sealed class ServerDriver : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly ServerOptions options;

    /// <summary>Starts a server with one client logged in.</summary>
    public ServerDriver(NamedRole role = NamedRole.New, bool dev = false, JsonObject? switches = null, int seed = 1)
    {
        options = new ServerOptions(folder.Path)
        {
            Clock = Clock, Seed = seed, Dev = dev, Switches = switches ?? [], Note = Refusals.Add,
            Fail = failure => throw new JourneyFailure(failure),
        };
        Server = new GameServer(options);
        Server.Run(Server.RoleOf(WireClient.DefaultAccount), turn => NamedRoles.SetUp(turn, role, showsTutorials: true));
        Client = WireClient.LogIn(Server);
    }

    public HandClock Clock { get; } = new(HandClock.Start);
    public List<string> Refusals { get; } = [];
    public GameServer Server { get; private set; }
    public WireClient Client { get; private set; }
    public string DataFolder => folder.Path;

    /// <summary>The role, for reading. Change it through <see cref="Run"/>.</summary>
    public Role Role => Server.Run(Client.RoleId, turn => turn.Role);

    /// <summary>Sends a request and returns all that comes back, in order.</summary>
    public List<Packet> Send(int messageId, object? data = null) => Client.Send(messageId, data);

    /// <summary>Whether the server refuses the request.</summary>
    public bool Refuses(int messageId, object? data = null)
    {
        var before = Refusals.Count;
        Send(messageId, data);
        return Refusals.Count > before;
    }

    /// <summary>Runs a turn and returns its pushes.</summary>
    public List<Packet> Run(Action<Turn> work) => Client.During(() => Server.Run(Client.RoleId, work));

    /// <summary>Moves the clock and returns what that pushes.</summary>
    public List<Packet> Skip(TimeSpan time)
    {
        Clock.Advance(time);
        return Client.During(Server.Tick);
    }

    /// <summary>Stops the server, starts it on the same store and logs in again.</summary>
    public void Restart()
    {
        Server.Dispose();
        Server = new GameServer(options with { Seed = options.Seed + 1 });
        Client = WireClient.LogIn(Server);
    }

    public void Dispose()
    {
        Server.Dispose();
        folder.Dispose();
    }
}
