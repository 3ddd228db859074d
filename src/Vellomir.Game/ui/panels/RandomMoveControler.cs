using System.Collections;

/// <summary>
/// The reward fly-in: an icon bursts out of the disciple's token, curves to the HUD's counter of what it
/// carries, and only when it lands is the reward credited to the sect.
/// </summary>
public class RandomMoveControler : SingletonComponent<RandomMoveControler>
{
    /// <summary>Where an icon goes once it has landed.</summary>
    static readonly Vector3 Away = new(10000, 10000, 10000);

    const float FlightSeconds = 1;

    /// <summary>The console line of an icon reaching its counter, its reward credited.</summary>
    public const string LandedLine = "a reward landed";

    /// <summary>The flying icon's template; its name is the pool's.</summary>
    public Template? obj;

    /// <summary>The screen-space parent the icons fly under.</summary>
    public Transform? rootPanel;

    public AnimationCurve boomCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public AnimationCurve moveCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);

    /// <summary>The range of the burst's duration, in seconds.</summary>
    public Vector2 boomrandomTime = new(0.2f, 0.7f);

    /// <summary>The range of the burst's distance.</summary>
    public Vector2 boomRandmRange = new(0.13f, 0.5f);

    /// <summary>The range of the sideways swing of the flight's control point.</summary>
    public Vector2 moveRandmPoint = new(0, 0.22f);

    public Vector3 endPoint;

    /// <summary>The rewards on their way, each with the icon that carries it, in launch order.</summary>
    readonly List<(ItemFlyUIObj Icon, Routine Flight, FlyingReward Reward)> inFlight = [];

    /// <summary>How many rewards are on their way.</summary>
    public int InFlightCount => inFlight.Count(static f => !f.Flight.IsDone);

    /// <summary>The rewards on their way, in launch order: what a save made now must carry.</summary>
    /// <remarks>Asking makes no fly-in where there is none, as in a game run without a screen.</remarks>
    public static List<FlyingReward> RewardsInFlight() =>
        Stage.Find<RandomMoveControler>() is { } fly
            ? [.. fly.inFlight.Where(static f => !f.Flight.IsDone).Select(static f => f.Reward)]
            : [];

    public static void Fly(HeroEntity hero, ElixirEntity entity) => Fly(StartOf(hero), entity);

    public static void Fly(HeroEntity hero, GongfaEntity entity) => Fly(StartOf(hero), entity);

    public static void Fly(HeroEntity hero, WeaponEntity entity) => Fly(StartOf(hero), entity);

    public static void Fly(HeroEntity hero, MainWarehouseType itemType, int[] arr) =>
        Fly(StartOf(hero), itemType, arr);

    public static void FlyExp(HeroEntity hero, int exp) => FlyExp(StartOf(hero), exp);

    public static void FlyGold(HeroEntity hero, int count) => FlyGold(StartOf(hero), count);

    public static void Fly(Vector3 startPoint, ElixirEntity entity) =>
        Launch(startPoint, icon => icon.Init(entity), strip => strip.btns[0], FlyingReward.Of(entity));

    public static void Fly(Vector3 startPoint, GongfaEntity entity) =>
        Launch(startPoint, icon => icon.Init(entity), strip => strip.btns[1], FlyingReward.Of(entity));

    public static void Fly(Vector3 startPoint, WeaponEntity entity) =>
        Launch(startPoint, icon => icon.Init(entity), strip => strip.btns[2], FlyingReward.Of(entity));

    /// <summary>One icon for each level with a positive count, in level order, each crediting its own level.</summary>
    public static void Fly(Vector3 startPoint, MainWarehouseType itemType, int[] arr)
    {
        for (var i = 0; i < arr.Length; i++)
        {
            if (arr[i] <= 0)
                continue;
            var level = i;
            Launch(
                startPoint,
                icon => icon.Init(itemType, level, arr[level]),
                strip =>
                    itemType switch
                    {
                        MainWarehouseType.herbs => strip.herbs[level].sceneObject,
                        MainWarehouseType.ores => strip.ores[level].sceneObject,
                        _ => strip.btns[3],
                    },
                // The count is read when the icon lands.
                FlyingReward.Stores(itemType, level, arr)
            );
        }
    }

    public static void FlyExp(Vector3 startPoint, int exp) =>
        Launch(
            startPoint,
            icon => icon.InitExp(exp),
            strip => strip.levelSliderText.sceneObject,
            FlyingReward.Experience(exp)
        );

    public static void FlyGold(Vector3 startPoint, int count) =>
        Launch(
            startPoint,
            icon => icon.InitGold(count),
            strip => strip.gold.sceneObject,
            FlyingReward.SpiritStones(count)
        );

    /// <summary>An icon from the pool, under the root the icons fly in.</summary>
    public ItemFlyUIObj? GetNewObj() =>
        obj is null ? null : ObjectPoolManager.Instance.Acquire(obj, rootPanel) as ItemFlyUIObj;

    /// <summary>Reads the target's place now, stops what the icon was doing, and sends it off.</summary>
    public void ShowAnimation(
        ItemFlyUIObj icon,
        Vector3 startVector,
        Transform endTransform,
        FlyingReward reward
    )
    {
        var end = new Vector3(Vellomir.Engine.Widgets.ScreenRect(endTransform.sceneObject).Centre, 0);
        icon.StopRoutines();
        Boom(icon, rootPanel ?? icon.transform.Parent!, startVector, end, reward);
    }

    public void Boom(
        ItemFlyUIObj icon,
        Transform panel,
        Vector3 vector,
        Vector3 endPoint,
        FlyingReward reward
    )
    {
        icon.transform.AttachTo(panel);
        icon.transform.Position = vector;
        inFlight.RemoveAll(static f => f.Flight.IsDone);
        var flight = icon.Run(StartMove(icon, endPoint, reward.Credit));
        inFlight.Add((icon, flight, reward));
    }

    /// <summary>Puts every icon back in its pool at once; what they carried is dropped.</summary>
    public static void Clean()
    {
        var fly = Instance;
        if (fly?.obj is null)
            return;
        foreach (var (_, flight, _) in fly.inFlight)
            flight.Stop();
        fly.inFlight.Clear();
        ObjectPoolManager.Instance.DormantPool(fly.obj.Name);
    }

    /// <summary>
    /// Lands every reward still on its way at once, in launch order, so that quitting loses none; the
    /// orderly quit calls it before the save.
    /// </summary>
    public static void CreditAllInFlight()
    {
        var fly = Instance;
        if (fly is null)
            return;
        var flying = fly.inFlight.ToArray();
        fly.inFlight.Clear();
        foreach (var (icon, flight, reward) in flying)
        {
            if (flight.IsDone)
                continue;
            flight.Stop();
            Log.Guard(reward.Credit);
            Land(icon);
        }
    }

    public Vector3 GetStartVector(Vector3 worldPoint) =>
        Camera.Main is { } eye ? new(eye.WorldToScreen(worldPoint), 0) : worldPoint with { Z = 0 };

    /// <summary>The burst from the start, then a quadratic curve through a control point beside the target.</summary>
    IEnumerator StartMove(ItemFlyUIObj icon, Vector3 e, Action action)
    {
        var rect = icon.transform;
        var (u1, u2) = (Dice.Unit(), Dice.Unit());
        var d = new Vector3(u1 - 0.5f, u2 - 0.5f, 0);
        d = d == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(d);
        var s = rect.Position;
        var r = Dice.Between(boomRandmRange.X, boomRandmRange.Y);
        var isleft = d.X < 0;
        var b = s + d * r;
        var t = 0f;
        var T = Dice.Between(boomrandomTime.X, boomrandomTime.Y);
        while (t < T)
        {
            t = MathF.Min(t + Clock.FrameSeconds, T);
            rect.Position = s + (b - s) * boomCurve.Evaluate(t / T);
            yield return null;
        }

        t = 0;
        var k = Dice.Between(moveRandmPoint.X, moveRandmPoint.Y);
        var c = isleft ? e - new Vector3(k, 0, 0) : e + new Vector3(k, 0, 0);
        while (t < FlightSeconds)
        {
            t = MathF.Min(t + Clock.FrameSeconds, FlightSeconds);
            var w = Math.Clamp(moveCurve.Evaluate(t), 0, 1);
            rect.Position = Vector3.Lerp(Vector3.Lerp(b, c, w), Vector3.Lerp(c, e, w), w);
            yield return null;
        }

        inFlight.RemoveAll(f => f.Icon == icon);
        action();
        Log.Info(LandedLine);
        Land(icon);
    }

    static void Land(ItemFlyUIObj icon)
    {
        icon.transform.Position = Away;
        ObjectPoolManager.Instance.Recycle(icon);
    }

    /// <summary>
    /// Dresses an icon and sends it to its counter; without the HUD or an icon to carry it, as in a game
    /// run without a screen, the reward lands at once.
    /// </summary>
    static void Launch(
        Vector3 startPoint,
        Action<ItemFlyUIObj> dress,
        Func<Warehouse_MainPanel, SceneObject> target,
        FlyingReward reward
    )
    {
        var fly = Instance;
        var strip = Stage.Find<PanelManager>()?.mainPanel?.warehouse;
        if (
            fly is null
            || strip is null
            || !strip.sceneObject.IsActiveInScene
            || fly.GetNewObj() is not { } icon
        )
        {
            reward.Credit();
            return;
        }
        dress(icon);
        fly.ShowAnimation(icon, startPoint, target(strip).transform, reward);
    }

    /// <summary>The screen point of the disciple's token, or the middle of the screen when he has none.</summary>
    // The token stands in the world the map's camera looks at, so its screen point comes through that
    // camera; the token's own rectangle is in world units and would start the icon in a corner.
    static Vector3 StartOf(HeroEntity hero) =>
        NodeGroupManager.Instance is { } views
        && views.herosDic.TryGetValue(hero, out var token)
        && (RaycastCamera.Instance?.came ?? Camera.Main) is { } eye
            ? new(eye.WorldToScreen(token.transform.Position), 0)
            : new(Screen.Size / 2, 0);
}
