using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vellomir.Desktop;

/// <summary>The sound device, pulling the mixer's samples from its own thread.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const string SoundCards = "/dev/snd";
    const string PlaybackDevices = "pcmC*p";
    static readonly string[] ServerSockets = ["pipewire-0", "pulse/native"];

    readonly SDL_AudioStream* stream;
    static float[] buffer = [];
    static bool failed;

    AudioOutput(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Opens the default playback device, or returns null and leaves the game silent.</summary>
    public static AudioOutput? Open()
    {
        Mixer.HasDevice = false;
        if (!MayHaveDevice() || !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return Silent();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        var stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            IntPtr.Zero
        );
        if (stream is null)
            return Silent();
        SDL_ResumeAudioStreamDevice(stream);
        Mixer.HasDevice = true;
        return new AudioOutput(stream);
    }

    /// <summary>
    /// False on a Linux machine with neither a sound server nor a sound card, where asking would only fill
    /// the terminal with the sound library's complaints.
    /// </summary>
    static bool MayHaveDevice()
    {
        if (
            !OperatingSystem.IsLinux()
            || Environment.GetEnvironmentVariable("SDL_AUDIO_DRIVER") is { Length: > 0 }
        )
            return true;
        if (Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 })
            return true;
        if (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime)
            foreach (var socket in ServerSockets)
                if (File.Exists(Path.Combine(runtime, socket)))
                    return true;
        return Directory.Exists(SoundCards) && Directory.EnumerateFiles(SoundCards, PlaybackDevices).Any();
    }

    static AudioOutput? Silent()
    {
        Log.Info("No sound device was found; the game runs silent.");
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(IntPtr state, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        // An exception must not cross into SDL's thread; the first one is reported and the device goes quiet.
        if (failed || wantedBytes <= 0)
            return;
        try
        {
            var count = wantedBytes / sizeof(float);
            count -= count % Mixer.Channels;
            if (buffer.Length < count)
                buffer = new float[count];
            var samples = buffer.AsSpan(0, count);
            Mixer.Fill(samples);
            fixed (float* start = samples)
                SDL_PutAudioStreamData(stream, (IntPtr)start, count * sizeof(float));
        }
        catch (Exception error)
        {
            failed = true;
            Log.Exception(error);
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        Mixer.HasDevice = false;
    }
}
