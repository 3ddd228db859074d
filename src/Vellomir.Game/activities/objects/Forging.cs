/// <summary>
/// What the forge and the artifact soul share: one batch of the best ores allowed makes one artifact, whose
/// grade comes from the disciple's forging skill.
/// </summary>
public sealed class Forging : Craft
{
    public static Forging Instance { get; } = new();

    Forging() { }

    public override ShowInfoUIType Skill => ShowInfoUIType.equip;

    public override string LimitCaption => "使用灵矿";

    public override StateBasic NewState() => new WeaponState();

    /// <summary>The description of a job that takes this many ores.</summary>
    public override string Describe(int cost) => string.Format("消耗{0}灵矿", cost);

    /// <summary>The toast of a soul that found no ores to use.</summary>
    public override string VanishText(string title) => "没有可使用的灵矿，" + title + "消失";

    /// <summary>
    /// The finish of a job: the traits' cost, a batch of the best ores allowed and an artifact of the rolled
    /// grade, on its way to the warehouse. False when no level held the whole cost, and nothing was spent.
    /// </summary>
    public override bool Make<T>(T job, HeroEntity hero, int cost)
    {
        var skill = hero.equip;
        var batch = JobHooks.MaterialCost(job, hero, cost);
        var tier = MaterialBatch.Spend(MainWarehouseType.ores, job.limitRare, batch);
        if (tier == 0)
            return false;
        var artifact = new WeaponEntity();
        var grade = CraftingGrade.Roll(job, hero, skill, tier);
        artifact.InitEntity(null, grade, -1);
        RandomMoveControler.Fly(hero, artifact);
        return true;
    }
}
