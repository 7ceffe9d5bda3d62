namespace Quillmoor.Server;

/// <summary>One client's connection, whatever carries it.</summary>
public sealed class Session(Action<string> send)
{
    /// <summary>What a link from outside may cost; none for a session of this process.</summary>
    public LinkAllowance? Allowance { get; init; }

    /// <summary>The account named by 1300.</summary>
    internal string? Account { get; set; }

    /// <summary>Given with the answer to 1304: web calls for the role prove with it that they come from this session.</summary>
    internal string? WebToken { get; set; }

    /// <summary>The role entered by 1304.</summary>
    public Role? Role { get; internal set; }

    /// <summary>Whether a well-formed request has come: until then the link may give its slot to another.</summary>
    public bool HasSpoken => Volatile.Read(ref spoken);

    /// <summary>
    /// Whether the login was answered with a no that the client takes as final (maintenance, not open yet, a ban), or the role was
    /// entered elsewhere: the client closes such a link itself once it has read why.
    /// </summary>
    public bool IsTurnedAway => Volatile.Read(ref turnedAway);

    /// <summary>The role detail as the client has it; null until 1400.</summary>
    internal JsonObject? KnownDetail { get; set; }

    bool spoken, turnedAway;

    internal void Spoke() => Volatile.Write(ref spoken, true);

    internal void TurnAway(bool away) => Volatile.Write(ref turnedAway, away);

    internal void Send(int messageId, object data) => send(Wire.Frame(messageId, data));

    /// <summary>A turn's frames travel as one message, so that a lost link loses all of them or none.</summary>
    internal void Send(IReadOnlyList<string> frames)
    {
        if (frames.Count > 0)
            send(string.Concat(frames));
    }
}
