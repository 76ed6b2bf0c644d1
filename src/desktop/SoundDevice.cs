using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>Plays the running world's sound. The device pulls from the mixer on its own thread, so a slow frame leaves no gap.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    const int BlockSamples = 512 * Mixer.Channels;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    SoundDevice(SDL_AudioStream* stream)
    {
        this.stream = stream;
        mixer = new GCHandle<Mixer>(Speakers.Connect());
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>The system's usual output, or null if there is none.</summary>
    public static SoundDevice? TryOpen()
    {
        AlsaMessages.Silence();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Mixer.Channels, freq = SoundClip.SampleRate };
        var started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var stream = started ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        if (stream is not null)
            return new SoundDevice(stream);
        Log.Warning($"No sound device, so the game runs silent: {SDL_GetError()}");
        if (started)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    public void Dispose()
    {
        // This waits for a running callback, so the handle can go afterwards.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int blockBytes = BlockSamples * sizeof(float);
        var block = stackalloc float[BlockSamples];
        for (; bytesNeeded > 0; bytesNeeded -= blockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
