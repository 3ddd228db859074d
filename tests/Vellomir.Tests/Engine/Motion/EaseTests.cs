/*
 * Checks the limits and direction of the easing functions by sampling Eases.Apply over the whole
 * of its progress; the values come from the enum, so a newly added ease is tested as well.
 */
namespace Vellomir.Tests.Engine.Motion;

public sealed class EaseTests
{
    const int Steps = 200;

    [Fact]
    public void Every_ease_starts_at_zero_and_ends_at_one()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, Eases.Apply(ease, 0), 5);
            Assert.Equal(1, Eases.Apply(ease, 1), 5);
            // Progress past 1 is held at the end value.
            Assert.Equal(1, Eases.Apply(ease, 2), 5);
        }
    }

    [Fact]
    public void The_back_ease_passes_its_end_a_little_on_the_way()
    {
        var outBack = Samples(Ease.OutBack);
        Assert.InRange(outBack.Max(), 1.05f, 1.2f);
    }

    [Fact]
    public void The_other_eases_never_turn_back()
    {
        // OutBack passes 1 and comes back, so it has to be left out; another ease that overshoots
        // would need the same exception.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.OutBack]))
        {
            var samples = Samples(ease);
            for (var i = 1; i < samples.Length; i++)
                Assert.True(samples[i] >= samples[i - 1], $"{ease} turns back at {i}");
        }
    }

    /// <summary>
    /// Gives 201 values, with both ends included.
    /// </summary>
    static float[] Samples(Ease ease) =>
        Enumerable.Range(0, Steps + 1).Select(i => Eases.Apply(ease, i / (float)Steps)).ToArray();
}
