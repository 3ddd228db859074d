using Utility;
using Vellomir.Scene;

namespace Vellomir.Harness;

/// <summary>
/// A player who means to win, with the pointer alone: each year he answers what the screen asks, takes in
/// candidates while the sect has room, sends the disciple best at a site's skill to it, picks the fights he is
/// sure to win, keeps the boss that bars the sect's realm and wears it down with one disciple after another,
/// buys from merchants, feeds pills to those about to break through or too hurt to fight, accepts rebirths,
/// and presses the seal. He reads what the screen shows (tokens, object views, bars,
/// labels, dialogs) and never writes to the game. <paramref name="odds"/> is how much stronger than a
/// monster his disciple must show to be sent against it: below 1 he takes fights he may lose, at 0 all.
/// </summary>
public sealed class ScriptedPlayer(Headless game, bool videos = true, float odds = ScriptedPlayer.LikelyWin)
{
    /// <summary>The ending's own words in the dialog that tells of the last boss.</summary>
    public const string EndingWords = "故事也到这里结束";

    /// <summary>Game time between two frames while nothing needs a finer step: rewards in flight, fades.</summary>
    const float CoarseStep = 0.25f;

    /// <summary>The band of the screen in which the map's things are pressed and dropped.</summary>
    const float Top = 40;
    const float Bottom = 720;

    /// <summary>Where the pointer stands while it turns the wheel: the middle of the map.</summary>
    static readonly Vector2 MapMiddle = new(640, 400);

    /// <summary>How far into the screen's edge a dragging finger holds to scroll the map along.</summary>
    const float EdgeTop = 2;
    const float EdgeBottom = 798;

    /// <summary>
    /// Game time between two frames while a finger holds still at the edge: the map runs by the second there,
    /// and nothing else moves under the finger.
    /// </summary>
    const float EdgeStep = 0.1f;

    /// <summary>Steps in a row in which the map does not move before the finger stops holding at the edge.</summary>
    const int StillSteps = 5;

    /// <summary>Steps a dragging finger may hold at the edge before the player gives up on the drop.</summary>
    const int MostEdgeSteps = 250;

    /// <summary>How much stronger than an enemy a disciple must show to be sent against him.</summary>
    public const float LikelyWin = 1.15f;

    /// <summary>The least health with which a disciple is sent to a fight.</summary>
    const float FitToFight = 0.9f;

    /// <summary>How much of the boss's blow a disciple must be able to take and still live, as health to spare.</summary>
    const float SafeMargin = 0.15f;

    /// <summary>The automatic-use policy that takes the rarest item.</summary>
    const int ByRarity = 0;

    /// <summary>The least rarity of a technique or artifact worth the merchant's price.</summary>
    const int WorthBuying = 3;

    /// <summary>The disciples fed pills in one year, so that a year's care stays a player's few minutes.</summary>
    const int MostFedAYear = 3;

    /// <summary>The realm cap of a new sect, and the boss whose fall ends the story.</summary>
    const int FirstCap = 3;
    const int LastBoss = 8;

    const int SectGroup = 2;

    /// <summary>The sect's front, beside the outer region, where idle disciples wait for fights.</summary>
    const int FrontGroup = 3;
    const int OuterGroup = 4;

    /// <summary>Empty cells of the outer region enough for new events; below that, idle disciples go home.</summary>
    const int RoomOutside = 4;

    /// <summary>The disciples a site has turned away, or who could not be brought to it: not sent again.</summary>
    readonly HashSet<(OnNodeObjBasic Site, HeroEntity Hero)> refused = [];

    /// <summary>What the player would tell of his game: one line for each thing worth telling.</summary>
    public List<string> Chronicle { get; } = [];

    /// <summary>The year shown when the ending dialog came, if it came.</summary>
    public int? EndingYear { get; private set; }

    /// <summary>The years in which the sect first reached each level.</summary>
    public SortedDictionary<int, int> SectLevelYears { get; } = [];

    /// <summary>The years in which each boss of the sect's realm cap fell.</summary>
    public SortedDictionary<int, int> BossYears { get; } = [];

    public int Rebirths { get; private set; }
    public int Deaths { get; private set; }
    public int DeathsOfWounds { get; private set; }
    public int Fights { get; private set; }
    public int BossDuels { get; private set; }
    public int Purchases { get; private set; }
    public int PillsFed { get; private set; }

