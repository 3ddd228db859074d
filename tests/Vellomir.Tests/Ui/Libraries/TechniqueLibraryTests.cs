/*
 * Drives the technique library window in a headless scene and checks that the warehouse model and
 * the widgets agree. A test stocks the warehouse through Shelf.Technique first, then opens the
 * library, either for the warehouse with Shelf.Strip or as a picker for one hero's slot. Taps then
 * go through the filter rows, the tiles, the detail popup and the confirm dialog, and the results
 * are read from library.list, DetailScene.Warehouse, the tiles and the toasts. Each test owns its
 * DetailScene and ends by requiring game.Errors to be empty, so an error reported on the way fails
 * it even when the visible result is right.
 */
using Vellomir.Tests.Ui.Detail;

namespace Vellomir.Tests.Ui.Libraries;

public sealed class TechniqueLibraryTests
{
    /// <summary>
    /// Element values as a technique stores them. Index 0 of the element row is the button that
    /// lifts the filter, so an element's own button sits one further on: Fire (1) is
    /// elementBtns[2].
    /// </summary>
    const int Fire = 1;
    const int Water = 2;

    [Fact]
    public void An_empty_library_counts_none_and_sells_nothing()
    {
        using var game = new DetailScene();
        Shelf.Strip(game, 1);
        var library = Shelf.Techniques;

        Assert.True(library.IsOpen);
        Assert.Equal("数量：0", library.countText.Text);
        // With nothing listed, the click must return without raising the confirm dialog.
        library.SallAll_BtnClick();
        Assert.False(Shelf.Asking);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Filter_rows_narrow_the_list_in_warehouse_order_and_show_the_chosen_button()
    {
        using var game = new DetailScene();
        // The first argument is the level and the second the rarity, so this is a level 2
        // technique of rarity 4. The set is built so that element alone leaves two, and element
        // with rarity leaves one.
        var fireRare = Shelf.Technique(2, 4, kind: 1, element: Fire);
        Shelf.Technique(2, 4, kind: 1, element: Water);
        var fireCommon = Shelf.Technique(3, 2, kind: 0, element: Fire);
        Shelf.Technique(1, 1);
        Shelf.Strip(game, 1);
        var library = Shelf.Techniques;
        Assert.Equal(4, library.count);

        Shelf.Tap(game, library.elementBtns[Fire + 1]);
        Assert.Equal([fireRare, fireCommon], library.list);
        Assert.Equal([fireRare, fireCommon], Shelf.Listed<GongfaUIObj>().Select(t => t.gongfa));
        Assert.True(library.elementBtns[Fire + 1].Selected);
        Assert.False(library.elementBtns[0].Selected);

        // Rows combine: the Water technique also has rarity 4, but the Fire filter still holds and
        // keeps it out. The rarity row is indexed by rarity itself, without the shift of the
        // element row.
        Shelf.Tap(game, library.rareBtns[4]);
        Assert.Equal([fireRare], library.list);
        Assert.Equal("数量：1", library.countText.Text);

        // The filters stay as they were when the library is closed and opened again.
        library.ClosePanel();
        Shelf.Strip(game, 1);
        Assert.Equal([fireRare], library.list);
        // Index 0 in each row lifts that row's filter; only with all of them lifted do the four
        // techniques come back.
        Shelf.Tap(game, library.levelBtns[0]);
        Shelf.Tap(game, library.rareBtns[0]);
        Shelf.Tap(game, library.elementBtns[0]);
        Assert.Equal(4, library.count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_picker_lists_only_what_he_may_learn_for_his_slot_and_its_level_row_is_held()
    {
        using var game = new DetailScene();
        var hero = game.Member();
        hero.level = 2;
        var mine = Shelf.Technique(2, 2);
        // Levels 1 and 3 lie on either side of the level 2 slot, so neither may be listed.
        Shelf.Technique(1, 3);
        Shelf.Technique(3, 3);
        // Right level, wrong element: the first of the values 0 to 7 that the hero lacks. First
        // would throw if he had all eight, so the setup relies on him lacking one.
        Shelf.Technique(
            2,
            3,
            element: Enumerable.Range(0, 8).First(e => !hero.elements.Contains((ElementType)e))
        );
        var library = Shelf.Techniques;
        library.OpenPanel(hero, 2, null);
        game.Wait(0.3f);

        Assert.Equal([mine], library.list);
        // The unfiltered level button is disabled in a picker, so the tap must change nothing:
        // currLevel stays 2 and the list stays as it was.
        Shelf.Tap(game, library.levelBtns[0]);
        Assert.Equal(2, library.currLevel);
        Assert.Equal([mine], library.list);
        Assert.False(library.levelBtns[0].Interactable);
        Assert.True(library.levelBtns[2].Selected);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Sell_all_asks_with_every_listed_technique_and_keeps_the_locked_ones()
    {
        using var game = new DetailScene();
        var kept = Shelf.Technique(1, 3, locked: true);
        var sold = Shelf.Technique(1, 3);
        Shelf.Strip(game, 1);
        // Read before the sale, so that the gain can be checked as a difference whatever gold the
        // new game starts with.
        var gold = DetailScene.Warehouse.gold;

        Shelf.Techniques.SallAll_BtnClick();
        Assert.True(Shelf.Asking);
        // The question counts the listed techniques, the locked one included, so it says 2
        // although the confirmation sells only one.
        Assert.Equal(
            ("出售确认", "是否出售这2本功法"),
            (Shelf.Dialog.titleText.Text, Shelf.Dialog.massageText.Text)
        );
        Shelf.Dialog.ConfirmClick();
        game.Frames();

        Assert.Equal([kept], DetailScene.Warehouse.gongfas);
        // Only the unlocked technique pays, at its halfValue; the locked one adds nothing.
        Assert.Equal(gold + sold.halfValue, DetailScene.Warehouse.gold);
        Assert.Contains("灵石 +" + GlobleHelper.ToSimString(sold.halfValue), Shelf.Toasts());
        Assert.Equal([kept], Shelf.Techniques.list);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Rarity 4 is sold at once and rarity 5 asks first. The locked case uses rarity 6, above the
    /// asking limit, to show that the lock is tested before the question is raised.
    /// </summary>
    [Theory]
    [InlineData(4, false, false)]
    [InlineData(5, false, true)]
    [InlineData(6, true, false)]
    public void A_single_sale_asks_first_from_rarity_five_and_never_sells_a_locked_technique(
        int rare,
        bool locked,
        bool asks
    )
    {
        using var game = new DetailScene();
        var technique = Shelf.Technique(1, rare, locked: locked);
        Shelf.Strip(game, 1);
        Shelf.Tap(game, Shelf.Listed<GongfaUIObj>()[0]);
        var popup = Shelf.Host.gongfaDetailObj!;
        Assert.True(popup.IsOpen);
        Assert.True(Shelf.Shown(popup.saleBtn));

        Shelf.Tap(game, popup.saleBtn);
        // The popup closes on the tap whatever follows: a sale, a question or a refusal.
        Assert.False(popup.IsOpen);
        Assert.Equal(asks, Shelf.Asking);
        if (asks)
        {
            Assert.Equal("高稀有警告", Shelf.Dialog.massageText.Text);
            // While the question is open nothing has been sold yet; the technique leaves only
            // after the confirmation.
            Assert.Contains(technique, DetailScene.Warehouse.gongfas);
            Shelf.Dialog.ConfirmClick();
            game.Frames();
        }
        // Both unlocked cases have ended in a sale by now, so the technique is still in the
        // warehouse exactly when it was locked.
        Assert.Equal(locked, DetailScene.Warehouse.gongfas.Contains(technique));
        Assert.Contains(locked ? "锁定中无法出售" : $"灵石 +{technique.halfValue}", Shelf.Toasts());
        // The tile of a sold technique leaves the list, and the count follows.
        Assert.Equal(locked ? 1 : 0, Shelf.Listed<GongfaUIObj>().Count);
        Assert.Equal(locked ? "数量：1" : "数量：0", Shelf.Techniques.countText.Text);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void He_learns_a_copy_from_the_picker_and_the_technique_stays_to_be_sold()
    {
        using var game = new DetailScene();
        var hero = game.Member();
        hero.level = 1;
        // His own techniques are cleared so that the slot is empty, since a filled slot opens the
        // detail popup instead of the picker. ToList takes a snapshot, so the hero's list can
        // shrink during the loop.
        foreach (var own in hero.gongfas.ToList())
            hero.RemoveGongfa(own);
        var technique = Shelf.Technique(1, 2);
        game.Open(hero);
        Shelf.Tap(game, DetailScene.Panel.gongfaInfo.btns[0]);
        Assert.True(Shelf.Techniques.IsOpen);
        Shelf.Tap(game, Shelf.Listed<GongfaUIObj>()[0]);
        var popup = Shelf.Host.gongfaDetailObj!;
        Assert.True(Shelf.Shown(popup.learnBtn));
        Assert.False(Shelf.Shown(popup.saleBtn));

        Shelf.Tap(game, popup.learnBtn);
        var learnt = hero.GetGongfa(1);
        Assert.NotNull(learnt);
        // A different instance with the same name: he gets a copy, and the warehouse keeps its own
        // technique for sale.
        Assert.NotSame(technique, learnt);
        Assert.Equal(technique.name, learnt.name);
        Assert.Contains(technique, DetailScene.Warehouse.gongfas);
        Assert.False(Shelf.Techniques.IsOpen);
        Assert.Equal(technique.simplename, DetailScene.Panel.gongfaInfo.btns[0].nameText.Text);

        // His own technique offers the change, which opens the picker again.
        Shelf.Tap(game, DetailScene.Panel.gongfaInfo.btns[0]);
        Assert.True(Shelf.Shown(popup.changeBtn));
        Shelf.Tap(game, popup.changeBtn);
        Assert.True(Shelf.Techniques.IsOpen);
        Assert.Same(hero, Shelf.Techniques.hero);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_lock_of_a_warehouse_technique_marks_its_tile_and_an_outsider_s_technique_offers_nothing()
    {
        using var game = new DetailScene();
        Shelf.Technique(1, 2);
        Shelf.Strip(game, 1);
        var tile = Shelf.Listed<GongfaUIObj>()[0];
        Shelf.Tap(game, tile);
        var popup = Shelf.Host.gongfaDetailObj!;
        Assert.True(popup.starParent.Active);
        // One click has to reach both views of the technique, the star in the popup and the star
        // on the tile behind it.
        popup.Lock_OnClick();
        Assert.True(popup.star.Active);
        Assert.True(tile.star.Active);
        Shelf.Techniques.ClosePanel();

        var outsider = DetailScene.Candidate();
        var own = new GongfaEntity();
        own.InitEntity(1, null, 3, 0);
        outsider.gongfas.Add(own);
        popup.Show(outsider, own, new(640, 400, 0), null, true);
        Assert.False(popup.starParent.Active);
        // The technique belongs to neither the warehouse nor a member of the sect, so the popup is
        // for reading only: no lock and none of the four actions.
        Assert.All(
            (Button[])[popup.changeBtn, popup.learnBtn, popup.levelUpBtn, popup.saleBtn],
            b => Assert.False(Shelf.Shown(b))
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Only_the_rows_in_view_are_drawn_and_scrolling_or_narrowing_the_list_brings_the_others()
    {
        using var game = new DetailScene();
        // Rarity alternates between 1 and 2, which gives 100 of each, so the rarity filter further
        // down halves the list and still leaves more than one screenful.
        for (var i = 0; i < 200; i++)
            Shelf.Technique(1, i % 2 + 1);
        Shelf.Strip(game, 1);
        // Tiles out of view stay in the list and are hidden by an alpha of 0, so the test reads
        // alpha instead of counting tiles.
        float Alpha(GongfaUIObj tile) => tile.sceneObject.Get<AlphaGroup>().Alpha;
        var tiles = Shelf.Listed<GongfaUIObj>();
        Assert.Equal((1f, 0f), (Alpha(tiles[0]), Alpha(tiles[^1])));

        var scroll = Shelf.Techniques.parent.Parent!.sceneObject.Get<ScrollView>();
        scroll.Offset = scroll.MaxOffset;
        game.Frames();
        Assert.Equal((0f, 1f), (Alpha(tiles[0]), Alpha(tiles[^1])));

        scroll.Offset = Vector2.Zero;
        Shelf.Tap(game, Shelf.Techniques.rareBtns[2]);
        // After narrowing, the first tiles are others than before, and they must be drawn without
        // any further scrolling.
        Assert.All(Shelf.Listed<GongfaUIObj>().Take(8), t => Assert.Equal(1f, Alpha(t)));
        Assert.Empty(game.Errors);
    }
}
