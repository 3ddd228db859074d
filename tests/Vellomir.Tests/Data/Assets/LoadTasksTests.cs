/*
 * Drives the asset loader with bundles that TestPackage writes, from request to callback and
 * release. A test starts a LoaderRun on the written package, which returns once the catalogue is
 * read, then requests tasks and runs frames through Until, since bundles open on other threads.
 * The loader is one shared instance reached through the static Loader property, so the run must
 * exist before it is used. Tests that expect a token object register its template before
 * requesting it.
 */
using Utility;

namespace Vellomir.Tests.Data.Assets;

public sealed class LoadTasksTests : IDisposable
{
    const string Note = "note.txt";
    const string Other = "other.txt";
    const string Token = "Token.template";

    readonly TestPackage package = new();

    /// <summary>
    /// The view bundle needs the text bundle, which gives the release test its chain. The catalogue
    /// lists absent.txt in a bundle that does not contain it, so its lookup succeeds and only the
    /// load fails.
    /// </summary>
    public LoadTasksTests() =>
        package
            .Bundle("texts.bundle", [], (Note, "a note"), (Other, "another"))
            .Bundle("views.bundle", ["texts.bundle"], (Token, ""))
            .List("absent.txt", "texts.bundle");

    public void Dispose() => package.Dispose();

    static AssetBundleLoadManager Loader => LoaderRun.Loader;

    /// <summary>
    /// For tests that look only at the state of the tasks and not at what was loaded.
    /// </summary>
    static void Ignore(object asset, object? data) { }

    static void RegisterToken() =>
        Templates.Register(new("Token", () => new SceneObject("token").With(new SceneObject("view"))));