    /// <summary>The disciples of last year, to see who is gone.</summary>
    HashSet<HeroEntity> known = new(ReferenceEqualityComparer.Instance);
    int highestRealm;
    int lastCap = FirstCap;

    static PlayerData Root => PlayerData.instance;

    /// <summary>The year the HUD shows.</summary>
    public static int Year => (int)(Root.gametime / (ulong)GameCtrl.YearTime);

    static NodeGroupManager Views => NodeGroupManager.Instance!;

    /// <summary>From the title screen into the first slot, founding a sect of that name when it is empty.</summary>
    public void Enter(string sectName)
    {
        OnScreen.EnterSlot(game, 0, sectName);
        if (!OnScreen.InSect)
            throw new InvalidOperationException("The player did not get into his sect.");
        SectLevelYears.TryAdd(Root.nodeM.currLevel, Year);
        known = new(Root.group.heros, ReferenceEqualityComparer.Instance);
        if (Root.gametime == 0)
            SetPolicies();
    }

    /// <summary>
    /// Artifacts stay in the warehouse unless a disciple's policy says otherwise: the sect's default for
    /// newcomers is set in the settings, and the founder's own in his details, to take the rarest. (The pill
    /// policy is left alone: it eats only realm pills, which nothing in the game makes.)
    /// </summary>
    void SetPolicies()
    {
        var panels = PanelManager.Instance!;
        if (OnScreen.ButtonSaying("设置") is { } settings)
        {
            game.Click(Widgets.ScreenRect(settings.sceneObject).Centre);
            game.Wait(0.3f, CoarseStep);
            Choose(panels.settingPanel.weapDB, ByRarity);
            Close(panels.settingPanel);
        }
        if (
            Root.group.heros.FirstOrDefault() is { } founder
            && Views.herosDic.TryGetValue(founder, out var token)
        )
        {
            Bring(token);
            game.Click(OnScreen.Of(token));
            game.Wait(0.3f, CoarseStep);
            Choose(panels.heroDetailPanel.autoInfo.weapDB, ByRarity);
            Close(panels.heroDetailPanel);
        }
    }

    /// <summary>Opens a dropdown and presses one of its options.</summary>
    void Choose(Dropdown dropdown, int option)
    {
        if (!dropdown.sceneObject.IsActiveInScene)
            return;
        game.Click(Widgets.ScreenRect(dropdown.sceneObject).Centre);
        game.Wait(0.3f, CoarseStep);
        var options = dropdown.Popup?.FindBelow<Button>().ToList() ?? [];
        if (option < options.Count)
            game.Click(Widgets.ScreenRect(options[option].sceneObject).Centre);
        game.Wait(0.3f, CoarseStep);
    }

    /// <summary>Presses the close button of the frame the panel stands in.</summary>
    void Close(Component panel)
    {
        var close =
            panel.sceneObject.FindBelow<PanelFrame>().Select(static f => f.CloseButton).FirstOrDefault()
            ?? panel.sceneObject.FindAbove<PanelFrame>()?.CloseButton;
        if (close is not null && OnScreen.Reachable(close))
            game.Click(Widgets.ScreenRect(close.sceneObject).Centre);
        game.Wait(0.3f, CoarseStep);
    }

    /// <summary>One year of play: everything done that the year allows, then the seal pressed.</summary>
    public void PlayYear()
    {
        Answer();
        TakeInCandidates();
        KeepBosses();
        Answer();
        FightBosses();
        Answer();
        FightMonsters();
        Answer();
        TakeFortunes();
        Shop();
        FeedPills();
        SendToSites();
        CallHome();
        Settle();
        Answer();
        PressSeal();
        Settle();
        Answer();
        Note();
    }

    /// <summary>Only the seal, year after year, as one who never looks at the map.</summary>
    public void IdleYear()
    {
        Answer();
        PressSeal();
        Settle();
        Answer();
        Note();
    }

    void PressSeal()
    {
        if (OnScreen.ButtonSaying(MainScreen.SealName) is { } seal)
            game.Click(Widgets.ScreenRect(seal.sceneObject).Centre);
    }

    /// <summary>Lets game time run in coarse steps until the rewards in flight have landed.</summary>
    void Settle()
    {
        game.Frames();
        for (var i = 0; i < 40 && (RandomMoveControler.Instance?.InFlightCount ?? 0) > 0; i++)
            game.Wait(CoarseStep, CoarseStep);
    }

