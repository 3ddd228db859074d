/// <summary>
/// What the alchemy room and the pill embryo share: each pill takes one batch of herbs, its grade comes from
/// the disciple's alchemy skill, and the pills fly to the warehouse.
/// </summary>
public sealed class Alchemy : Craft
{
    public static Alchemy Instance { get; } = new();

    /// <summary>The pill attempts of one job before the traits change it.</summary>
    const float Attempts = 1;

    /// <summary>The share of good pills that are breakthrough pills; the rest are healing pills.</summary>
    const float BreakthroughShare = 0.9f;

    Alchemy() { }

    public override ShowInfoUIType Skill => ShowInfoUIType.elixri;

    public override string LimitCaption => "使用灵药";

    public override StateBasic NewState() => new ElixirState();

    /// <summary>The description of a job that takes this many herbs a pill.</summary>
    public override string Describe(int cost) => string.Format("消耗{0}灵草", cost);

    /// <summary>The toast of an embryo that found no herbs to use.</summary>
    public override string VanishText(string title) => $"没有可使用的灵草，{title}消失";

    public override bool Make<T>(T job, HeroEntity hero, int cost) => Refine(job, hero, cost) > 0;

    /// <summary>
    /// The finish of a job: the traits' cost and number of attempts, then for each attempt a batch of the
    /// best herbs allowed and a pill of the rolled grade. Answers the pills made, already on their way.
    /// </summary>
    static int Refine<T>(T job, HeroEntity hero, int cost)
        where T : OnNodeObjBasic, ILimitRareSet
    {
        var skill = hero.elixri;
        var batch = JobHooks.MaterialCost(job, hero, cost);
        var attempts = JobHooks.YieldBase(job, hero, Attempts);
        var pills = new List<ElixirEntity>();
        for (var i = 0; i < attempts; i++)
        {
            // The constructor fixes the level of every kind a job can make; the draw is made all the same.
            var level = Dice.Between(1, hero.level + 1);
            var tier = MaterialBatch.Spend(MainWarehouseType.herbs, job.limitRare, batch);
            if (tier == 0)
                continue;
            var grade = CraftingGrade.Roll(job, hero, skill, tier);
            var kind =
                Dice.Unit() < BreakthroughShare ? ElixirEntity.BreakthroughPill : ElixirEntity.HealPill;
            pills.Add(new ElixirEntity(kind, level, grade, 1));
        }
        foreach (var pill in pills)
            RandomMoveControler.Fly(hero, pill);
        return pills.Count;
    }
}
