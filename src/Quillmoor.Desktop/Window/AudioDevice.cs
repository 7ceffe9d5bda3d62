/*
 * Opens an SDL playback stream whose callback, Pull, takes mono float samples from AudioMixer.Main
 * as SDL asks for them. TryOpen connects the mixer and starts playback; afterwards the mixer's
 * ResetAsked event has Reopen replace the stream when the block size changes. If that fails,
 * stream stays null and later resets do nothing.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop.Window;

/// <summary>Plays the mixer on the system's default output, which SDL follows when it changes.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    const int BlockLength = 512;

    SDL_AudioStream* stream;
    /// <summary>
    /// The size last asked of Reopen. It starts at 0, so the first nonzero request reopens the
    /// stream.
    /// </summary>
    int sampleFrames;

    AudioDevice(SDL_AudioStream* stream)
    {
        this.stream = stream;
        AudioMixer.Main.ResetAsked += Reopen;
    }

    /// <summary>Null where there is no output; the game then runs silent.</summary>
    public static AudioDevice? TryOpen()
    {
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? OpenStream() : null;
        if (stream is null)
        {
            Log.Info($"No audio device, so the game is silent: {SDL_GetError()}");
            return null;
        }

        AudioMixer.Main.ConnectDevice();
        // SDL opens a device stream paused, so nothing is heard until this call.
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public void Dispose()
    {
        AudioMixer.Main.ResetAsked -= Reopen;
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
    }

    static SDL_AudioStream* OpenStream()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
        return SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, 0);
    }

    // Opened anew only when the size changes, since opening it anew can itself tell of a changed device.
    void Reopen(int frames)
    {
        if (frames == sampleFrames || stream is null)
            return;

        sampleFrames = frames;
        SDL_DestroyAudioStream(stream);
        // SDL reads the hint while opening a device, so it must be set before OpenStream.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, frames.ToString(CultureInfo.InvariantCulture));
        stream = OpenStream();
        if (stream is null)
        {
            Log.Info($"The audio device could not be opened again, so the game is silent: {SDL_GetError()}");
            AudioMixer.Main.DisconnectDevice();
            return;
        }
        AudioMixer.Main.ConnectDevice();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>
    /// SDL calls this from native code through a plain function pointer, hence a static method that
    /// reaches the mixer through Main.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(nint user, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockLength];
        // Only whole blocks are written. A request for 3000 bytes takes two blocks of 512 * 4 =
        // 2048 bytes, and the stream keeps the surplus 1096 for later.
        for (; bytesWanted > 0; bytesWanted -= BlockLength * sizeof(float))
        {
            AudioMixer.Main.Fill(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
        }
    }
}