    /// <summary>
    /// Answers what stands over the map: duel reports, the ending, a rebirth offer, the level-up summary, a
    /// disciple's details, a merchant.
    /// </summary>
    void Answer()
    {
        for (var round = 0; round < 12; round++)
        {
            if (Report() is { } report)
            {
                for (var i = 0; i < 40 && report.isaction; i++)
                    game.Wait(CoarseStep, CoarseStep);
                game.Click(Widgets.ScreenRect(report.sceneObject).Centre);
                game.Frames(2);
                continue;
            }
            var dialog = ExplainPanel.instance;
            if (dialog.cachedSceneObject.IsActiveInScene)
            {
                var words = dialog.massageText.Text;
                if (words.Contains(EndingWords) && EndingYear is null)
                {
                    EndingYear = Year;
                    Tell("the story ends: " + words.Replace('\n', ' '));
                }
                if (OnScreen.ButtonSaying("确定") is not { } ok)
                    return;
                game.Click(Widgets.ScreenRect(ok.sceneObject).Centre);
                game.Wait(0.3f, CoarseStep);
                continue;
            }
            var offer = PanelManager.Instance!.RebrithPanel;
            if (offer.cachedSceneObject.IsActiveInScene)
            {
                AnswerOffer();
                continue;
            }
            // The summary of a new level comes over whatever is open, a disciple's details too.
            var levelUp = PanelManager.Instance.groupLevelUpPanel;
            if (levelUp.cachedSceneObject.IsActiveInScene)
            {
                game.Wait(levelUp.time + 0.3f, CoarseStep);
                if (OnScreen.ButtonSaying("好") is { } good)
                    game.Click(Widgets.ScreenRect(good.sceneObject).Centre);
                game.Wait(0.3f, CoarseStep);
                continue;
            }
            // A drag that ended where it began is a click, and a click on a token opens his details.
            var details = PanelManager.Instance.heroDetailPanel;
            if (details.cachedSceneObject.IsActiveInScene)
            {
                Close(details);
                continue;
            }
            // A merchant left open when the summary of a new level came over him.
            var store = PanelManager.Instance.storePanel;
            if (store.cachedSceneObject.IsActiveInScene)
            {
                Close(store);
                continue;
            }
            return;
        }
    }

    static CombatInfoUIObj? Report() =>
        Stage.FindAll<CombatInfoUIObj>().FirstOrDefault(static r => r.sceneObject.IsActiveInScene);

    void AnswerOffer()
    {
        var videosReady = AdFunctionScript.Instance.rewardVideoAdExample.rewardVideoAdLoadSuccess;
        if (
            videos
            && videosReady
            && WorthRebirth(PanelManager.Instance!.RebrithPanel.hero)
            && OnScreen.ButtonSaying(RebirthOffer.AcceptText) is { } accept
        )
        {
            game.Click(Widgets.ScreenRect(accept.sceneObject).Centre);
            game.Wait(
                LocalRewardVideoService.ClipSeconds + StandInVideoPlayer.HoldSeconds + 0.3f,
                CoarseStep
            );
            Rebirths++;
        }
        if (
            PanelManager.Instance!.RebrithPanel.cachedSceneObject.IsActiveInScene
            && OnScreen.ButtonSaying(RebirthOffer.DeclineText) is { } decline
        )
            game.Click(Widgets.ScreenRect(decline.sceneObject).Centre);
        game.Wait(LocalRewardVideoService.LoadSeconds + 0.1f, CoarseStep);
    }

    /// <summary>
    /// A rebirth starts the disciple again in the first realm with the sense of qi he has: worth a video only
    /// when that is no worse than what the candidates of these years bring, as the sect's newcomers in the
    /// first realm show it; otherwise his place goes to a new candidate.
    /// </summary>
    static bool WorthRebirth(HeroEntity? dying)
    {
        if (dying is null)
            return false;
        var newcomers = Root.group.heros.Where(h => h != dying && h.level == 1).ToList();
        return newcomers.Count == 0
            || Skill(dying, ShowInfoUIType.airfeeling)
                >= newcomers.Max(static h => Skill(h, ShowInfoUIType.airfeeling));
    }

