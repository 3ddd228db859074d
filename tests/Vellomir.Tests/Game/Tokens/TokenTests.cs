/*
 * Checks how a disciple's token and portrait draw the data behind them. ShowInfo picks an overlay
 * by flags: a single value goes to the long bar, a combination to the short ones. The portrait's
 * Init looks up each layer's sprite by the index in the hero's faceInfo, or puts one beast picture
 * in the body layer when the species is animal. Both are reused for changing data, so several
 * tests draw the same object again and check that nothing of the earlier state is left.
 */
using Vellomir.Scene;

namespace Vellomir.Tests.Game.Tokens;

public sealed class TokenTests
{
    [Fact]
    public void A_token_shows_its_disciples_face_realm_and_the_chosen_overlay()
    {
        using var game = new TokenGame();
        var hero = TokenGame.Disciple("慕容青霜", isman: false);
        var token = game.Token(hero, new(640, 400));

        // Every layer is the picture his face names in the set of his sex.
        var kind = FaceCreaterManager.GetEachKind(hero);
        Assert.Same(FaceCreaterManager.Instance!.woman, kind);
        Assert.Same(kind.eye[hero.faceInfo.eye], token.faceObj.eye.Sprite);
        Assert.Same(kind.aHair[hero.faceInfo.aHair], token.faceObj.aHair.Sprite);
        Assert.Same(kind.mouse[hero.faceInfo.mouse], token.faceObj.mouse.Sprite);
        // A negative ornament index means the face has none, and the layer is then hidden instead
        // of given a sprite.
        Assert.Equal(hero.faceInfo.ornament >= 0, token.faceObj.ornament.sceneObject.Active);

        hero.speciesType = SpeciesType.animal;
        token.ShowInfo((int)ShowInfoUIType.name);
        Assert.Equal(HeroLevelObjMono.Upright(hero.levelName), token.levelMono.text.Text);
        Assert.Equal("慕容青霜（妖兽）", token.onlySlider.sliderText.Text);
        token.ShowInfo((int)ShowInfoUIType.level);
        Assert.Equal($"{hero.exp} / {hero.maxExp}", token.onlySlider.sliderText.Text);
        token.ShowInfo((int)ShowInfoUIType.power);
        Assert.Equal("战力:" + hero.actualPower, token.onlySlider.sliderText.Text);

        // Three set bits, three short bars from the first, each reading its number once.
        token.ShowInfo((int)(ShowInfoUIType.luck | ShowInfoUIType.teach | ShowInfoUIType.goodOrEvil));
        Assert.False(token.onlySlider.sceneObject.Active);
        Assert.Equal(["气运", "传道", "外交"], token.sliders.Select(s => s.titleText.Text));
        Assert.Equal("9", token.sliders[0].sliderText.Text);
        // The bar keeps the 9 it read when ShowInfo ran; a day's update does not read the luck
        // again.
        hero.luck = 30;
        token.Pro_DayUpdate();
        Assert.Equal("9", token.sliders[0].sliderText.Text);

        // Values that show nothing leave the token bare.
        token.ShowInfo((int)ShowInfoUIType.magicPower);
        Assert.DoesNotContain(token.sliders, s => s.sceneObject.Active);
        Assert.False(token.onlySlider.sceneObject.Active);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The fill is the years left over 100, held at 1: 10 years give 0.1, while 101 gives 1 and not
    /// 1.01. The rows of 100 and 101 sit on either side of the step where the bar's look changes
    /// from index 4 to index 1.
    /// </summary>
    [Theory]
    [InlineData(100, 1f, 4)]
    [InlineData(101, 1f, 1)]
    [InlineData(10, 0.1f, 5)]
    public void The_age_bar_fills_by_the_years_left_and_warns_near_the_end(int left, float fill, int look)
    {
        using var game = new TokenGame();
        var hero = TokenGame.Disciple("顾长生", isman: true);
        // The age is worked back from the maximum so that exactly the row's years are left,
        // whatever that maximum is.
        hero.age = hero.maxage - left;
        var token = game.Token(hero, new(640, 400));

        token.ShowInfo((int)ShowInfoUIType.age);

        Assert.Equal($"{hero.age}岁({left})", token.onlySlider.sliderText.Text);
        Assert.Equal(fill, token.onlySlider.sliderimage.FillAmount, 3);
        Assert.Same(IconSpritesManager.Instance!.rareLongSlider[look], token.onlySlider.sliderimage.Sprite);
        // The warning object shows from 20 years left downwards, so of the three rows only the one
        // with 10 turns it on.
        Assert.Equal(left <= 20, token.hpObj.Active);
    }

    [Fact]
    public void Portraits_of_both_sexes_stack_their_nine_layers_back_to_front()
    {
        // The fixed seed keeps the random faces, and so the captured picture, the same from run to
        // run.
        using var game = new TokenGame(seed: 5);
        for (var i = 0; i < 8; i++)
        {
            var hero = TokenGame.Disciple("弟子" + i, isman: i % 2 == 0);
            var face = TokenLayout.Face(130);
            face.transform.AttachTo(TokenGame.ScreenCanvas);
            // Eight faces 130 wide at steps of 150 leave gaps of 20, with centres running from 110
            // to 1160.
            face.AtScreen(110 + i * 150, 400);
            face.Get<UIFaceObj>().Init(hero);
            // Later children are drawn over earlier ones, so the order of names is the order from
            // back to front. The nine face layers lie between the ground and the ring, which makes
            // eleven names.
            var layers = face.transform.Children.Select(c => c.sceneObject.Name).ToArray();
            Assert.Equal(
                [
                    "ground",
                    "back-hair",
                    "body",
                    "cloth",
                    "nose",
                    "mouth",
                    "eye",
                    "brow",
                    "front-hair",
                    "ornament",
                    "ring",
                ],
                layers
            );
        }
        game.Frames(2);
        game.Capture(TokenGame.Shot("portraits"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_beast_wears_the_portrait_of_the_beast_its_name_tells_and_a_face_taken_back_is_whole()
    {
        using var game = new TokenGame(seed: 3);
        var face = TokenLayout.Face(130);
        face.transform.AttachTo(TokenGame.ScreenCanvas);
        var portrait = face.Get<UIFaceObj>();
        // The checks compare by reference, so they rely on Art.Get giving the same Sprite object
        // for the same name.
        Sprite Beast(string art) => Art.Get("faces/beast/beast-" + art);

        foreach (
            var (name, art) in ((string, string)[])
                [
                    ("赤鳞蛟王", "jiao-red"),
                    ("九幽魔蛟", "jiao-dark"),
                    ("噬魂妖狐", "fox"),
                    ("玄冥巨鲲", "kun"),
                    ("太古凶犼", "hou"),
                    ("混沌饕餮", "taotie"),
                ]
        )
        {
            var boss = TokenGame.Disciple(name, isman: true);
            // The species decides the portrait: these bosses are marked as men too, yet get a
            // beast's picture.
            boss.speciesType = SpeciesType.animal;
            portrait.Init(boss);
            Assert.Same(Beast(art), portrait.body.Sprite);
        }

        // A monster with a man's name keeps one beast: the same each time it is drawn, and no human layer.
        var monster = TokenGame.Disciple("顾长生", isman: true);
        monster.speciesType = SpeciesType.animal;
        portrait.Init(monster);
        var picture = portrait.body.Sprite;
        // This name points to no particular beast, so the test asks only that the picture is one
        // of the known ones.
        Assert.Contains(FaceCreaterManager.Instance!.beasts, b => b.Picture == picture);
        // Drawing a second time must not pick anew, or the monster would change its look whenever
        // a panel redraws it.
        portrait.Init(monster);
        Assert.Same(picture, portrait.body.Sprite);
        Assert.False(portrait.eye.sceneObject.Active || portrait.fHair.sceneObject.Active);
        Assert.False(portrait.ornament.sceneObject.Active);

        // The same portrait given to a disciple shows every human layer again.
        var human = TokenGame.Disciple("陆凝心", isman: false);
        portrait.Init(human);
        var kind = FaceCreaterManager.GetEachKind(human);
        // Each row pairs a layer with its picture list and the index from the face, covering
        // layers the beast had hidden as well as the body it had replaced.
        foreach (
            var (layer, pictures, index) in ((Image, List<Sprite>, int)[])
                [
                    (portrait.body, kind.body, human.faceInfo.body),
                    (portrait.eye, kind.eye, human.faceInfo.eye),
                    (portrait.fHair, kind.fHair, human.faceInfo.fHair),
                    (portrait.cloth, kind.cloth, human.faceInfo.cloth),
                ]
        )
        {
            // The sprite alone would not be enough: a layer the monster hid could hold the right
            // picture and still be invisible.
            Assert.True(layer.sceneObject.Active);
            Assert.Same(pictures[index], layer.Sprite);
        }
        Assert.Empty(game.Errors);
    }
}
