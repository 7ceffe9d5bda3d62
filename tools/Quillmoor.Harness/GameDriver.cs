using System.Runtime.CompilerServices;
using Quillmoor.Desktop;
using Quillmoor.Desktop.Host;

namespace Quillmoor.Harness;

/// <summary>One run of the game and its server: starting them, and letting time pass. Any logged error fails the journey.</summary>
public sealed partial class GameDriver : IDisposable
{
    const double FrameSeconds = 1 / 60.0, UsualPatience = 10, StartPatience = 30;
    const int MostFramesToSettle = 2000;

    readonly List<string> unexpected = [], expectedErrors = [];
    double untickedSeconds;

    /// <summary>The traffic when the last frame ended and everything sent had been answered.</summary>
    int trafficAtRest;

    internal GameDriver(string folder, HandClock clock)
    {
        (AppInfo.DataFolder, Clock, Network.Handler, DeviceClock.Source) = (folder, clock, Web, clock);
        Preferences.Open(Path.Combine(folder, "preferences.json"));
        Log.Written += entry =>
        {
            Logged.Add(entry);
            if (entry.IsError)
                NoteError(entry.ToString());
        };
    }

    public HandClock Clock { get; }

    /// <summary>Set before starting. With the clock, it seeds both the game and the server.</summary>
    public int Seed { get; set; } = 1;

    /// <summary>Set before starting, as <c>--dev</c> does.</summary>
    public bool Dev { get; set; }

    /// <summary>Set before starting to see the tutorials. Otherwise the role has seen them all.</summary>
    public bool ShowsTutorials { get; set; }

    /// <summary>
    /// Filled before starting to override <c>content/switches.json</c>. Trigger packs start off: once a role's progress meets them
    /// they open over whatever is on screen, so only a journey about them switches them on.
    /// </summary>
    public JsonObject Switches { get; } = new() { ["triggerPack"] = 0 };

    public List<LogEntry> Logged { get; } = [];

    public PlayerData Player => PlayerData.Instance;

    public bool IsInGame => World.Scene.Name == "GameScene";

    /// <summary>Goes all the way into the game scene, with consent given. A role that exists already is not set up again.</summary>
    /// <param name="prepare">Further changes to the role, made before the client logs in.</param>
    public void Start(NamedRole role = NamedRole.New, Action<Turn>? prepare = null)
    {
        StartServer();
        EnsureRole(role);
        if (prepare is not null)
            OnServer(prepare);
        Launch();
        UntilInGame();
    }

    /// <summary>Only opens the start scene.</summary>
    public void Launch(bool consented = true)
    {
        BeginRun(consented);
        GameStart.BuiltIn(port);
        Step();
    }

    public void UntilInGame()
    {
        Until(() => IsInGame, StartPatience);
        Settle();
    }

    /// <summary>Bytes that the world's steps allocated, leaving out this driver's own polling and the local server's ticks.</summary>
    public long StepAllocated { get; private set; }

    /// <summary>One frame. What was sent before it is answered before the clock moves, and all that it sent before the next one.</summary>
    public void Step(double seconds = FrameSeconds)
    {
        // What a press or a key sent since the last frame is handled before time moves: otherwise the server's thread races the
        // clock and the tick, and a busy machine has it read a later time, or handle the request after the tick.
        AwaitQuiet();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        if ((untickedSeconds += seconds) >= 1)
        {
            untickedSeconds = 0;
            server?.Game.Tick();
        }
        AwaitQuiet();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        World.Step(seconds);
        StepAllocated += GC.GetAllocatedBytesForCurrentThread() - allocated;
        AwaitQuiet();
        trafficAtRest = Traffic;
        lock (unexpected)
        {
            var errors = string.Join('\n', unexpected);
            unexpected.Clear();
            if (errors.Length > 0)
                throw Failure("An error was logged:\n" + errors);
        }
    }

    /// <summary>Plays on for some seconds of real time.</summary>
    public void Play(double seconds)
    {
        for (var frame = 0; frame < seconds / FrameSeconds; frame++)
            Step();
    }

    /// <summary>Plays on until the condition holds, and fails if that takes longer than some seconds of the game's real time.</summary>
    public void Until(Func<bool> condition, double within = UsualPatience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= within / FrameSeconds)
                throw Failure($"Waited {within} s in vain for: {what}");
            Step();
        }
    }

    /// <summary>Plays on until every request has been answered and every answer handled.</summary>
    public void Settle()
    {
        for (var (frame, calm) = (0, 0); calm < 2; frame++)
        {
            if (frame > MostFramesToSettle)
                throw Failure("The game and the server never stop talking.");
            // Counted from the last frame's end: what a press has sent since then, and its answer, count as new traffic however soon
            // the answer came; read now, the count would hold the answer only if the server's thread had been quick.
            var before = trafficAtRest;
            Step();
            calm = Traffic == before && (MainSocket.Ins.Backlog == 0 || MainSocket.Ins.state != SocketState.Open) ? calm + 1 : 0;
        }
    }

    /// <summary>Jumps both clocks ahead, as a laptop that slept does. A battle does not move on.</summary>
    public void Skip(TimeSpan time)
    {
        Step(time.TotalSeconds);
        Settle();
    }

    /// <summary>From here on, logged errors that contain one of the texts do not fail the journey.</summary>
    public void AllowErrors(params string[] texts)
    {
        lock (unexpected)
            expectedErrors.AddRange(texts);
    }

    /// <summary>Lets a picture, sound or template that the act asks for on purpose be missing, as "picture Icons/Nothing".</summary>
    public void AllowMissing(string entry) => ExpectedMissing.Add(entry);

    internal HashSet<string> ExpectedMissing { get; } = [];

    public void Dispose()
    {
        foreach (var socket in Network.Sockets)
            socket.Close();
        StopServer();
        Web.Dispose();
    }

    int RunSeed => Seed + (int)(Clock.GetUtcNow() - HandClock.Start).TotalSeconds * 1000;

    void BeginRun(bool consented)
    {
        if (port == 0)
            StartServer();
        if (consented)
            Preferences.Set("privacy_policy_accepted", 1);
        AppInfo.IsDevelopment = Dev;
        World.Begin(RunSeed);
    }

    void EnsureRole(NamedRole role)
    {
        if (!Server.HasRole(HostStandIn.AccountId()))
            OnServer(turn => NamedRoles.SetUp(turn, role, ShowsTutorials));
    }

    void NoteError(string error)
    {
        lock (unexpected)
        {
            if (!expectedErrors.Exists(error.Contains))
                unexpected.Add(error);
        }
    }

    JourneyFailure Failure(string what) => new(
        $"{what}\nOn screen: {string.Join(" | ", UiQuery.Texts())}"
        + $"\nLast requests: {string.Join(' ', Requests.TakeLast(10).Select(sent => sent.Id))}"
        + string.Concat(Refusals.TakeLast(3).Select(refusal => "\n" + refusal)));
}
