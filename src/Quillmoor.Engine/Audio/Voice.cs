namespace Quillmoor.Engine.Audio;

/// <summary>One playing of a sound.</summary>
internal sealed class Voice(Sound sound, float gain, int delay)
{
    const float FadeStep = 1f / (AudioMixer.SampleRate / 100);

    int position = -delay;
    float fade = 1;

    public Sound Sound => sound;

    /// <summary>The samples played so far; negative while the voice waits for its turn.</summary>
    public int Position => position;

    public bool IsStopped { get; private set; }

    public bool IsOver => fade <= 0;

    /// <summary>Fades out over a hundredth of a second, since cutting a wave short clicks.</summary>
    public void Stop()
    {
        IsStopped = true;
        if (position <= 0)
            fade = 0;
    }

    /// <summary>Adds the next samples to the buffer. A sound that is still being synthesised simply starts later.</summary>
    public void MixInto(Span<float> buffer)
    {
        if (sound.Samples is not { } samples)
            return;

        // Music comes in softly: its first samples hold the tail of its last bar.
        for (var i = 0; i < buffer.Length && !IsOver; i++, position++)
        {
            if (position >= 0)
                buffer[i] += samples[position % samples.Length] * gain * fade * (sound.IsMusic ? Math.Min(position * FadeStep, 1) : 1);
            if (IsStopped)
                fade -= FadeStep;
            if (position + 1 == samples.Length && !sound.IsMusic)
                fade = 0;
        }

        // A battle may run for days; the count goes back a lap, but never into the fade-in.
        if (position >= 2 * samples.Length)
            position -= samples.Length;
    }
}