    /// <summary>Writes down what changed this year: levels, realms, the fallen.</summary>
    void Note()
    {
        // The realm cap rises by one for each capping boss that falls; the last boss leaves it and ends the story.
        for (var boss = lastCap; boss < Root.group.currlevelLimit; boss++)
            BossYears.TryAdd(boss, Year);
        lastCap = Root.group.currlevelLimit;
        if (EndingYear is { } end)
            BossYears.TryAdd(LastBoss, end);
        var level = Root.nodeM.currLevel;
        if (SectLevelYears.TryAdd(level, Year))
            Tell($"the sect rises to level {level}");
        var now = new HashSet<HeroEntity>(Root.group.heros, ReferenceEqualityComparer.Instance);
        foreach (var gone in known.Where(h => !now.Contains(h)))
        {
            Deaths++;
            var wounded = !gone.isBetrayal && gone.powerPercent < 0;
            if (wounded)
                DeathsOfWounds++;
            var why =
                gone.isBetrayal ? "deserts"
                : wounded ? "dies of wounds"
                : "dies of age";
            Tell($"{gone.name} ({gone.levelName}, {gone.age}) {why}");
        }
        if (now.Count == 0 && known.Count > 0)
            Tell("the sect has no disciple left");
        known = now;
        foreach (var hero in now)
            if (hero.level > highestRealm)
            {
                highestRealm = hero.level;
                Tell($"{hero.name} is the first to reach {hero.levelName} at {hero.age}");
            }
    }

    void Tell(string what) => Chronicle.Add($"year {Year, 4}: {what}");

    // ---- Candidates

    /// <summary>Every candidate on the map dragged onto a free cell of the sect while it has room.</summary>
    void TakeInCandidates()
    {
        foreach (var view in ViewsOf<RecruitEvent>())
        {
            if (!Root.group.isCanJoinHero)
                return;
            if ((FreeCell(SectGroup, view) ?? FreeCell(FrontGroup, view)) is not { } cell)
                return;
            Drag(view, Views.dic[cell.x][cell.y][cell.z]);
        }
    }

    // ---- Bosses

    /// <summary>The boss that bars the realm is carried from the outer region onto the sect's ground, to stay.</summary>
    void KeepBosses()
    {
        foreach (var view in ViewsOf<BossCombatEvent>())
        {
            MeasureBoss((BossCombatEvent)view.onwer);
            if (view.key.x != OuterGroup || ((BossCombatEvent)view.onwer).bossID != Root.group.currlevelLimit)
                continue;
            if (ViewsOf<BossCombatEvent>().Any(static v => v.key.x != OuterGroup))
                return;
            if ((FreeCell(SectGroup, view) ?? FreeCell(FrontGroup, view) ?? FreeCell(0, view)) is { } cell)
                Drag(view, Views.dic[cell.x][cell.y][cell.z]);
        }
    }

    /// <summary>The bosses whose strength has been told, by realm.</summary>
    readonly HashSet<int> bossesSeen = [];

    /// <summary>How many of the bosses were, when first seen, stronger than the sect's strongest disciple.</summary>
    public int BossesAboveTheBest { get; private set; }

    /// <summary>Tells, once for each boss, how strong it stands against the sect's strongest disciple as the panels show them.</summary>
    void MeasureBoss(BossCombatEvent boss)
    {
        if (!bossesSeen.Add(boss.bossID) || Root.group.heros.Count == 0)
            return;
        var best = Root.group.heros.MaxBy(static h => h.actualPowerWithoutHealth)!;
        var ratio = boss.enemy.actualPowerWithoutHealth / (float)Math.Max(1, best.actualPowerWithoutHealth);
        if (ratio > 1)
            BossesAboveTheBest++;
        Tell(
            $"the boss of realm {boss.bossID} comes, {ratio:0.00} times as strong as {best.name} ({best.levelName})"
        );
    }

