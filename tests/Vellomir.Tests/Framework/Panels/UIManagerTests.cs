/*
 * Exercises UIManager in a headless game: loading panels from bundles, stacking them by depth,
 * hiding them, destroying them after a delay, and moving the dimmer behind dimmed panels. Tests
 * that need the manager get it from Start and then obtain panels in one of two ways. Open requests
 * a bundled panel and pumps frames until the callback delivers it, while Panel builds a bare one
 * in code, so that canvas orders and callbacks can be checked without a bundle. Each run has its
 * own Headless, so neither the registered panels nor the pending timers carry over to the next.
 */
using Utility;
using Vellomir.Scene;

namespace Vellomir.Tests.Framework.Panels;

public sealed class UIManagerTests
{
    /// <summary>
    /// The manager registers bundled panels under the suffixed name. The tests therefore request
    /// DefaultPanels.BubblingHint but compare, look up and destroy with this constant.
    /// </summary>
    const string Hint = DefaultPanels.BubblingHint + UIManager.TEMPLATE_SUFFIX;
    const string Landing = DefaultPanels.Landing + UIManager.TEMPLATE_SUFFIX;

    /// <summary>A panel that counts its openings and hidings.</summary>
    sealed class Counting : UIPanelDecorator
    {
        public int opened;
        public int hidden;
        /// <summary>
        /// Counted per panel, so a test can tell which of several dimmed panels the dimmer passes
        /// its click to.
        /// </summary>
        public int dimmerClicks;

        public override void OnOpen() => opened++;

        public override void OnHide(PanelHideType type) => hidden++;

        public override void OnClickBlackBG() => dimmerClicks++;
    }

    /// <summary>
    /// Needs no members of its own: it is opened and closed through the inherited OpenPanel and
    /// ClosePanel, not through a request to the manager.
    /// </summary>
    sealed class Popup : UIChildPanelDecorator;

    static UIManager Start(Headless game)
    {
        // The tables are loaded before the manager is first asked for, and one frame passes before
        // a test uses it.
        GameStart.LoadTables();
        var manager = UIManager.Instance!;
        game.Frames();
        return manager;
    }

    /// <summary>
    /// Returns the panel handed to the callback, which may run inside the request, when the bundle
    /// is already open, or in a later frame. The loop tests for the panel before it pumps, so both
    /// cases work. Each turn runs a frame and sleeps a millisecond to let real time pass for
    /// loading; after 3000 turns the helper throws instead of hanging the test run.
    /// </summary>
    static UIPanelDecorator Open(Headless game, UIManager manager, string name, bool dimmed = false)
    {
        UIPanelDecorator? opened = null;
        manager.OpenPanelFromBundle(name, PanelOpenType.PopUp, dimmed, d => opened = d);
        for (var frame = 0; frame < 3000 && opened is null; frame++)
        {
            game.Frames();
            Thread.Sleep(1);
        }
        return opened ?? throw new InvalidOperationException($"{name} did not open");
    }

    /// <summary>
    /// Builds a panel whose own canvas has the order depth, plus one canvas for each further
    /// number, placed two levels down under an object without a canvas.
    /// Panel&lt;Counting&gt;("deep", 5, 6, 8) thus has orders 5, 6 and 8.
    /// </summary>
    static T Panel<T>(string name, int depth, params int[] children)
        where T : UIPanelDecorator, new()
    {
        var root = new SceneObject(name);
        root.Add<Canvas>().Order = depth;
        foreach (var child in children)
        {
            var layer = new SceneObject("layer");
            layer.Add<Canvas>().Order = child;
            root.With(new SceneObject("inner").With(layer));
        }
        // Added last, so that anything the decorator looks up on being added sees the finished
        // tree of canvases.
        var panel = root.Add<T>();
        panel.templateName = name;
        return panel;
    }

