/// <summary>The player's sect: its disciples in joining order, its warehouse, its defaults and realm cap.</summary>
[Serializable]
public class PowerGroupEntity
{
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
    public int maxHeroCount => throw new NotImplementedException();

    /// <summary>Whether another disciple may join.</summary>
    public bool isCanJoinHero => throw new NotImplementedException();

    /// <summary>Fills a freshly made sect for a new game.</summary>
    public void InitGroup() => throw new NotImplementedException();

    /// <summary>The sect's yearly action: the warehouse sale, each disciple's year, the best-power refresh.</summary>
    public void ActionExe() => throw new NotImplementedException();

    /// <summary>The yearly ageing of every disciple.</summary>
    public void AgeExe() => throw new NotImplementedException();

    /// <summary>Adds a disciple when he is new to the sect, with its announcement.</summary>
    public void AddHero(HeroEntity h) => throw new NotImplementedException();

    /// <summary>Removes a disciple when he is in the sect, with its announcement.</summary>
    public void RemoveHero(HeroEntity h) => throw new NotImplementedException();

    /// <summary>Recomputes the best power among the disciples.</summary>
    public void RefreshHerosMaxPower() => throw new NotImplementedException();

    /// <summary>Prepares the disciples and the warehouse for writing.</summary>
    public void Save() => throw new NotImplementedException();

    /// <summary>Relinks the disciples and the warehouse after reading.</summary>
    public void Load() => throw new NotImplementedException();
}