    /// <summary>
    /// A boss is met only in a year in which it can fall: the blows of the weaker disciples who can take its
    /// strongest blow wear it down, the weakest first, until the strongest is clearly stronger than what is
    /// left of it; the boss heals a quarter a year, so blows spread over years are lost.
    /// </summary>
    void FightBosses()
    {
        foreach (var view in ViewsOf<BossCombatEvent>())
        {
            var boss = (BossCombatEvent)view.onwer;
            var enemy = boss.enemy;
            var full = Math.Max(1, enemy.actualPowerWithoutHealth);
            var ready = Root
                .group.heros.Where(h => h.powerPercent >= FitToFight && h.actualPower > 0)
                .OrderBy(static h => h.actualPower)
                .ToList();
            if (ready.Count == 0)
                continue;
            var finisher = ready[^1];
            var left = enemy.powerPercent;
            var wearers = new List<HeroEntity>();
            foreach (var hero in ready.Take(ready.Count - 1))
            {
                if (finisher.actualPower > left * full * LikelyWin)
                    break;
                if (!Survives(hero, enemy))
                    continue;
                wearers.Add(hero);
                left -= hero.actualPower * 0.5f / full;
            }
            if (finisher.actualPower <= left * full * LikelyWin)
                continue;
            var levelBefore = Root.group.currlevelLimit;
            var blows = 0;
            foreach (var hero in wearers.Append(finisher))
            {
                BossDuels++;
                blows++;
                Meet(hero, view);
                Answer();
                if (Views.onNodeDic.TryGetValue(view.key, out var still) && still == view)
                    continue;
                if (
                    Root.group.currlevelLimit > levelBefore
                    || EndingYear is not null && boss.bossID == LastBoss
                )
                    Tell(
                        $"{hero.name} ({hero.levelName}) slays the boss of realm {boss.bossID}, blow {blows} of the year"
                    );
                break;
            }
        }
    }

    /// <summary>Whether the strongest blow the enemy can strike leaves the disciple alive with health to spare.</summary>
    static bool Survives(HeroEntity hero, HeroEntity enemy)
    {
        var full = hero.actualPowerWithoutHealth;
        if (full <= 0)
            return false;
        var worst = enemy.randomMaxActualPower * 0.5f / full * (1 - hero.avoidInjury);
        return hero.powerPercent - worst > -0.5f + SafeMargin;
    }

    // ---- Monsters

    /// <summary>Each fight on the map goes to the nearest healthy disciple clearly stronger than the enemy.</summary>
    void FightMonsters()
    {
        foreach (var view in ViewsOf<CombatEvent>())
        {
            var enemy = ((CombatEvent)view.onwer).enemy;
            var hero = Root
                .group.heros.Where(h =>
                    h.powerPercent >= FitToFight && h.actualPower > enemy.actualPower * odds
                )
                .OrderBy(h => Distance(h, view))
                .FirstOrDefault();
            if (hero is null)
                continue;
            Fights++;
            Meet(hero, view);
            Answer();
        }
    }

    // ---- Fortunes

    /// <summary>
    /// A fortune goes to whom it helps most among those who meet its condition: a breakthrough to the highest
    /// realm, a longer life to the one nearest his end, a vein's experience to the one who needs most.
    /// </summary>
    void TakeFortunes()
    {
        foreach (var view in ViewsOf<LuckEvent>())
        {
            var luck = (LuckEvent)view.onwer;
            var fit = Root.group.heros.Where(h => luck.condition.Jug(h)).ToList();
            var hero = luck.type switch
            {
                LuckType.LevelUp => fit.OrderByDescending(static h => h.level * 100 + h.smellLevel)
                    .FirstOrDefault(),
                LuckType.AgeUp => fit.OrderBy(static h => h.maxage - h.age).FirstOrDefault(),
                _ => fit.Where(static h => h.exp < h.maxExp)
                    .OrderByDescending(static h => h.maxExp)
                    .FirstOrDefault(),
            };
            if (hero is null)
                continue;
            Meet(hero, view);
            Answer();
        }
    }

    // ---- Merchants and pills

    /// <summary>
    /// Spirit stones buy nothing but a merchant's goods: at each merchant the player buys every pill, then
    /// the rarest techniques and artifacts, while the sect can pay.
    /// </summary>
    void Shop()
    {
        foreach (var view in ViewsOf<StoreEvent>())
        {
            if (!Bring(view))
                continue;
            game.Click(OnScreen.Of(view));
            game.Wait(0.3f, CoarseStep);
            var store = StorePanel.instance!;
            if (!store.cachedSceneObject.IsActiveInScene)
                continue;
            var wanted = store
                .list.Where(static r => r.info is { } offer && Wanted(offer))
                .OrderByDescending(static r => r.info!.type == ItemType.Elixir)
                .ThenByDescending(static r => Rarity(r.info!))
                .ToList();
            foreach (var row in wanted)
            {
                var offer = row.info!;
                if (!Root.group.mainWarehouse.ContainGold(offer.costCount))
                    continue;
                var buy = row
                    .sceneObject.FindBelow<Button>()
                    .FirstOrDefault(static b => b.sceneObject.Name == "购买");
                if (buy is not null && OnScreen.Reachable(buy))
                {
                    game.Click(Widgets.ScreenRect(buy.sceneObject).Centre);
                    game.Frames(2);
                    if (store.eve?.infos.Contains(offer) == false)
                        Purchases++;
                }
            }
            Close(store);
            Answer();
        }
    }

