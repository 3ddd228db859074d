/*
 * Drives the short bar, the speech bubble, the portrait's ornament and the element list directly
 * on a live token. Each test changes a widget more than once or feeds it limit values, since the
 * same widgets are filled again and again as a token's data changes.
 */
namespace Vellomir.Tests.Game.Tokens;

/// <summary>The small widgets a token is built from, at the edges of their numbers and timings.</summary>
public sealed class TokenWidgetTests
{
    /// <summary>
    /// The fill is count / 30 held between 0 and 1: 6 gives 0.2, 31 stays at 1 and -4 at 0. The
    /// number in the text is not limited, so -4 is still shown as -4. The look moves from band 1 to
    /// band 2 between 5 and 6, and stays at band 6 above 30.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 1)]
    [InlineData(5, 5 / 30f, 1)]
    [InlineData(6, 6 / 30f, 2)]
    [InlineData(30, 1f, 6)]
    [InlineData(31, 1f, 6)]
    [InlineData(-4, 0f, 1)]
    public void A_short_bar_takes_the_look_of_its_talent_band_and_fills_to_a_thirtieth(
        int count,
        float fill,
        int band
    )
    {
        using var game = new TokenGame();
        var token = game.Token(TokenGame.Disciple("顾长生", isman: true), new(640, 400));
        var bar = token.sliders[0];
        // Bands count from 1, the sprite list from 0.
        var look = IconSpritesManager.Instance!.rareSlider[band - 1];

        bar.InitObj("气运", count);

        Assert.True(bar.sceneObject.Active);
        Assert.Equal(
            ("气运", count.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            (bar.titleText.Text, bar.sliderText.Text)
        );
        Assert.Same(look, bar.titleImage.Sprite);
        Assert.Equal(1f, bar.titleImage.FillAmount);
        Assert.Same(look, bar.sliderimage.Sprite);
        Assert.Equal(fill, bar.sliderimage.FillAmount, 4);
    }

    [Fact]
    public void A_new_line_restarts_the_bubble_and_puts_its_fade_off_to_three_seconds_after_it()
    {
        using var game = new TokenGame();
        var bubble = game.Token(TokenGame.Disciple("陆凝心", isman: false), new(640, 400)).speechBubble;

        bubble.Play("师兄请留步");
        game.Wait(2);
        Assert.Equal(0, bubble.transform.Angle, 3);
        Assert.Equal(1, bubble.group.Alpha, 3);

        // Two seconds in, the first line is upright and opaque. Playing again must throw that
        // state away at once, back to an angle of 15 and alpha 0.
        bubble.Play("此丹归我");
        Assert.Equal(("此丹归我", 15f, 0f), (bubble.text.Text, bubble.transform.Angle, bubble.group.Alpha));
        // Past the first line's fade-out, short of the second's.
        game.Wait(2.5f);
        // This is 4.5 seconds after the first line but 2.5 after the second. A fade left over from
        // the first would already have made the bubble transparent.
        Assert.Equal(1, bubble.group.Alpha, 3);
        // Now 4.2 seconds have passed since the second line, enough for its own fade to finish.
        game.Wait(1.7f);
        Assert.Equal(0, bubble.group.Alpha, 3);
        Assert.True(bubble.sceneObject.Active, "a faded bubble stays in place, transparent");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_portrait_hides_only_a_missing_ornament_and_an_empty_element_list_stays_shown()
    {
        using var game = new TokenGame();
        var hero = TokenGame.Disciple("慕容青霜", isman: false);
        var token = game.Token(hero, new(640, 400));
        var woman = FaceCreaterManager.Instance!.woman;

        hero.faceInfo.ornament = FaceInfo.NoOrnament;
        token.faceObj.Init(hero);
        Assert.False(token.faceObj.ornament.sceneObject.Active);
        // The last valid index, to show that only the missing-ornament value hides the layer and
        // not the end of the list.
        hero.faceInfo.ornament = woman.ornament.Count - 1;
        token.faceObj.Init(hero);
        Assert.True(token.faceObj.ornament.sceneObject.Active);
        Assert.Same(woman.ornament[^1], token.faceObj.ornament.Sprite);

        var elements = token.elementList;
        elements.InitList([ElementType.Fire, ElementType.Ice], true);
        Assert.Equal(2, elements.list.Count);
        Assert.All(elements.list, icon => Assert.True(icon.star.sceneObject.Active));
        // The list held two icons a moment ago; filling it with nothing must remove them while the
        // holder itself stays active.
        elements.InitList([], false);
        Assert.Empty(elements.list);
        Assert.True(elements.sceneObject.Active);
        Assert.Empty(game.Errors);
    }
}
