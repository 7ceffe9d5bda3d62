using System.Net;
using System.Text;
using System.Text.RegularExpressions;

namespace Quillmoor.Workbench.Faults;

/// <summary>
/// A server that is never killed. It starts from a copy of the doomed one's store, seed and clock and gets the same requests, so it
/// knows every state that the other may be found in, and how many messages the client is owed.
/// </summary>
sealed class Twin : IDisposable
{
    /// <summary>
    /// The login chain's steps and the heartbeat are answered without a turn, so time does not act before them. Catching up there
    /// would tell the client of a count that the other server tells it only at the next real request.
    /// </summary>
    static readonly int[] untimed = [1300, 1301, 1304, 1310];

    const int Welcome = 1400;

    /// <summary>The store after a request, and how many messages the client must have got to know that it was carried out.</summary>
    sealed record State(string Store, int AcknowledgedBy);

    readonly ScratchFolder folder = new();
    readonly LocalServer local;
    readonly GameServer server;
    readonly HttpClient web = new();
    readonly StoreReader store;
    readonly Session session;
    readonly List<State> states = [];
    bool welcomed;

    public Twin(ServerOptions options)
    {
        StoreReader.Copy(options.DataFolder, folder.Path);
        local = LocalServer.StartAsync(options with { DataFolder = folder.Path, Port = 0 }).GetAwaiter().GetResult();
        server = local.Game;
        (store, session) = (new StoreReader(folder.Path), new Session(Hear));
        Inherited = store.Read();
        DoomedServer.CatchUp(server);
        states.Add(new State(store.Read(), 0));
    }

    /// <summary>What the twin gave its session at login, for the web calls that the client makes with the other server's.</summary>
    string token = "";

    void Hear(string message)
    {
        Messages++;
        if (Regex.Match(message, @"""cmdid"":1304,""data"":\{""token"":""(\w+)""") is { Success: true } login)
            token = login.Groups[1].Value;
    }

    /// <summary>The store as the life before left it.</summary>
    public string Inherited { get; }

    public int Messages { get; private set; }

    /// <summary>
    /// The role as the last request left it, read without a turn: one would let time act and push its news to the client, which the
    /// other server, asked nothing, never does.
    /// </summary>
    public Role Role => server.AllRoles.Single();

    /// <summary>How many requests changed the store.</summary>
    public int Changes => states.Zip(states.Skip(1)).Count(pair => pair.First.Store != pair.Second.Store);

    /// <summary>
    /// A request over the web, beside the link, as a payment that the host reports or a survey's answer. The twin's own endpoints
    /// carry it out, since several run turns, and those push what time has brought.
    /// </summary>
    public void Web(string url, string body)
    {
        var before = Messages;
        var address = new UriBuilder(url) { Host = IPAddress.Loopback.ToString(), Port = local.Port }.Uri;
        using var request = new HttpRequestMessage(body.Length == 0 ? HttpMethod.Get : HttpMethod.Post, address);
        if (body.Length > 0)
            request.Content = new StringContent(body, Encoding.UTF8, "application/x-www-form-urlencoded");
        request.Headers.Add(RoleToken.Header, token);
        web.Send(request).Dispose();
        states.Add(new State(store.Read(), Math.Max(Messages, before + 1)));
    }

    public void Receive(string request)
    {
        // The time hooks commit on their own before a request is handled, and a kill can fall between the two: a task that the
        // last request made ready is marked as told even if this one is lost.
        var before = Messages;
        var ids = Ids(request);
        if (session.Role is not null && ids.Exists(id => id == Welcome || welcomed && !untimed.Contains(id)))
        {
            DoomedServer.CatchUp(server);
            states.Add(new State(store.Read(), Math.Max(Messages, before + 1)));
        }
        server.Receive(session, request);
        welcomed = session.Role is not null && (welcomed || ids.Contains(Welcome));

        // A request that gets no answer is vouched for by the next one that does.
        states.Add(new State(store.Read(), Math.Max(Messages, before + 1)));
    }

    /// <summary>Fails unless the store holds every acknowledged request once, and then only the next few, each whole.</summary>
    /// <returns>What became of the changes that were under way.</returns>
    public string Judge(string found, int messagesHeard)
    {
        var allowed = states[states.FindLastIndex(state => state.AcknowledgedBy <= messagesHeard)..];
        if (!allowed.Exists(state => state.Store == found))
            throw new JourneyFailure("The store is not as acknowledged.\n" + StoreReader.Difference(allowed[0].Store, found));
        return found != allowed[0].Store ? "with a change saved but not acknowledged"
            : found != allowed[^1].Store ? "with a change sent but not saved"
            : "with no change under way";
    }

    static List<int> Ids(string request)
    {
        try
        {
            return [.. Wire.ReadFrames(request).Select(packet => packet.Id)];
        }
        catch (FormatException)
        {
            return [];
        }
    }

    public void Dispose()
    {
        store.Dispose();
        web.Dispose();
        local.DisposeAsync().AsTask().GetAwaiter().GetResult();
        folder.Dispose();
    }
}
