using ConfigTables;

/// <summary>
/// The boss of a realm: beaten at the sect's realm cap, it lifts the cap by one realm, and the last one ends
/// the story. It pays experience only.
/// </summary>
[Serializable]
public class BossCombatEvent : DuelEvent
{
    /// <summary>The realm of the boss, 3 to 8.</summary>
    public int bossID;

    /// <summary>The boss; he keeps his wounds between duels.</summary>
    public HeroEntity enemy = null!;

    /// <summary>The last duel and its reports.</summary>
    public CombatDetailInfo detailInfo = new();

    /// <summary>The experience reward.</summary>
    public int bufAddExp;

    /// <summary>The last realm; its boss ends the story.</summary>
    const int LastRealm = 8;

    /// <summary>The last boss is built up to this sub-level.</summary>
    const int LastBossSubLevel = 19;

    const int BossTalent = 20;
    const int BossItemRarity = 5;

    /// <summary>The boss's experience is this many times a monster's of his realm.</summary>
    const int ExpFactor = 5;

    const string DialogTitle = "天地贺喜";

    public BossCombatEvent() { }

    public BossCombatEvent(int bossID)
    {
        this.bossID = bossID;
        enemy = new HeroEntity();
        var realm = Realm(bossID);
        var subLevel = bossID == LastRealm ? LastBossSubLevel : realm.smallLevel;
        enemy.InitNPCHeroEntity(bossID, BossTalent, BossItemRarity, [0], [0], subLevel);
        enemy.mainPowerPer += realm.bossPowerAdd;
        enemy.name = realm.bossName;
        enemy.speciesType = SpeciesType.animal;
    }

    /// <summary>Whether this boss holds the sect's realm cap.</summary>
    bool AtCap => bossID == PowerGroupEntity.instance.currlevelLimit;

    public override string name => Realm(bossID).bossName;

    public override string des => AtCap ? "天\n地\n限\n制" : "";

    public override Color color => AtCap ? new(0.85f, 0.2f, 0.2f, 1) : new(1, 0.7f, 0.8f, 1);

    protected override HeroEntity Opponent => enemy;

    protected override void Record(CombatDetailInfo duel) => detailInfo = duel;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.BossCombatEvent_Info;
    }

    protected override void Settle(HeroEntity hero, int result)
    {
        if (result > 0)
        {
            if (hero.level <= enemy.level)
                hero.LevelBreak(false);
            var sect = PowerGroupEntity.instance;
            if (bossID == sect.currlevelLimit)
            {
                string ending;
                if (bossID == LastRealm)
                    ending = "\n天地限制完全解除\n地仙期人族修士可任意飞升仙界了……故事也到这里结束";
                else
                {
                    sect.currlevelLimit += 1;
                    ending = "\n天地限制解除了一部分\n人族修士现在可修行到" + Realm(bossID + 1).name + "期了";
                }
                var text =
                    GlobleHelper.ToTimeString(PlayerData.instance.gametime, true)
                    + "\n"
                    + sect.groupName
                    + "的"
                    + Realm(hero.level).name
                    + "期修士"
                    + hero.name
                    + "成功击杀"
                    + Realm(bossID).bossName
                    + ending;
                ExplainPanel.instance.OpenPanel(DialogTitle, text, null, null);
            }
            bufAddExp = (int)(Dice.Between(0.8f, 1f) * ExpFactor * Realm(enemy.level).reputationBasic);
            bufAddExp = Math.Max(1, bufAddExp);
            RandomMoveControler.FlyExp(hero, bufAddExp);
            Destory();
        }
        EventManager.Instance.DispatchEvent(EventID.HeroRefresh, [hero]);
        (mono?.curr as BossCombatEvent_Info)?.RefreshEnemyPower();
    }

    static LevelAttributeConfig Realm(int level) =>
        ConfigDataManager.Instance.GetConfigData<LevelAttributeConfig>(level);
}
