/*
 * Measures what a disciple's token draws over its cell: trait chips, the words of the chosen
 * overlay, and the percentage of a chance. The tests announce a disciple with AddHero, which gives
 * him a token, then set his cell, choose an overlay and wait for the token to settle. Screen
 * rectangles of the labels are then compared with that of the cell's ground image, and font sizes
 * are scaled down to the smallest window. The helpers for contrast and overlap are pure functions
 * of their arguments.
 */
using Utility;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Ui.Map;

public sealed class TokenOverlayTests
{
    /// <summary>The contrast of two opaque colours, from 1 (none) to 21 (black on white).</summary>
    static float Contrast(Color a, Color b)
    {
        // Weighs the channels by how bright they look, green most and blue least. Alpha is left
        // out, so the result holds only for opaque colours.
        static float Luminance(Color c)
        {
            // Undoes the sRGB curve, since light adds up linearly only after that. Channels are
            // expected between 0 and 1.
            static float Linear(float v) =>
                v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
            return 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);
        }
        var (x, y) = (Luminance(a), Luminance(b));
        // Taking the larger over the smaller makes the order of the arguments irrelevant. The 0.05
        // keeps the divisor above zero: white on black gives 1.05 / 0.05 = 21.
        return (MathF.Max(x, y) + 0.05f) / (MathF.Min(x, y) + 0.05f);
    }

    [Fact]
    public void Every_trait_of_a_disciple_shows_on_his_token_whole_and_inside_his_cell_beside_an_object_or_at_the_map_s_edge()
    {
        using var game = new MapScene();
        // Four-character names, the longest there are, and more of them than a token has room for in a row.
        int[] traits = [1, 2, 5, 6, 7, 8, 9];
        // The first and the last column of row 0, so a chip that sticks out on either side is
        // caught.
        var cells = new[] { new Int3(2, 0, 0), new Int3(2, 0, NodeGroupManager.MAXX - 1) };
        var heroes = cells
            .Select(cell =>
            {
                var hero = ModelFixture.Disciple("沈云岚");
                EventManager.Instance.DispatchEvent(EventID.AddHero, [hero]);
                hero.point = cell;
                // The traits come after the token exists, so the chips have to follow a change and
                // not just the state at creation.
                foreach (var id in traits)
                    hero.AddTag(id);
                return hero;
            })
            .ToList();
        // Beside an object's picture the token stands farther left in its cell.
        game.Place(new PlantBuild(), cells[0]);
        game.Frames(2);
        var selector = Stage.FindAll<Button>().First(b => b.sceneObject.Name == "特质");
        game.Click(Vellomir.Engine.Widgets.ScreenRect(selector.sceneObject).Centre);
        // Past the token's appearing, which stretches it for a moment.
        game.Wait(1);

        for (var i = 0; i < heroes.Count; i++)
        {
            var chips = MapScene.Views.herosDic[heroes[i]].tagList.list;
            // Compares names in order, so a missing, doubled or reordered chip fails here before
            // anything is measured.
            Assert.Equal(
                heroes[i].tags.Select(static t => t.config.name),
                chips.Select(static c => c.text.Text)
            );
            var ground = MapScene.Views.GetNodeMono(cells[i])!.sceneObject.FindBelow<Image>()[0];
            var cell = Vellomir.Engine.Widgets.ScreenRect(ground.sceneObject);
            var rects = chips.Select(static c => Vellomir.Engine.Widgets.ScreenRect(c.sceneObject)).ToList();
            foreach (var (chip, rect) in chips.Zip(rects))
            {
                Assert.True(chip.sceneObject.IsActiveInScene);
                // Two opposite corners inside an upright rectangle put the whole chip inside it.
                Assert.True(
                    cell.Contains(rect.Min) && cell.Contains(rect.Max),
                    $"{chip.text.Text} leaves its cell: {rect} {cell}"
                );
                // The whole name at its own size, which is no smaller than the smallest window can read.
                Assert.True(chip.text.PreferredSize(float.PositiveInfinity).X <= chip.text.transform.Size.X);
                Assert.True(chip.text.FontSize * SmallestWindowScale >= SmallestReadablePixels);
            }
            // Starting b after a visits each pair once and never compares a chip with itself;
            // seven chips make 21 pairs.
            for (var a = 0; a < rects.Count; a++)
            for (var b = a + 1; b < rects.Count; b++)
                Assert.False(
                    Overlap(rects[a], rects[b]),
                    $"{chips[a].text.Text} covers {chips[b].text.Text}"
                );
        }
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("境界")]
    [InlineData("姓名")]
    [InlineData("年龄")]
    [InlineData("战力")]
    [InlineData("资质")]
    public void Every_overlay_s_words_read_whole_in_the_smallest_window_and_stay_in_a_cell_beside_an_object(
        string choice
    )
    {
        using var game = new MapScene();
        var cell = new Int3(2, 0, 0);
        // A long name and four-digit ages give the overlays wide text to fit. They are set before
        // the announcement, so the token finds them when it is made.
        var hero = ModelFixture.Disciple("慕容千秋");
        (hero.speciesType, hero.age, hero.alterAge, hero.powerPercent) = (SpeciesType.animal, 9990, 9999, 1);
        EventManager.Instance.DispatchEvent(EventID.AddHero, [hero]);
        hero.point = cell;
        game.Place(new PlantBuild(), cell);
        // Starts from the Null choice, so the words measured below must come from the click on the
        // selector.
        MainPanel.instance.ChangeShowInfo((int)ShowInfoUIType.Null);
        var selector = Stage.FindAll<Button>().First(b => b.sceneObject.Name == choice);
        game.Click(Vellomir.Engine.Widgets.ScreenRect(selector.sceneObject).Centre);
        // Past the token's appearing, which stretches it for a moment.
        game.Wait(1);

        var token = MapScene.Views.herosDic[hero];
        var ground = MapScene.Views.GetNodeMono(cell)!.sceneObject.FindBelow<Image>()[0];
        var box = Vellomir.Engine.Widgets.ScreenRect(ground.sceneObject);
        var words = token
            .sceneObject.FindBelow<Label>()
            .Where(static l => l.sceneObject.IsActiveInScene && l.Text.Length > 0)
            .ToList();
        // Without a word to check, the loop below would pass and prove nothing.
        Assert.NotEmpty(words);
        foreach (var label in words)
        {
            var rect = Vellomir.Engine.Widgets.ScreenRect(label.sceneObject);
            // Uses the size really drawn, which can differ from the size asked for in FontSize.
            Assert.True(label.DrawnFontSize * SmallestWindowScale >= SmallestReadablePixels, label.Text);
            Assert.True(
                label.PreferredSize(float.PositiveInfinity).X <= rect.Size.X + 0.5f,
                $"{label.Text} is cut"
            );
            Assert.True(box.Contains(rect.Min) && box.Contains(rect.Max), $"{label.Text} leaves its cell");
        }
        Assert.Empty(game.Errors);
    }

    /// <summary>The smallest window is 960 x 600, three quarters of the design's size.</summary>
    const float SmallestWindowScale = 0.75f;
    /// <summary>
    /// At a scale of 0.75 this asks for a font size of at least 11 / 0.75, about 14.7.
    /// </summary>
    const float SmallestReadablePixels = 11;

    /// <summary>
    /// Rectangles must share more than half a unit on both axes to count, so touching edges and
    /// rounding pass. If a ends at X = 10, a b starting at 9.6 is clear of it and one starting at
    /// 9.4 is not.
    /// </summary>
    static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X - 0.5f
        && b.Min.X < a.Max.X - 0.5f
        && a.Min.Y < b.Max.Y - 0.5f
        && b.Min.Y < a.Max.Y - 0.5f;

    /// <summary>
    /// The rows sit on both sides of each colour step: red up to 0, white from 1 to 69, green from
    /// 70. A negative chance keeps its sign in the text.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 0, 0)]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 1, 1, 1)]
    [InlineData(69, 1, 1, 1)]
    [InlineData(70, 0, 1, 0)]
    [InlineData(100, 0, 1, 0)]
    public void A_chance_reads_in_its_own_colour_on_a_solid_plate_that_gives_it_the_contrast_of_body_text(
        int chance,
        float r,
        float g,
        float b
    )
    {
        using var game = new MapScene();
        var hero = ModelFixture.Disciple("沈云岚");
        EventManager.Instance.DispatchEvent(EventID.AddHero, [hero]);
        hero.point = new(2, 0, 1);
        game.Frames(2);
        var token = MapScene.Views.herosDic[hero];

        MapScene.Views.ShowHerosPercentage(_ => chance);
        game.Frames();

        Assert.Equal($"{chance}%", token.recentText.Text);
        Assert.Equal(new Color(r, g, b, 1), token.recentText.Color);
        var plate = token.recentText.transform.Parent!.sceneObject.Get<Image>();
        Assert.True(plate.Enabled);
        // Contrast ignores alpha, so its result below means something only if nothing shines
        // through the plate.
        Assert.Equal(1, plate.Color.A);
        // Red is the hardest of the three colours: its luminance is 0.2126, so the plate's may be
        // at most 0.2626 / 4.5 - 0.05, about 0.008. A plate lightened to suit white or green text
        // would fail for red.
        Assert.True(Contrast(token.recentText.Color, plate.Color) >= 4.5f);
        Assert.Empty(game.Errors);
    }
}
