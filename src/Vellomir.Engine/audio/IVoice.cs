namespace Vellomir.Engine;

/// <summary>Something that is sounding: the mixer asks it for samples until it says it is done.</summary>
interface IVoice
{
    /// <summary>Adds its next samples, interleaved stereo at <see cref="Mixer.SampleRate"/>, into the buffer; false when it has ended.</summary>
    bool MixInto(Span<float> stereo);
}