    static bool Wanted(StoreCommodityInfo offer) =>
        offer.type == ItemType.Elixir || Rarity(offer) >= WorthBuying;

    static int Rarity(StoreCommodityInfo offer) =>
        offer.type switch
        {
            ItemType.Gongfa => offer.gongfa?.rare ?? 0,
            ItemType.Weapon => offer.weap?.rare ?? 0,
            _ => offer.elixir?.rare ?? 0,
        };

    /// <summary>
    /// Breakthrough pills go to the disciples of the highest realms whose bar is full, until the attempt is
    /// certain; healing pills to the strongest of those too hurt to be sent to fight. Each is fed in his
    /// details, a tap on the pill a pill.
    /// </summary>
    void FeedPills()
    {
        var stock = Root.group.mainWarehouse.elixirMap.Values;
        bool Has(int kind) => stock.Any(e => e.id == kind && e.count > 0);
        var fed = 0;
        if (Has(ElixirEntity.BreakthroughPill))
            foreach (
                var hero in Root
                    .group.heros.Where(static h => h.exp >= h.maxExp && h.breakProb < 1)
                    .OrderByDescending(static h => h.level * 100 + h.smellLevel)
                    .Take(MostFedAYear)
                    .ToList()
            )
            {
                Feed(hero, ElixirEntity.BreakthroughPill, h => h.breakProb < 1);
                fed++;
            }
        if (Has(ElixirEntity.HealPill))
            foreach (
                var hero in Root
                    .group.heros.Where(static h => h.powerPercent < FitToFight)
                    .OrderByDescending(static h => h.actualPowerWithoutHealth)
                    .Take(Math.Max(0, MostFedAYear - fed))
                    .ToList()
            )
                Feed(hero, ElixirEntity.HealPill, h => h.powerPercent < FitToFight);
    }

    /// <summary>Opens the disciple's details and taps pills of the kind while he still needs them.</summary>
    void Feed(HeroEntity hero, int kind, Func<HeroEntity, bool> needs)
    {
        if (!Views.herosDic.TryGetValue(hero, out var token) || !Bring(token))
            return;
        game.Click(OnScreen.Of(token));
        game.Wait(0.3f, CoarseStep);
        var details = PanelManager.Instance!.heroDetailPanel;
        if (!details.cachedSceneObject.IsActiveInScene)
            return;
        for (var bite = 0; bite < 20 && needs(hero); bite++)
        {
            var pill = details
                .elixirInfo.grid.Children.Select(static c => c.sceneObject.Find<HeroElixirUIObj>())
                .FirstOrDefault(e =>
                    e is { entity: { } stack }
                    && stack.id == kind
                    && stack.count > 0
                    && OnScreen.Reachable(e.sceneObject)
                );
            if (pill is null)
                break;
            var left = pill.entity!.count;
            game.Click(Widgets.ScreenRect(pill.sceneObject).Centre);
            game.Frames(2);
            if (pill.entity is not { } eaten || eaten.count >= left)
                break;
            PillsFed++;
        }
        Close(details);
    }

    // ---- Sites

    /// <summary>
    /// Every site that wants a disciple and has none gets the idle disciple best at the skill it asks for;
    /// a site that turns him away is left alone for the year.
    /// </summary>
    void SendToSites()
    {
        var sites = Views
            .onNodeDic.Values.Where(v => Wants(v.onwer) && Views.HeroMonoAt(v.key) is null)
            .OrderByDescending(static v => Worth(v.onwer))
            .ToList();
        foreach (var view in sites)
        {
            var skill = (ShowInfoUIType)view.onwer.DragingShowHeroAbillity();
            var hero = Root
                .group.heros.Where(h => Idle(h) && !refused.Contains((view.onwer, h)))
                .OrderByDescending(h => Skill(h, skill))
                .ThenBy(h => Distance(h, view))
                .FirstOrDefault();
            if (hero is null)
                continue;
            Meet(hero, view);
            Answer();
            if (Views.HeroMonoAt(view.key)?.hero != hero)
                refused.Add((view.onwer, hero));
        }
    }

