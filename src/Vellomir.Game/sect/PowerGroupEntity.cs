/// <summary>The player's sect: its disciples in joining order, its warehouse, its defaults and realm cap.</summary>
[Serializable]
public class PowerGroupEntity
{
    /// <summary>The id counter that numbers sects.</summary>
    const int SectCounter = 0;

    /// <summary>The founder starts on the first cell of the sect proper.</summary>
    static readonly Int3 FounderCell = new(2, 0, 0);

    /// <summary>The sect's id, from counter type 0.</summary>
    public ulong ID;

    /// <summary>The sect's name, given on the title screen.</summary>
    public string groupName = null!;

    /// <summary>A disciple reference that nothing sets or reads.</summary>
    [NonSerialized]
    public HeroEntity? boss;

    /// <summary>The disciples in joining order; every yearly loop walks them in this order.</summary>
    public List<HeroEntity> heros = [];

    /// <summary>The strongest disciple's power at full health, never below 1; rebuilt on loading.</summary>
    [NonSerialized]
    public int currHeroMaxPower = 1;

    /// <summary>The highest realm any disciple has reached.</summary>
    public int maxHeroLevel;

    /// <summary>The sect's warehouse.</summary>
    public MainWarehouse mainWarehouse = null!;

    /// <summary>Pill policy copied onto each newly registered disciple.</summary>
    public int elixirAutoType;

    /// <summary>Technique policy copied onto each newly registered disciple.</summary>
    public int gongfaAutoType;

    /// <summary>Artifact policy copied onto each newly registered disciple.</summary>
    public int weapAutoType = 1;

    /// <summary>The sect's realm cap; beating the realm-gate boss at the cap raises it.</summary>
    public int currlevelLimit = 3;

    /// <summary>The sect of the current save root.</summary>
    public static PowerGroupEntity instance => PlayerData.instance.group;

    /// <summary>The disciple limit of the current sect level.</summary>
    public int maxHeroCount => NodeGroupBasic.instance.config.limitCount;

    /// <summary>Whether another disciple may join.</summary>
    public bool isCanJoinHero => heros.Count < maxHeroCount;

    /// <summary>Fills a freshly made sect for a new game: its id, its warehouse and the founder.</summary>
    public void InitGroup()
    {
        LogManager.Instance.Log("creat PowerGroupEntity");
        ID = PlayerData.GetNextID(SectCounter);
        mainWarehouse = new MainWarehouse();
        mainWarehouse.Init();
        heros.Clear();
        var founder = InitSetPanel.instance.heroEntity;
        founder.point = FounderCell;
        founder.Register(this);
    }

    /// <summary>The sect's yearly action: the warehouse sale, each disciple's year, the best-power refresh.</summary>
    public void ActionExe()
    {
        mainWarehouse.Exe();
        // The live list, read again at every step, so that a disciple who joins meanwhile has his year. A
        // disciple who leaves during his own year takes no further part in it, and the one after him,
        // who moves up into his place, still has his own.
        var done = new HashSet<HeroEntity>(ReferenceEqualityComparer.Instance);
        for (var next = NextToAct(done); next is not null; next = NextToAct(done))
        {
            done.Add(next);
            next.ActionExe();
        }
        RefreshHerosMaxPower();
    }

    /// <summary>The first disciple in joining order who has not had his year yet.</summary>
    HeroEntity? NextToAct(HashSet<HeroEntity> done)
    {
        foreach (var hero in heros)
            if (!done.Contains(hero))
                return hero;
        return null;
    }

    /// <summary>The yearly ageing of every disciple, over a copy since the dead leave the list.</summary>
    public void AgeExe()
    {
        foreach (var hero in heros.ToList())
            hero.AgeExe();
    }

    /// <summary>Adds a disciple when he is new to the sect, with its announcement.</summary>
    public void AddHero(HeroEntity h)
    {
        if (heros.Contains(h))
            return;
        heros.Add(h);
        EventManager.Instance.DispatchEvent(EventID.AddHero, [h]);
    }

    /// <summary>Removes a disciple when he is in the sect, with its announcement.</summary>
    public void RemoveHero(HeroEntity h)
    {
        if (!heros.Remove(h))
            return;
        EventManager.Instance.DispatchEvent(EventID.RemoveHero, [h]);
    }

    /// <summary>Recomputes the best power among the disciples, never below 1.</summary>
    public void RefreshHerosMaxPower()
    {
        currHeroMaxPower = 1;
        foreach (var hero in heros)
        {
            var power = hero.actualPowerWithoutHealth;
            if (power > currHeroMaxPower)
                currHeroMaxPower = power;
        }
    }

    /// <summary>Prepares the disciples and the warehouse for writing.</summary>
    public void Save()
    {
        foreach (var hero in heros)
            hero.Save();
        mainWarehouse.Save();
    }

    /// <summary>Relinks the disciples and the warehouse after reading, then the best power.</summary>
    public void Load()
    {
        foreach (var hero in heros)
            hero.Load();
        mainWarehouse.Load();
        RefreshHerosMaxPower();
    }
}
