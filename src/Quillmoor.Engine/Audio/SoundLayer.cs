namespace Quillmoor.Engine.Audio;

public enum Waveform { Sine, Triangle, Square, Saw, Bell, Noise }

/// <summary>A value that glides from one end of a note to the other, evenly to the ear.</summary>
public readonly record struct Sweep(double From, double To)
{
    public double At(double progress) => From == To ? From : From * Math.Pow(To / From, progress);
}

/// <summary>One note of a layer: its pitch in hertz, and its start and length in seconds.</summary>
public readonly record struct Note(Sweep Pitch, double Start, double Length);

/// <summary>One instrument of a recipe, with the notes that it plays. Times are in seconds.</summary>
public sealed record SoundLayer(Waveform Wave)
{
    public double Gain { get; init; } = 1;

    public double Attack { get; init; } = 0.002;

    /// <summary>The time in which a note falls to 37% of its strength; a note without one is held.</summary>
    public double Decay { get; init; } = double.PositiveInfinity;

    /// <summary>The fade after a note's end.</summary>
    public double Release { get; init; } = 0.02;

    /// <summary>The depth of the pitch's wobble, as a share of the pitch.</summary>
    public double Vibrato { get; init; }

    /// <summary>Beats a second of a flutter in loudness, for rumbles and growls.</summary>
    public double Flutter { get; init; }

    public Sweep? LowPass { get; init; }

    public Sweep? BandPass { get; init; }

    public Sweep? HighPass { get; init; }

    public IReadOnlyList<Note> Notes { get; init; } = [];
}