    [Fact]
    public void A_bundle_that_is_open_calls_back_inside_the_request_and_is_the_same_task()
    {
        using var game = new LoaderRun(package.Write());
        var first = Loader.AddBundleTask("texts.bundle", null);
        game.Until(first.IsLoadEnd);

        Bundle? handed = null;
        // No frame runs between this request and the asserts, so the callback must have been made
        // inside the call itself.
        var again = Loader.AddBundleTask("texts.bundle", (bundle, _) => handed = bundle);

        Assert.Same(first, again);
        Assert.NotNull(handed);
        Assert.Same(first.currBundle, handed);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Requests_for_one_asset_share_a_task_and_an_open_and_are_answered_in_order()
    {
        using var game = new LoaderRun(package.Write());
        var heard = new List<string>();
        var first = Loader.AddAssetTask(Note, (asset, _) => heard.Add("first " + ((TextAsset)asset).Text));
        var second = Loader.AddAssetTask(Note, (asset, _) => heard.Add("second " + ((TextAsset)asset).Name));

        Assert.Same(first, second);
        Assert.Single(Loader.m_currLoadAsset);
        // Both requests are queued and no frame has run yet, so neither callback may have been
        // made.
        Assert.Empty(heard);
        game.Until(first.IsLoadEnd);

        Assert.Equal(["first a note", "second " + Note], heard);
        // The asset task refers to the very bundle task the loader keeps under that name, so the
        // two requests opened the bundle once.
        Assert.Same(first.bundleLoad, Loader.m_currLoadBundle["texts.bundle"]);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Template_requesters_share_one_instance_unless_each_is_to_have_its_own(bool ownInstances)
    {
        using var game = new LoaderRun(package.Write());
        RegisterToken();
        var made = new List<SceneObject>();
        var task = Loader.AddAssetTask(Token, (item, _) => made.Add((SceneObject)item));
        // Set before any frame runs, so it holds for both requesters when the one shared task
        // answers them.
        task.multiTemplateInstances = ownInstances;
        Loader.AddAssetTask(Token, (item, _) => made.Add((SceneObject)item));
        game.Until(() => made.Count == 2);

        Assert.Equal(!ownInstances, made[0] == made[1]);
        // The template builds an object called "token", but what is handed out bears the asset's
        // name, shared or not.
        Assert.All(made, item => Assert.Equal(Token, item.Name));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_bundle_stays_open_until_its_last_owner_is_released_and_then_lets_its_own_needs_go()
    {
        using var game = new LoaderRun(package.Write());
        RegisterToken();
        var note = Loader.AddAssetTask(Note, Ignore);
        var other = Loader.AddAssetTask(Other, Ignore);
        var token = Loader.AddAssetTask(Token, Ignore);
        // Loads still finish while this is set, and the finished tasks stay in place so that their
        // owners can be counted.
        Loader.stopUpdate = true;
        game.Until(() => note.IsLoadEnd() && other.IsLoadEnd() && token.IsLoadEnd());
        var texts = Loader.m_currLoadBundle["texts.bundle"];
        var views = Loader.m_currLoadBundle["views.bundle"];
        // The owners are the two text assets and the view bundle that needs this one.
        Assert.Equal(3, texts.ownTask.Count);

        note.Dispose();
        other.Dispose();
        // Two of three owners are gone, and the view bundle's need alone must keep the texts open.
        Assert.False(texts.currBundle!.IsUnloaded);

        // The view bundle needs the text bundle: releasing its last asset releases both.
        var textBundle = texts.currBundle;
        // The token was never disposed by hand: clearing the flag lets the next frames release it,
        // then its bundle, then the text bundle that one needed.
        Loader.stopUpdate = false;
        game.Frames();
        Assert.Equal(LoadState.Disposed, views.loadState);
        Assert.Equal(LoadState.Disposed, texts.loadState);
        Assert.True(textBundle.IsUnloaded);
        Assert.Empty(Loader.m_currLoadBundle.Keys);
        Assert.Empty(Loader.m_currLoadAsset);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_asset_the_catalogue_or_its_bundle_lacks_never_reaches_its_callback()
    {
        using var game = new LoaderRun(package.Write());
        var called = 0;
        var unknown = Loader.AddAssetTask("nowhere.txt", (_, _) => called++);
        var absent = Loader.AddAssetTask("absent.txt", (_, _) => called++);
        // Only the absent asset can be waited for. The unknown one is not in the catalogue, so its
        // task is never queued and stays at Init.
        game.Until(absent.IsLoadEnd);

        Assert.Equal(LoadState.Init, unknown.loadState);
        Assert.DoesNotContain(unknown, Loader.m_currLoadAsset);
        Assert.Equal(0, called);
        Assert.Contains(
            game.LogLines,
            l => l.Severity == Severity.Warning && l.Message == "没找到资源nowhere.txt"
        );
        // The two cases are reported differently: a name missing from the catalogue gives a
        // warning, an asset missing from its bundle gives the single error.
        Assert.Equal("LoadResourceTask no callbacks", Assert.Single(game.Errors).Message);
    }

    /// <summary>
    /// The second row goes down one folder and up two, so it ends where the first does and shows
    /// that checking only the start of a name is not enough.
    /// </summary>
    [Theory]
    [InlineData("../outside.bundle")]
    [InlineData("sub/../../outside.bundle")]
    [InlineData("..")]
    [InlineData("ABSOLUTE")]
    public void A_bundle_name_that_leads_out_of_the_bundle_folders_is_refused(string bundleName)
    {
        using var game = new LoaderRun(package.Write());
        // A real bundle waits where the name leads, so that only the refusal keeps it shut.
        var outside = Path.Combine(game.DataFolder, "outside.bundle");
        new BundleWriter().Add(Note, "outside").Write(outside);
        // Attribute arguments must be constants, so the full path, known only once the run has its
        // data folder, is put in here.
        if (bundleName == "ABSOLUTE")
            bundleName = outside;
        Loader.assetToBundleDict.Add("stray.txt", new AssetInfo { name = "stray.txt", bundle = bundleName });

        var called = false;
        var task = Loader.AddAssetTask("stray.txt", (_, _) => called = true);
        game.Until(task.IsLoadEnd);

        Assert.False(called);
        // The task still reaches its end without a bundle, so whoever waits on it is not left
        // hanging.
        Assert.Null(task.bundleLoad?.currBundle);
        Assert.Contains(game.Errors, e => e.Message.Contains("leads out of the bundle folders"));
    }

    [Fact]
    public void Bundles_that_need_each_other_in_a_circle_are_an_error_and_still_open()
    {
        using var circle = new TestPackage();
        // Opening a.bundle asks for b.bundle, whose need for a.bundle closes the circle. That
        // second need is the one dropped, which is why the message names b.bundle first. A bundle
        // that needs itself is the shortest such circle.
        circle
            .Bundle("a.bundle", ["b.bundle"], ("a.txt", "a"))
            .Bundle("b.bundle", ["a.bundle"], ("b.txt", "b"))
            .Bundle("self.bundle", ["self.bundle"], ("self.txt", "self"));
        using var game = new LoaderRun(circle.Write());

        Bundle? a = null;
        Bundle? self = null;
        Loader.AddBundleTask("a.bundle", (bundle, _) => a = bundle);
        Loader.AddBundleTask("self.bundle", (bundle, _) => self = bundle);
        game.Until(() => a is not null && self is not null);

        Assert.Equal(
            [
                "The bundle b.bundle needs a.bundle, which needs it in turn; that need is left out.",
                "The bundle self.bundle needs self.bundle, which needs it in turn; that need is left out.",
            ],
            game.Errors.Select(e => e.Message)
        );
        // Nobody requested b.bundle directly: it was opened because a.bundle needs it, and losing
        // its own need did not stop it.
        Assert.True(Loader.m_currLoadBundle["b.bundle"].IsLoadEnd());
    }
}
