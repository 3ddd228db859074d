/*
 * Checks Triangulation.Triangulate first by arithmetic and then by eye of the machine, on a
 * rendered picture. The theory takes shapes in both winding directions and compares the triangles
 * with two independent measures, the signed Area and the even-odd test Contains; Star builds the
 * concave shapes. Two facts pin down the triangle count for a star and for degenerate input. The
 * last test hands the same index list to a painter through the Polygon graphic, runs a headless
 * game and reads single pixels of the captured image.
 */
namespace Vellomir.Tests.Engine.Drawing;

public sealed class TriangulationTests
{
    /// <summary>
    /// The listed corners run counter-clockwise with y up, so their signed area is positive; the
    /// arrow, comb and star have inward corners. The last shape has a corner in the middle of each
    /// side, where three neighbours lie on one line.
    /// </summary>
    public static TheoryData<string, Vector2[]> Shapes =>
        new()
        {
            { "triangle", [new(0, 0), new(4, 0), new(0, 3)] },
            { "square", [new(0, 0), new(2, 0), new(2, 2), new(0, 2)] },
            { "arrow", [new(0, 0), new(4, 2), new(0, 4), new(1, 2)] },
            {
                "comb",
                [
                    new(0, 0),
                    new(5, 0),
                    new(5, 3),
                    new(4, 3),
                    new(4, 1),
                    new(3, 1),
                    new(3, 3),
                    new(2, 3),
                    new(2, 1),
                    new(1, 1),
                    new(1, 3),
                    new(0, 3),
                ]
            },
            { "star", Star(5, 3, 1) },
            {
                "square with corners on its edges",
                [new(0, 0), new(1, 0), new(2, 0), new(2, 1), new(2, 2), new(1, 2), new(0, 2), new(0, 1)]
            },
        };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_simple_polygon_either_way_round_is_cut_into_triangles_that_cover_it_exactly(
        string name,
        Vector2[] corners
    )
    {
        // Reversing the corners flips the sign of the area, so both windings go through the same
        // checks.
        foreach (var wound in new[] { corners, corners.Reverse().ToArray() })
        {
            var triangles = Triangulation.Triangulate(wound);

            Assert.True(triangles.Length % 3 == 0, name);
            // The result is a flat list of corner indices, three to a triangle. A simple polygon
            // of n corners needs n - 2 triangles, but corners on a straight edge may be left out,
            // so the 8-cornered square may give fewer than 6.
            Assert.InRange(triangles.Length / 3, 1, wound.Length - 2);
            var polygonArea = Area(wound);
            var sum = 0f;
            for (var i = 0; i < triangles.Length; i += 3)
            {
                var area = Area([wound[triangles[i]], wound[triangles[i + 1]], wound[triangles[i + 2]]]);
                // Wound as the polygon is, and every one inside it.
                Assert.True(MathF.Sign(area) == MathF.Sign(polygonArea) || area == 0, name);
                var centre = (wound[triangles[i]] + wound[triangles[i + 1]] + wound[triangles[i + 2]]) / 3;
                // The centre of a flat triangle may lie right on an edge, where Contains can
                // answer either way, so those are passed over.
                if (area != 0)
                    Assert.True(Contains(wound, centre), $"{name}: a triangle outside at {centre}");
                sum += area;
            }
            // The areas are signed alike, so an overlap would push the sum past the polygon's area
            // and a gap would leave it short. The comb must come to 11: 5 by 3, less two notches
            // of 1 by 2.
            Assert.Equal(polygonArea, sum, 3);
        }
    }

    [Fact]
    public void A_concave_polygon_without_straight_corners_gives_n_minus_two_triangles()
    {
        // Seven points make 14 corners, none in line with its neighbours, so exactly 12 triangles
        // and 36 indices are due.
        var star = Star(7, 5, 2);
        Assert.Equal(3 * (star.Length - 2), Triangulation.Triangulate(star).Length);
    }

    [Fact]
    public void Too_few_corners_or_all_on_one_line_give_no_triangle()
    {
        Assert.Empty(Triangulation.Triangulate([new(0, 0), new(1, 1)]));
        // Four corners are enough in number, but all of them lie on y = x and enclose nothing.
        Assert.Empty(Triangulation.Triangulate([new(0, 0), new(1, 1), new(2, 2), new(3, 3)]));
    }

    /// <summary>
    /// Triangulates while painting, so the corners set by that time count; both the mesh and its
    /// indices must come from the same array.
    /// </summary>
    sealed class Polygon : Graphic
    {
        public Vector2[] Corners = [];

        protected internal override void Paint(Painter painter) =>
            painter.Mesh(Corners, Triangulation.Triangulate(Corners), [Color, Color.Rgb(0xC79A45)]);
    }

    [Fact]
    public void A_triangulated_polygon_is_painted_inside_and_not_in_its_notches()
    {
        using var game = new Headless();
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var shape = new SceneObject("shape").Add<Polygon>();
        shape.Corners = [.. Star(5, 200, 80)];
        shape.Color = Color.Rgb(0x3F7D6E);
        shape.transform.AttachTo(canvas.transform);
        shape.transform.Position = new(640, 400, 0);
        game.Frames();
        var path = Path.Combine(Path.GetTempPath(), "vellomir-polygon.png");
        game.Capture(path);

        using var image = SkiaSharp.SKBitmap.Decode(path);
        var ground = new SkiaSharp.SKColor(0x1F, 0x32, 0x38);
        Assert.NotEqual(ground, image.GetPixel(640, 400));
        // The point at angle 0 reaches 200 from the centre and is still about 14 pixels wide at
        // 180.
        Assert.NotEqual(ground, image.GetPixel(640 + 180, 400));
        // Between two points of the star, beyond the inner radius.
        Assert.Equal(ground, image.GetPixel(640 + 120, 400 - 90));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Gives 2 * points corners, evens on the outer radius and odds on the inner, starting on the
    /// positive x axis and turning counter-clockwise. Star(5, 3, 1) has ten corners, 36 degrees
    /// apart.
    /// </summary>
    static Vector2[] Star(int points, float outer, float inner) =>
        Enumerable
            .Range(0, points * 2)
            .Select(i =>
            {
                var angle = MathF.PI * i / points;
                var r = i % 2 == 0 ? outer : inner;
                return new Vector2(r * MathF.Cos(angle), r * MathF.Sin(angle));
            })
            .ToArray();

    /// <summary>
    /// Signed area by the shoelace sum: positive when counter-clockwise with y up, negative the
    /// other way, zero on a line. For (0,0), (4,0), (0,3) the cross products are 0, 12 and 0, which
    /// gives 6. The modulo closes the ring from the last corner to the first.
    /// </summary>
    static float Area(Vector2[] polygon)
    {
        var twice = 0f;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            twice += a.X * b.Y - a.Y * b.X;
        }
        return twice / 2;
    }

    /// <summary>
    /// Casts a ray from the point towards greater x and flips the answer at each edge it crosses;
    /// an odd number of crossings means inside.
    /// </summary>
    static bool Contains(Vector2[] polygon, Vector2 point)
    {
        var inside = false;
        // j trails i by one and starts at the last corner, so the closing edge is counted too. The
        // first comparison fails for a level edge, which also keeps the division below from
        // meeting a zero height.
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
            if (
                (polygon[i].Y > point.Y) != (polygon[j].Y > point.Y)
                && point.X
                    < (polygon[j].X - polygon[i].X) * (point.Y - polygon[i].Y) / (polygon[j].Y - polygon[i].Y)
                        + polygon[i].X
            )
                inside = !inside;
        return inside;
    }
}