    /// <summary>An idle disciple left standing in the outer region takes a cell where events could come; he goes home.</summary>
    void CallHome()
    {
        if (FreeCells(OuterGroup) >= RoomOutside)
            return;
        foreach (var hero in Root.group.heros.Where(static h => h.point.x == OuterGroup && Idle(h)).ToList())
            if (
                Views.herosDic.TryGetValue(hero, out var token)
                && (FreeCell(FrontGroup, token) ?? FreeCell(SectGroup, token)) is { } cell
            )
                Drag(token, Views.dic[cell.x][cell.y][cell.z]);
    }

    /// <summary>Whether the object is a site with a job that a disciple may stand at.</summary>
    static bool Wants(OnNodeObjBasic placed) =>
        placed is not (StoreEvent or RecruitEvent or CombatEvent or BossCombatEvent or ADGoldEvent)
        && placed.isCanSetHero
        && !(placed.maxCostYear > 0 && placed.costYear <= 0);

    /// <summary>Which sites the player fills first: fortunes and beasts before the daily work.</summary>
    static int Worth(OnNodeObjBasic placed) =>
        placed switch
        {
            LuckEvent => 5,
            AnimalEvent => 4,
            InsprationEvent or InsprationBuild => 3,
            ElixriBuild or WeaponBuild or ElixriEvent or WeaponEvent => 2,
            _ => 1,
        };

    /// <summary>A disciple with no job running under him.</summary>
    static bool Idle(HeroEntity hero) =>
        hero.GetOnNodeObj() is not { } placed || placed.maxCostYear > 0 && placed.costYear <= 0;

    /// <summary>The value of the skill a site asks for, as the token's bar shows it; power for the rest.</summary>
    static int Skill(HeroEntity hero, ShowInfoUIType skill) =>
        (int)skill >= (int)ShowInfoUIType.talent ? HeroObjMono.ShortBar(hero, skill).Count : hero.actualPower;

    // ---- The hand on the map

    static IEnumerable<OnNodeObjMono> ViewsOf<T>() =>
        Views.onNodeDic.Values.Where(static v => v.onwer is T).ToList();

    /// <summary>A disciple's token dragged onto an object's view.</summary>
    void Meet(HeroEntity hero, OnNodeObjMono view)
    {
        if (Views.herosDic.TryGetValue(hero, out var token))
            Drag(token, view);
    }

    /// <summary>How far apart a disciple's token and an object's view stand on the map.</summary>
    static float Distance(HeroEntity hero, OnNodeObjMono view) =>
        Views.herosDic.TryGetValue(hero, out var token)
            ? Vector3.Distance(token.transform.Position, view.transform.Position)
            : float.MaxValue;

    /// <summary>How many cells of a group stand empty.</summary>
    static int FreeCells(int group) =>
        Views.dic.TryGetValue(group, out var rows)
            ? rows.Sum(r => r.Value.Keys.Count(c => Free(new Int3(group, r.Key, c))))
            : 0;

    static bool Free(Int3 key) => !Views.onNodeDic.ContainsKey(key) && Views.HeroMonoAt(key) is null;

    /// <summary>The free cell of a group nearest to a thing of the map, so that the hand has least far to go.</summary>
    static Int3? FreeCell(int group, Component near)
    {
        if (!Views.dic.TryGetValue(group, out var rows))
            return null;
        var free = rows.SelectMany(r =>
                r.Value.Select(c => (Key: new Int3(group, r.Key, c.Key), View: c.Value))
            )
            .Where(static c => Free(c.Key))
            .OrderBy(c => Vector3.Distance(c.View.transform.Position, near.transform.Position))
            .ThenBy(static c => c.Key.y)
            .ThenBy(static c => c.Key.z)
            .Select(static c => (Int3?)c.Key);
        return free.FirstOrDefault();
    }

