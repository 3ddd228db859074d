using ConfigTables;

/// <summary>A monster or a demonic cultivator to fight: a won duel pays the sect and clears the cell.</summary>
[Serializable]
public class CombatEvent : DuelEvent
{
    /// <summary>Monster or demonic cultivator.</summary>
    public CombatEventType type;

    /// <summary>The opponent; he keeps his wounds between duels.</summary>
    public HeroEntity enemy = null!;

    /// <summary>The last duel and its reports.</summary>
    public CombatDetailInfo detailInfo = new();

    /// <summary>Saved; nothing reads it.</summary>
    public bool ignoralTime;

    /// <summary>The experience reward while the traits edit it.</summary>
    public int bufAddExp;

    /// <summary>The spirit-stone reward while the traits edit it.</summary>
    public int BufAddGold;

    /// <summary>Saved; nothing writes or reads it.</summary>
    public float escapePro;

    /// <summary>A demonic cultivator's base reward is this many times a monster's.</summary>
    const int BadassRewardFactor = 3;

    public CombatEvent() { }

    public CombatEvent(CombatEventType type, HeroEntity enemy, bool ignoralTime)
    {
        this.type = type;
        this.enemy = enemy;
        this.ignoralTime = ignoralTime;
        if (type == CombatEventType.Monster)
            enemy.speciesType = SpeciesType.animal;
    }

    public override string name =>
        type switch
        {
            CombatEventType.Monster => "妖祸",
            CombatEventType.Badass => "魔修",
            _ => "",
        };

    public override Color color => new(1, 0.7f, 0.8f, 1);

    protected override HeroEntity Opponent => enemy;

    protected override void Record(CombatDetailInfo duel) => detailInfo = duel;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.combatEvent_Info;
    }

    public override void HeroStartAction(HeroEntity hero) => detailInfo = new CombatDetailInfo();

    /// <summary>A won duel pays experience and spirit stones and clears the cell.</summary>
    protected override void Settle(HeroEntity hero, int result)
    {
        if (result > 0)
        {
            if (hero.level <= enemy.level)
                hero.Prob();
            var basic = ConfigDataManager
                .Instance.GetConfigData<LevelAttributeConfig>(enemy.level)
                .reputationBasic;
            if (type == CombatEventType.Badass)
                basic *= BadassRewardFactor;
            bufAddExp = (int)(Dice.Between(0.8f, 1f) * basic);
            EventManager.Instance.DispatchEvent(EventID.CombatEventAddExp, [this, hero]);
            bufAddExp = Math.Max(1, bufAddExp);
            RandomMoveControler.FlyExp(hero, bufAddExp);
            BufAddGold = (int)(Dice.Between(0.5f, 1.5f) * basic);
            // The stones of a demonic cultivator are tripled once more, on top of the tripled base.
            if (type == CombatEventType.Badass)
                BufAddGold *= BadassRewardFactor;
            EventManager.Instance.DispatchEvent(EventID.CombatEventAddGold, [this, hero]);
            if (BufAddGold > 0)
                RandomMoveControler.FlyGold(hero, BufAddGold);
            Destory();
        }
        EventManager.Instance.DispatchEvent(EventID.HeroRefresh, [hero]);
        (mono?.curr as CombatEvent_Info)?.RefreshEnemyPower();
    }
}