    [Fact]
    public void Panels_open_above_each_other_and_hiding_one_brings_the_one_before_back()
    {
        using var game = new Headless();
        var manager = Start(game);
        var opened = new List<object?>();
        // Listening starts before the first request, so that the list holds each opening of this
        // test in order. The panel is the first argument of the event.
        EventManager.Instance.AddEventListener(EventID.PanelOpened, p => opened.Add(p![0]));

        var hint = Open(game, manager, DefaultPanels.BubblingHint);
        var landing = Open(game, manager, DefaultPanels.Landing);
        // The first panel gets depth 1 and each further one goes above the highest, here 2.
        Assert.Equal((1, 2), (hint.depth, landing.depth));
        Assert.Equal((Landing, Hint), (manager.curOpenPanel, manager.lastOpenedPanel));
        Assert.Same(manager.rootNormal, landing.transform.Parent);
        Assert.Equal([hint, landing], opened);

        manager.HidePanel(DefaultPanels.Landing, PanelHideType.Hide);
        Assert.False(landing.IsVisible());
        // Hiding the current panel swaps the two names: the one before becomes current and the
        // hidden one the last opened.
        Assert.Equal((Hint, Landing), (manager.curOpenPanel, manager.lastOpenedPanel));
        // A panel hidden with Hide stays registered, but among the invisible ones, hence
        // isVisible: false.
        Assert.Same(landing, manager.GetPanelDecorator(Landing, isVisible: false));

        // Opening the visible one again stacks it above itself and everything else, at once.
        UIPanelDecorator? again = null;
        // Null means that nothing has to be loaded. The callback has already run when the call
        // returns, which is why no frame is pumped before the next assertion.
        Assert.Null(
            manager.OpenPanelFromBundle(
                DefaultPanels.BubblingHint,
                PanelOpenType.PopUp,
                false,
                d => again = d
            )
        );
        Assert.Same(hint, again);
        // Landing is hidden, so the highest visible depth is the hint's own 1, and reopening gives
        // 1 + 1 = 2.
        Assert.Equal(2, hint.depth);
        // Reopening a visible panel raises PanelOpened too: two first openings and this one make
        // three.
        Assert.Equal(3, opened.Count);

        // Landing is already hidden, so the second hide only writes the log line checked below.
        manager.HidePanel(landing, PanelHideType.Hide);
        Assert.Contains(game.LogLines, static l => l.Message == "Hiding invisible panel: " + Landing);
    }

