/*
 * Opens the default playback device and lets SDL pull samples from the mixer through a native
 * callback. TryOpen is the only way in: it quiets ALSA, opens the stream and resumes it, and
 * records the outcome in the mixer's HasDevice. The callback finds the mixer through a GCHandle,
 * which must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SeasideSoup.Desktop;

/// <summary>The system's sound output, fed from the engine's mixer on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>
    /// Counted in floats, not frames: 1024 samples are 512 stereo frames, or 4096 bytes.
    /// </summary>
    private const int SamplesPerFeed = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private SoundDevice(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        // If audio cannot be initialised, the stream stays null, which TryOpen reads as having no
        // device.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
    }

    /// <summary>Null, with a line in the log, when there is no device.</summary>
    public static SoundDevice? TryOpen(Mixer mixer)
    {
        SilenceAlsa();
        var device = new SoundDevice(mixer);
        mixer.HasDevice = device.stream is not null && SDL_ResumeAudioStreamDevice(device.stream);
        if (mixer.HasDevice)
            return device;

        Log.Warning("There is no sound device, so the game will be silent.");
        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes before the handle, because a callback still running would look the mixer
        // up through it.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesPerFeed];
        // Feeds whole blocks, so the last may overshoot: a request for 5000 bytes gets two blocks,
        // 8192 bytes, and the stream keeps the surplus queued. A request of zero feeds nothing.
        for (; bytesWanted > 0; bytesWanted -= SamplesPerFeed * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, SamplesPerFeed));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesPerFeed * sizeof(float));
        }
    }

    /// <summary>Without a card, Linux's sound library prints a screenful of complaints of its own.</summary>
    private static void SilenceAlsa()
    {
        // The library is left loaded, so the handler stays set when SDL uses it. Where the library
        // or the export is missing, nothing happens.
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }
}
