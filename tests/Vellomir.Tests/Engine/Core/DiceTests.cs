/*
 * Checks how Dice turns a draw from 0 to 1, both ends possible, into integers, floats and chances.
 * Dice is static and draws from the source of the Headless game, so each test makes the game
 * before it draws. A ScriptedRandom fixes the draws where a row needs an exact result; the seeded
 * source is used to check repetition and range.
 */
namespace Vellomir.Tests.Engine.Core;

public sealed class DiceTests
{
    /// <summary>
    /// From -3 to 3 there are six values: 0.999 × 6 = 5.994, cut to 5 steps, gives 2. A draw of 1
    /// would step onto the excluded end, so it is held to the last value before it. Equal ends give
    /// that value rather than an error.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 10, 0)]
    [InlineData(0.5f, 0, 10, 5)]
    [InlineData(1f, 0, 10, 9)] // the upper end is never drawn
    [InlineData(0.999f, -3, 3, 2)]
    [InlineData(0f, 5, 2, 5)] // downwards: from 5 towards, and without, 2
    [InlineData(1f, 5, 2, 3)]
    [InlineData(0.7f, 4, 4, 4)]
    public void An_integer_draw_runs_from_the_first_end_towards_and_without_the_second(
        float draw,
        int from,
        int to,
        int expected
    )
    {
        using var game = new Headless(random: new ScriptedRandom(draw));
        Assert.Equal(expected, Dice.Between(from, to));
    }

    /// <summary>
    /// Downwards the span is negative: 4 + 0.25 × -8 = 2. The comparison has no tolerance, so the
    /// ends must come out exactly.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 4f, 2f)]
    [InlineData(1f, 2f, 4f, 4f)] // both ends possible
    [InlineData(0.25f, 2f, 4f, 2.5f)]
    [InlineData(0.5f, 3f, 3f, 3f)]
    [InlineData(0.25f, 4f, -4f, 2f)]
    [InlineData(1f, 87.829834f, -23.759153f, -23.759153f)] // rounding must not carry it past the end
    public void A_float_draw_spans_both_ends(float draw, float from, float to, float expected)
    {
        using var game = new Headless(random: new ScriptedRandom(draw));
        Assert.Equal(expected, Dice.Between(from, to));
    }

    [Theory]
    [InlineData(0.29f, 0.3f, true)]
    [InlineData(0.3f, 0.3f, false)] // a chance is a draw strictly below it
    [InlineData(0f, 0f, false)]
    [InlineData(1f, 1f, false)]
    public void A_chance_is_one_draw_below_its_threshold(float draw, float probability, bool expected)
    {
        using var game = new Headless(random: new ScriptedRandom(draw));
        Assert.Equal(expected, Dice.Chance(probability));
    }

    [Fact]
    public void The_seeded_source_repeats_after_a_reseed_and_stays_in_range()
    {
        using var game = new Headless(seed: 42);
        var first = Enumerable.Range(0, 50).Select(static _ => Dice.Unit()).ToArray();
        Dice.Reseed(42);
        var again = Enumerable.Range(0, 50).Select(static _ => Dice.Unit()).ToArray();
        Assert.Equal(first, again);
        // A separate source with the same seed must match number for number, so Dice.Unit may
        // neither alter a draw nor use up extra ones.
        var other = new SeededRandom(42);
        Assert.Equal(first, Enumerable.Range(0, 50).Select(_ => other.Unit()));

        // With 10,000 draws, a value that is missing or an upper end that slips in will show.
        var sides = Enumerable.Range(0, 10_000).Select(static _ => Dice.Between(0, 3)).ToHashSet();
        Assert.Equal([0, 1, 2], sides.Order());
        Assert.All(Draw(10_000), static u => Assert.InRange(u, 0f, 1f));
    }

    [Fact]
    public void A_scripted_source_replays_its_draws_and_says_when_a_test_wrote_too_few()
    {
        var script = new ScriptedRandom(0.5f, 0.9f);
        using var game = new Headless(random: script);
        // 0.5 × 3 = 1.5, cut to index 1, which is "b".
        Assert.Equal("b", Dice.Pick(["a", "b", "c"]));
        // A reseed leaves the script where it is: the seed is only recorded, and the next draw is
        // still 0.9.
        Dice.Reseed(7);
        Assert.Equal(0.9f, Dice.Unit());
        Assert.Equal([7], script.Seeds);
        var error = Assert.Throws<InvalidOperationException>(() => Dice.Unit());
        Assert.Contains("more random numbers", error.Message);
    }

    static float[] Draw(int count) => Enumerable.Range(0, count).Select(static _ => Dice.Unit()).ToArray();
}
