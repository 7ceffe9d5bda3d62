namespace Quillmoor.Server;

/// <summary>One client's connection, whatever carries it.</summary>
public sealed class Session(Action<string> send)
{
    /// <summary>The account named by 1300.</summary>
    internal string? Account { get; set; }

    /// <summary>Given with the answer to 1304: web calls for the role prove with it that they come from this session.</summary>
    internal string? WebToken { get; set; }

    /// <summary>The role entered by 1304.</summary>
    public Role? Role { get; internal set; }

    /// <summary>The role detail as the client has it; null until 1400.</summary>
    internal JsonObject? KnownDetail { get; set; }

    internal void Send(int messageId, object data) => send(Wire.Frame(messageId, data));

    /// <summary>A turn's frames travel as one message, so that a lost link loses all of them or none.</summary>
    internal void Send(IReadOnlyList<string> frames)
    {
        if (frames.Count > 0)
            send(string.Concat(frames));
    }
}
