/*
 * Checks what Painter draws by reading pixels back. Small Sketch graphics are placed on a canvas,
 * a frame is run so that they are listed, and the game captures a PNG that is decoded into a
 * bitmap. Object positions count y upwards while bitmap rows count downwards, so each expected
 * pixel is worked out from the top. Each test ends by checking that the game logged no error,
 * except where only the capture's layout matters.
 */
using SkiaSharp;

namespace Vellomir.Tests.Engine.Drawing;

public sealed class PainterTests
{
    /// <summary>Red above, jade below: anything drawn upside down shows at once.</summary>
    const string TwoBands = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40" width="40" height="40">
          <rect x="0" y="0" width="40" height="20" fill="#B5382E"/>
          <rect x="0" y="20" width="40" height="20" fill="#3F7D6E"/>
        </svg>
        """;

    static readonly Color Seal = Color.Rgb(0xB5382E);
    static readonly Color Jade = Color.Rgb(0x3F7D6E);

    /// <summary>
    /// Painting is handed in as a delegate, so a test can call Painter directly while the renderer
    /// still sets up position and scale.
    /// </summary>
    sealed class Sketch : Graphic
    {
        public required Action<Painter, Rect> Draw { get; init; }

        protected internal override void Paint(Painter painter) => Draw(painter, Area);
    }

    /// <summary>
    /// Puts the sketches on one new canvas and returns the captured frame; the caller disposes of
    /// the bitmap.
    /// </summary>
    static SKBitmap Frame(
        Headless game,
        params (Vector2 Centre, Vector2 Size, Action<Painter, Rect> Draw)[] sketches
    )
    {
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        foreach (var (centre, size, draw) in sketches)
        {
            var sketch = new SceneObject("sketch").Add(new Sketch { Draw = draw });
            sketch.transform.Size = size;
            sketch.transform.AttachTo(canvas.transform);
            sketch.transform.Position = new(centre, 0);
        }
        game.Frames();
        var path = Path.Combine(game.DataFolder, "frame.png");
        game.Capture(path);
        return SKBitmap.Decode(path);
    }

    /// <summary>
    /// Sums the differences of the three colour channels and leaves alpha out. The allowance of 12
    /// takes in rounding and a slight shift along a gradient.
    /// </summary>
    static void Near(Color expected, SKColor actual)
    {
        var wanted = Painter.ToSkia(expected);
        Assert.True(
            Math.Abs(wanted.Red - actual.Red)
                + Math.Abs(wanted.Green - actual.Green)
                + Math.Abs(wanted.Blue - actual.Blue)
                < 12,
            $"expected {wanted}, found {actual}"
        );
    }

    [Fact]
    public void Pictures_gradients_and_text_stand_upright_where_their_objects_are()
    {
        using var game = new Headless();
        var picture = Sprite.FromSvg("bands", TwoBands);
        // Screen points have y upwards: (200, 600) is 200 pixels from the top of an 800-pixel frame.
        using var frame = Frame(
            game,
            (new(200, 600), new(80, 80), (p, area) => p.Picture(picture, area, Color.White)),
            (new(400, 600), new(80, 80), (p, area) => p.FillGradient(area, Seal, Jade)),
            (
                new(600, 600),
                new(80, 80),
                (p, area) => p.Picture(picture, area, Color.White with { A = 0.5f })
            ),
            (
                new(800, 600),
                new(200, 80),
                (p, area) => p.Text("下一年", new(area.Min.X, area.Min.Y + 20), 48, Seal)
            )
        );

        // The sketches are centred on row 800 - 600 = 200 and cover rows 160 to 240, so 170 lies
        // in the upper band and 230 in the lower.
        Near(Seal, frame.GetPixel(200, 170));
        Near(Jade, frame.GetPixel(200, 230));
        // The two colours differ by 251 over the three channels. The middle of this pixel is 2.5
        // rows into 80, a drift of about 8, which stays within the 12 that Near allows.
        Near(Seal, frame.GetPixel(400, 162));
        Near(Jade, frame.GetPixel(400, 238));
        var ground = Color.Rgb(0x1F3238);
        // At half alpha the picture must come out midway between the ground and its own colour.
        Near(Color.Lerp(ground, Seal, 0.5f), frame.GetPixel(600, 170));
        var inked = 0;
        for (var x = 700; x < 900; x++)
        for (var y = 160; y < 240; y++)
            inked += frame.GetPixel(x, y).Red > 150 ? 1 : 0;
        // The ground's red is 31 and the text's 181, so a count above 150 finds the strokes. The
        // box holds 16,000 pixels: the lower bound fails missing text, the upper one a solid
        // block.
        Assert.InRange(inked, 500, 12000);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A negative x scale swaps left and right, and a negative y scale swaps top and bottom.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, false)]
    [InlineData(1, -1, false, true)]
    [InlineData(-1, 1, true, false)]
    public void A_picture_whose_object_is_turned_over_is_drawn_turned_over(
        float scaleX,
        float scaleY,
        bool leftRight,
        bool upDown
    )
    {
        using var game = new Headless();
        // Red above and jade below; a quarter of it, top left, is ink, so that a mirror either way shows.
        var picture = Sprite.FromSvg(
            "marked bands",
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40" width="40" height="40">
              <rect x="0" y="0" width="40" height="20" fill="#B5382E"/>
              <rect x="0" y="20" width="40" height="20" fill="#3F7D6E"/>
              <rect x="0" y="0" width="20" height="20" fill="#2B2A2E"/>
            </svg>
            """
        );
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var sketch = new SceneObject("sketch").Add(
            new Sketch { Draw = (p, area) => p.Picture(picture, area, Color.White) }
        );
        sketch.transform.Size = new(80, 80);
        sketch.transform.AttachTo(canvas.transform);
        sketch.transform.Position = new(200, 600, 0);
        sketch.transform.Scale = new(scaleX, scaleY, 1);
        game.Frames();
        var path = Path.Combine(game.DataFolder, "turned.png");
        game.Capture(path);
        using var frame = SKBitmap.Decode(path);

        // The picture covers 160..240 across and 160..240 down; read each quarter's middle.
        var (left, right, top, bottom) = (180, 220, 180, 220);
        // With scaleX -1 the ink moves to the right, so inkX is 220 and sealX 180.
        var (inkX, sealX) = leftRight ? (right, left) : (left, right);
        // With scaleY -1 the ink is at row 220 and the jade at 180. The red quarter shares the
        // ink's row, and the jade is read in the ink's column.
        var (inkY, jadeY) = upDown ? (bottom, top) : (top, bottom);
        Near(Color.Rgb(0x2B2A2E), frame.GetPixel(inkX, inkY));
        Near(Seal, frame.GetPixel(sealX, inkY));
        Near(Jade, frame.GetPixel(inkX, jadeY));
        Assert.Empty(game.Errors);
    }

    /// <summary>Ink stripes one unit wide: a picture enlarged from a raster of its own size blurs their edges.</summary>
    const string Stripes = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" width="8" height="8">
          <rect x="0" y="0" width="8" height="8" fill="#FBF6E8"/>
          <rect x="1" y="0" width="1" height="8" fill="#2B2A2E"/>
          <rect x="3" y="0" width="1" height="8" fill="#2B2A2E"/>
          <rect x="5" y="0" width="1" height="8" fill="#2B2A2E"/>
        </svg>
        """;

    /// <summary>
    /// Density is pixels per design unit: 2560 / 1280 = 2 and 1600 / 800 = 2. The rows keep the
    /// shape of the design area, so no margin shifts the marks.
    /// </summary>
    [Theory]
    [InlineData(2560, 1600, 2)]
    [InlineData(1920, 1200, 1.5f)]
    [InlineData(960, 600, 0.75f)]
    public void A_denser_window_draws_pictures_and_text_as_sharp_as_drawing_them_larger(
        int width,
        int height,
        float density
    )
    {
        using var game = new Headless();
        var stripes = Sprite.FromSvg("stripes", Stripes);

        // The same marks, once in design units at the window's density and once at one pixel a unit, as
        // large as the first ones are in pixels: both must come out in the same pixels.
        SKBitmap Marks(float scale, int frameWidth, int frameHeight)
        {
            // The size is set first because the marks are placed from Screen.Height further down.
            Screen.Resize(frameWidth, frameHeight);
            var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
            var picture = new SceneObject("stripes").Add(
                new Sketch { Draw = (p, area) => p.Picture(stripes, area, Color.White) }
            );
            var words = new SceneObject("words").Add(
                new Sketch
                {
                    Draw = (p, area) =>
                        p.Text("下一年", area.Min + new Vector2(0, 8 * scale), 24 * scale, Jade),
                }
            );
            foreach (var (mark, x) in new[] { (picture.sceneObject, 100f), (words.sceneObject, 300f) })
            {
                mark.transform.Size = new Vector2(80, 40) * scale;
                mark.transform.AttachTo(canvas.transform);
                // The centres lie 100 × scale units below the top. At density 2 that is 100 units
                // of two pixels in one run and 200 units of one pixel in the other, row 200 in
                // both.
                mark.transform.Position = new(x * scale, Screen.Height - 100 * scale, 0);
            }
            game.Frames();
            var path = Path.Combine(game.DataFolder, $"marks-{scale}.png");
            game.Capture(path, frameWidth, frameHeight);
            // Removed at once, or the first run's marks would also appear in the second capture.
            canvas.sceneObject.DestroyNow();
            return SKBitmap.Decode(path);
        }

        using var dense = Marks(1, width, height);
        using var plain = Marks(density, (int)Screen.DesignWidth, (int)Screen.DesignHeight);

        var (worst, total, count) = (0, 0L, 0);
        // In design units the stripes cover 60 to 140 across and the words' area 260 to 340, both
        // 80 to 120 down. The box adds 20 on each side, then is scaled to pixels.
        var box = (
            Left: (int)(40 * density),
            Top: (int)(60 * density),
            Right: (int)(360 * density),
            Bottom: (int)(140 * density)
        );
        for (var x = box.Left; x < box.Right; x++)
        for (var y = box.Top; y < box.Bottom; y++)
        {
            var (a, b) = (dense.GetPixel(x, y), plain.GetPixel(x, y));
            var difference =
                Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            (worst, total, count) = (Math.Max(worst, difference), total + difference, count + 1);
        }
        // Much of the box is bare ground, which pulls the mean down and could hide a blurred edge,
        // so the worst pixel is limited too. Ink and paper differ by 598 over the channels, so an
        // edge blurred halfway would be off by about 299.
        Assert.True(
            total / (float)count < 2 && worst < 60,
            $"mean difference {total / (float)count}, worst {worst}"
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_wider_window_keeps_the_design_area_whole_and_centred()
    {
        using var game = new Headless();
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var corner = new SceneObject("corner").Add(new Sketch { Draw = (p, area) => p.Fill(area, Seal) });
        corner.transform.Size = new(40, 40);
        corner.transform.AttachTo(canvas.transform);
        corner.transform.Position = new(20, 20, 0);
        game.Frames();
        var path = Path.Combine(game.DataFolder, "wide.png");

        // The height decides the scale: 800 / 800 = 1 is less than 1600 / 1280 = 1.25. That leaves
        // 1600 - 1280 = 320 pixels to share between the two sides.
        game.Capture(path, width: 1600, height: 800);

        using var frame = SKBitmap.Decode(path);
        // 160 pixels of margin on each side; the lower-left corner of the design area is at (160, 800).
        Near(Seal, frame.GetPixel(160 + 20, 800 - 20));
        // This pixel is in the left margin, 20 pixels outside the design area, and must show bare
        // ground.
        Near(Color.Rgb(0x1F3238), frame.GetPixel(140, 780));
    }
}
