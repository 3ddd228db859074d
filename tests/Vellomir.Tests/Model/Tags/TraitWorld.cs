using ConfigTables;
using Utility;

namespace Vellomir.Tests.Model.Tags;

/// <summary>
/// A small game in play for the trait classes: the shipped tables, an empty sect and grid, and helpers to
/// put disciples with traits and work sites on cells. The traits read their numbers from the shipped rows.
/// </summary>
sealed class TraitWorld : Headless
{
    public TraitWorld(int seed = 7, IRandomSource? random = null)
        : base(seed, random) => ModelFixture.NewGame();

    public PowerGroupEntity Sect => PowerGroupEntity.instance;

    /// <summary>Parameter i of the shipped row of a trait.</summary>
    public static int E(int id, int i) => ModelFixture.Row<TagsConfig>(id).effectvalues[i];

    /// <summary>A disciple of the sect of that realm, on a cell when one is given, who takes the traits.</summary>
    public HeroEntity Hero(Int3? cell = null, int level = 1, params int[] tags)
    {
        var hero = ModelFixture.Disciple("林远", cell);
        hero.level = level;
        foreach (var id in tags)
            hero.AddTag(id);
        return hero;
    }

    /// <summary>A newcomer of that sex on a cell, with his traits, announced as he joins the sect.</summary>
    public HeroEntity Joins(Int3 cell, bool isman, params int[] tags)
    {
        var hero = ModelFixture.Disciple("新人", cell);
        hero.isman = isman;
        Sect.heros.Remove(hero);
        foreach (var id in tags)
            hero.AddTag(id);
        Sect.AddHero(hero);
        return hero;
    }

    /// <summary>Puts a work site on a cell, in the grid and as a view, so a disciple there works it.</summary>
    public T Place<T>(T job, Int3 cell, int? yearsLeft = null)
        where T : OnNodeObjBasic
    {
        NodeGroupBasic.instance.groups[cell.x].AddOnNode(job, cell.y, cell.z, false);
        job.costYear = yearsLeft ?? job.maxCostYear;
        var view = SceneObject.Spawn("site").Add<OnNodeObjMono>();
        view.onwer = job;
        NodeGroupManager.Instance!.onNodeDic[cell] = view;
        return job;
    }

    /// <summary>Gives a disciple a bare token on the map, so that he can speak and walk off.</summary>
    public static HeroObjMono Token(HeroEntity hero)
    {
        var token = SceneObject.Spawn("token").Add<HeroObjMono>();
        token.hero = hero;
        NodeGroupManager.Instance!.herosDic[hero] = token;
        return token;
    }

    public MainWarehouse Warehouse => Sect.mainWarehouse;

    /// <summary>One year of the disciple's work on the site of his cell, and whether it finished the job.</summary>
    public static bool WorkYear(HeroEntity hero)
    {
        var heard = Listen(EventID.HeroActionCompleteOnce);
        HeroStateCtrl.DayExe(hero);
        return heard.Count > 0;
    }

    /// <summary>
    /// A fight on a cell of the sect proper against a realm-0 opponent who carries the technique and the
    /// artifact given, and far too weak for any disciple of the sect.
    /// </summary>
    public CombatEvent Fight(Int3 cell, GongfaEntity? technique = null, WeaponEntity? artifact = null)
    {
        var enemy = new HeroEntity
        {
            name = "妖狼",
            elements = [ElementType.Wood],
            faceInfo = new FaceInfo(),
            currEatElixirCount = new int[6],
        };
        if (technique is not null)
            enemy.gongfas.Add(technique);
        if (artifact is not null)
            enemy.weaps.Add(artifact);
        var fight = new CombatEvent(CombatEventType.Monster, enemy, false);
        NodeGroupBasic.instance.groups[cell.x].AddOnNode(fight, cell.y, cell.z, true);
        return fight;
    }

    /// <summary>A disciple strong enough to win any fight at once.</summary>
    public HeroEntity Champion(Int3? cell, params int[] tags)
    {
        var hero = Hero(cell, level: 5, tags: tags);
        hero.bodyTalent = hero.magicTalent = hero.useweapTalent = hero.mindTalent = 30;
        hero.bodyPowerAdd = 1000;
        return hero;
    }

    /// <summary>A year's cultivation of the given gain through the experience gain, and what it came to.</summary>
    public static int Gain(HeroEntity hero, float gain)
    {
        var before = hero.exp;
        hero.AddExp(gain);
        return hero.exp - before;
    }

    /// <summary>A modifier hook as its sender dispatches it: the start value, the dispatch, the value read back.</summary>
    public static float Modify<T>(
        EventID id,
        T job,
        HeroEntity hero,
        Action<T, float> set,
        Func<T, float> get,
        float start
    )
        where T : OnNodeObjBasic
    {
        set(job, start);
        EventManager.Instance.DispatchEvent(id, [job, hero]);
        return get(job);
    }

    /// <summary>The chance of a better grade a job's finish would roll with, as its sender asks for it.</summary>
    public static float GradeChance(OnNodeObjBasic job, HeroEntity hero) =>
        Modify(
            EventID.EventSpecialRareAddCalculate,
            job,
            hero,
            (j, v) => j.specailRare = v,
            j => j.specailRare,
            0
        );

    /// <summary>The yield base of a job's finish after the traits, from a start value.</summary>
    public static float Yield(OnNodeObjBasic job, HeroEntity hero, float start) =>
        Modify(
            EventID.EventCreatItemCountMulCalculate,
            job,
            hero,
            (j, v) => j.creatCount = v,
            j => j.creatCount,
            start
        );

    /// <summary>The material cost of a crafting job after the traits, from a start value.</summary>
    public static int Cost(OnNodeObjBasic job, HeroEntity hero, int start) =>
        (int)Modify(
            EventID.EventItemCostMulCalculate,
            job,
            hero,
            (j, v) => j.cost = (int)v,
            j => j.cost,
            start
        );

    /// <summary>Every bus event of the ids from now on, with its payload.</summary>
    public static List<(EventID Id, object[]? Payload)> Listen(params EventID[] ids) =>
        ModelFixture.Listen(ids);

    /// <summary>The effects shown on a disciple's token among what was heard.</summary>
    public static FxType[] FxOn(List<(EventID Id, object[]? Payload)> heard, HeroEntity hero) =>
        [
            .. heard
                .Where(h => h.Id == EventID.HeroFxShow && ReferenceEquals(h.Payload![0], hero))
                .Select(h => (FxType)h.Payload![1]),
        ];
}
