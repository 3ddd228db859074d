/*
 * Drives a headless game to test how a MyUITexture icon gets its picture and how TextureGZip
 * shrinks colour arrays. Neither result is there when the call returns: the sprite and the
 * callback turn up while frames run, so the tests start the work, pump frames through RunUntil and
 * only then assert. TailorTexture2D is the exception, returning its copy directly. Tests that
 * queue work on the shrinker close it at their end.
 */
namespace Vellomir.Tests.Ui.Textures;

public sealed class TextureHelperTests
{
    /// <summary>
    /// Steps up to 3000 frames, sleeping a millisecond after each so that real time passes as well
    /// as game time. The condition is checked once more after the loop, so a result that arrives in
    /// the last frame still passes, and one that never arrives fails here instead of hanging.
    /// </summary>
    static void RunUntil(Headless game, Func<bool> done)
    {
        for (var frame = 0; frame < 3000 && !done(); frame++)
        {
            game.Frames();
            Thread.Sleep(1);
        }
        Assert.True(done());
    }

    [Fact]
    public void An_icon_with_no_name_shows_the_default_picture_and_a_name_set_again_loads_nothing()
    {
        using var game = new Headless();
        GameStart.LoadTables();
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var icon = SceneObject.Spawn("icon", canvas.transform).Add<MyUITexture>();
        icon.spriteName = "-1";
        var picture = icon.sceneObject.Get<Image>();
        RunUntil(game, () => picture.Sprite is not null);
        Assert.Equal("-1", icon.spriteName);
        Assert.Equal("0000.png", picture.Sprite!.Name);

        var shown = picture.Sprite;
        // Assert.Same below compares references, so even an identical picture loaded afresh would
        // fail.
        icon.spriteName = "-1";
        game.Frames(3);
        Assert.Same(shown, picture.Sprite);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Sides are divided as whole numbers and the remainder dropped: 256 / 5 gives 51, and 5 / 2
    /// gives 2.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 2, 2, 1, 1)]
    [InlineData(10, 10, 5, 5, 2, 2)]
    [InlineData(256, 256, 128, 128, 51, 51)]
    public void A_picture_shrinks_to_half_and_a_fifth(
        int w,
        int h,
        int halfW,
        int halfH,
        int fifthW,
        int fifthH
    )
    {
        using var game = new Headless();
        var shrinker = TextureGZip.Instance!;
        var delivered = new List<TextureGZip.TextureGZipCallBack>();
        shrinker.AddGZIPTexture2D(
            Enumerable.Repeat(new Color(1, 0, 0), w * h).ToArray(),
            w,
            h,
            delivered.Add
        );
        RunUntil(game, () => delivered.Count > 0);
        var result = Assert.Single(delivered);
        Assert.Equal(
            (halfW, halfH, fifthW, fifthH),
            (result.t2d1W, result.t2d1H, result.t2d2W, result.t2d2H)
        );
        Assert.Equal(halfW * halfH, result.t2d1Color!.Length);
        Assert.All(result.t2d2Color!, static c => Assert.Equal(new Color(1, 0, 0), c));
        shrinker.Close();
    }

    [Fact]
    public void A_copy_with_no_side_is_logged_and_none_yet_delivered_with_its_size()
    {
        using var game = new Headless();
        var shrinker = TextureGZip.Instance!;
        TextureGZip.TextureGZipCallBack? delivered = null;
        // A side of 4 halves to 2, but 4 / 5 is 0, so the second copy cannot be made: its colours
        // come back null and one error is logged, while the first copy is still delivered.
        shrinker.AddGZIPTexture2D(new Color[4 * 4], 4, 4, result => delivered = result);
        RunUntil(game, () => delivered is not null);
        Assert.Equal((2, 0), (delivered!.Value.t2d1W, delivered.Value.t2d2W));
        Assert.NotNull(delivered.Value.t2d1Color);
        Assert.Null(delivered.Value.t2d2Color);
        Assert.Single(game.Errors);
        // A null source also yields null and logs, which brings the running count of errors to
        // two.
        Assert.Null(shrinker.TailorTexture2D(null, 2, 2, 1, 1));
        Assert.Equal(2, game.Errors.Count());
        shrinker.Close();
    }

    [Fact]
    public void The_first_colour_on_a_pixel_is_added_and_later_ones_averaged_in()
    {
        using var game = new Headless();
        // The pixel goes from (0.8, 0, 0, 1) to (0.4, 0.2, 0, 1) to (0.2, 0.1, 0, 1). Order
        // matters: a plain mean of the three opaque colours would leave red near 0.27.
        Color[] source = [new(0, 0, 0, 0), new(0.8f, 0, 0, 1), new(0, 0.4f, 0, 1), new(0, 0, 0, 1)];
        var shrunk = TextureGZip.Instance!.TailorTexture2D(source, 4, 1, 1, 1)!;
        // The clear first colour leaves the pixel clear, so red is added; green and then black are averaged in.
        Assert.Equal(new Color(0.2f, 0.1f, 0, 1), shrunk[0]);
    }

    [Fact]
    public void A_caller_that_fails_costs_no_one_a_second_delivery()
    {
        using var game = new Headless();
        var shrinker = TextureGZip.Instance!;
        var heard = new List<string>();
        shrinker.AddGZIPTexture2D(
            new Color[25],
            5,
            5,
            _ =>
            {
                // Recorded before the throw, so a repeated delivery would show up as another
                // "first".
                heard.Add("first");
                throw new InvalidOperationException("a caller's fault");
            }
        );
        shrinker.AddGZIPTexture2D(new Color[25], 5, 5, _ => heard.Add("second"));
        RunUntil(game, () => heard.Count >= 2);
        // Extra frames give a wrongly repeated delivery time to appear before the list is
        // compared.
        game.Frames(20);
        Assert.Equal(["first", "second"], heard);
        Assert.Single(game.Errors, static e => e.Message.Contains("a caller's fault"));
        shrinker.Close();
    }
}
