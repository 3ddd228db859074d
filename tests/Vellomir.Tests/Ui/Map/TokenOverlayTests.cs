using Utility;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Ui.Map;

public sealed class TokenOverlayTests
{
    /// <summary>The contrast of two opaque colours, from 1 (none) to 21 (black on white).</summary>
    static float Contrast(Color a, Color b)
    {
        static float Luminance(Color c)
        {
            static float Linear(float v) =>
                v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
            return 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);
        }
        var (x, y) = (Luminance(a), Luminance(b));
        return (MathF.Max(x, y) + 0.05f) / (MathF.Min(x, y) + 0.05f);
    }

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
        Assert.Equal(1, plate.Color.A);
        Assert.True(Contrast(token.recentText.Color, plate.Color) >= 4.5f);
        Assert.Empty(game.Errors);
    }
}
