namespace Vellomir.Tests.Ui.Sidekit;

public sealed class ChartTests
{
    const int Slices = 3;

    /// <summary>A ring chart of three slices, each nested under the one before.</summary>
    static CircularChartManager Chart(float seconds, AnimationCurve? curve = null)
    {
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var chart = new SceneObject("chart").Sized(200, 200).Add<CircularChartManager>();
        chart.movetime = seconds;
        if (curve is not null)
            chart.curve = curve;
        var parent = chart.sceneObject;
        Image? prior = null;
        for (var i = 0; i < Slices; i++)
        {
            var slice = new SceneObject("slice").Stretched();
            var picture = slice.Add<Image>();
            (picture.Fill, picture.Clockwise) = (FillMethod.Radial, false);
            var round = slice.Add<FollowRound>();
            (round.currTexture, round.priorObj) = (picture, prior);
            // Turned and filled already, as a scene may have left it.
            (round.transform.Angle, picture.FillAmount) = (45, 1);
            chart.rounds.Add(round);
            parent.With(slice);
            (parent, prior) = (slice, picture);
        }
        chart.transform.AttachTo(canvas.transform);
        return chart;
    }

    static float[] Fills(CircularChartManager chart) =>
        [.. chart.rounds.Select(static r => r.currTexture.FillAmount)];

    [Fact]
    public void A_new_chart_colours_its_slices_by_their_place_and_empties_them()
    {
        using var game = new Headless();
        var chart = Chart(0.2f);
        game.Frames();

        Assert.Equal([0f, 0, 0], Fills(chart));
        Assert.All(chart.rounds, static r => Assert.Equal(0, r.transform.Angle));
        Assert.Equal(
            [new(0.64f, 0.64f, 0.64f), new(0.4f, 0.9f, 0.4f), new(1, 0.4f, 0.35f)],
            chart.rounds.Select(static r => r.currTexture.Color)
        );
    }

    public static TheoryData<int[], float[]> Shares =>
        new()
        {
            { [1, 1, 2], [0.25f, 0.25f, 0.5f] },
            // Values beyond the slices count in the total only.
            { [1, 1, 1, 1], [0.25f, 0.25f, 0.25f] },
            // A short list or a total of nothing leaves what it does not cover empty.
            { [1, 1], [0.5f, 0.5f, 0] },
            { [0, 0, 0], [0f, 0, 0] },
        };

    [Theory]
    [MemberData(nameof(Shares))]
    public void Each_slice_moves_to_its_share_and_starts_where_the_one_before_ends(
        int[] values,
        float[] fills
    )
    {
        using var game = new Headless();
        var chart = Chart(0.2f);
        game.Frames();

        chart.Refresh([.. values]);
        game.Wait(0.3f);

        Assert.Equal(fills, Fills(chart));
        for (var i = 1; i < Slices; i++)
            Assert.Equal(fills[i - 1] * 360, chart.rounds[i].transform.Angle, 3);
        Assert.Equal(0, chart.rounds[0].transform.Angle);
    }

    [Fact]
    public void A_refresh_during_a_transition_starts_from_the_fills_as_far_as_they_have_moved()
    {
        using var game = new Headless();
        var chart = Chart(1, AnimationCurve.Linear(0, 0, 1, 1));
        game.Frames();

        chart.Refresh([1, 1, 2]);
        game.Wait(0.5f);
        // The first step at the refresh and thirty frames: 31 sixtieths of the way.
        var halfway = Fills(chart);
        Assert.Equal(0.25f * 31 / 60, halfway[0], 4);
        Assert.Equal(0.5f * 31 / 60, halfway[2], 4);

        chart.Refresh([2, 1, 1]);
        // The new transition's first step has moved a frame's worth from where the slices stood.
        var first = Fills(chart);
        Assert.Equal(halfway[0] + (0.5f - halfway[0]) * Headless.FrameSeconds, first[0], 3);
        Assert.Equal(halfway[2] + (0.25f - halfway[2]) * Headless.FrameSeconds, first[2], 3);

        game.Wait(1.1f);
        Assert.Equal([0.5f, 0.25f, 0.25f], Fills(chart));
        Assert.Empty(game.Errors);
    }
}
