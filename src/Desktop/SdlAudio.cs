using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tessivar.Desktop;

/// <summary>Feeds a mixer to the default audio device, from SDL's audio thread.</summary>
internal sealed unsafe class SdlAudio : IDisposable
{
    private const int Channels = 2;
    private const int BlockSamples = 256 * Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    /// <summary>Gives the world a mixer if there is a device to play on; without one the game is silent.</summary>
    public SdlAudio(AudioSystem audio)
    {
        var mixer = new Mixer();
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Pcm.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        if (stream is null)
            return;

        audio.Mixer = mixer;
        Paused = false;
    }

    /// <summary>While paused nothing is synthesised, and the music keeps its place.</summary>
    public bool Paused
    {
        get;
        set
        {
            field = value;
            if (stream is not null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* block = stackalloc float[BlockSamples];
        for (; neededBytes > 0; neededBytes -= BlockBytes)
        {
            mixer.Render(new(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
