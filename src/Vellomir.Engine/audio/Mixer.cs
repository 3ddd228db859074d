namespace Vellomir.Engine;

/// <summary>
/// Adds up every sounding voice for the host's audio device. The host pulls from its own thread; without a
/// device nobody pulls, and the game runs silent.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    static readonly List<IVoice> voices = [];

    static Mixer() =>
        App.OnReset(() =>
        {
            lock (voices)
                voices.Clear();
            (Volume, HasDevice) = (1, false);
        });

    /// <summary>Loudness of everything, 0 to 1.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Set by the host when a device is open.</summary>
    public static bool HasDevice { get; set; }

    internal static void Play(IVoice voice)
    {
        lock (voices)
            voices.Add(voice);
    }

    internal static void Stop(IVoice voice)
    {
        lock (voices)
            voices.Remove(voice);
    }

    /// <summary>
    /// Fills an interleaved stereo buffer with the sum of the voices, clipped to [-1, 1]: called by the host
    /// from its audio device's thread.
    /// </summary>
    public static void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (voices)
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].MixInto(stereo))
                    voices.RemoveAt(i);
        var volume = Volume;
        for (var i = 0; i < stereo.Length; i++)
            stereo[i] = Math.Clamp(stereo[i] * volume, -1, 1);
    }
}
