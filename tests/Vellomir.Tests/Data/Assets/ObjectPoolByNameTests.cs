/*
 * Exercises object pools that get their template by asset name. A small package lists
 * "Token.template" in views.bundle, a loader run starts on the written package, and RegisterToken
 * supplies the code that builds the object. Requests then go to the pool manager by name, and
 * frames run until the loading has finished.
 */
using Utility;

namespace Vellomir.Tests.Data.Assets;

public sealed class ObjectPoolByNameTests : IDisposable
{
    readonly TestPackage package = new();

    /// <summary>
    /// Bundles have to be added before a test calls Write, which makes the manifest and the
    /// catalogue from what was added so far.
    /// </summary>
    public ObjectPoolByNameTests() => package.Bundle("views.bundle", [], ("Token.template", ""));

    public void Dispose() => package.Dispose();

    static void RegisterToken() =>
        Templates.Register(
            new(
                "Token",
                () =>
                {
                    var item = new SceneObject("token");
                    item.Add<TokenView>();
                    return item;
                }
            )
        );

    [Fact]
    public void A_pool_without_a_template_loads_it_by_name_and_keeps_it_for_the_next_object()
    {
        using var game = new LoaderRun(package.Write());
        RegisterToken();
        var pools = ObjectPoolManager.Instance;
        var handed = new List<IPoolObject>();
        pools.Acquire("Token", handed.Add, null, false);
        game.Until(() => handed.Count == 1);
        // No frame runs after this request, so the count of 2 shows that the second object was
        // handed over during the call itself.
        pools.Acquire("Token", handed.Add, null, false);

        Assert.Equal(2, handed.Count);
        Assert.NotSame(handed[0], handed[1]);
        Assert.All(handed, h => Assert.True(h.isUse && h.poolObjName == "Token"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Pre_creation_by_name_fills_the_pool_with_sleeping_objects_once_the_template_is_in()
    {
        using var game = new LoaderRun(package.Write());
        RegisterToken();
        var pools = ObjectPoolManager.Instance;
        var task = pools.PreCreate("Token", 3, 10, null);
        Assert.NotNull(task);
        // Asking again while the first task is pending gives null, and the count of 3 below shows
        // that it adds no objects.
        Assert.Null(pools.PreCreate("Token", 3, 10, null));
        game.Until(task.IsLoadEnd);
        game.Frames();

        var sleeping = Stage.FindAll<TokenView>(includeInactive: true);
        Assert.Equal(3, sleeping.Count);
        Assert.All(sleeping, v => Assert.False(v.isUse || v.sceneObject.Active));
        Assert.Empty(game.Errors);
    }
}
