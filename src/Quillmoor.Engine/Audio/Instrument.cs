namespace Quillmoor.Engine.Audio;

/// <summary>Turns the notes of one layer into samples: an oscillator, its filters and an envelope.</summary>
internal sealed class Instrument(SoundLayer layer)
{
    const double Rate = AudioMixer.SampleRate;
    const double VibratoRate = 5.5;

    // Music plays the same few notes hundreds of times.
    readonly Dictionary<(Sweep Pitch, double Length), float[]> rendered = [];
    uint noise = 0x9E3779B9;

    public float[] Play(Note note)
    {
        if (!rendered.TryGetValue((note.Pitch, note.Length), out var samples))
            rendered[(note.Pitch, note.Length)] = samples = Render(note);
        return samples;
    }

    float[] Render(Note note)
    {
        var length = note.Length + layer.Release;
        var samples = new float[(int)(length * Rate)];
        Filter low = default, band = default, high = default;
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / Rate;
            var progress = Math.Min(time / note.Length, 1);
            var advance = note.Pitch.At(progress) * (1 + layer.Vibrato * Math.Sin(Math.Tau * VibratoRate * time)) / Rate;
            var value = Oscillate(phase, advance, time);
            phase += advance;
            if (layer.LowPass is { } lowCut)
                value = low.Run(value, lowCut.At(progress), damping: 1.2).Low;
            if (layer.BandPass is { } centre)
                value = band.Run(value, centre.At(progress), damping: 0.45).Band;
            if (layer.HighPass is { } highCut)
                value = high.Run(value, highCut.At(progress), damping: 1.4).High;

            // Every note starts from silence and ends in it, so none can click.
            var envelope = Math.Min(time / layer.Attack, 1) * Math.Exp(-time / layer.Decay) * Math.Min((length - time) / layer.Release, 1);
            var flutter = 0.65 + 0.35 * Math.Cos(Math.Tau * layer.Flutter * time);
            samples[i] = (float)(value * envelope * flutter * layer.Gain);
        }

        return samples;
    }

    double Oscillate(double phase, double advance, double time) => layer.Wave switch
    {
        Waveform.Sine => Math.Sin(Math.Tau * phase),
        Waveform.Triangle => 4 * Math.Abs((phase + 0.75) % 1 - 0.5) - 1,
        Waveform.Saw => Saw(phase, advance),
        Waveform.Square => Saw(phase, advance) - Saw(phase + 0.5, advance),
        // Struck metal: overtones that are no whole multiples, the higher ones dying sooner.
        Waveform.Bell => Math.Sin(Math.Tau * phase) + Overtone(2.76, 0.4 * Math.Exp(-9 * time), phase, advance)
            + Overtone(5.4, 0.2 * Math.Exp(-25 * time), phase, advance),
        _ => Noise(),
    };

    static double Overtone(double multiple, double strength, double phase, double advance) =>
        advance * multiple < 0.4 ? strength * Math.Sin(Math.Tau * phase * multiple) : 0;

    /// <summary>A ramp whose jump is rounded off over two samples; a bare jump would alias into a whine.</summary>
    static double Saw(double phase, double advance)
    {
        var t = phase % 1;
        var rounding = t < advance ? -Math.Pow(1 - t / advance, 2) : t > 1 - advance ? Math.Pow(1 + (t - 1) / advance, 2) : 0;
        return 2 * t - 1 - rounding;
    }

    double Noise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return noise * (2.0 / uint.MaxValue) - 1;
    }

    /// <summary>A two-pole state-variable filter, which stays stable while its cut-off sweeps.</summary>
    struct Filter
    {
        double bandState, lowState;

        public (double Low, double Band, double High) Run(double input, double hertz, double damping)
        {
            var g = Math.Tan(Math.PI * Math.Min(hertz / Rate, 0.45));
            var band = (bandState + g * (input - lowState)) / (1 + g * (g + damping));
            var low = lowState + g * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            return (low, band, input - damping * band - low);
        }
    }
}
