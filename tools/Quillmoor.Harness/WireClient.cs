namespace Quillmoor.Harness;

/// <summary>A bare client that speaks the framing straight to a <see cref="GameServer"/>.</summary>
public sealed class WireClient
{
    public const string DefaultAccount = "tester";

    readonly GameServer server;
    readonly Session session;

    public WireClient(GameServer server) => (this.server, session) = (server, new Session(Hear));

    public int RoleId { get; private set; }

    /// <summary>All that the server has sent, in order.</summary>
    public List<Packet> Heard { get; } = [];

    public static WireClient LogIn(GameServer server, string account = DefaultAccount, bool first = true)
    {
        var client = new WireClient(server);
        client.Send(1300, new { accout = account });
        client.RoleId = client.Send(1301, new { first }).Last(1301).Items("list").First().Int("roleid");
        client.Send(1304, new { uid = client.RoleId });
        client.Send(1400, new { first });
        return client;
    }

    public List<Packet> Send(int messageId, object? data = null) => SendText(MainSocket.Frame(data ?? new { }, messageId));

    public List<Packet> SendText(string message) => During(() => server.Receive(session, message));

    /// <summary>What the server sends while an action runs.</summary>
    public List<Packet> During(Action action)
    {
        var before = Heard.Count;
        action();
        return Heard[before..];
    }

    void Hear(string message)
    {
        for (var at = 0; Framing.TryReadPrefix(message.AsSpan(at), out var length, out var prefix); at += prefix + length)
        {
            var frame = Json.Parse(message.Substring(at + prefix, length));
            Heard.Add(new Packet(frame.Int("cmdid"), frame["data"]));
        }
    }
}

/// <summary>Reads lists of messages.</summary>
public static class Packets
{
    /// <summary>The data of the last message with this id.</summary>
    public static JsonNode Last(this IEnumerable<Packet> packets, int messageId) =>
        packets.LastOrDefault(packet => packet.Id == messageId)?.Data ?? throw new JourneyFailure($"There is no message {messageId}.");

    public static int[] Ids(this IEnumerable<Packet> packets) => [.. packets.Select(packet => packet.Id)];
}
