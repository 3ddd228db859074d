using ConfigTables;

/// <summary>The game controller: starts a new or saved game in a slot and runs the yearly turn.</summary>
public class GameCtrl
{
    /// <summary>Game time units in one year.</summary>
    public const int YearTime = 60;

    /// <summary>The merchant comes every this many units, half a period after the town.</summary>
    const ulong PeriodTime = 3000;

    /// <summary>Every second merchant carries the other goods.</summary>
    const ulong MerchantKindPeriod = 6000;

    /// <summary>A spirit-stone heap waits this long after the last one was collected.</summary>
    const ulong GiftPause = 3000;

    /// <summary>The node groups by their role.</summary>
    const int HomeGroup = 0;
    const int OuterGroup = 4;

    /// <summary>Bosses come from this sect level on; the lowest boss holds this realm.</summary>
    const int BossSectLevel = 3;
    const int LowestBoss = 3;
    const float BossChance = 0.05f;

    /// <summary>Spirit-stone heaps come from this sect level on.</summary>
    const int GiftSectLevel = 2;
    const float GiftChance = 0.1f;
    const int GiftLeast = 3000;
    const int GiftMost = 15000;

    /// <summary>The chance of a monster among fights; the rest are demonic cultivators.</summary>
    const float MonsterShare = 0.9f;

    /// <summary>Each further step of a spirit beast's rarity is taken with this chance.</summary>
    const float BeastRarityStep = 0.35f;

    const int HighestRarity = 6;
    const int RareFortuneRarity = 5;
    const int LuckKinds = 3;
    const int FortuneElements = 8;
    const int VeinRarities = 5;
    const int MerchantKinds = 3;

    /// <summary>A disciple who carries this trait is never offered a rebirth.</summary>
    const int NoRebirthTag = 404;

    /// <summary>Every registered disciple by id.</summary>
    public Dictionary<ulong, HeroEntity> heros = [];

    /// <summary>A game has been started.</summary>
    public bool gameInit;

    /// <summary>The yearly turn is paused.</summary>
    public bool isstop;

    /// <summary>The speed chosen on the settings panel; it marks a button and times nothing.</summary>
    public int speedID;

    public float[] speedValues = [1, 0.5f, 0.25f, 0.1f];

    /// <summary>The chance per free outer cell and year of a new event.</summary>
    public float findEventWeight = 0.2f;

    /// <summary>Upper bounds of the event-kind draw: recruit, ordinary event, fight; a rare fortune above.</summary>
    public float[] eventWeight = [0.15f, 0.7f, 0.995f];

    /// <summary>Upper bounds of the ordinary-event draw; the last is never read.</summary>
    public float[] normalEventWeight = [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f];

    /// <summary>The controller of the running game.</summary>
    public static GameCtrl Instance => GameManager.Instance!.gameCtrl;

    /// <summary>The speed factor chosen; nothing reads it.</summary>
    public float currSpeed => speedValues[speedID];

    /// <summary>
    /// The panel registry when the game's screen stands; a game run without one, as a check runs it, plays
    /// the same rules with nothing to show.
    /// </summary>
    static PanelManager? Registry => Stage.Find<PanelManager>();

    /// <summary>
    /// Starts a new or saved game in a slot. A save that cannot be read reaches the caller as a
    /// <see cref="Utility.SaveFileException"/>, and no game is in play afterwards.
    /// </summary>
    public void InitGameCtrl(int dataID, bool cleanGame, Action? action)
    {
        gameInit = false;
        // The old game's people stop hearing the bus before another game takes its place.
        ReleaseTraits(SaveCtrl.Instance.data);
        if (cleanGame)
        {
            SaveCtrl.Instance.data = new PlayerData();
            SaveCtrl.Instance.Restart(dataID);
        }
        else
            SaveCtrl.Instance.Load(dataID);
        LoadHeros();
        action?.Invoke();
        if (Registry is { } screen)
        {
            NodeGroupManager.Instance!.InitManager(PlayerData.instance.nodeM, PlayerData.instance.group);
            screen.StartGame();
        }
        PlayerData.instance.CreditRewardsSavedInFlight();
        gameInit = true;
        // Closing the window is an orderly quit as well; the bus drops an equal handler before adding it.
        App.Quitting -= OnQuitting;
        App.Quitting += OnQuitting;
        LogManager.Instance.Log("Init End");
    }

    /// <summary>Indexes the sect's disciples by id.</summary>
    public void LoadHeros()
    {
        heros.Clear();
        foreach (var hero in PowerGroupEntity.instance.heros)
            heros.Add(hero.ID, hero);
    }

    /// <summary>Ends the game in play; nothing calls it.</summary>
    public void Quit() => gameInit = false;

