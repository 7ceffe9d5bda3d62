namespace Quillmoor.Engine.Audio;

/// <summary>
/// Adds up the playing sounds into mono float samples. The game starts and stops sounds on the frame loop, and the audio
/// device calls <see cref="Fill"/> from any thread.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 48000;

    const int QuieterCopies = 3;
    const int StaggerSteps = 4;
    const int Stagger = SampleRate * 23 / 1000;
    const float Ceiling = 0.9f;
    const float LimiterRecovery = 1f / (SampleRate / 2);
    const float VolumeEase = 1f / (SampleRate / 200);

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    float musicGain = 1, effectsGain = 1, limiterGain = 1;

    /// <summary>The mixer that the audio device plays.</summary>
    public static AudioMixer Main { get; } = new();

    /// <summary>Raised on the frame loop when the device has been opened (false) or exchanged (true).</summary>
    public event Action<bool>? DeviceChanged;

    /// <summary>Without a device nothing is played, and so nothing is synthesised.</summary>
    public bool HasDevice { get; private set; }

    /// <summary>The volume of music, in decibels.</summary>
    public float BackgroundVolume { get; set; }

    /// <summary>The volume of everything but music, in decibels.</summary>
    public float SoundEffectVolume { get; set; }

    /// <summary>The host calls this once it pulls samples, and again whenever the output device changes.</summary>
    public void ConnectDevice(bool deviceWasChanged = false)
    {
        HasDevice = true;
        DeviceChanged?.Invoke(deviceWasChanged);
    }

    /// <summary>Raised with the samples that each of the device's buffers is to hold, when the output is to be opened anew with them.</summary>
    public event Action<int>? ResetAsked;

    /// <summary>Asks the host to open the output again as it is, but with buffers of so many samples.</summary>
    public void Reset(int dspBufferSize) => ResetAsked?.Invoke(dspBufferSize);

    /// <summary>The host calls this when the output is lost; what was playing is dropped, as nothing will pull it.</summary>
    public void DisconnectDevice()
    {
        lock (gate)
        {
            HasDevice = false;
            voices.Clear();
        }
    }

    /// <summary>Told of every sound asked for, heard or not, so that what a press sounds like can be checked without a device.</summary>
    public event Action<Sound>? Playing;

    /// <summary>Plays the sound over any earlier playings of it: every play is heard, however many overlap.</summary>
    public void Play(Sound sound)
    {
        Playing?.Invoke(sound);
        if (!HasDevice)
            return;
        sound.Prepare();
        lock (gate)
        {
            int playing = 0, fresh = 0;
            foreach (var voice in voices)
            {
                if (voice.Sound != sound || voice.IsStopped)
                    continue;
                playing++;
                fresh += voice.Position < Stagger ? 1 : 0;
            }

            // Copies that start together would be one louder sound. Quieter and a moment apart, they are heard as several.
            voices.Add(new Voice(sound, gain: 1 / MathF.Sqrt(1 + Math.Min(playing, QuieterCopies)), delay: fresh % StaggerSteps * Stagger));
        }
    }

    /// <summary>Plays the sound from its beginning in place of any earlier playing of it.</summary>
    public void Restart(Sound sound)
    {
        Stop(sound);
        Play(sound);
    }

    public void Stop(Sound sound)
    {
        lock (gate)
        {
            foreach (var voice in voices.Where(voice => voice.Sound == sound))
                voice.Stop();
            voices.RemoveAll(voice => voice.IsOver);
        }
    }

    /// <summary>Overwrites the buffer with the next samples. It allocates nothing, as the device must not wait.</summary>
    public void Fill(Span<float> buffer)
    {
        const int blockLength = 256;
        lock (gate)
        {
            for (var start = 0; start < buffer.Length; start += blockLength)
                FillBlock(buffer.Slice(start, Math.Min(blockLength, buffer.Length - start)));
            voices.RemoveAll(static voice => voice.IsOver);
        }
    }

    void FillBlock(Span<float> block)
    {
        Span<float> music = stackalloc float[block.Length];
        block.Clear();
        foreach (var voice in voices)
            voice.MixInto(voice.Sound.IsMusic ? music : block);

        float musicTarget = Decibels.ToGain(BackgroundVolume), effectsTarget = Decibels.ToGain(SoundEffectVolume);
        for (var i = 0; i < block.Length; i++)
        {
            musicGain += (musicTarget - musicGain) * VolumeEase;
            effectsGain += (effectsTarget - effectsGain) * VolumeEase;
            block[i] = Limit(music[i] * musicGain + block[i] * effectsGain);
        }
    }

    /// <summary>Turns everything down just enough for a peak to fit, and comes back up slowly, so that waves keep their shape.</summary>
    float Limit(float sample)
    {
        limiterGain = Math.Min(limiterGain * (1 + LimiterRecovery), Ceiling / Math.Max(Math.Abs(sample), Ceiling));
        return sample * limiterGain;
    }
}
