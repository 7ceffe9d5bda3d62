namespace Quillmoor.Server;

/// <summary>The server without its network: it takes messages from sessions and runs each as one transaction, one at a time.</summary>
public sealed partial class GameServer : IDisposable
{
    public const int Id = 1;
    const int SharedId = 0;

    readonly Lock gate = new();
    readonly RoleStore store;
    readonly Dictionary<int, Role> roles = [];
    readonly Dictionary<int, Session> sessions = [];
    readonly Dice? seededOrders;
    int ticking;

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
            lock (gate)
                return Options.Clock.GetUtcNow().ToUnixTimeMilliseconds() + Shared.Get<ServerClock>().Offset;
        }
    }

    public long OpenedAt
    {
        get
        {
            lock (gate)
                return Shared.Get<ServerClock>().OpenedAt;
        }
    }

    /// <summary>Every role, for rankings. To be read within a turn, and never changed.</summary>
    public IEnumerable<Role> AllRoles => store.RoleIds().Select(RoleById);

    public void Receive(Session session, string message)
    {
        lock (gate)
        {
            try
            {
                foreach (var packet in Wire.ReadFrames(message))
                    Dispatch(session, packet);
            }
            catch (FormatException garbage)
            {
                Options.Note($"Dropped a message: {garbage.Message}.");
            }
        }
    }

    public void Leave(Session session)
    {
        lock (gate)
        {
            if (session.Role is { } role)
                sessions.Remove(role.Id);
            session.Role = null;
            session.KnownDetail = null;
            session.WebToken = null;
        }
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
            lock (gate)
                online = [.. sessions.Keys];
            foreach (var id in online)
            {
                lock (gate)
                {
                    if (sessions.ContainsKey(id))
                        Guard("the clock", () => Transact(RoleById(id), 0, Resets.CatchUp));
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
        lock (gate)
        {
            if (!store.RoleIds().Contains(roleId))
                throw Refusal.Malformed($"there is no role {roleId}");
            var result = default(T)!;
            Transact(RoleById(roleId), 0, Resets.CatchUp);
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
        lock (gate)
        {
            if (!store.RoleIds().Contains(roleId))
                throw Refusal.Malformed($"there is no role {roleId}");
            var result = default(T)!;
            Transact(RoleById(roleId), 0, Resets.CatchUp);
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
        lock (gate)
            store.Dispose();
    }

    void Dispatch(Session session, Packet packet) => Guard($"message {packet.Id}", () =>
    {
        Received?.Invoke(packet);
        var args = new Args(packet.Data);
        if (HandleLogin(session, packet.Id, args))
            return;
        if (session is not { Role: { } role, KnownDetail: not null })
            throw Refusal.Malformed("the client has not logged in");
        try
        {
            Transact(role, 0, Resets.CatchUp);
            Transact(role, packet.Id, turn => Features.Handle(turn, packet.Id, args));
        }
        catch (Exception failure)
        {
            Transact(role, packet.Id, turn => turn.Explain(failure as Refusal ?? new Refusal("服务器出错了，请重试")));
            throw;
        }
    });

    void Guard(string subject, Action work)
    {
        try
        {
            work();
        }
        catch (Refusal refusal)
        {
            Options.Note($"Refused {subject}: {refusal.Message}");
        }
        catch (Exception failure)
        {
            Options.Fail($"Failed at {subject}: {failure}");
        }
    }

    void Transact(Role role, int requestId, Action<Turn> work, bool unpushed = false)
    {
        var session = unpushed ? null : sessions.GetValueOrDefault(role.Id);
        var turn = new Turn(this, role, session?.KnownDetail, requestId);
        try
        {
            work(turn);
            turn.PushDetailChanges();
            Commit(role, Shared);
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

    void Commit(params Role[] changed)
    {
        var rows = changed.SelectMany(role => role.Changes()).ToList();
        store.Save(rows);
        foreach (var role in changed)
            role.Keep(rows);
    }

    Role RoleById(int id) => roles.TryGetValue(id, out var role) ? role : roles[id] = store.Load(id);
}

/// <summary>When the server first ran, and how far developer commands have moved its clock.</summary>
public sealed class ServerClock
{
    public long OpenedAt;
    public long Offset;
}
