using ConfigTables;

// Realms, experience and breakthrough.
public partial class HeroEntity
{
    /// <summary>Core attributes and skills count up to this much in every formula.</summary>
    public const int AttributeCap = 30;

    /// <summary>The realm whose breakthrough chance falls with every sub-level.</summary>
    const int SteepRealm = 8;

    /// <summary>How much chance the steep realm loses per sub-level.</summary>
    const float SteepRealmLossPerSubLevel = 0.02f;

    /// <summary>Each sub-level asks this much more of the realm's base experience.</summary>
    const float ExpPerSubLevel = 0.2f;

    /// <summary>道心 divided by this is the chance that a failed attempt still teaches something.</summary>
    const float MoodInsightDivisor = 400f;

    /// <summary>The opportunity is kept when the second roll reaches this, less 气运 / 50.</summary>
    const float KeepOpportunityBase = 0.9f;
    const float LuckKeepDivisor = 50f;

    /// <summary>The row of the current realm.</summary>
    public LevelAttributeConfig levelconfig =>
        ConfigDataManager.Instance.GetConfigData<LevelAttributeConfig>(level);

    /// <summary>The row that governs the next breakthrough.</summary>
    public LevelAttributeConfig nextconfig
    {
        get
        {
            var current = levelconfig;
            return smellLevel < current.smallLevel || current.smallLevel <= -1
                ? current
                : ConfigDataManager.Instance.GetConfigData<LevelAttributeConfig>(level + 1);
        }
    }

    public int maxSmellLevel => levelconfig.smallLevel;

    /// <summary>The experience the next breakthrough needs.</summary>
    public int maxExp => (int)((1 + ExpPerSubLevel * smellLevel) * nextconfig.needexp);

    /// <summary>The fill of the experience bar.</summary>
    public float expF => exp / (float)maxExp;

    /// <summary>The yearly cultivation gain before bonuses.</summary>
    public float finalAddExp => YearlyGain(airfeeling);

    /// <summary>The chance of the next breakthrough, not clamped.</summary>
    public float breakProb
    {
        get
        {
            var chance =
                (nextconfig.prob + probAdd + probAddDonotClean + Math.Clamp(mood, 0, AttributeCap)) / 100f;
            if (level == SteepRealm)
                chance -= SteepRealmLossPerSubLevel * smellLevel;
            return chance;
        }
    }

    /// <summary>Whether the sect's realm cap holds the disciple back.</summary>
    public bool isLevelLimit => PowerGroupEntity.instance.currlevelLimit < nextconfig.ID;

    /// <summary>修行资质: the mean of the three core attributes.</summary>
    public int talent => Math.Clamp((airfeeling + mood + luck) / 3, 0, AttributeCap);

    /// <summary>The realm name with its sub-level word.</summary>
    public string levelName => GlobleHelper.GetLevelName(level, smellLevel);

    /// <summary>c² / 9 + 4 with c the 气感 counted up to the cap.</summary>
    static float YearlyGain(int airfeeling)
    {
        float c = Math.Clamp(airfeeling, 0, AttributeCap);
        return c * c / 9f + 4;
    }

    /// <summary>One cultivation gain with its bonuses.</summary>
    public void AddExp(float addExp)
    {
        if (level < 0 || exp >= maxExp)
            return;
        currAddExp = (int)((1 + expAddPer / 100f) * addExp);
        EventManager.Instance.DispatchEvent(EventID.HeroCurrAddExpMulCalculate, [this]);
        currAddExp = Math.Max(1, currAddExp);
        exp += currAddExp;
    }

    /// <summary>One breakthrough attempt.</summary>
    public void Prob()
    {
        if (exp < maxExp || isLevelLimit)
            return;
        if (irandomValue < breakProb)
        {
            LevelBreak(false);
            return;
        }
        probFalseCount += 1;
        if (Dice.Unit() < Math.Clamp(mood, 0, AttributeCap) / MoodInsightDivisor)
            probFalseExp += 1;
        if (irandomValue >= KeepOpportunityBase - Math.Clamp(luck, 0, AttributeCap) / LuckKeepDivisor)
            return;
        bufProbfalseExp = 0;
        EventManager.Instance.DispatchEvent(EventID.HeroLevelUpFalse, [this]);
        exp = (int)(bufProbfalseExp * maxExp);
        EventManager.Instance.DispatchEvent(EventID.HeroFxShow, [this, FxType.Down]);
    }

    /// <summary>The same as a breakthrough attempt; nothing calls it.</summary>
    public void GetAProb() => Prob();

    /// <summary>One successful breakthrough step; opponents being built up get no reward or announcement.</summary>
    public void LevelBreak(bool isNpc)
    {
        probAdd = 0;
        probFalseCount = 0;
        probFalseExp = 0;
        exp = 0;

        var powerUp = nextconfig.powerUp;
        bodyPowerAdd += powerUp;
        magicPowerAdd += powerUp;
        mindPowerAdd += powerUp;
        useweapPowerAdd += powerUp;

        var subLevels = levelconfig.smallLevel;
        if ((subLevels > 0 && smellLevel < subLevels) || subLevels < 0)
        {
            smellLevel += 1;
            if (isNpc)
                return;
        }
        else
        {
            level += 1;
            powerPercent = 1;
            smellLevel = 0;
            if (isNpc)
                return;
            // Made whole by the new realm: a wound's traits hear of it, as of any change of health.
            AnnounceHealth();
            var technique = GongfaEntity.CreatGongfa(this, level, false, true);
            AddGongfa(technique);
            RandomMoveControler.Fly(this, technique.Clone());
            var sect = PowerGroupEntity.instance;
            if (sect.maxHeroLevel < level)
                sect.maxHeroLevel = level;
        }

        EventManager.Instance.DispatchEvent(EventID.HeroLevelUp, [this]);
        EventManager.Instance.DispatchEvent(EventID.HeroFxShow, [this, FxType.Star]);
        if (isfocus)
            MainPanel.instance?.AddMessage($"{age}岁的{name}突破到 {levelName}");
    }
}
