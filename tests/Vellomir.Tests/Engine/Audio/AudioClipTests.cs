/*
 * Checks that synthesised clips begin and end near zero, since a jump there would be heard as a
 * click.
 */
namespace Vellomir.Tests.Engine.Audio;

public sealed class AudioClipTests
{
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
            // The lower bound of 0.1 fails a clip that is silent throughout, which the other
            // checks would let pass.
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 1);
            Assert.InRange(MathF.Abs(samples[0]), 0, 0.01f);
            Assert.InRange(samples[^40..].Max(MathF.Abs), 0, 0.01f);
        }
    }
}
