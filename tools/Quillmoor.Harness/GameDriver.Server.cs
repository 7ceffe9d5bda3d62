using System.Collections.Concurrent;
using Quillmoor.Desktop.Host;

namespace Quillmoor.Harness;

// The server behind the game, and the ways in which the link to it can fail.
public sealed partial class GameDriver
{
    static readonly TimeSpan networkPatience = TimeSpan.FromSeconds(60);

    LocalServer? server;
    Func<bool>? isOutsideServerQuiet;
    int port, cutAt;

    public GameServer Server => server?.Game ?? throw new InvalidOperationException("The server is not running.");

    public WebTap Web { get; } = new();

    /// <summary>Every message that has reached the server in this act.</summary>
    public ConcurrentQueue<Packet> Requests { get; } = new();

    /// <summary>The server's notes on what it refused or dropped.</summary>
    public ConcurrentQueue<string> Refusals { get; } = new();

    /// <summary>The server drops the messages that this picks, unanswered.</summary>
    public Func<Packet, bool> Ignores { get; set; } = _ => false;

    /// <summary>The role as the server has it, for reading. Change it through <see cref="OnServer"/>.</summary>
    public Role Role => Server.Run(RoleId, turn => turn.Role);

    int RoleId => Server.RoleOf(Info.MyAccount.memId ?? HostStandIn.AccountId());

    int Traffic => Web.Urls.Count + Network.Sockets.Sum(socket => socket.SentCount + socket.ReceivedCount);

    /// <summary>Changes the role on the server, and lets the client handle the pushes.</summary>
    public void OnServer(Action<Turn> work)
    {
        Server.Run(RoleId, work);
        if (IsInGame)
            Settle();
    }

    /// <summary>Hands the client a message as if the server had sent it.</summary>
    public void Receive(int messageId, object? data)
    {
        MainSocket.Ins.GetMsgStr(Wire.Frame(messageId, data));
        Settle();
    }

    /// <summary>Starts the server, on the port that it had before if it has run in this act.</summary>
    public void StartServer()
    {
        var options = new ServerOptions(AppInfo.DataFolder)
        {
            Port = port, Dev = Dev, Clock = Clock, Seed = RunSeed + 1, Switches = Switches, Note = Refusals.Enqueue, Fail = NoteError,
        };
        server ??= Task.Run(() => LocalServer.StartAsync(options)).GetAwaiter().GetResult();
        port = server.Port;
        server.Game.Received -= Overhear;
        server.Game.Received += Overhear;
    }

    public void StopServer()
    {
        if (Interlocked.Exchange(ref server, null) is { } running)
            Task.Run(() => running.DisposeAsync().AsTask()).GetAwaiter().GetResult();
    }

    /// <summary>Stops the server for good and leaves its port, which it returns, to one that runs elsewhere.</summary>
    /// <param name="isQuiet">Whether the client has heard all that the other server has to say.</param>
    public int GiveUpServer(Func<bool> isQuiet)
    {
        StopServer();
        isOutsideServerQuiet = isQuiet;
        return port;
    }

    /// <summary>Drops the connection. The client notices, and reconnects by itself.</summary>
    public void CutLink()
    {
        foreach (var link in server?.Links ?? [])
            link.Cut();
    }

    /// <summary>The next such request is carried out, but the link drops before anything comes back.</summary>
    public void CutLinkAt(int messageId) => cutAt = messageId;

    /// <summary>Waits for the client to notice a lost link and to be logged in again.</summary>
    public void UntilReconnected()
    {
        var logins = LoginCount;
        Until(() => LoginCount > logins);
        Settle();
    }

    /// <summary>Fails unless the client's purse, items, pieces and heroes are those that the server has.</summary>
    /// <param name="role">Stands in for a server that runs elsewhere.</param>
    public void CheckInStep(Func<Role>? role = null)
    {
        Settle();
        // Reading the role lets the server's clock act first, and what that grants has to reach the client before the two are held
        // side by side: the role read is the live one, so it takes in the same grants.
        var server = role?.Invoke() ?? Role;
        Settle();
        if (Mirror.Differences(Player, server).ToList() is { Count: > 0 } differences)
            throw Failure("The client and the server differ:\n" + string.Join('\n', differences));
    }

    int LoginCount => Requests.Count(request => request.Id == 1400);

    void Overhear(Packet packet)
    {
        Requests.Enqueue(packet);
        if (Ignores(packet))
            throw Refusal.Malformed("the journey ignores it");
        if (packet.Id == cutAt)
        {
            cutAt = 0;
            CutLink();
        }
    }

    void AwaitQuiet()
    {
        if (!SpinWait.SpinUntil(IsQuiet, networkPatience))
            throw Failure("The network did not come to rest.");
    }

    // Both ends agree on whether there is a link, and each has got all that the other sent.
    bool IsQuiet()
    {
        var sockets = Network.Sockets;
        if (Network.RequestsInFlight > 0 || !sockets.All(socket => socket.IsSteady))
            return false;
        if (isOutsideServerQuiet is not null)
            return isOutsideServerQuiet();
        return (sockets.Where(socket => socket.Url.EndsWith($":{port}")).ToList(), server?.Links ?? []) switch
        {
            ([], []) => true,
            ([var socket], [var link]) => link.Handled == socket.SentCount && link.Sent == socket.ReceivedCount && !link.IsCut,
            _ => false,
        };
    }
}
