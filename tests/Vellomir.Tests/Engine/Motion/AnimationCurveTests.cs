/*
 * Tests AnimationCurve.Evaluate at its keys, between them and beyond its ends, along with the
 * ready-made curves and stepped keys. The shared curve Hill serves the first two tests, and the
 * expected values between keys come from the cubic Hermite formula written out in the test.
 */
namespace Vellomir.Tests.Engine.Motion;

public sealed class AnimationCurveTests
{
    /// <summary>
    /// A key holds time, value, arriving slope and leaving slope. They are given out of time order,
    /// so the curve has to sort them itself.
    /// </summary>
    static readonly AnimationCurve Hill = new(
        new Keyframe(1, 4, 0, 0),
        new Keyframe(0, 0, 2, 2),
        new Keyframe(2, 1, -1, -1)
    );

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 4f)]
    [InlineData(2f, 1f)]
    [InlineData(-5f, 0f)]
    [InlineData(9f, 1f)]
    public void A_curve_passes_through_its_keys_and_holds_its_ends_outside_them(float time, float value) =>
        Assert.Equal(value, Hill.Evaluate(time), 5);

    [Fact]
    public void Between_keys_it_follows_the_cubic_through_their_values_and_slopes()
    {
        // Between (0, 0) leaving at slope 2 and (1, 4) arriving flat: h(s) = 2(s^3 - 2s^2 + s) + 4(3s^2 - 2s^3).
        static float Expected(float s) => 2 * (s * s * s - 2 * s * s + s) + 4 * (3 * s * s - 2 * s * s * s);
        // At s = 0.5 the formula gives 2 * 0.125 + 4 * 0.5 = 2.25.
        foreach (var s in new[] { 0.1f, 0.25f, 0.5f, 0.9f })
            Assert.Equal(Expected(s), Hill.Evaluate(s), 4);
        Assert.True(Hill.Evaluate(0.999f) < 4);
    }

    [Fact]
    public void The_made_curves_are_a_line_an_s_and_a_constant()
    {
        var line = AnimationCurve.Linear(0, 0, 1, 1);
        var ease = AnimationCurve.EaseInOut(0, 0, 1, 1);
        foreach (var t in new[] { 0.2f, 0.5f, 0.7f })
            Assert.Equal(t, line.Evaluate(t), 5);
        Assert.Equal(0.5f, ease.Evaluate(0.5f), 5);
        // An S lies below the straight line early on and above it late.
        Assert.True(ease.Evaluate(0.1f) < 0.1f && ease.Evaluate(0.9f) > 0.9f);
        // A curve without keys evaluates to 0 instead of failing.
        Assert.Equal(0, new AnimationCurve().Evaluate(0.4f));
    }

    [Fact]
    public void An_infinite_tangent_holds_the_value_until_the_next_key()
    {
        // The infinite slope is the leaving one of the first key. The value jumps at time 1
        // itself, with no blend before it.
        var step = new AnimationCurve(new Keyframe(0, 1, 0, float.PositiveInfinity), new Keyframe(1, 5));
        Assert.Equal(1, step.Evaluate(0.99f));
        Assert.Equal(5, step.Evaluate(1));
    }
}
