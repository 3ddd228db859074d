using System.Buffers.Binary;

namespace Vellomir.Engine;

/// <summary>A sound held in memory, as interleaved stereo samples at <see cref="Mixer.SampleRate"/>.</summary>
public sealed class AudioClip
{
    const int PcmFormat = 1;
    const int ExtensibleFormat = 0xFFFE;
    const int HeaderBytes = 12;
    const int ChunkHeaderBytes = 8;
    const int SmallestFormatBytes = 16;
    const int ExtensibleFormatBytes = 26;
    const int BitsPerSample = 16;
    const float FullScale = 32768f;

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

    /// <summary>Reads a RIFF wave of 16-bit PCM, mono or stereo, at any rate; anything else is a format error.</summary>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> wav)
    {
        if (
            wav.Length < HeaderBytes
            || !wav[..4].SequenceEqual("RIFF"u8)
            || !wav[8..12].SequenceEqual("WAVE"u8)
        )
            throw new FormatException($"'{name}' is not a wave file.");
        int channels = 0,
            rate = 0;
        for (var at = HeaderBytes; at + ChunkHeaderBytes <= wav.Length; )
        {
            var id = wav.Slice(at, 4);
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(wav[(at + 4)..]), int.MaxValue);
            var body = wav.Slice(at + ChunkHeaderBytes, Math.Min(size, wav.Length - at - ChunkHeaderBytes));
            if (id.SequenceEqual("fmt "u8))
                (channels, rate) = ReadFormat(name, body);
            else if (id.SequenceEqual("data"u8))
            {
                if (channels == 0)
                    throw new FormatException($"'{name}' has its sound before its format.");
                return FromPcm(name, body, channels, rate);
            }
            // Chunks are padded to an even length.
            at += ChunkHeaderBytes + size + (size & 1);
        }
        throw new FormatException($"'{name}' holds no sound.");
    }

    /// <summary>Takes samples of one or two channels at any rate, interleaved when two.</summary>
    public static AudioClip FromSamples(string name, ReadOnlySpan<float> samples, int channels, int rate)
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

    static (int Channels, int Rate) ReadFormat(string name, ReadOnlySpan<byte> format)
    {
        if (format.Length < SmallestFormatBytes)
            throw new FormatException($"'{name}' has a broken format.");
        int kind = BinaryPrimitives.ReadUInt16LittleEndian(format);
        if (kind == ExtensibleFormat && format.Length >= ExtensibleFormatBytes)
            kind = BinaryPrimitives.ReadUInt16LittleEndian(format[24..]);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(format[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        if (kind != PcmFormat || bits != BitsPerSample || channels is not (1 or 2) || rate <= 0)
            throw new FormatException(
                $"'{name}' is not 16-bit PCM in one or two channels (format {kind}, {bits} bits, {channels} channels)."
            );
        return (channels, rate);
    }

    static AudioClip FromPcm(string name, ReadOnlySpan<byte> data, int channels, int rate)
    {
        var count = data.Length / 2 / channels * channels;
        var read = new float[count];
        for (var i = 0; i < count; i++)
            read[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(2 * i)..]) / FullScale;
        return new(name, Resample(read, channels, rate));
    }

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
