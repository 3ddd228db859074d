/*
 * Checks how the item popups, the confirm dialog and the reward icons behave on screen: when
 * releasing a beast needs a question, which element gets a click, and whether a popup fits the
 * window. Most tests open a panel through Shelf or call Show on the shared popup, send clicks
 * through the scene, and read the state back. Confirming a dialog and one discard are called
 * directly, without a click.
 */
using Vellomir.Tests.Ui.Detail;

namespace Vellomir.Tests.Ui.Libraries;

public sealed class PopupTests
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Releasing_a_beast_asks_first_from_rarity_four(int rare, bool asks)
    {
        using var game = new DetailScene();
        var hero = game.Member();
        var beast = new AnimalEntity();
        beast.InitEntity(null, rare, ItemEffectType.Null, -1);
        hero.AddAnimal(beast);
        var panel = game.Open(hero);
        Shelf.Tap(game, panel.animalInfo.btns[0]);
        var popup = Shelf.Host.animalDetailUiObj!;
        Assert.True(popup.discardObj.Active);
        Assert.Equal("", popup.goldvalue.Text);
        Assert.EndsWith($" {rare}</color>", popup.effectText.Text);

        Shelf.Tap(game, popup.discardObj.Get<Button>());
        Assert.Equal(asks, Shelf.Asking);
        if (asks)
        {
            Assert.Equal(
                ("解除契约", "解除契约后，灵兽将离开"),
                (Shelf.Dialog.titleText.Text, Shelf.Dialog.massageText.Text)
            );
            Shelf.Dialog.ConfirmClick();
        }
        // Reached by both cases: at rarity 3 the tap alone has released the beast, at rarity 4 it
        // took the confirmation.
        Assert.Empty(hero.animals);
        Assert.Equal("", panel.animalInfo.btns[0].nameText.Text);

        // An outsider's beast is only shown.
        var outsider = DetailScene.Candidate();
        outsider.AddAnimal(beast);
        popup.Show(outsider, beast, new(640, 400, 0), null);
        Assert.False(popup.discardObj.Active);
        // Calling the handler directly goes round the hidden button, so the handler itself must
        // refuse to release a beast shown for an outsider.
        popup.Discard_OnClick();
        Assert.Single(outsider.animals);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_popup_outlives_the_tap_that_opened_it_takes_the_pointer_and_goes_at_the_next_tap()
    {
        using var game = new DetailScene();
        Shelf.Technique(1, 2);
        Shelf.Technique(1, 3);
        Shelf.Strip(game, 1);
        var tiles = Shelf.Listed<GongfaUIObj>();
        Shelf.Tap(game, tiles[0]);
        var popup = Shelf.Host.gongfaDetailObj!;
        // Tap runs frames after the click, so the popup has already lived through the press that
        // opened it.
        Assert.True(popup.IsOpen);
        Assert.Same(tiles[0].gongfa, popup.gongfa);

        // A press on the popup stays on it: the library under it keeps its place.
        game.Click(popup.effectText);
        // The tap closes the popup although it landed on it, but goes no further: the library
        // underneath stays open.
        Assert.False(popup.IsOpen);
        Assert.True(Shelf.Techniques.IsOpen);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The points are two opposite corners of the window and a spot ten units in from both edges
    /// near a third, where an unadjusted popup would stick out.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1280, 800)]
    [InlineData(1270, 10)]
    public void A_popup_shown_at_the_window_s_edge_stays_wholly_inside_it(float x, float y)
    {
        using var game = new DetailScene();
        var technique = new GongfaEntity();
        technique.InitEntity(1, null, 6, 0);
        var host = Shelf.Host;
        host.gongfaDetailObj!.Show(null, technique, new(x, y, 0), null, true);
        host.elixirDetailUIObj!.Show(
            new ElixirEntity(ElixirEntity.HealPill, 0, 4, 2),
            new(x, y, 0),
            null,
            true
        );
        game.Frames();

        // Clear of the edge, not flush with it.
        var window = new Rect(Vector2.Zero, Screen.Size).Grown(0.5f - ItemDetailUIObj.EdgeRoom);
        foreach (var popup in (ItemDetailUIObj[])[host.gongfaDetailObj, host.elixirDetailUIObj])
        {
            var rect = Vellomir.Engine.Widgets.ScreenRect(popup.sceneObject);
            // The rectangle lies wholly inside once its lowest and highest corners do.
            Assert.True(
                window.Contains(rect.Min) && window.Contains(rect.Max),
                $"{popup.sceneObject.Name} at {rect}"
            );
        }
    }

    [Fact]
    public void An_open_library_takes_the_pointer_so_the_next_year_seal_under_it_is_not_pressed()
    {
        using var game = new DetailScene();
        var time = PlayerData.instance.gametime;
        Shelf.Strip(game, 1);
        var seal = Stage
            .FindAll<Button>()
            .First(b => b.sceneObject.Name == Vellomir.Scene.MainScreen.SealName);
        // The click is aimed at a screen point, not at the button, so whatever lies on top there
        // receives it. Only the library stands between this click and a new year.
        game.Click(Vellomir.Engine.Widgets.ScreenRect(seal.sceneObject).Centre);
        game.Wait(1);
        Assert.Equal(time, PlayerData.instance.gametime);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The last case gives no text because the pill's name is known only at run time; the switch
    /// fills it in before the comparison.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 0, "7")]
    [InlineData(2, 30, 2, "7")]
    [InlineData(4, 100, 3, "")]
    public void A_reward_icon_is_a_bar_of_its_look_with_its_count_or_name(
        int kind,
        float width,
        int look,
        string text
    )
    {
        using var game = new DetailScene();
        var icon = RandomMoveControler.Instance!.GetNewObj()!;
        var pill = new ElixirEntity(ElixirEntity.HealPill, 0, 4, 1);
        switch (kind)
        {
            case 0:
                icon.InitGold(7);
                break;
            case 2:
                icon.InitExp(7);
                break;
            default:
                icon.Init(pill);
                text = pill.name;
                break;
        }
        Assert.Equal(width, icon.image.transform.Size.X);
        // The pill made with grade 4 expects look 3, so looks count from zero where grades count
        // from one.
        Assert.Same(IconSpritesManager.Instance!.rareLongSlider[look], icon.image.Sprite);
        Assert.Equal(text, icon.text.Text);

        // Herbs and ores take the look of their level, the first for level 0.
        icon.Init(MainWarehouseType.herbs, 0, 12);
        // Counted the same way, level 0 would land on index -1; it has to be held at the first
        // look instead. The icon is the one already filled above, so this also shows that a second
        // Init replaces its look and text.
        Assert.Same(IconSpritesManager.Instance.rareLongSlider[0], icon.image.Sprite);
        Assert.Equal("12", icon.text.Text);
    }
}
