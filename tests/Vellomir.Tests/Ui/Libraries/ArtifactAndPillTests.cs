/*
 * Plays through the technique, artifact and pill libraries on a full detail scene, checking what
 * they list, equip and sell. Shelf makes the items, puts them in the warehouse unless told
 * otherwise, and presses the buttons; the tests then compare the tiles and popups with the
 * warehouse and the hero. Library panels and detail popups are shared instances reached through
 * Shelf, so one popup object is read again after later taps. Items a test wants listed are
 * normally stored before the library opens.
 */
using Utility;
using Vellomir.Scene;
using Vellomir.Tests.Ui.Detail;

namespace Vellomir.Tests.Ui.Libraries;

public sealed class ArtifactAndPillTests
{
    [Fact]
    public void Equipping_from_the_picker_takes_the_artifact_and_sends_the_slot_s_one_back_locked_as_it_was()
    {
        using var game = new DetailScene();
        var hero = game.Member();
        // Kept out of the warehouse because the hero wears it; otherwise the picker would list it
        // beside the chosen one.
        var worn = Shelf.Artifact(2, locked: true, stored: false);
        hero.AddWeapon(worn, 0);
        var chosen = Shelf.Artifact(3);
        var panel = game.Open(hero);

        // His locked artifact shows its lock in his slot's popup.
        Shelf.Tap(game, panel.weapsInfo.btns[0]);
        var popup = Shelf.Host.weapDetailUIObj!;
        Assert.True(popup.starParent.Active && popup.star.Active);
        Shelf.Tap(game, popup.changeBtn);
        var library = Shelf.Artifacts;
        Assert.True(library.IsOpen);
        Assert.Equal([chosen], library.list);

        Shelf.Tap(game, Shelf.Listed<WeapUIObj>()[0]);
        // The same popup object now shows the tile picked in the library, and this time it offers
        // the button that equips it.
        Assert.True(Shelf.Shown(popup.learnBtn));
        Shelf.Tap(game, popup.learnBtn);

        Assert.Same(chosen, hero.weaps[0]);
        // The warehouse holds exactly the old artifact: the chosen one has left it and the worn
        // one has come back, so nothing is lost or doubled.
        Assert.Equal([worn], DetailScene.Warehouse.weaps);
        Assert.True(worn.isLock);
        Assert.False(library.IsOpen);
        Assert.Equal(chosen.name, panel.weapsInfo.btns[0].nameText.Text);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_sect_s_screen_makes_each_library_s_tiles_ahead_and_a_first_opening_wakes_them()
    {
        using var game = new DetailScene();
        // Items the libraries list while their tiles are still being made count among them.
        var artifacts = Enumerable.Range(0, 3).Select(_ => Shelf.Artifact(1)).ToList();
        Shelf.Strip(game, 2);
        Shelf.Artifacts.ClosePanel();
        // Tiles are made over a stretch of time, not all at once, so the counts below hold only
        // after this wait.
        game.Wait(3);

        List<Transform> containers = [Shelf.Techniques.parent, Shelf.Artifacts.parent, Shelf.Pills.grid];
        // The count is exact: the three tiles the first listing needed are part of the stock, not
        // added on top of it.
        Assert.All(containers, c => Assert.Equal(TileStock.Count, c.Children.Count));
        Assert.All(containers, c => Assert.DoesNotContain(c.Children, t => t.sceneObject.Active));
        Shelf.Strip(game, 2);
        Assert.Equal(artifacts, Shelf.Listed<WeapUIObj>().Select(static t => t.weap!));
        // An unchanged count after reopening shows that the listing woke tiles already made and
        // created none.
        Assert.Equal(TileStock.Count, Shelf.Artifacts.parent.Children.Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Readying_the_libraries_ahead_leaves_alone_the_one_the_player_has_up_and_every_filter()
    {
        using var game = new DetailScene();
        var hero = game.Member();
        hero.level = 2;
        var mine = Shelf.Technique(2, 2);
        Shelf.Technique(1, 3);
        Shelf.Artifact(1);
        Shelf.Artifact(2);
        var artifacts = Shelf.Artifacts;
        // Set while the artifact library is closed, to show that preparing its tiles does not put
        // the filter back to a default.
        artifacts.currRare = 2;
        var continued = 0;
        var techniques = Shelf.Techniques;
        // The callback only counts its runs; zero at the end means the preparation neither
        // finished nor cancelled the player's pending choice.
        techniques.OpenPanel(hero, 2, () => continued++);
        game.Wait(3);

        Assert.True(techniques.IsOpen);
        Assert.Same(hero, techniques.hero);
        // Two techniques are in the warehouse, so a list of one shows that the opening's filter
        // still holds after the tiles were made.
        Assert.Equal([mine], techniques.list);
        Assert.Equal([mine], Shelf.Listed<GongfaUIObj>().Select(static t => t.gongfa!));
        Assert.NotNull(techniques.refreshAction);
        Assert.Equal(0, continued);
        Assert.False(artifacts.IsOpen);
        Assert.False(Shelf.Pills.IsOpen);
        Assert.Equal(2, artifacts.currRare);
        // Two artifacts are in stock, yet no tile of theirs may be active while their library is
        // closed.
        Assert.Empty(Shelf.Listed<WeapUIObj>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_open_library_lists_afresh_when_a_disciple_takes_an_artifact_in_his_year()
    {
        using var game = new DetailScene();
        var hero = game.Member();
        var taken = Shelf.Artifact(2);
        var left = Shelf.Artifact(1);
        Shelf.Strip(game, 2);
        Assert.Equal(2, Shelf.Artifacts.count);

        DetailScene.Warehouse.RemoveWeap(taken);
        hero.AddWeapon(taken, 0);
        // The artifact is moved in the model first and the event sent last, so a library that
        // lists again on the event reads the finished state.
        EventManager.Instance.DispatchEvent(EventID.HeroAutoWeapAlter, [hero]);
        game.Frames();
        Assert.Equal([left], Shelf.Artifacts.list);
        Assert.Equal("数量：1", Shelf.Artifacts.countText.Text);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Each_rarity_a_forge_can_make_has_its_button_in_the_artifact_library_as_in_the_techniques()
    {
        using var game = new DetailScene();
        var rarest = Shelf.Artifact(6);
        var lesser = Shelf.Artifact(5);
        Shelf.Strip(game, 2);
        var library = Shelf.Artifacts;
        // Labels are compared in order, so a missing, extra or misplaced rarity button fails here.
        Assert.Equal(
            Shelf.Techniques.rareBtns.Select(static b => b.sceneObject.FindBelow<Label>()[0].Text),
            library.rareBtns.Select(static b => b.sceneObject.FindBelow<Label>()[0].Text)
        );

        // The buttons are indexed by rarity: number 6 leaves only the artifact of rarity 6, number
        // 5 only that of rarity 5.
        Shelf.Tap(game, library.rareBtns[6]);
        Assert.Equal([rarest], library.list);
        Assert.True(library.rareBtns[6].Selected);
        Shelf.Tap(game, library.rareBtns[5]);
        Assert.Equal([lesser], library.list);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_empty_list_says_whether_the_store_is_empty_or_the_filters_let_nothing_through()
    {
        using var game = new DetailScene();
        Shelf.Strip(game, 0);
        Assert.Equal("仓库中还没有丹药", Shelf.Pills.emptyText!.Text);
        Shelf.Pills.ClosePanel();
        Shelf.Strip(game, 2);
        Assert.Equal("仓库中还没有法器", Shelf.Artifacts.emptyText!.Text);
        Shelf.Artifacts.ClosePanel();

        Shelf.Technique(2, 4);
        Shelf.Strip(game, 1);
        var library = Shelf.Techniques;
        Assert.Equal("", library.emptyText!.Text);
        // The only technique has rarity 4, so filter 1 empties the list while the store is not
        // empty; button 0 lets it through again.
        Shelf.Tap(game, library.rareBtns[1]);
        Assert.Equal("没有符合条件的功法", library.emptyText.Text);
        Shelf.Tap(game, library.rareBtns[0]);
        Assert.Equal("", library.emptyText.Text);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_artifact_of_rarity_five_is_sold_only_after_the_warning()
    {
        using var game = new DetailScene();
        var artifact = Shelf.Artifact(5);
        Shelf.Strip(game, 2);
        Shelf.Tap(game, Shelf.Listed<WeapUIObj>()[0]);
        var popup = Shelf.Host.weapDetailUIObj!;
        Assert.StartsWith("品质：<color=#F39200> 绝</color>", popup.rare.Text);
        Shelf.Tap(game, popup.saleBtn);

        // The first press only raises the question. The artifact must stay in the warehouse until
        // the dialog is confirmed.
        Assert.True(Shelf.Asking);
        Assert.Contains(artifact, DetailScene.Warehouse.weaps);
        Shelf.Dialog.ConfirmClick();
        game.Frames();
        Assert.Empty(DetailScene.Warehouse.weaps);
        Assert.Empty(Shelf.Listed<WeapUIObj>());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The pill's constructor takes its kind, two grading numbers and the count. The first three
    /// make up the key, as kind times 10000 plus the second times 100 plus the third.
    /// </summary>
    [Fact]
    public void Pills_list_strongest_first_and_a_stack_gained_since_the_last_save_sells_by_half_and_whole()
    {
        using var game = new DetailScene();
        var store = DetailScene.Warehouse;
        store.AddElixir(new ElixirEntity(ElixirEntity.RealmPill, 1, 4, 1));
        store.Save();
        // Gained after the save: a new stack in the live stock, not yet in the saved list.
        var fresh = new ElixirEntity(ElixirEntity.LongevityPill, 0, 4, 3);
        store.AddElixir(fresh);
        // A stack with a count of 0; the two keys expected below show that it gets no tile.
        store.AddElixir(new ElixirEntity(ElixirEntity.BreakthroughPill, 0, 5, 0));
        Shelf.Strip(game, 0);

        var tiles = Shelf.Listed<ElixirUIObj>();
        // The realm pill was made with 1 and 4, which gives the 100 + 4 after its kind's part of
        // the key.
        Assert.Equal([fresh.key, ElixirEntity.RealmPill * 10000 + 100 + 4], tiles.Select(t => t.entity!.key));
        // Each tile shows the picture of its pill's kind, and the two kinds differ.
        var icons = IconSpritesManager.Instance!;
        // The sprites are compared in tile order, so swapped pictures fail as well as missing
        // ones.
        Assert.Equal([icons.Pill(fresh), icons.Pill(tiles[1].entity!)], tiles.Select(t => t.picture!.Sprite));
        Assert.NotSame(tiles[0].picture!.Sprite, tiles[1].picture!.Sprite);
        Shelf.Tap(game, tiles[0]);
        var popup = Shelf.Host.elixirDetailUIObj!;
        Assert.Equal(
            ("库存：3", "单价：" + GlobleHelper.ToSimString(fresh.halfValue)),
            (popup.count.Text, popup.goldvalue.Text)
        );
        Assert.True(Shelf.Shown(popup.saleHalfBtn) && Shelf.Shown(popup.saleAllBtn));

        var gold = store.gold;
        Shelf.Tap(game, popup.saleHalfBtn);
        // Half of three is rounded down to one: two pills stay and the gold grows by one
        // halfValue.
        Assert.Equal(2, fresh.count);
        Assert.Equal(gold + fresh.halfValue, store.gold);
        Assert.Equal("2", tiles[0].count.Text);

        Shelf.Tap(game, tiles[0]);
        Shelf.Tap(game, popup.saleAllBtn);
        Assert.Equal(0, fresh.count);
        // Counted from the gold before both sales: one pill in the first and two in the second
        // make three times halfValue.
        Assert.Equal(gold + 3 * fresh.halfValue, store.gold);
        // The emptied stack loses its tile, which leaves the single realm pill.
        Assert.Single(Shelf.Listed<ElixirUIObj>());

        // One pill left: only the whole of it can be sold.
        Shelf.Tap(game, Shelf.Listed<ElixirUIObj>()[0]);
        Assert.False(Shelf.Shown(popup.saleHalfBtn));
        Assert.True(Shelf.Shown(popup.saleAllBtn));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Every_pill_kind_has_a_picture_of_its_own()
    {
        using var game = new DetailScene();
        var icons = IconSpritesManager.Instance!;
        int[] kinds =
        [
            ElixirEntity.RealmPill,
            ElixirEntity.HealPill,
            ElixirEntity.BreakthroughPill,
            ElixirEntity.LongevityPill,
            ElixirEntity.Dregs,
        ];
        var pictures = kinds.Select(k =>
            icons.Pill(new ElixirEntity(k, 1, k == ElixirEntity.Dregs ? 2 : 5, 1))
        );
        // OfType drops nulls and Distinct drops repeats, so a kind without a picture and two kinds
        // sharing one both bring the count below five.
        Assert.Equal(kinds.Length, pictures.OfType<Sprite>().Distinct().Count());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_merchant_s_offers_show_their_details_and_no_button()
    {
        using var game = new DetailScene();
        // Built directly, because Shelf.Technique would also put it in the warehouse, and a
        // merchant's goods are not the player's.
        var technique = new GongfaEntity();
        technique.InitEntity(2, null, 4, 1);
        var artifact = Shelf.Artifact(3, stored: false);
        var pill = new ElixirEntity(ElixirEntity.HealPill, 0, 5, 1);
        var host = Shelf.Host;
        var point = new Vector3(640, 400, 0);

        // The popups are opened straight on their host, with no hero, no callback and the last
        // argument true, the form in which they only display an item.
        host.gongfaDetailObj!.Show(null, technique, point, null, true);
        host.weapDetailUIObj!.Show(null, artifact, point, -1, null, true);
        host.elixirDetailUIObj!.Show(pill, point, null, true);
        game.Frames();

        var techniquePopup = host.gongfaDetailObj;
        Assert.Equal(technique.name, techniquePopup.name.Text);
        Assert.Equal("品阶：极", techniquePopup.rare.Text);
        // The price shown is halfValue, the same amount per piece that a pill sale pays into the
        // warehouse.
        Assert.Equal("售价：" + GlobleHelper.ToSimString(technique.halfValue), techniquePopup.goldvalue.Text);
        Assert.Equal(string.Join("\n", technique.effects.Select(e => e.des)), techniquePopup.effectText.Text);
        Assert.Equal(
            ("库存：1", pill.des),
            (host.elixirDetailUIObj.count.Text, host.elixirDetailUIObj.des.Text)
        );
        // Both popups share the base type that holds the four buttons, so one check covers eight
        // of them.
        EquipDetailUIObj[] equipment = [techniquePopup, host.weapDetailUIObj];
        Assert.All(
            equipment.SelectMany(static p => (Button[])[p.changeBtn, p.learnBtn, p.levelUpBtn, p.saleBtn]),
            b => Assert.False(Shelf.Shown(b))
        );
        Assert.All(equipment, static p => Assert.False(p.starParent.Active));
        Assert.False(
            Shelf.Shown(host.elixirDetailUIObj.saleAllBtn) || Shelf.Shown(host.elixirDetailUIObj.saleHalfBtn)
        );
        Assert.Empty(game.Errors);
    }
}
