namespace Quillmoor.Server;

/// <summary>The server without its network: it takes messages from sessions and runs each as one transaction, one at a time.</summary>
public sealed partial class GameServer : IDisposable
{
    public const int Id = 1;
    const int SharedId = 0;

    readonly FairGate gate = new();
    readonly RoleStore store;
    readonly Dictionary<int, Role> roles = [];
    readonly Dictionary<int, Session> sessions = [];
    readonly Dice? seededOrders;
    int ticking;
    bool disposed;

    /// <exception cref="StoreException">The store is damaged or comes from a newer version.</exception>
    public GameServer(ServerOptions options)
    {
        FixedData.Load();
        Options = options;
        Dice = new Dice(options.Seed);
        seededOrders = options.OrderIdsFromSeed ? new Dice(~(long)options.Seed) : null;
        Switches = new Switches(options);
        store = new RoleStore(options.DataFolder);
        Shared = store.Load(SharedId);
        if (Shared.Get<ServerClock>().OpenedAt == 0)
            Shared.Get<ServerClock>().OpenedAt = Now;
        Commit(Shared);
    }

    /// <summary>Raised for each message before it is handled. A listener that throws a refusal has it dropped.</summary>
    public event Action<Packet>? Received;

    public ServerOptions Options { get; }
    public Switches Switches { get; }
    public Dice Dice { get; }

    /// <summary>A new payment order's id: see <see cref="ServerOptions.OrderIdsFromSeed"/>.</summary>
    public string NewOrderId() => seededOrders is null ? Guid.NewGuid().ToString("N") : $"{seededOrders.Below(int.MaxValue):x8}{seededOrders.Below(int.MaxValue):x8}{seededOrders.Below(int.MaxValue):x8}{seededOrders.Below(int.MaxValue):x8}";

    /// <summary>Sections that belong to the whole server. A turn may change them along with its role.</summary>
    public Role Shared { get; }

    /// <summary>Unix milliseconds.</summary>
    public long Now
    {
        get
        {
            using (gate.Enter())
                return Options.Clock.GetUtcNow().ToUnixTimeMilliseconds() + Shared.Get<ServerClock>().Offset;
        }
    }

    public long OpenedAt
    {
        get
        {
            using (gate.Enter())
                return Shared.Get<ServerClock>().OpenedAt;
        }
    }

    /// <summary>Every role, for rankings. To be read within a turn, and never changed.</summary>
    public IEnumerable<Role> AllRoles => store.RoleIds().Select(RoleById);

    /// <summary>
    /// Handles the frames of a message one at a time, each in a turn of the gate of its own, so that a message packed with requests
    /// holds up the other links for no more than one of them.
    /// </summary>
    public void Receive(Session session, string message)
    {
        List<Packet> packets = [];
        var (garbage, cutShort) = ((string?)null, false);
        try
        {
            // What lies past the link's allowance is not even read.
            foreach (var packet in Wire.ReadFrames(message))
            {
                if (packets.Count == Limits.FramesPerMessage || session.Allowance?.TakeRequest() == false)
                {
                    cutShort = true;
                    break;
                }
                packets.Add(packet);
            }
        }
        catch (FormatException bad)
        {
            garbage = bad.Message;
        }
        if (packets.Count > 0)
            session.Spoke();
        foreach (var packet in packets)
        {
            using (gate.Enter())
            {
                if (!disposed)
                    Dispatch(session, packet);
            }
        }
        if (cutShort)
        {
            Note(session, $"Dropped what a message holds past its first {packets.Count} requests: a link may send {Limits.FramesPerMessage} "
                + $"a message, and {Limits.RequestsPerSecond} a second after a burst of {Limits.RequestBurst}.");
        }
        if (garbage is not null)
            Note(session, $"Dropped a message: {garbage}.");
    }

    /// <summary>Writes a refusal or bad input to the log, within what the session's link may write.</summary>
    internal void Note(Session? session, string line) => Write(session, line, Options.Note);

    void Write(Session? session, string line, Action<string> write)
    {
        if (session?.Allowance is { } allowance)
            allowance.Note(line, write);
        else
            write(line);
    }

    public void Leave(Session session)
    {
        using (gate.Enter())
        {
            if (session.Role is { } role)
                sessions.Remove(role.Id);
            session.Role = null;
            session.KnownDetail = null;
            session.WebToken = null;
        }
    }

    /// <summary>The link of the session has closed.</summary>
    public void Close(Session session)
    {
        Leave(session);
        session.Allowance?.Close(Options.Note);
    }

    /// <summary>Lets time act on the roles that are online. The others catch up when they next log in.</summary>
    /// <remarks>
    /// Each role is a turn of its own, and requests go between them. A tick called while the last one still runs returns at once: with
    /// many roles online a tick can outlast its second, and ticks that waited for each other would hold every thread.
    /// </remarks>
    public void Tick()
    {
        if (Interlocked.Exchange(ref ticking, 1) == 1)
            return;
        try
        {
            List<int> online;
            using (gate.Enter())
                online = [.. sessions.Keys];
            foreach (var id in online)
            {
                using (gate.Enter())
                {
                    if (sessions.ContainsKey(id) && !disposed)
                        Guard(null, "the clock", () => CatchUp(RoleById(id)));
                }
            }
        }
        finally
        {
            Volatile.Write(ref ticking, 0);
        }
    }

