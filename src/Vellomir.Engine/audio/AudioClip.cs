namespace Vellomir.Engine;

/// <summary>A sound held in memory, as interleaved stereo samples at <see cref="Mixer.SampleRate"/>.</summary>
public sealed class AudioClip
{
    readonly float[] samples;

    AudioClip(string name, float[] samples)
    {
        Name = name;
        this.samples = samples;
    }

    public string Name { get; }

    /// <summary>Left and right, one after the other, from −1 to 1.</summary>
    public ReadOnlySpan<float> Samples => samples;

    /// <summary>Sample pairs: one for each tick of the mixer's clock.</summary>
    public int Frames => samples.Length / Mixer.Channels;

    public float Seconds => Frames / (float)Mixer.SampleRate;

    /// <summary>Takes samples of one or two channels at any rate, interleaved when two.</summary>
    static AudioClip FromSamples(string name, ReadOnlySpan<float> samples, int channels, int rate)
    {
        if (channels is not (1 or 2) || rate <= 0)
            throw new ArgumentException(
                $"'{name}': {channels} channels at {rate} a second cannot be played."
            );
        return new(name, Resample(samples, channels, rate));
    }

    /// <summary>A mono sound made by a function of the time in seconds, for the sounds the game makes itself.</summary>
    public static AudioClip Generate(string name, float seconds, Func<float, float> wave)
    {
        var mono = new float[(int)MathF.Ceiling(MathF.Max(0, seconds) * Mixer.SampleRate)];
        for (var i = 0; i < mono.Length; i++)
            mono[i] = wave(i / (float)Mixer.SampleRate);
        return FromSamples(name, mono, 1, Mixer.SampleRate);
    }

    public override string ToString() => Name;

    /// <summary>To stereo at the mixer's rate, drawing straight lines between the source's samples.</summary>
    static float[] Resample(ReadOnlySpan<float> source, int channels, int rate)
    {
        var frames = source.Length / channels;
        var made = rate == Mixer.SampleRate ? frames : (int)((long)frames * Mixer.SampleRate / rate);
        var output = new float[made * Mixer.Channels];
        var step = rate / (double)Mixer.SampleRate;
        for (var i = 0; i < made; i++)
        {
            var at = i * step;
            var first = Math.Min((int)at, frames - 1);
            var next = Math.Min(first + 1, frames - 1);
            var blend = (float)(at - first);
            for (var side = 0; side < Mixer.Channels; side++)
            {
                var channel = Math.Min(side, channels - 1);
                var a = source[first * channels + channel];
                var b = source[next * channels + channel];
                output[i * Mixer.Channels + side] = a + (b - a) * blend;
            }
        }
        return output;
    }
}
