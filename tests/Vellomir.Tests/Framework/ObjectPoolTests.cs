/*
 * Exercises ObjectPoolManager through Token, a pooled component that records the calls the pool
 * makes on it. A Template pairs a name with a factory; Acquire hands out a sleeping view of that
 * name or makes one, Recycle puts it to sleep, and closing a pool destroys its views. Each test
 * starts a Headless game before it touches the singleton. A view's state shows in two places that
 * change together, isUse and the scene object's Active flag.
 */
using Utility;

namespace Vellomir.Tests.Framework;

public sealed class ObjectPoolTests
{
    /// <summary>A pooled view that writes down what the pool asks of it.</summary>
    sealed class Token : PoolComponentBasic
    {
        public readonly List<string> calls = [];

        public override void ResetData() => calls.Add(nameof(ResetData));

        public override void ActiveObj()
        {
            calls.Add(nameof(ActiveObj));
            base.ActiveObj();
        }

        public override void DormancyObj()
        {
            calls.Add(nameof(DormancyObj));
            base.DormancyObj();
        }

        /// <summary>
        /// Does nothing but record, so an object found destroyed after ClosePool was destroyed by
        /// other code than this.
        /// </summary>
        public override void DestroyObj() => calls.Add(nameof(DestroyObj));
    }

    static readonly Template TokenTemplate = new(
        "token",
        static () =>
        {
            var made = new SceneObject();
            made.Add<Token>();
            return made;
        }
    );

    static readonly Template Plain = new("plain", static () => new SceneObject());

    /// <summary>
    /// The cast and the ! hold because the factory of TokenTemplate adds a Token; a template
    /// without a pooled component gives null.
    /// </summary>
    static Token Acquire(Transform? parent = null) =>
        (Token)ObjectPoolManager.Instance.Acquire(TokenTemplate, parent)!;