    /// <summary>The yearly turn: every step runs, in this order, before the slot is saved.</summary>
    public void NextYear()
    {
        if (!gameInit || isstop)
            return;
        var root = PlayerData.instance;
        CleanOutPlaceEvents();
        root.gametime += YearTime;
        root.group.ActionExe();
        root.nodeM.DayUpdate();
        root.group.AgeExe();
        PeriodEventCreater();
        CreatNewEvents();
        CombatBossEvent();
        ADGoldEvent();
        Registry?.mainPanel?.ChangeShowInfo_Level();
        NodeAutoExe();
        RebrithEvent();
        EventManager.Instance.DispatchEvent(EventID.GameTimePass, []);
        SaveCtrl.Instance.Save();
    }

    /// <summary>Clears the outer region of every object on whose cell no disciple stands.</summary>
    public void CleanOutPlaceEvents()
    {
        var unattended = new List<OnNodeObjBasic>();
        foreach (var placed in NodeGroupBasic.instance.groups[OuterGroup].objlist)
            if (GridOccupancy.HeroOn(placed.point) is null)
                unattended.Add(placed);
        foreach (var placed in unattended)
            placed.Destory();
    }

    /// <summary>The automatic collection of every home-area cell.</summary>
    public void NodeAutoExe()
    {
        foreach (var cell in NodeGroupBasic.instance.groups[HomeGroup].list.ToList())
            cell.ActionExe();
    }

    /// <summary>Offers a rebirth to the first disciple in his last year, at most one a turn.</summary>
    public void RebrithEvent()
    {
        foreach (var hero in PowerGroupEntity.instance.heros)
            if (hero.age + 1 == hero.maxage && !hero.tagIds.Contains(NoRebirthTag))
            {
                Registry?.RebrithPanel?.OpenPanel(hero);
                return;
            }
    }

    /// <summary>The merchant every 50 years from year 25, the teaching town every 50 years.</summary>
    public void PeriodEventCreater()
    {
        if (!HasOuterRows)
            return;
        var time = PlayerData.instance.gametime;
        if ((time + PeriodTime / 2) % PeriodTime == 0)
        {
            var kind = (time + PeriodTime / 2) % MerchantKindPeriod != 0 ? 1 : 0;
            CreatNewEventWithRandomPoint(new StoreEvent(kind), OuterGroup);
        }
        if (time % PeriodTime == 0)
            CreatNewEventWithRandomPoint(new TeachEvent(), OuterGroup);
    }

    /// <summary>The random event roll of every outer cell, row by row.</summary>
    public void CreatNewEvents()
    {
        var outer = NodeGroupBasic.instance.groups[OuterGroup];
        for (var row = 0; row < outer.count; row++)
        for (var column = 0; column < NodeGroupManager.MAXX; column++)
            CreatNewEvent(new Int3(OuterGroup, row, column));
    }

    /// <summary>The random event roll of one outer cell; the first draw is made whether or not it is free.</summary>
    public void CreatNewEvent(Int3 cell)
    {
        if (!(Dice.Unit() < findEventWeight))
            return;
        if (!IsFree(cell))
            return;
        var kind = Dice.Unit();
        OnNodeObjBasic made;
        if (kind < eventWeight[0])
            made = new RecruitEvent(new HeroEntity(), false, true);
        else if (kind < eventWeight[1])
            made = NormalEvent();
        else if (kind < eventWeight[2])
            made = Fight();
        else
        {
            var luck = (LuckType)Dice.Between(0, LuckKinds);
            var element = Dice.Between(0, FortuneElements);
            made = new LuckEvent(
                luck,
                RareFortuneRarity,
                new ItemCondition(ItemConditionType.elment, element),
                false
            );
        }
        NodeGroupBasic.instance.groups[cell.x].AddOnNode(made, cell.y, cell.z, true);
    }

    /// <summary>The rarity roll: one step more with chance p each, up to 6.</summary>
    public int GetRandomRare(float p)
    {
        var rare = 1;
        var draw = Dice.Unit();
        while (draw <= p && rare < HighestRarity)
        {
            rare++;
            draw = Dice.Unit();
        }
        return rare;
    }

    /// <summary>Now and then a realm-gate boss, from sect level 3, when the outer region has rows to hold him.</summary>
    public void CombatBossEvent()
    {
        if (!HasOuterRows || NodeGroupBasic.instance.currLevel < BossSectLevel)
            return;
        if (!(Dice.Unit() < BossChance))
            return;
        var id = Dice.Between(LowestBoss, PowerGroupEntity.instance.currlevelLimit + 1);
        CreatNewEventWithRandomPoint(new BossCombatEvent(id), OuterGroup);
    }