    /// <summary>
    /// Presses on one thing of the map and lets go over another; when both cannot show at once, the finger
    /// holds at the screen's edge and lets the map scroll until the other comes into sight.
    /// </summary>
    void Drag(Component from, Component to)
    {
        if (!Bring(from))
            return;
        if (!Pressable(to))
        {
            // The map turned so that both show when they can, or else the thing taken at the band's far side,
            // so that the finger has the least way to go at the edge.
            var (near, far) = (OnScreen.Of(from).Y, OnScreen.Of(to).Y);
            var room = Bottom - Top - 2 * BandMargin;
            Aim(
                from,
                MathF.Abs(far - near) <= room ? (Top + Bottom) / 2 + (near - far) / 2
                    : far < near ? Bottom - BandMargin
                    : Top + BandMargin
            );
            if (!Bring(from))
                return;
        }
        var start = OnScreen.Of(from);
        if (Pressable(to))
        {
            game.Drag(start, OnScreen.Of(to), 2);
            return;
        }
        var edge = new Vector2(start.X, OnScreen.Of(to).Y < start.Y ? EdgeTop : EdgeBottom);
        game.Hold(start, edge, 4);
        // The map carries the thing along until the other shows, or until it stops at its end.
        var still = 0;
        for (var i = 0; i < MostEdgeSteps && !Pressable(to) && still < StillSteps; i++)
        {
            var was = OnScreen.Of(to);
            game.Wait(EdgeStep, EdgeStep);
            still = OnScreen.Of(to) == was ? still + 1 : 0;
        }
        var end = OnScreen.Of(to);
        for (var i = 1; i <= 4; i++)
        {
            Pointer.Moved(Vector2.Lerp(edge, end, i / 4f));
            game.Frames();
        }
        Pointer.Released(end, Pointer.Left);
        game.Frames(2);
    }

    /// <summary>How far inside the band a thing is held when it should stand at the band's side.</summary>
    const float BandMargin = 30;

    /// <summary>One turn of the wheel that moves the thing to that height on the screen, as far as the map goes.</summary>
    void Aim(Component item, float y)
    {
        var notches = (OnScreen.Of(item).Y - y) / notchPoints;
        if (MathF.Abs(notches) > 0.05f)
            game.Scroll(MapMiddle, -notches * wheelSign);
    }

    static bool InBand(Vector2 p) => p.Y >= Top && p.Y <= Bottom && OnScreen.Inside(p);

    /// <summary>
    /// Whether the thing shows in the band with nothing drawn over it, so that a press on it reaches it: the
    /// outer region's drawer, its tab along the lower edge, covers what the map scrolls beneath it.
    /// </summary>
    static bool Pressable(Component item)
    {
        var at = OnScreen.Of(item);
        return InBand(at)
            && RaycastCamera.Instance!.ScreenPointToRay(out _, at) is { } hit
            && hit.IsWithin(item.transform);
    }

    /// <summary>Which way the wheel turns the map: learnt from the first turn that moved it.</summary>
    float wheelSign = 1;

    /// <summary>Whether the wheel's way has been tried, so that a map that stops is at its end.</summary>
    bool wheelKnown;

    /// <summary>How far one notch moves the map on the screen, first guessed as a cell, then as seen.</summary>
    float notchPoints = MapView.CellHeight;

    /// <summary>The most turns of the wheel spent bringing one thing into sight.</summary>
    const int MostTurns = 12;

    /// <summary>Where the map's top shows: the first group's root, which no new row moves.</summary>
    static float MapTopOnScreen => OnScreen.Of(Views.groupRoot[0].Position).Y;

    /// <summary>
    /// Turns the wheel over the map until the thing shows in the band; false if the map stops first. Each turn
    /// aims at where the thing stands now, for a sect level gained meanwhile lays the grid out anew and moves
    /// what stands below its new rows; how far a notch goes and which way the wheel turns are read from the
    /// map's top, which moves with the wheel alone.
    /// </summary>
    bool Bring(Component item)
    {
        for (var turn = 0; turn < MostTurns; turn++)
        {
            var y = OnScreen.Of(item).Y;
            if (Pressable(item))
                return true;
            var notches = Math.Clamp((y - (Top + Bottom) / 2) / notchPoints, -12, 12);
            var top = MapTopOnScreen;
            game.Scroll(MapMiddle, -notches * wheelSign);
            var moved = MapTopOnScreen - top;
            if (moved == 0)
            {
                // The map stands at its end that way: the thing comes no nearer, unless the first turn was a wrong guess.
                if (wheelKnown)
                    return Pressable(item);
                wheelSign = -wheelSign;
                wheelKnown = true;
                continue;
            }
            wheelKnown = true;
            if (MathF.Sign(moved) != -MathF.Sign(notches))
                wheelSign = -wheelSign;
            if (MathF.Abs(notches) >= 1)
                notchPoints = Math.Clamp(MathF.Abs(moved) / MathF.Abs(notches), 20, 400);
        }
        return Pressable(item);
    }
}
