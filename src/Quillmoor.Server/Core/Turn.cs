namespace Quillmoor.Server;

/// <summary>
/// One transaction on one role: a request, a reset or a payment. Nothing is saved or sent until it ends without an exception.
/// Spending and granting are extension methods, in <see cref="Wealth"/>, <see cref="Pieces"/> and <see cref="Roster"/>.
/// </summary>
public sealed class Turn
{
    const int DetailPush = 1401, NoticePush = 1930;

    readonly List<string> frames = [];
    readonly int requestId;

    internal Turn(GameServer server, Role role, JsonObject? knownDetail, int requestId)
    {
        Server = server;
        Role = role;
        KnownDetail = knownDetail;
        Now = server.Now;
        this.requestId = requestId;
    }

    public GameServer Server { get; }
    public Role Role { get; }

    /// <summary>The server's time in Unix milliseconds, the same throughout the turn.</summary>
    public long Now { get; }

    public Dice Dice => Server.Dice;

    /// <summary>The role detail as the client has it; null while no client is listening.</summary>
    internal JsonObject? KnownDetail { get; private set; }

    internal IReadOnlyList<string> Frames => frames;

    public T Get<T>() where T : class, new() => Role.Get<T>();

    /// <summary>Answers the request, like <see cref="Send"/>.</summary>
    public void Reply(object data) => Send(requestId, data);

    /// <summary>Sends what has changed in the role detail so far, then this message. The data may be an anonymous object.</summary>
    public void Send(int messageId, object data)
    {
        PushDetailChanges();
        Push(messageId, data);
    }

    /// <summary>Sends a message ahead of any pending change of the role detail.</summary>
    public void Push(int messageId, object data)
    {
        if (KnownDetail is not null)
            frames.Add(Wire.Frame(messageId, data));
    }

    /// <summary>Does the work and pushes its subject even if the work is refused: for screens that change it before they ask.</summary>
    public void Answering(Action<Turn> push, Action work)
    {
        try
        {
            work();
        }
        catch (Refusal refusal)
        {
            refusal.Correction = push;
            throw;
        }
        push(this);
    }

    public void Toast(string text) => Push(NoticePush, new { msg = text, type = "10" });

    /// <summary>Sends the whole role detail. From here on the client gets its changes.</summary>
    internal void ReplyWithDetail()
    {
        KnownDetail = Describe();
        var whole = (JsonObject)KnownDetail.DeepClone();
        Role.Purse.DescribeItems(whole);
        Push(requestId, whole);
    }

    /// <summary>Some screens subtract a price before they ask, so a refusal tells the client what it really owns.</summary>
    internal void Explain(Refusal refusal)
    {
        var purse = new JsonObject();
        Role.Purse.DescribeCurrencies(purse);
        Role.Purse.DescribeItems(purse);
        Push(DetailPush, purse);
        refusal.Correction?.Invoke(this);
        if (!refusal.IsSilent)
            Toast(refusal.Message);
        if (refusal.Reply is { } reply)
            Push(requestId, reply);
    }

    internal void PushDetailChanges()
    {
        if (KnownDetail is not { } known)
            return;
        KnownDetail = Describe();
        var changes = KnownDetail.Where(member => !JsonNode.DeepEquals(member.Value, known[member.Key])).ToDictionary();
        if (changes.Count > 0)
            Push(DetailPush, changes);
    }

    JsonObject Describe() => Role.Reading(() =>
    {
        var detail = new JsonObject();
        Features.Each(feature => feature.Describe(Role, detail));
        return detail;
    });
}