    /// <summary>Places the rewarded-video spirit-stone pile when it is due and the outer region has rows.</summary>
    public void ADGoldEvent()
    {
        var root = PlayerData.instance;
        if (!HasOuterRows || !(root.lastShowADTime + GiftPause < root.gametime))
            return;
        if (root.nodeM.currLevel < GiftSectLevel)
            return;
        if (!(Dice.Unit() < GiftChance))
            return;
        var amount = Dice.Between(GiftLeast, GiftMost);
        CreatNewEventWithRandomPoint(new global::ADGoldEvent(amount), OuterGroup);
    }

    /// <summary>
    /// Places an object on one random cell of the group when it is free; an object whose cell is taken is
    /// dropped. A group without rows places nothing.
    /// </summary>
    public bool CreatNewEventWithRandomPoint(OnNodeObjBasic eve, int groupId)
    {
        var group = NodeGroupBasic.instance.groups[groupId];
        if (group.count == 0)
            return false;
        var row = Dice.Between(0, group.count);
        var column = Dice.Between(0, NodeGroupManager.MAXX);
        if (!IsFree(new Int3(groupId, row, column)))
            return false;
        group.AddOnNode(eve, row, column, true);
        return true;
    }

    /// <summary>Places an object on a random free cell of the group; false when none is free.</summary>
    public bool CreatNewEventWithRandomEmptyPoint(OnNodeObjBasic eve, int groupId)
    {
        var group = NodeGroupBasic.instance.groups[groupId];
        var free = new List<Int3>();
        for (var row = 0; row < group.count; row++)
        for (var column = 0; column < NodeGroupManager.MAXX; column++)
            if (IsFree(new Int3(groupId, row, column)))
                free.Add(new Int3(groupId, row, column));
        if (free.Count == 0)
            return false;
        var cell = free[Dice.Between(0, free.Count)];
        group.AddOnNode(eve, cell.y, cell.z, true);
        return true;
    }

    /// <summary>An ordinary event of the outer region, by one draw.</summary>
    OnNodeObjBasic NormalEvent()
    {
        var kind = Dice.Unit();
        var bounds = normalEventWeight;
        if (kind < bounds[0])
            return new LuckEvent(LuckType.Exp, Dice.Between(0, VeinRarities), null, false);
        if (kind < bounds[1])
            return new PlantBuild();
        if (kind < bounds[2])
            return new ExcavateBuild();
        if (kind < bounds[3])
            return new InsprationEvent();
        if (kind < bounds[4])
            return new AnimalEvent(GetRandomRare(BeastRarityStep));
        if (kind < bounds[5])
            return new ElixriEvent();
        if (kind < bounds[6])
            return new WeaponEvent();
        if (kind < bounds[7])
            return new TeachEvent();
        return new StoreEvent(Dice.Between(0, MerchantKinds));
    }

    /// <summary>A fight of a realm the sect level admits: mostly a monster, now and then a demonic cultivator.</summary>
    static CombatEvent Fight()
    {
        var level = NodeGroupBasic.instance.config;
        var realm = Dice.Between(level.combatLevel[0], level.combatLevel[1] + 1);
        var enemy = new HeroEntity();
        if (Dice.Unit() < MonsterShare)
        {
            enemy.InitNPCHeroEntity(realm, level.recruitValue, 1, [0], [0], -1);
            return new CombatEvent(CombatEventType.Monster, enemy, false);
        }
        enemy.InitNPCHeroEntity(realm, level.recruitValue, 3, level.tagsRandom, level.tagsRareRandom, -1);
        return new CombatEvent(CombatEventType.Badass, enemy, false);
    }

    /// <summary>
    /// Whether the outer region has rows. The tables decide whether a sect level can lack them; a step that
    /// would place an object there without any is skipped whole, its draws included.
    /// </summary>
    static bool HasOuterRows => NodeGroupBasic.instance.groups[OuterGroup].count > 0;

    /// <summary>A cell with neither an object nor a disciple.</summary>
    static bool IsFree(Int3 cell) =>
        GridOccupancy.ObjectOn(cell) is null && GridOccupancy.HeroOn(cell) is null;

    /// <summary>An orderly quit credits the rewards still flying, then keeps the year.</summary>
    void OnQuitting()
    {
        if (!gameInit || SaveCtrl.Instance.data is null)
            return;
        RandomMoveControler.CreditAllInFlight();
        SaveCtrl.Instance.Save();
    }

    /// <summary>Lets every disciple, opponent and candidate of a save root stop hearing the bus.</summary>
    static void ReleaseTraits(PlayerData? root)
    {
        if (root is null)
            return;
        foreach (var hero in root.group?.heros ?? [])
            hero.TagsReleash(false);
        foreach (var group in root.nodeM?.groups ?? [])
        foreach (var placed in group.objlist)
        {
            var person = placed switch
            {
                CombatEvent fight => fight.enemy,
                BossCombatEvent boss => boss.enemy,
                RecruitEvent recruit => recruit.heroEntity,
                _ => null,
            };
            person?.TagsReleash(false);
        }
    }
}
