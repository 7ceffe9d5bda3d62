using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop.Window;

/// <summary>Plays the mixer on the system's default output, which SDL follows when it changes.</summary>
internal sealed unsafe class AudioDevice(SDL_AudioStream* stream) : IDisposable
{
    const int BlockLength = 512;

    /// <summary>Null where there is no output; the game then runs silent.</summary>
    public static AudioDevice? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"No audio device, so the game is silent: {SDL_GetError()}");
            return null;
        }

        AudioMixer.Main.ConnectDevice();
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(nint user, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockLength];
        for (; bytesWanted > 0; bytesWanted -= BlockLength * sizeof(float))
        {
            AudioMixer.Main.Fill(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
        }
    }
}