    [Fact]
    public void A_recycled_view_is_reset_woken_and_handed_out_again()
    {
        using var game = new Headless();
        var pool = ObjectPoolManager.Instance;
        var first = Acquire();
        var second = Acquire();
        Assert.NotSame(first, second);
        Assert.All(
            [first, second],
            t => Assert.Equal(("token", "token", true), (t.sceneObject.Name, t.poolObjName, t.isUse))
        );

        Assert.True(pool.Recycle(first));
        Assert.False(first.sceneObject.Active);
        Assert.False(first.isUse);
        // Cleared so that only the second hand-out is compared. A view fresh from the factory gets
        // ActiveObj without ResetData.
        first.calls.Clear();
        Assert.Same(first, Acquire());
        Assert.Equal(["ResetData", "ActiveObj"], first.calls);
        Assert.True(first.sceneObject.Active);
        Assert.True(first.isUse);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_earliest_sleeper_is_handed_out_first()
    {
        using var game = new Headless();
        var pool = ObjectPoolManager.Instance;
        var tokens = new[] { Acquire(), Acquire(), Acquire() };
        pool.Recycle(tokens[2]);
        pool.Recycle(tokens[0]);
        pool.Recycle(tokens[1]);
        // Recycled in the order 2, 0, 1, yet 0 comes out first: the order of making decides, not
        // the order of recycling.
        Assert.Same(tokens[0], Acquire());

        pool.DormantPool("token");
        Assert.All(tokens, t => Assert.False(t.sceneObject.Active));
        Assert.Same(tokens[0], Acquire());
        // Recycling by name and object id also succeeds for a view already asleep; an unknown pool
        // name gives false.
        Assert.True(pool.Recycle("token", tokens[1].sceneObject.Id));
        Assert.False(pool.Recycle("nothing", tokens[1].sceneObject.Id));
    }

    [Fact]
    public void A_view_under_a_parent_stands_at_its_origin_with_a_unit_scale_or_the_scale_it_had()
    {
        using var game = new Headless();
        var parent = SceneObject.Spawn("parent").transform;
        parent.Position = new(100, 50, 0);
        var made = Acquire(parent);
        Assert.Same(parent, made.transform.Parent);
        Assert.Equal((Vector3.Zero, Vector3.One), (made.transform.LocalPosition, made.transform.Scale));

        // From here on the view is a reused one: its position goes back to the origin, while the
        // scale of 2 is kept.
        made.transform.Scale = new(2, 2, 1);
        made.transform.AttachTo(null);
        ObjectPoolManager.Instance.Recycle(made);
        var other = SceneObject.Spawn("other").transform;
        Assert.Same(made, Acquire(other));
        Assert.Same(other, made.transform.Parent);
        Assert.Equal(
            (Vector3.Zero, new Vector3(2, 2, 1)),
            (made.transform.LocalPosition, made.transform.Scale)
        );
    }

    [Fact]
    public void A_closed_pool_destroys_its_views_and_stays_ready_for_more()
    {
        using var game = new Headless();
        var pool = ObjectPoolManager.Instance;
        var first = Acquire();
        pool.ClosePool("token");
        Assert.Equal(["ActiveObj", "DestroyObj"], first.calls);
        Assert.True(first.sceneObject.IsDestroyed);
        // ClosePool destroys the views but keeps the name; CloseAllPools below drops the name as
        // well.
        Assert.True(pool.Contains("token"));
        Assert.NotSame(first, Acquire());

        pool.CloseAllPools();
        Assert.False(pool.Contains("token"));
    }

    [Fact]
    public void A_full_pool_hands_a_new_view_out_untracked()
    {
        using var game = new Headless();
        var pool = ObjectPoolManager.Instance;
        // ToList makes the lazy Select run now, filling the pool with views in use, so the next
        // one finds no room.
        var tracked = Enumerable.Range(0, ObjectPoolManager.DefaultMaxCount).Select(_ => Acquire()).ToList();
        var extra = Acquire();
        Assert.True(extra.isUse);
        Assert.True(pool.Recycle(extra));
        Assert.False(extra.sceneObject.Active);
        // The extra view went to sleep on Recycle but is in no pool, so it is not handed out
        // again.
        Assert.NotSame(extra, Acquire());
    }

    [Fact]
    public void A_template_without_a_pooled_component_gives_nothing_and_says_why()
    {
        using var game = new Headless();
        var pool = ObjectPoolManager.Instance;
        Assert.Null(pool.Acquire(Plain, null));
        var error = Assert.Single(game.Errors);
        Assert.StartsWith("plain", error.Message);
        Assert.All(
            Stage.Root.Children,
            top => Assert.False(top.sceneObject.Name == "plain" && top.sceneObject.Active)
        );

        pool.AddObjToPool(SceneObject.Spawn("stray"), new ObjectPoolManager.ObjectPool(1, 10));
        Assert.Contains(
            game.LogLines,
            l => l.Severity == Severity.Warning && l.Message == "该对象不是池对象"
        );
        Assert.False(pool.Recycle(new Token()));
    }

    [Fact]
    public void A_view_destroyed_with_its_parent_is_never_handed_out_again()
    {
        using var game = new Headless();
        var pool = ObjectPoolManager.Instance;
        var parent = SceneObject.Spawn("panel");
        var lost = Acquire(parent.transform);
        // The sleeper stays under its parent and is destroyed with it, so Acquire has to pass over
        // a dead view.
        pool.Recycle(lost);
        parent.DestroyNow();
        var next = Acquire();
        Assert.NotSame(lost, next);
        Assert.True(next.sceneObject.IsActiveInScene);
    }

    [Fact]
    public void Views_made_in_advance_sleep_until_asked_for_and_a_named_pool_serves_its_template()
    {
        using var game = new Headless();
        var pool = ObjectPoolManager.Instance;
        var host = SceneObject.Spawn("host").Add<Token>();
        // PreCreate is a routine and needs a host to run it and frames to pass. The host is a
        // Token itself, hence its exclusion below.
        host.Run(pool.PreCreate(TokenTemplate, 3, 10, null));
        game.Frames(3);
        var sleepers = Stage.FindAll<Token>(includeInactive: true).Where(t => t != host).ToList();
        Assert.Equal(3, sleepers.Count);
        Assert.All(sleepers, t => Assert.False(t.isUse || t.sceneObject.Active));

        IPoolObject? delivered = null;
        pool.Acquire("token", got => delivered = got, null, false);
        Assert.Same(sleepers[0], delivered);
        // One sleeper is out already. Two of these calls take the other two, and the third makes a
        // new view from the template the pool was created with.
        for (var i = 0; i < 3; i++)
            pool.Acquire("token", got => delivered = got, null, false);
        Assert.DoesNotContain(delivered, sleepers);
        Assert.Equal("token", delivered!.poolObjName);
    }
}
