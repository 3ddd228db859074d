using Vellomir.Scene;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Ui.Map;

public sealed class MapInputTests
{
    /// <summary>
    /// An Int3 names a cell by group, row and column, so these two are neighbours in one row of
    /// group 2.
    /// </summary>
    static readonly Int3 Home = new(2, 0, 1);
    static readonly Int3 Free = new(2, 0, 2);

    /// <summary>
    /// The limit lies between 0.6 and 0.8 seconds; past it the press is heard as a long press only,
    /// with no tap on release.
    /// </summary>
    [Theory]
    [InlineData(0.1f, new[] { "tap" })]
    [InlineData(0.6f, new[] { "tap" })]
    [InlineData(0.8f, new[] { "long press" })]
    public void A_press_on_an_object_is_a_tap_until_it_is_held_past_the_long_press_time(
        float held,
        string[] heard
    )
    {
        using var game = new MapScene();
        var probe = game.Place(new Probe(), Home);
        game.Hold(MapScene.ScreenOf(Home), held);
        // Leaves time for a late second call, so that heard holds everything the press caused.
        game.Wait(1);

        Assert.Equal(heard, probe.heard);
        Assert.Null(RaycastCamera.Instance!.dragObj);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_press_that_begins_over_a_panel_reaches_nothing_on_the_map()
    {
        using var game = new MapScene();
        var probe = game.Place(new Probe(), Home);
        ExplainPanel.instance.OpenPanel("标题", "正文", null, null);
        // Gives the panel time to open before the press falls on the same point as the object.
        game.Wait(0.5f);
        game.Click(MapScene.ScreenOf(Home));

        Assert.Empty(probe.heard);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Picking_finds_the_token_before_the_object_and_the_object_before_its_cell()
    {
        using var game = new MapScene(_ => ModelFixture.Disciple("沈云岚", Home));
        game.Place(new Probe(), Home);
        var input = RaycastCamera.Instance!;
        var cell = MapScene.Views.GetNodeMono(Home)!;
        var token = MapScene.Views.herosDic.Values.Single();

        Assert.Equal(
            token.transform,
            input.ScreenPointToRay(out _, MapScene.Eye.WorldToScreen(token.transform.Position))
        );
        // The title band stays free of the token, so the object can still be picked there.
        var band = MapScene.ScreenOf(Home, 0, MapView.CellHeight / 2 - 10);
        Assert.NotNull(input.ScreenPointToRay(out _, band)!.sceneObject.Find<OnNodeObjMono>());
        // With the object gone, the same point must fall through to the cell beneath it.
        MapScene.Views.onNodeDic[Home].onwer.Destory();
        Assert.Equal(cell.transform, input.ScreenPointToRay(out _, band));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_dragged_object_stays_under_the_pointer_between_cells_and_over_a_side_panel_and_lands_on_a_free_cell()
    {
        using var game = new MapScene();
        var probe = game.Place(new Probe(), Home);
        var view = MapScene.Views.onNodeDic[Home];
        var from = MapScene.ScreenOf(Home);
        game.Press(from);
        // Three stops: a nudge just large enough to start the drag, a point 84 to the left of the
        // free cell's middle, and one over the side panel. At each the view must still be held and
        // lie under the pointer.
        foreach (
            var over in (Vector2[])
                [from + new Vector2(6, 0), new(MapScene.ScreenOf(Free).X - 84, from.Y), new(150, 400)]
        )
        {
            Pointer.Moved(over);
            game.Frames();
            Assert.Same(view, RaycastCamera.Instance!.dragObj);
            Assert.True(Vector2.Distance(over, MapScene.Eye.WorldToScreen(view.transform.Position)) < 0.5f);
        }
        var to = MapScene.ScreenOf(Free);
        Pointer.Moved(to);
        game.Frames();
        Pointer.Released(to, Pointer.Left);
        game.Frames(2);

        Assert.Equal(Free, probe.point);
        Assert.Same(view, MapScene.Views.onNodeDic[Free]);
        Assert.False(MapScene.Views.onNodeDic.ContainsKey(Home));
        Assert.Equal(MapScene.Views.GetNodeMono(Free)!.transform.Position, view.transform.Position);
        // The collider has to be on after the drop, or the object could not be picked again.
        Assert.True(view.sceneObject.Get<BoxCollider>().Enabled);
        // A drag must not also count as a tap.
        Assert.Empty(probe.heard);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_object_dropped_on_another_object_stays_and_meets_the_disciple_standing_there()
    {
        using var game = new MapScene(_ => ModelFixture.Disciple("沈云岚", Free));
        var dragged = game.Place(new Probe(), Home);
        var other = game.Place(new Probe(), Free);
        // Both ends lie 50 points above the middle of their cells, clear of the disciple's token
        // on the target.
        game.Drag(MapScene.ScreenOf(Home, 0, 50), MapScene.ScreenOf(Free, 0, 50));

        Assert.Equal(Home, dragged.point);
        Assert.Equal(Free, other.point);
        // The drop is refused as a move because the cell is taken, but the dragged object still
        // meets the disciple there.
        Assert.Equal(["met 沈云岚"], dragged.heard);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_object_that_may_not_be_dragged_is_tapped_instead_when_let_go_quickly()
    {
        using var game = new MapScene();
        var probe = game.Place(new Probe { draggable = false }, Home);
        game.Drag(MapScene.ScreenOf(Home), MapScene.ScreenOf(Free), steps: 4);

        Assert.Equal(Home, probe.point);
        Assert.Null(RaycastCamera.Instance!.dragObj);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_token_dropped_on_an_object_where_a_disciple_stands_swaps_with_him_when_the_object_accepts(
        bool accepts
    )
    {
        // Assigned in the callback, which the MapScene constructor runs before it returns; null!
        // only satisfies the compiler until then.
        HeroEntity d = null!,
            e = null!;
        using var game = new MapScene(_ =>
        {
            d = ModelFixture.Disciple("沈云岚", Home);
            e = ModelFixture.Disciple("顾长生", Free);
        });
        var probe = game.Place(new Probe { accepts = accepts }, Free);
        var token = MapScene.Views.herosDic[d];
        var other = MapScene.Views.herosDic[e];
        // Let go over the object's title band, beside the other disciple's token.
        game.Drag(
            MapScene.Eye.WorldToScreen(token.transform.Position),
            MapScene.ScreenOf(Free, 0, MapView.CellHeight / 2 - 10)
        );

        // The object meets the arriving disciple in both cases; its answer decides only whether
        // the two change places.
        Assert.Equal(["met 沈云岚"], probe.heard);
        Assert.Equal(accepts ? (Free, Home) : (Home, Free), (d.point, e.point));
        // Each token must rest at the hero position of the cell its disciple now has, so a refused
        // drop has to bring the dragged token back.
        foreach (var (who, at) in new[] { (d, token), (e, other) })
            Assert.True(
                Vector3.Distance(MapScene.Views.GetNodeMono(who.point)!.heroPosition, at.transform.Position)
                    < 0.001f
            );
        Assert.Null(RaycastCamera.Instance!.dragObj);
        Assert.Empty(game.Errors);
    }
}