    [Fact]
    public void A_panel_whose_bundle_was_already_open_opens_again_after_it_was_destroyed()
    {
        using var game = new Headless();
        var manager = Start(game);
        // The first panel opens the bundle; the others then arrive inside their requests.
        Open(game, manager, DefaultPanels.BubblingHint);
        string? made = null;
        // No frame is pumped before made is checked, so the callback must run inside the call. It
        // receives the suffixed name, not the requested one.
        manager.PrecreateUIPanel(DefaultPanels.HttpAwait, n => made = n);
        Assert.Equal(DefaultPanels.HttpAwait + UIManager.TEMPLATE_SUFFIX, made);

        // Landing has not been made yet, while HttpAwait was precreated and waits hidden. The
        // second round of each then opens a name whose panel has just been destroyed.
        foreach (var name in (string[])[DefaultPanels.Landing, DefaultPanels.HttpAwait])
            for (var round = 0; round < 2; round++)
            {
                var panel = Open(game, manager, name);
                Assert.True(panel.IsVisible());
                manager.HidePanel(panel, PanelHideType.Destroy);
                // Destruction is not relied on at once; two frames pass before the object is
                // expected to be gone.
                game.Frames(2);
                Assert.False(panel.sceneObject.Exists());
            }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Two_requests_while_a_template_loads_make_one_panel_opened_as_the_first_asked()
    {
        using var game = new Headless();
        var manager = Start(game);
        var heard = new List<string>();
        // Both requests are made before any frame runs, so the second meets a load in progress. It
        // gets the handle of the first, and its callback, open type and dimming are dropped.
        var first = manager.OpenPanelFromBundle(
            DefaultPanels.Landing,
            PanelOpenType.OpenInvisible,
            false,
            _ => heard.Add("first")
        );
        var second = manager.OpenPanelFromBundle(
            DefaultPanels.Landing,
            PanelOpenType.PopUp,
            true,
            _ => heard.Add("second")
        );
        Assert.NotNull(first);
        Assert.Same(first, second);
        for (var frame = 0; frame < 3000 && heard.Count == 0; frame++)
        {
            game.Frames();
            Thread.Sleep(1);
        }
        // Gives a second callback or a second panel time to appear, so that the checks below would
        // notice it.
        game.Frames(3);
        Assert.Equal(["first"], heard);
        // A panel opened with OpenInvisible is still registered among the visible ones, so it is
        // looked up with isVisible: true.
        var panel = manager.GetPanelDecorator(Landing, isVisible: true)!;
        Assert.Equal(PanelOpenType.OpenInvisible, panel.openType);
        // Only the second request asked for dimming, so an active dimmer would mean its settings
        // had been applied.
        Assert.False(manager.backgroundPanel.sceneObject.Active);
        // Inactive objects are included because a duplicate left hidden would otherwise go
        // unnoticed.
        Assert.Single(Stage.FindAll<UIPanelDecorator>(includeInactive: true));
    }

    [Fact]
    public void A_panel_hidden_for_a_while_is_reused_when_opened_in_time_and_destroyed_after()
    {
        using var game = new Headless();
        var manager = Start(game);
        var hint = Open(game, manager, DefaultPanels.BubblingHint);
        manager.HidePanel(hint, PanelHideType.DelayDestroy);
        // Must stay below DELAY_DESTROY_TIME, or the panel would be destroyed before it is opened
        // again.
        game.Wait(5);
        Assert.Same(hint, Open(game, manager, DefaultPanels.BubblingHint));
        // Goes past the moment the first delay would have ended, which shows that reopening called
        // the destruction off.
        game.Wait(UIManager.DELAY_DESTROY_TIME + 1);
        Assert.True(hint.sceneObject.Exists());

        manager.HidePanel(hint, PanelHideType.DelayDestroy);
        game.Wait(UIManager.DELAY_DESTROY_TIME + 1);
        Assert.False(hint.sceneObject.Exists());
        Assert.Null(manager.GetPanelDecorator(Hint, isVisible: false));
        Assert.NotSame(hint, Open(game, manager, DefaultPanels.BubblingHint));
    }

    [Fact]
    public void The_timer_of_a_panel_destroyed_early_leaves_a_newer_panel_of_its_name_alone()
    {
        using var game = new Headless();
        var manager = Start(game);
        var old = Open(game, manager, DefaultPanels.BubblingHint);
        manager.HidePanel(old, PanelHideType.DelayDestroy);
        // Destroys the panel while its delayed destruction is still pending, which is the state
        // this test is about.
        manager.DestroyPanel(Hint);
        game.Frames();

        // A newer panel kept hidden under the name before the old timer runs out stays registered.
        var newer = Open(game, manager, DefaultPanels.BubblingHint);
        Assert.NotSame(old, newer);
        manager.HidePanel(newer, PanelHideType.Hide);
        // The old timer falls due within this wait. If it acted on whatever panel bears the name,
        // newer would be gone.
        game.Wait(UIManager.DELAY_DESTROY_TIME + 1);
        Assert.Same(newer, manager.GetPanelDecorator(Hint, isVisible: false));
        Assert.True(newer.sceneObject.Exists());

        // Hidden for a while and destroyed early in its turn, its timer still pending, the next panel of
        // the name hidden for a while gets a timer of its own.
        Assert.Same(newer, Open(game, manager, DefaultPanels.BubblingHint));
        manager.HidePanel(newer, PanelHideType.DelayDestroy);
        manager.DestroyPanel(Hint);
        game.Frames();
        var newest = Open(game, manager, DefaultPanels.BubblingHint);
        // The timer started for newer is still pending here. If it were taken for this panel's
        // own, newest might never be destroyed.
        manager.HidePanel(newest, PanelHideType.DelayDestroy);
        game.Wait(UIManager.DELAY_DESTROY_TIME + 1);
        Assert.False(newest.sceneObject.Exists());
        Assert.Null(manager.GetPanelDecorator(Hint, isVisible: false));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_panel_hidden_over_a_dead_one_of_its_name_takes_its_place()
    {
        // Both ways of hiding register the panel as invisible, so each must cope with an entry
        // that is already there under the name.
        foreach (var type in (PanelHideType[])[PanelHideType.Hide, PanelHideType.DelayDestroy])
        {
            using var game = new Headless();
            var manager = Start(game);
            string? made = null;
            manager.PrecreateUIPanel(DefaultPanels.BubblingHint, n => made = n);
            // Nothing has opened the bundle in this run, so the precreated panel may arrive some
            // frames later.
            for (var frame = 0; frame < 3000 && made is null; frame++)
            {
                game.Frames();
                Thread.Sleep(1);
            }
            var dead = manager.GetPanelDecorator(Hint, isVisible: false)!;
            // Destroys the object behind the manager's back, so its entry among the hidden panels
            // stays and now refers to a dead panel.
            dead.sceneObject.DestroyNow();

            var fresh = Open(game, manager, DefaultPanels.BubblingHint);
            Assert.NotSame(dead, fresh);
            manager.HidePanel(fresh, type);
            Assert.Same(fresh, manager.GetPanelDecorator(Hint, isVisible: false));
            // Opening once more returns the same panel, so the entry really was replaced and not
            // just hidden behind the dead one.
            Assert.Same(fresh, Open(game, manager, DefaultPanels.BubblingHint));
            Assert.Empty(game.Errors);
        }
    }

    [Fact]
    public void A_depth_moves_the_layers_inside_by_as_much_and_the_dimmer_follows_the_newest_dimmed_panel()
    {
        using var game = new Headless();
        var manager = Start(game);
        var deep = Panel<Counting>("deep", 5, 6, 8);
        deep.depth = 10;
        // Raising the depth from 5 to 10 adds 5 to each canvas inside: 6 becomes 11 and 8 becomes
        // 13. The distances between the layers are kept.
        Assert.Equal([10, 11, 13], deep.sceneObject.FindBelow<Canvas>().Select(static c => c.Order));
        Assert.Equal(13, deep.maxChildDepth);

        var first = Panel<Counting>("first", 0);
        var second = Panel<Counting>("second", 0);
        manager.SetPanelOpenType(first, PanelOpenType.PopUp, isShowBlackBG: true);
        manager.SetPanelOpenType(second, PanelOpenType.PopUp, isShowBlackBG: true);
        var dimmer = manager.backgroundPanel;
        Assert.Equal((1, 0), (first.depth, dimmer.uipanel.Order));
        Assert.Equal(1, first.opened);
        // The newest dimmed panel is the dimmer's current one; those dimmed before it wait in this
        // list.
        Assert.Equal([first], dimmer.panelDecorator);
        // Of the panels at its order the dimmer draws last, so the panel opened before is dimmed too.
        Assert.Equal([first.transform, dimmer.transform, second.transform], manager.rootNormal.Children);
        // The click goes to the current panel alone, although first is dimmed as well.
        dimmer.ClickObjcet();
        Assert.Equal((0, 1), (first.dimmerClicks, second.dimmerClicks));

        dimmer.RemoveUIPanelDecorator(second);
        // Removing the current panel brings the waiting one back as current, and the dimmer's
        // order drops from 0 to -1.
        Assert.Equal((first, -1), (dimmer.currPanelDecort, dimmer.uipanel.Order));
        // With no dimmed panel left, the dimmer is switched off.
        dimmer.RemoveUIPanelDecorator(first);
        Assert.False(dimmer.sceneObject.Active);

        // Count and Invalid only record what was asked.
        var idle = Panel<Counting>("idle", 3);
        manager.SetPanelOpenType(idle, PanelOpenType.Invalid, isShowBlackBG: true);
        // The type is recorded, but the depth keeps its 3 and OnOpen is not called, even though
        // dimming was asked for.
        Assert.Equal((PanelOpenType.Invalid, 3, 0), (idle.openType, idle.depth, idle.opened));
    }

    [Fact]
    public void A_popup_hidden_is_not_kept_and_bulk_hiding_spares_what_must_stay()
    {
        using var game = new Headless();
        var manager = Start(game);
        var landing = Open(game, manager, DefaultPanels.Landing);
        var hint = Open(game, manager, DefaultPanels.BubblingHint);
        // The hint was opened last and is therefore current; this flag makes HideCurrPanel spare
        // it and hide landing.
        hint.isNotHide = true;
        manager.HideCurrPanel();
        Assert.Equal((false, true), (landing.IsVisible(), hint.IsVisible()));
        // Landing can no longer be seen, yet it is still registered among the visible panels.
        // After a bulk hide, the lookup alone does not tell whether a panel shows.
        Assert.Same(landing, manager.GetPanelDecorator(Landing, isVisible: true));

        var popup = Panel<Popup>("popup", 0);
        popup.OpenPanel(isShowBlackBG: false);
        // The manager treats this popup as a panel that is not open, so closing it writes the log
        // line and leaves it visible.
        popup.ClosePanel();
        Assert.Contains(game.LogLines, static l => l.Message == "Hiding invisible panel: popup");
        Assert.True(popup.IsVisible());

        // The name is what follows the last slash, or the whole text when there is none.
        Assert.Equal(("c", "plain"), (UIManager.GetPanelName("a/b/c"), UIManager.GetPanelName("plain")));
    }

    [Fact]
    public void The_default_panels_open_together_and_then_the_caller_hears()
    {
        using var game = new Headless();
        var manager = Start(game);
        var ready = false;
        manager.InitDefUI(() => ready = true);
        for (var frame = 0; frame < 3000 && !ready; frame++)
        {
            game.Frames();
            Thread.Sleep(1);
        }
        Assert.True(ready);
        // Checked without another frame, so the callback may come only once all the default panels
        // are open.
        Assert.All(
            DefaultPanels.Names,
            name =>
                Assert.True(
                    manager.GetPanelDecorator(name + UIManager.TEMPLATE_SUFFIX, isVisible: true)!.IsVisible()
                )
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_scroll_view_moves_by_where_the_target_stands_in_its_content_wherever_the_view_stands()
    {
        using var game = new Headless();
        // The view stands away from the origin on purpose. If its place counted, the target would
        // be at 300 + 100 and the result 2 × 400 ÷ 1000 = 0.8, not 0.2.
        var view = new SceneObject("view").Sized(200, 100).At(300, 40);
        var scroll = view.Add<ScrollView>();
        var content = new SceneObject("content").Sized(1000, 100);
        var target = new SceneObject("target").At(100, 0);
        view.With(content.With(target));
        (scroll.Content, scroll.Horizontal, scroll.Vertical) = (content.transform, true, false);

        // 500 − 100 is past the content's centre at 0, so the drag is 2 × 100 ÷ 1000 of the way.
        UIManager.SetScrollView(target.transform, scroll);
        Assert.Equal(0.2f, scroll.Normalized.X, 3);
    }
}
