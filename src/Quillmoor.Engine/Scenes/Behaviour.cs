using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quillmoor.Engine.Scenes;

/// <summary>
/// Anything that lives in the scene: created → shown → start → every frame and fixed step → hidden → destroyed. Both scene objects
/// and their components are behaviours, so a screen can be a widget and an enemy can be a component.
/// </summary>
public abstract class Behaviour
{
    bool created, shown, startQueued;

    static readonly ConcurrentDictionary<Type, int> HeardPhasesByType = new();

    private protected Behaviour()
    {
        Steps = StepList.StepsOf(GetType());
        heardPhases = HeardPhasesByType.GetOrAdd(GetType(), HeardPhasesOf);
    }

    // A crowd's contacts reach every component of both sides on every fixed step; most of them hear none.
    readonly int heardPhases;

    /// <summary>The scene object that this is, or is a component of.</summary>
    public abstract SceneObject Object { get; }

    /// <summary>A disabled behaviour neither starts nor steps. Its tasks go on, and it still hears of contacts.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RunningMayHaveChanged();
        }
    } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>The world position of <see cref="Object"/>.</summary>
    public Vector2 Position
    {
        get => Object.Matrix.Translation;
        set => Object.LocalPosition = Object.Parent?.ToLocal(value) ?? value;
    }

    internal bool IsRunning => shown && Enabled;
    internal bool HasStarted { get; private set; }
    internal Steps Steps { get; }
    internal Steps ListedIn { get; set; }
    internal int TaskEpoch { get; private set; }
    internal int CallEpoch { get; private set; }

    /// <summary>The object itself if it is a <typeparamref name="T"/>, else its first such component, else null.</summary>
    public T? Get<T>() where T : class => Object.FindBehaviour<T>();

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Object} has no {typeof(T).Name}.");

    /// <summary>A task of one step. Tasks end when the object is hidden or destroyed, and do not begin while it is hidden.</summary>
    public Delay After(float gameSeconds, Action action) => new Delay(this, true, action).Schedule(Wait.Seconds(gameSeconds));

    public Delay AfterReal(float seconds, Action action) => new Delay(this, true, action).Schedule(Wait.RealSeconds(seconds));

    /// <summary>As <see cref="After"/>, for a task that nobody will cancel by itself: its bookkeeping is reused once it is over.</summary>
    public void AfterUnheld(float gameSeconds, Action action) => Delay.Unheld(this, true, action, Wait.Seconds(gameSeconds));

    /// <summary>As <see cref="CallLater"/>, for a call that nobody will cancel by itself.</summary>
    public void CallLaterUnheld(float gameSeconds, Action action) => Delay.Unheld(this, false, action, Wait.Seconds(gameSeconds));

    /// <summary>As <see cref="AfterUnheld(float, Action)"/>, with a delegate kept by the caller and what it is to act on, so that nothing is allocated.</summary>
    public void AfterUnheld(float gameSeconds, Action<object> action, object state) =>
        Delay.Unheld(this, true, action, state, Wait.Seconds(gameSeconds));

    /// <summary>Starts a task, which runs at once as far as its first wait.</summary>
    public Delay StartTask(IEnumerable<Wait> steps) => new Delay(this, true, null, steps.GetEnumerator()).Run();

    public void StopTasks() => TaskEpoch++;

    /// <summary>A delayed call: it survives hiding, and ends only by being cancelled or by this behaviour's destruction.</summary>
    public Delay CallLater(float gameSeconds, Action action) => new Delay(this, false, action).Schedule(Wait.Seconds(gameSeconds));

    public void CancelCalls() => CallEpoch++;

    /// <summary>Destroys the whole object, with its components and children, at the end of the frame or after a delay.</summary>
    public void Destroy(float afterGameSeconds = 0)
    {
        SceneObject target = Object;
        target.EndsAt = Math.Min(target.EndsAt, GameTime.Now + afterGameSeconds);
        if (afterGameSeconds > 0)
            Delay.Unheld(target, false, target.DestroyCall ??= DestroyCallOf(target), Wait.Seconds(afterGameSeconds));
        else
            World.DestroyAtFrameEnd(target);
    }

    // Apart, so that a destruction without a delay or with the call already made allocates nothing.
    static Action DestroyCallOf(SceneObject target) => () => World.DestroyAtFrameEnd(target);

    public void DestroyNow() => Object.TearDown();

    /// <summary>Once, just before the object is first shown. Its children and their components have been created already.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnShown() { }

    /// <summary>Once, before the first frame step and never inside the call that made the object.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnHidden() { }

    /// <summary>Only for a behaviour that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnContactEnter(Collider other) { }

    /// <summary>Every fixed step of a contact, each worth <see cref="GameTime.FixedDelta"/>.</summary>
    protected virtual void OnContactStay(Collider other) { }

    /// <summary>Also when the other side was switched off, hidden or destroyed.</summary>
    protected virtual void OnContactExit(Collider other) { }

    /// <summary>The object was within <see cref="Camera.Stage"/> and no longer is.</summary>
    protected virtual void OnLeftView() { }

    private protected virtual void RunningMayHaveChanged()
    {
        if (!IsRunning)
            return;

        if (HasStarted)
        {
            World.List(this);
        }
        else if (!startQueued && Steps != Steps.None)
        {
            startQueued = true;
            World.QueueStart(this);
        }
    }

    internal void Create()
    {
        if (created || IsDestroyed || !Object.IsShown)
            return;
        created = true;
        Log.Guard(this, static behaviour => behaviour.OnCreated());
    }

    /// <summary>Catches up with the object's state. It may be called at any time, also from inside the callbacks that it runs.</summary>
    internal void ShowOrHide()
    {
        Create();
        SetShown(Object.IsShown && !IsDestroyed);
    }

    internal void Start()
    {
        startQueued = false;
        if (!IsRunning)
            return;
        HasStarted = true;
        World.List(this);
        Log.Guard(this, static behaviour => behaviour.OnStart());
    }

    internal bool IsUnlisted => ListedIn == Steps.None && !startQueued;

    /// <summary>For a hidden behaviour that is put away: it starts again when next shown, and what it had scheduled is dropped.</summary>
    internal void Restart()
    {
        HasStarted = false;
        StopTasks();
        CancelCalls();
    }

    internal void Frame() => OnFrame();

    internal void FixedStep() => OnFixedStep();

    internal void CheckView()
    {
        if (Object.HasLeftView())
            OnLeftView();
    }

    internal void Hear(ContactPhase phase, Collider other)
    {
        if (!shown || (heardPhases & 1 << (int)phase) == 0)
            return;
        if (phase == ContactPhase.Enter)
            OnContactEnter(other);
        else if (phase == ContactPhase.Stay)
            OnContactStay(other);
        else
            OnContactExit(other);
    }

    internal abstract void TearDown();

    static int HeardPhasesOf(Type type)
    {
        string[] names = [nameof(OnContactEnter), nameof(OnContactStay), nameof(OnContactExit)];
        int phases = 0;
        for (int phase = 0; phase < names.Length; phase++)
        {
            if (type.GetMethod(names[phase], BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Collider)]) is { } method
                && method.DeclaringType != typeof(Behaviour))
                phases |= 1 << phase;
        }
        return phases;
    }

    private protected void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SetShown(false);
        if (created)
            Log.Guard(this, static behaviour => behaviour.OnDestroyed());
    }

    void SetShown(bool value)
    {
        if (shown == value)
            return;
        shown = value;
        if (!shown)
            StopTasks();
        RunningMayHaveChanged();
        Log.Guard(this, shown ? static behaviour => behaviour.OnShown() : static behaviour => behaviour.OnHidden());
    }
}

public static class Liveness
{
    /// <summary>False for null and for what has been destroyed, whose plain fields stay readable.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Behaviour? behaviour) => behaviour is { IsDestroyed: false };
}
