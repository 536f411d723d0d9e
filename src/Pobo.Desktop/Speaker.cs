/*
 * Opens the default playback device, hands it the mixer's samples whenever it asks, and pauses or
 * resumes it. The mixer reaches the native callback as a handle, since Feed is static and gets
 * only a pointer-sized value; the handle must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pobo.Desktop;

/// <summary>Feeds the mix to the audio device, on the device's own thread. Without a device the game runs silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesAtOnce = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    public Speaker(Mixer mixer)
    {
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = AudioClip.SamplesPerSecond,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(mixerHandle)
            );
        if (stream == null)
            Log.Debug($"There is no sound: {SDL_GetError()}");
        else
            mixer.Connect();
    }

    /// <summary>A device begins paused.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            // The property starts as true to match the device, so the first false does resume it.
            if (value != field && stream != null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    } = true;

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed runs no more, and the handle it reads
        // can be freed.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // Whole blocks of 512 samples, or 2048 bytes, are written: a wish for 3000 bytes takes two
        // passes and gives 4096, and the stream keeps the rest for later.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
