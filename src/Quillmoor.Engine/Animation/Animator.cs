namespace Quillmoor.Engine.Animation;

/// <summary>
/// Plays named clips on game time and draws nothing itself. It begins in its first clip each time it is shown. Between triggered
/// clips it rests in the looping clip whose flag is set, or else in the first looping clip that has no flag.
/// </summary>
public sealed class Animator(params Clip[] clips) : Component
{
    HashSet<string>? flags;
    float elapsed;
    bool finished;

    public IReadOnlyList<Clip> Clips => clips;

    public Clip Current { get; private set; } = clips[0];

    public float Speed { get; set; } = 1;

    /// <summary>How far the current clip has come, from 0 to 1.</summary>
    public float Progress => Current.Length > 0 ? Math.Min(elapsed / Current.Length, 1) : 1;

    /// <summary>The length of the clip of that name, or 0.</summary>
    public float LengthOf(string name) => Named(name)?.Length ?? 0;

    /// <summary>Starts the trigger's clip from its beginning. A trigger that no clip has does nothing.</summary>
    public void SetTrigger(string trigger)
    {
        foreach (Clip clip in clips)
        {
            if (clip.Trigger == trigger && !Current.IsFinal)
            {
                Enter(clip);
                return;
            }
        }
    }

    public bool GetBool(string flag) => flags?.Contains(flag) == true;

    public void SetBool(string flag, bool value)
    {
        flags ??= [];
        if ((value ? flags.Add(flag) : flags.Remove(flag)) && Current.Loops && Resting() is { } resting && !ReferenceEquals(resting, Current))
            Enter(resting);
    }

    protected override void OnHidden()
    {
        flags?.Clear();
        (Current, elapsed, finished) = (clips[0], 0, false);
    }

    protected override void OnFrame()
    {
        elapsed += GameTime.Delta * Speed;
        if (finished || elapsed < Current.Length)
            return;

        if (Current.Loops)
        {
            elapsed = Current.Length > 0 ? elapsed % Current.Length : 0;
        }
        else if (!Current.IsFinal && (Named(Current.Next) ?? Resting()) is { } next)
        {
            Enter(next);
        }
        else
        {
            finished = true;
            Current.OnExit?.Invoke(Object);
        }
    }

    void Enter(Clip clip)
    {
        Action<SceneObject>? onExit = finished ? null : Current.OnExit;
        (Current, elapsed, finished) = (clip, 0, false);
        onExit?.Invoke(Object);
    }

    Clip? Named(string? name)
    {
        foreach (Clip clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }

    Clip? Resting()
    {
        Clip? plain = null;
        foreach (Clip clip in clips)
        {
            if (clip is { Loops: true, Flag: { } flag } && GetBool(flag))
                return clip;
            if (clip is { Loops: true, Flag: null })
                plain ??= clip;
        }
        return plain;
    }
}
