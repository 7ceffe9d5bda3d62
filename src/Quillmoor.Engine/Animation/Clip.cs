namespace Quillmoor.Engine.Animation;

/// <summary>One state of an <see cref="Animator"/>. Its length is a rule of the game; the art only follows its progress.</summary>
public sealed record Clip(string Name, float Length)
{
    /// <summary>The motion that the art plays for it: idle, walk, attack, spell, ultimate, death, default.</summary>
    public string Motion { get; init; } = Name;

    /// <summary>The trigger that starts it.</summary>
    public string Trigger { get; init; } = Name;

    public bool Loops { get; init; }

    /// <summary>For a looping clip: the animator rests in it while this boolean is set.</summary>
    public string? Flag { get; init; }

    /// <summary>The clip that follows; by default the resting one, or the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>Nothing interrupts or follows it, as with a death.</summary>
    public bool IsFinal { get; init; }

    /// <summary>Runs with the animated object when the clip ends or is left.</summary>
    public Action<SceneObject>? OnExit { get; init; }
}
