// Creation, registration and rebirth.
public partial class HeroEntity
{
    /// <summary>Every new person starts at this age.</summary>
    const int StartingAge = 10;

    /// <summary>Artifact slots of a new person.</summary>
    const int StartingArtifactSlots = 3;

    /// <summary>One eaten-pill counter per pill rarity.</summary>
    const int PillRarities = 6;

    /// <summary>The phase within a year is drawn below this many time units.</summary>
    const int TimeUnitsPerYear = 60;

    /// <summary>Every fifth point of 修行资质 allows one more element.</summary>
    const int TalentPerElement = 5;

    /// <summary>The id counter type of disciples in the save root.</summary>
    const int DiscipleIdType = 1;

    /// <summary>Each of these draws below <see cref="ItemRarityStepChance"/> raises an opponent's item by one.</summary>
    const int TechniqueRarityDraws = 3;
    const int ArtifactRarityDraws = 2;
    const float ItemRarityStepChance = 0.2f;
    const int HighestRarity = 6;

    /// <summary>An opponent's random sub-level is drawn below this in a four-step realm, else below the other.</summary>
    const int FourStepRealm = 3;
    const int FourStepSubLevels = 3;
    const int OtherSubLevels = 9;

    /// <summary>The fixed chances with which every opponent is rolled.</summary>
    const int OpponentLuckAdd = 5;
    const float OpponentLuckChance = 0.3f;
    const float OpponentElementChance = 0.2f;
    const float OpponentRareElementChance = 0.02f;

    static readonly ElementType[] CommonElements =
    [
        ElementType.Wood,
        ElementType.Fire,
        ElementType.Water,
        ElementType.Earth,
        ElementType.Metal,
    ];

    static readonly ElementType[] RareElements = [ElementType.Thunder, ElementType.Ice, ElementType.Wind];

    /// <summary>The first roll of a new record: sex, name, face, attributes and elements.</summary>
    public void InitHeroEntity(int max, float luckR, float elmentR, float rareElementR, int luckAdd)
    {
        var male = Dice.Unit() < 0.5f;
        isman = male;
        name = GenerateChineseWords.GetRandName(male);
        faceInfo = FaceCreaterManager.CreatInfo(isman);
        weapMaxCount = StartingArtifactSlots;
        age = StartingAge;
        currEatElixirCount = new int[PillRarities];
        randomExeTime = (ulong)Dice.Between(0, TimeUnitsPerYear);
        RandomTalants(max, luckR, luckAdd);
        RandomElement(elmentR, rareElementR);
        rshipCtrl.Init(this);
        appearanceCtrl.own = this;
        storyCtrl.own = this;
    }

    /// <summary>Rolls the core attributes, skills and combat talents.</summary>
    public void RandomTalants(int max, float luckR, int luckAdd)
    {
        int Roll() =>
            Dice.Unit() < luckR ? Dice.Between(luckAdd + 1, max + luckAdd + 1) : Dice.Between(1, max + 1);

        airfeeling = Roll();
        mood = Roll();
        luck = Roll();
        explore = Roll();
        plant = Roll();
        excavate = Roll();
        elixri = Roll();
        equip = Roll();
        animal = Roll();
        brilliance = Roll();
        formation = Roll();
        teach = Roll();
        goodOrEvil = Roll();
        magicTalent = Roll();
        useweapTalent = Roll();
        bodyTalent = Roll();
        mindTalent = Roll();
    }

    /// <summary>Rolls the elements.</summary>
    public void RandomElement(float elmentR, float rareElementR)
    {
        bestElement = false;
        var rolled = new List<ElementType>();
        while (rolled.Count <= talent / TalentPerElement)
        {
            var rare = Dice.Unit() < rareElementR;
            var element = rare ? Dice.Pick(RareElements) : Dice.Pick(CommonElements);
            if (!rolled.Contains(element))
                rolled.Add(element);
            if (rare || !(Dice.Unit() < elmentR))
                break;
        }
        elements = [.. rolled];
    }

