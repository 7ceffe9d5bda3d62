namespace Quillmoor.Engine.Audio;

/// <summary>Plays a recipe into mono samples at the loudness that it asks for.</summary>
public static class Synthesiser
{
    const int Rate = AudioMixer.SampleRate;
    const float Ceiling = 0.8f;
    const double Inaudible = 0.003;

    public static float[] Render(SoundRecipe recipe)
    {
        var echoes = recipe.EchoDelay > 0 ? (int)Math.Ceiling(Math.Log(Inaudible, recipe.EchoFeedback)) : 0;
        var end = recipe.Layers.Max(layer => layer.Notes.Max(note => note.Start + note.Length) + layer.Release);
        var samples = new float[(int)(Math.Max(end + echoes * recipe.EchoDelay, recipe.Loop) * Rate) + 1];
        foreach (var layer in recipe.Layers)
        {
            var instrument = new Instrument(layer);
            foreach (var note in layer.Notes)
                Add(instrument.Play(note), samples.AsSpan((int)(note.Start * Rate)));
        }

        var delay = (int)(recipe.EchoDelay * Rate);
        for (var i = delay; delay > 0 && i < samples.Length; i++)
            samples[i] += samples[i - delay] * (float)recipe.EchoFeedback;

        if (recipe.Loop > 0)
            samples = Fold(samples, (int)(recipe.Loop * Rate));

        var gain = Math.Min(Decibels.ToGain((float)recipe.Level) / Loudness(samples), Ceiling / samples.Max(Math.Abs));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    /// <summary>The root mean square of the loudest tenth of a second, which is close to how loud a short sound seems.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        const int window = Rate / 10;
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }

    /// <summary>What rings on past a loop's end is heard over its start, so the seam is silent.</summary>
    static float[] Fold(float[] samples, int length)
    {
        var loop = new float[length];
        for (var start = 0; start < samples.Length; start += length)
            Add(samples.AsSpan(start), loop);
        return loop;
    }

    static void Add(ReadOnlySpan<float> source, Span<float> target)
    {
        for (var i = Math.Min(source.Length, target.Length) - 1; i >= 0; i--)
            target[i] += source[i];
    }
}
