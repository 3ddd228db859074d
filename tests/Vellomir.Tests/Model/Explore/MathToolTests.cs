/*
 * Tests the point-in-polygon check on a unit square, including points on its edges, and on a
 * polygon with no vertices.
 */
namespace Vellomir.Tests.Model.Explore;

public sealed class MathToolTests
{
    /// <summary>
    /// Corners in order around the square; the last joins the first. Counting only one of two
    /// opposite edges as inside keeps a point on a shared edge from belonging to both neighbouring
    /// squares.
    /// </summary>
    static readonly Vector2[] Square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    public static TheoryData<float, float, bool> Points =>
        new()
        {
            { 0.5f, 0.5f, true },
            { 1.5f, 0.5f, false },
            { -0.5f, 0.5f, false },
            // The lower edge belongs to the square, the upper one does not.
            { 0.5f, 0, true },
            { 0.5f, 1, false },
            { 0.5f, 1.5f, false },
        };

    [Theory]
    [MemberData(nameof(Points))]
    public void A_point_is_inside_by_the_even_odd_rule(float x, float y, bool inside) =>
        Assert.Equal(inside, Utility.MathTool.IsPointInPolygon(new(x, y), Square));

    [Fact]
    public void Nothing_is_inside_a_polygon_without_vertices() =>
        Assert.False(Utility.MathTool.IsPointInPolygon(Vector2.Zero, []));
}