    /// <summary>Builds an opponent up to a realm and sub-level, with traits, techniques and artifacts.</summary>
    public void InitNPCHeroEntity(
        int lv,
        int maxTalent,
        int itemRare,
        float[] tagsRandom,
        float[] tagsRareRandom,
        int slv
    )
    {
        InitHeroEntity(
            maxTalent,
            OpponentLuckChance,
            OpponentElementChance,
            OpponentRareElementChance,
            OpponentLuckAdd
        );
        // A realm without a last sub-level is never left by breaking through, so the climb ends there
        // even when asked for a realm beyond it.
        while (level < lv && levelconfig.smallLevel >= 0)
            LevelBreak(true);
        if (slv == -1)
            slv = Dice.Between(
                0,
                levelconfig.smallLevel == FourStepRealm ? FourStepSubLevels : OtherSubLevels
            );
        while (smellLevel < slv)
            LevelBreak(true);
        SetRandomTagIds(tagsRandom, tagsRareRandom);
        for (var k = 1; k <= level; k++)
        {
            var technique = new GongfaEntity();
            technique.InitEntity(k, this, RaisedRarity(itemRare, TechniqueRarityDraws), -1);
            AddGongfa(technique);
        }
        for (var slot = 0; slot < weapMaxCount; slot++)
        {
            var artifact = new WeaponEntity();
            artifact.InitEntity(this, RaisedRarity(itemRare, ArtifactRarityDraws), -1);
            AddWeapon(artifact, slot);
        }
    }

    /// <summary>The rarity raised by one for each lucky draw, kept to the rarities there are.</summary>
    static int RaisedRarity(int rarity, int draws)
    {
        for (var i = 0; i < draws; i++)
        {
            if (Dice.Unit() < ItemRarityStepChance)
                rarity++;
        }
        return Math.Clamp(rarity, 0, HighestRarity);
    }

    /// <summary>Makes the record a member of the sect.</summary>
    public void Register(PowerGroupEntity power)
    {
        powerGroupId = power.ID;
        ID = PlayerData.GetNextID(DiscipleIdType);
        power.AddHero(this);
        var sect = PlayerData.instance.group;
        elixirAutoType = sect.elixirAutoType;
        gongfaAutoType = sect.gongfaAutoType;
        weapAutoType = sect.weapAutoType;
    }

    /// <summary>Returns the disciple's artifacts to the warehouse.</summary>
    public void BackItemToGroup()
    {
        var sect = PowerGroupEntity.instance;
        if (!sect.heros.Contains(this))
            return;
        foreach (var artifact in weaps)
            sect.mainWarehouse.AddWeap(artifact);
    }

    /// <summary>Takes the disciple out of the sect and releases his traits; nothing calls it.</summary>
    public void Logout()
    {
        PowerGroupEntity.instance.RemoveHero(this);
        TagsReleash(true);
    }

    /// <summary>Starts cultivation over in the same body.</summary>
    public void Rebirth()
    {
        using (HoldLifeCheck())
        {
            age = 0;
            powerPercent = 1;
            level = 0;
            smellLevel = 0;
            foreach (var technique in gongfas.ToList())
                RemoveGongfa(technique);
            gongfas.Clear();
            magicPowerAdd = 0;
            useweapPowerAdd = 0;
            bodyPowerAdd = 0;
            mindPowerAdd = 0;
            probAdd = 0;
            probFalseCount = 0;
            probFalseExp = 0;
            exp = 0;
        }
        AnnounceHealth();
        EventManager.Instance.DispatchEvent(EventID.HeroRefresh, [this]);
    }

    /// <summary>Adds a best element and applies the item effects anew.</summary>
    public void SetBestElement(ElementType t)
    {
        if (bestElement)
            elements = [.. elements, t];
        else
        {
            elements = [t];
            bestElement = true;
        }
        using (HoldLifeCheck())
        {
            foreach (var technique in gongfas)
            {
                technique.LeaveHero(this);
                technique.JoinHero(this);
            }
            foreach (var artifact in weaps)
            {
                artifact.LeaveHero(this);
                artifact.JoinHero(this);
            }
        }
    }
}
