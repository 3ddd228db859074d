using System.Buffers.Binary;

namespace Vellomir.Tests.Engine.Audio;

public sealed class AudioClipTests
{
    /// <summary>A wave file as a recorder writes one, with an odd-sized chunk of notes before the sound.</summary>
    static byte[] Wave(int channels, int rate, short[] samples, int bits = 16, bool dataFirst = false)
    {
        var format = new byte[16];
        BinaryPrimitives.WriteUInt16LittleEndian(format, 1);
        BinaryPrimitives.WriteUInt16LittleEndian(format.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteUInt32LittleEndian(format.AsSpan(4), (uint)rate);
        BinaryPrimitives.WriteUInt32LittleEndian(format.AsSpan(8), (uint)(rate * channels * 2));
        BinaryPrimitives.WriteUInt16LittleEndian(format.AsSpan(12), (ushort)(channels * 2));
        BinaryPrimitives.WriteUInt16LittleEndian(format.AsSpan(14), (ushort)bits);
        var data = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(2 * i), samples[i]);
        byte[][] chunks = dataFirst
            ? [Chunk("data", data), Chunk("fmt ", format)]
            : [Chunk("fmt ", format), Chunk("LIST", "abc"u8.ToArray()), Chunk("data", data)];
        var body = chunks.SelectMany(static c => c).ToArray();
        var header = new byte[12];
        "RIFF"u8.CopyTo(header);
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(4), (uint)(4 + body.Length));
        "WAVE"u8.CopyTo(header.AsSpan(8));
        return [.. header, .. body];
    }

    static byte[] Chunk(string id, byte[] body)
    {
        var chunk = new byte[8 + body.Length + (body.Length & 1)];
        System.Text.Encoding.ASCII.GetBytes(id).CopyTo(chunk, 0);
        BinaryPrimitives.WriteUInt32LittleEndian(chunk.AsSpan(4), (uint)body.Length);
        body.CopyTo(chunk, 8);
        return chunk;
    }

    [Fact]
    public void A_mono_wave_at_half_the_rate_is_heard_on_both_sides_with_samples_between()
    {
        var clip = AudioClip.FromWav("knock", Wave(1, Mixer.SampleRate / 2, [0, 16384, -16384, 32767]));

        Assert.Equal(8, clip.Frames);
        float[] left = [0, 0.25f, 0.5f, 0, -0.5f, 0.25f, 1, 1];
        for (var i = 0; i < left.Length; i++)
        {
            Assert.Equal(left[i], clip.Samples[2 * i], 3);
            Assert.Equal(clip.Samples[2 * i], clip.Samples[2 * i + 1]);
        }
    }

    [Fact]
    public void A_stereo_wave_at_the_mixers_rate_keeps_its_sides()
    {
        var clip = AudioClip.FromWav("wind", Wave(2, Mixer.SampleRate, [8192, -8192, 16384, 0]));

        Assert.Equal(2, clip.Frames);
        Assert.Equal([0.25f, -0.25f, 0.5f, 0], clip.Samples.ToArray());
        Assert.Equal(2f / Mixer.SampleRate, clip.Seconds, 6);
    }

    public static TheoryData<string, byte[]> Broken =>
        new()
        {
            { "no wave", "RIFF....AVI "u8.ToArray() },
            { "eight bits", Wave(1, 8000, [0, 0], bits: 8) },
            { "sound before format", Wave(1, 8000, [0, 0], dataFirst: true) },
            { "cut short", Wave(1, 8000, [0, 0])[..30] },
        };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_file_that_is_not_a_16_bit_wave_is_a_format_error(string name, byte[] wav) =>
        Assert.Throws<FormatException>(() => AudioClip.FromWav(name, wav));

    [Fact]
    public void The_made_sounds_start_and_end_in_silence_and_stay_within_full_scale()
    {
        foreach (
            var clip in new[]
            {
                Synth.Bell("bell", 660, 1.5f),
                Synth.WoodBlock("block"),
                Synth.Pluck("string", 392, 0.7f),
            }
        )
        {
            var samples = clip.Samples.ToArray();
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 1);
            Assert.InRange(MathF.Abs(samples[0]), 0, 0.01f);
            Assert.InRange(samples[^40..].Max(MathF.Abs), 0, 0.01f);
        }
    }
}