    /// <summary>Runs a turn that no message asked for. The role's client, if there is one, gets the pushes.</summary>
    /// <exception cref="Refusal">There is no such role, or the work refused; nothing has changed.</exception>
    public T Run<T>(int roleId, Func<Turn, T> work)
    {
        using (gate.Enter())
        {
            if (!store.RoleIds().Contains(roleId))
                throw Refusal.Malformed($"there is no role {roleId}");
            var result = default(T)!;
            CatchUp(RoleById(roleId));
            Transact(RoleById(roleId), 0, turn => result = work(turn));
            return result;
        }
    }

    /// <summary>
    /// Like <see cref="Run{T}"/>, but the role's client is told nothing: for a change that it makes in its own copy. Its later pushes
    /// carry the change anyway, since the client is still thought to hold the old state.
    /// </summary>
    public T RunUnpushed<T>(int roleId, Func<Turn, T> work)
    {
        using (gate.Enter())
        {
            if (!store.RoleIds().Contains(roleId))
                throw Refusal.Malformed($"there is no role {roleId}");
            var result = default(T)!;
            CatchUp(RoleById(roleId));
            Transact(RoleById(roleId), 0, turn => result = work(turn), unpushed: true);
            return result;
        }
    }

    /// <inheritdoc cref="Run{T}"/>
    public void Run(int roleId, Action<Turn> work) => Run(roleId, turn =>
    {
        work(turn);
        return true;
    });

    public void Dispose()
    {
        using (gate.Enter())
        {
            disposed = true;
            store.Dispose();
        }
    }

    void Dispatch(Session session, Packet packet) => Guard(session, $"message {packet.Id}", () =>
    {
        Received?.Invoke(packet);
        var args = new Args(packet.Data);
        if (HandleLogin(session, packet.Id, args))
            return;
        if (session is not { Role: { } role, KnownDetail: not null })
            throw Refusal.Malformed("the client has not logged in");
        try
        {
            if (IsCatchUpDue(role))
                CatchUp(role);
            Transact(role, packet.Id, turn => Features.Handle(turn, packet.Id, args));
        }
        catch (Exception failure)
        {
            // Changes nothing, so it writes nothing: the client is only told what it really owns, and why.
            Transact(role, packet.Id, turn => turn.Explain(failure as Refusal ?? new Refusal("服务器出错了，请重试")));
            throw;
        }
    });

    void Guard(Session? session, string subject, Action work)
    {
        try
        {
            work();
        }
        catch (Refusal refusal)
        {
            Note(session, $"Refused {subject}: {refusal.Message}");
        }
        catch (Exception failure)
        {
            Write(session, $"Failed at {subject}: {failure}", Options.Fail);
        }
    }

    /// <summary>
    /// Whether time may have something for the role: a catch-up that changed nothing, of a role that nothing has changed since,
    /// holds for a while, unless a day has begun since.
    /// </summary>
    bool IsCatchUpDue(Role role)
    {
        var now = Now;
        return role.CaughtUp is not { } last || last.Version != role.Version || now - last.At >= (long)Limits.CatchUpFresh.TotalMilliseconds
            || now >= role.Reading(() => role.Get<ResetTimes>().NextDay);
    }

    void CatchUp(Role role)
    {
        var at = Now;
        Transact(role, 0, Resets.CatchUp);
        role.CaughtUp = (at, role.Version);
    }

    void Transact(Role role, int requestId, Action<Turn> work, bool unpushed = false)
    {
        var session = unpushed ? null : sessions.GetValueOrDefault(role.Id);
        var turn = new Turn(this, role, session?.KnownDetail, requestId);
        try
        {
            work(turn);
            // The role detail is a picture of the sections alone: when none has changed, neither has it.
            var rows = Changes(role, Shared);
            if (rows.Count > 0)
                turn.PushDetailChanges();
            Save(rows, role, Shared);
        }
        catch
        {
            role.Revert();
            Shared.Revert();
            throw;
        }
        session?.KnownDetail = turn.KnownDetail;
        session?.Send(turn.Frames);
    }

    static List<SectionRow> Changes(params Role[] changed) => [.. changed.SelectMany(role => role.Changes())];

    void Save(List<SectionRow> rows, params Role[] changed)
    {
        store.Save(rows);
        foreach (var role in changed)
            role.Keep(rows);
    }

    void Commit(params Role[] changed) => Save(Changes(changed), changed);

    Role RoleById(int id) => roles.TryGetValue(id, out var role) ? role : roles[id] = store.Load(id);
}

/// <summary>When the server first ran, and how far developer commands have moved its clock.</summary>
public sealed class ServerClock
{
    public long OpenedAt;
    public long Offset;
}
