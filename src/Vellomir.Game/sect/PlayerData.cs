/// <summary>The save root of one slot: the game clock, the id counters, the sect and its grid.</summary>
[Serializable]
public class PlayerData
{
    /// <summary>A display flag kept in the save; nothing reads it.</summary>
    public bool tagInRight = true;

    /// <summary>A display flag kept in the save; nothing reads it.</summary>
    public bool fuzzyNumber = true;

    /// <summary>The game time at which the last rewarded spirit-stone pile was collected.</summary>
    public ulong lastShowADTime;

    /// <summary>The game clock: 60 units to a year, 5 to a month.</summary>
    public ulong gametime;

    /// <summary>Cleared by a new game; nothing reads it.</summary>
    public float smalltime;

    /// <summary>The id counters, by counter type: 0 sects, 1 disciples, 2 equipment.</summary>
    public List<ulong> idcontrol = [];

    /// <summary>The player's sect.</summary>
    public PowerGroupEntity group = null!;

    /// <summary>The sect grid.</summary>
    public NodeGroupBasic nodeM = null!;

    /// <summary>Kept in the save; nothing writes or reads it.</summary>
    public List<string> sign = [];

    /// <summary>
    /// The rewards that were still flying to the sect's counters when the game was saved, credited when it
    /// is loaded; none in saves of earlier versions.
    /// </summary>
    public List<FlyingReward>? rewardsInFlight;

    /// <summary>The save root of the slot in play.</summary>
    public static PlayerData instance => SaveCtrl.Instance.data!;

    /// <summary>The next id of a counter type in the current save root; the first is 1.</summary>
    public static ulong GetNextID(int type)
    {
        var counters = instance.idcontrol;
        while (counters.Count <= type)
            counters.Add(0);
        return ++counters[type];
    }

    /// <summary>Turns this root into a new game; the time of the last rewarded pile and the flags stay.</summary>
    public void ResetData()
    {
        gametime = 0;
        smalltime = 0;
        idcontrol.Clear();
        // The sect and its founder come first: whatever hears the founder join finds no grid yet.
        group = new PowerGroupEntity();
        group.InitGroup();
        nodeM = new NodeGroupBasic();
        nodeM.InitNodeGroupBasic();
    }

    /// <summary>Prepares the graph for writing.</summary>
    public void Save()
    {
        group.Save();
        nodeM.Save();
        // What the sect has earned but not yet received is part of the year it is saved in.
        rewardsInFlight = RandomMoveControler.RewardsInFlight();
    }

    /// <summary>
    /// Credits the rewards that were flying when this game was saved, once: they leave the root as they
    /// are credited, so the next save holds them only in the sect.
    /// </summary>
    public void CreditRewardsSavedInFlight()
    {
        var flying = rewardsInFlight ?? [];
        rewardsInFlight = null;
        foreach (var reward in flying)
            Log.Guard(reward.Credit);
    }

    /// <summary>Relinks the graph after reading.</summary>
    public void Load()
    {
        group.Load();
        nodeM.Load();
    }
}
