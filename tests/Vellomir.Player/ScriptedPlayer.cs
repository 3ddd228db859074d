namespace Vellomir.Player;

/// <summary>
/// A player who means to win, with the pointer alone: each year he answers what the screen asks, takes in
/// candidates while the sect has room, sends the disciple best at a site's skill to it, picks the fights he is
/// sure to win, keeps the boss that bars the sect's realm and wears it down with one disciple after another,
/// buys from merchants, feeds pills to those about to break through or too hurt to fight, accepts rebirths,
/// and presses the seal. All he knows comes through the screen he is handed: the HUD's texts, the tokens'
/// bars and badges under the overlay he picks on the selector, the cards' titles and markers, and the panels
/// he opens. <paramref name="odds"/> is how much stronger than a monster his disciple must show to be sent
/// against it: below 1 he takes fights he may lose, at 0 all.
/// </summary>
public sealed class ScriptedPlayer(IScreen screen, bool videos = true, float odds = ScriptedPlayer.LikelyWin)
{
    /// <summary>The ending's own words in the dialog that tells of the last boss.</summary>
    public const string EndingWords = "故事也到这里结束";

    /// <summary>How much stronger than an enemy a disciple must show to be sent against him.</summary>
    public const float LikelyWin = 1.15f;

    /// <summary>The least health, as the power bar's fill, with which a disciple is sent to a fight.</summary>
    const float FitToFight = 0.9f;

    /// <summary>How much of the boss's blow a disciple must be able to take and still live, as health to spare.</summary>
    const float SafeMargin = 0.15f;

    /// <summary>
    /// The player's rule of thumb for a blow, learnt from the duel reports and the bars after them: the
    /// hardest lands at about a fifth above the striker's 战力, and takes half of it out of the struck one's
    /// full 战力 as a share of his bar; a bar emptied by more than half again is a death.
    /// </summary>
    const float HardestBlow = 1.2f;

    const float BlowShare = 0.5f;
    const float DeathBelow = -0.5f;

    /// <summary>The automatic-use option that takes the rarest item: the first of the dropdown.</summary>
    const int ByRarity = 0;

    /// <summary>The least rarity of a technique or artifact worth the merchant's price.</summary>
    const int WorthBuying = 3;

    /// <summary>The disciples fed pills in one year, so that a year's care stays a player's few minutes.</summary>
    const int MostFedAYear = 3;

    /// <summary>The map's bands, counted from its top: the sect's ground, its front, the outer region.</summary>
    const int TopBand = 0;
    const int SectBand = 2;
    const int FrontBand = 3;
    const int OuterBand = 4;

    /// <summary>Empty cells of the outer region enough for new events; below that, idle disciples go home.</summary>
    const int RoomOutside = 4;

    // The words of the selector's buttons and of the things the player looks for.
    const string PowerOverlay = "战力";
    const string ElementOverlay = "灵根";
    const string AgeOverlay = "年龄";
    const string LevelOverlay = "境界";
    const string AirfeelingOverlay = "气感";
    const string Settings = "设置";
    const string Seal = "下一年";
    const string BeastMark = "剩余次数";
    const string Candidate = "新弟子";
    const string Merchant = "云游商";
    const string Monster = "妖祸";
    const string Demon = "魔修";
    const string Breakthrough = "天道机缘";
    const string LongLife = "长生机缘";
    const string Vein = "灵脉";
    const string CapMark = "天地限制";
    const string BreakthroughBar = "突破：";
    const string NearDeathBar = "濒死中";
    const string HealPill = "固元丹";
    const string BreakthroughPill = "突破丹";
    const string PillKind = "丹药";
    const string AcceptRebirth = "观看视频转世";
    const string DeclineRebirth = "放弃";
    const string SeeDisciple = "查看弟子";

    /// <summary>The realm every newcomer shows on his badge.</summary>
    const string FirstRealm = "炼气";

    /// <summary>The disciples a site has turned away, or who could not be brought to it: not sent again.</summary>
    readonly HashSet<(Mark Site, Mark Hero)> refused = [];

    /// <summary>The full 战力 of each boss as first seen whole, for when his bar is too low to tell it.</summary>
    readonly Dictionary<Mark, double> bossFull = [];

    /// <summary>The sense of qi of the newcomers in the first realm, as last read on their bars.</summary>
    List<double> newcomers = [];

    /// <summary>What the player would tell of his game: one line for each thing worth telling.</summary>
    public List<string> Chronicle { get; } = [];

    /// <summary>The year shown when the ending dialog came, counted from 0, if it came.</summary>
    public int? EndingYear { get; private set; }

    public int Rebirths { get; private set; }
    public int Fights { get; private set; }
    public int BossDuels { get; private set; }
    public int Purchases { get; private set; }
    public int PillsFed { get; private set; }

    /// <summary>The year the HUD shows, counted from 0 as the chronicle counts it.</summary>
    public int Year => screen.ShownYear - 1;

    /// <summary>Once in the sect: in a new sect's first year, artifacts are set to be taken by rarity.</summary>
    public void Begin()
    {
        if (Year == 0)
            SetPolicies();
    }

    /// <summary>
    /// Artifacts stay in the warehouse unless a disciple's policy says otherwise: the sect's default for
    /// newcomers is set in the settings, and the founder's own in his details, to take the rarest. (The pill
    /// policy is left alone: it eats only realm pills, which nothing in the game makes.)
    /// </summary>
    void SetPolicies()
    {
        if (screen.Press(Settings))
        {
            screen.ChooseArtifactPolicy(ByRarity);
            screen.Dismiss();
        }
        if (screen.Tokens() is [var founder, ..])
        {
            screen.Tap(founder.Mark);
            if (screen.Over == Over.Details)
            {
                screen.ChooseArtifactPolicy(ByRarity);
                screen.Dismiss();
            }
        }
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
        screen.Settle();
        Answer();
        ReadNewcomers();
        PressSeal();
        screen.Settle();
        Answer();
    }

    /// <summary>Only the seal, year after year, as one who never looks at the map.</summary>
    public void IdleYear()
    {
        Answer();
        PressSeal();
        screen.Settle();
        Answer();
    }

    void PressSeal() => screen.Press(Seal);

    void Tell(string what) => Chronicle.Add($"year {Year, 4}: {what}");

    /// <summary>
    /// Answers what stands over the map: duel reports, the ending, a rebirth offer, the level-up summary, a
    /// disciple's details, a merchant.
    /// </summary>
    void Answer()
    {
        for (var round = 0; round < 12; round++)
        {
            var over = screen.Over;
            if (over == Over.Nothing)
                return;
            if (over == Over.Dialog && screen.DialogText is var words && words.Contains(EndingWords))
                if (EndingYear is null)
                {
                    EndingYear = Year;
                    Tell("the story ends: " + words.Replace('\n', ' '));
                }
            if (over == Over.Rebirth)
            {
                AnswerOffer();
                continue;
            }
            if (!screen.Dismiss())
                return;
        }
    }

    /// <summary>
    /// He watches when he means to, and otherwise declines; with no video ready the press brings only a toast
    /// and the offer stays, so he declines then too.
    /// </summary>
    void AnswerOffer()
    {
        if (videos && WorthRebirth() && screen.Press(AcceptRebirth))
        {
            screen.WatchVideo();
            if (screen.Over != Over.Rebirth)
                Rebirths++;
        }
        if (screen.Over == Over.Rebirth)
            screen.Press(DeclineRebirth);
        screen.WaitForVideo();
    }

    /// <summary>
    /// A rebirth starts the disciple again in the first realm with the sense of qi he has: worth a video only
    /// when that is no worse than what the newcomers in the first realm show on their 气感 bars; otherwise his
    /// place goes to a new candidate. His own sense of qi is read in his details, opened from the offer.
    /// </summary>
    bool WorthRebirth()
    {
        if (!screen.Press(SeeDisciple) || screen.Details() is not { } dying)
            return false;
        var own = Figures.First(dying.Airfeeling) ?? 0;
        screen.Dismiss();
        return newcomers.Count == 0 || own >= newcomers.Max();
    }

    /// <summary>Before the seal, the 气感 bars of the newcomers, for a rebirth offer the year may bring.</summary>
    void ReadNewcomers()
    {
        newcomers =
        [
            .. Read(AirfeelingOverlay)
                .Where(static t => t.Realm.StartsWith(FirstRealm, StringComparison.Ordinal))
                .Select(static t => t.ShortBars is [var bar, ..] ? Figures.First(bar.Value) ?? 0 : 0),
        ];
    }

    /// <summary>The tokens under the overlay of that selector button, pressed first when it is not chosen.</summary>
    IReadOnlyList<SeenToken> Read(string overlay)
    {
        if (screen.Overlay != overlay)
            screen.Press(overlay);
        return screen.Tokens();
    }

    // ---- What a token's bars say

    /// <summary>The 战力 on a token's power bar; none when the bar shows something else.</summary>
    static double? Power(SeenToken token) =>
        token.Bar is { } bar && !bar.Text.StartsWith(NearDeathBar, StringComparison.Ordinal)
            ? Figures.First(bar.Text)
            : null;

    /// <summary>The bar's fill: the share of health, shown on the power bar.</summary>
    static float Health(SeenToken token) =>
        token.NearDeath
        || token.Bar is not { } bar
        || bar.Text.StartsWith(NearDeathBar, StringComparison.Ordinal)
            ? -1
            : bar.Fill;

    /// <summary>The full 战力, the shown one over the share of health; none while the bar is empty.</summary>
    static double Full(SeenToken token) =>
        Power(token) is { } power && Health(token) > 0 ? power / Health(token) : 0;

    static double Full(Bar opponent) =>
        opponent.Fill > 0 && Figures.First(opponent.Text) is { } power ? power / opponent.Fill : 0;

    // ---- Candidates

    /// <summary>Every candidate on the map dragged onto a free cell of the sect while the HUD shows room.</summary>
    void TakeInCandidates()
    {
        foreach (var card in screen.Cards().Where(static c => c.Title == Candidate))
        {
            var (count, room) = screen.People;
            if (count >= room)
                return;
            if (!screen.DragToFreeCell(card.Mark, SectBand, FrontBand))
                return;
        }
    }

    // ---- Bosses

    static bool IsBoss(SeenCard card) =>
        card.Opponent is not null && card.Title is not (Candidate or Monster or Demon);

    static bool BarsTheRealm(SeenCard card) => card.Description.Replace("\n", "") == CapMark;

    /// <summary>The boss that bars the realm is carried from the outer region onto the sect's ground, to stay.</summary>
    void KeepBosses()
    {
        var bosses = screen.Cards().Where(IsBoss).ToList();
        if (bosses.Any(static b => b.Cell?.Band != OuterBand))
            return;
        if (bosses.FirstOrDefault(BarsTheRealm) is { } boss)
            screen.DragToFreeCell(boss.Mark, SectBand, FrontBand, TopBand);
    }

    /// <summary>
    /// A boss is met only in a year in which it can fall: the blows of the weaker disciples who can take its
    /// hardest blow wear it down, the weakest first, until the strongest is clearly stronger than what is
    /// left of it; the boss heals a quarter a year, so blows spread over years are lost. All of it is judged
    /// on the 战力 figures and health bars the tokens and the boss's figure show.
    /// </summary>
    void FightBosses()
    {
        foreach (var boss in screen.Cards().Where(IsBoss).ToList())
        {
            var enemy = boss.Opponent!;
            var shownFull = Full(enemy);
            if (shownFull > 0 && enemy.Fill >= FitToFight)
                bossFull[boss.Mark] = shownFull;
            var full = Math.Max(1, bossFull.GetValueOrDefault(boss.Mark, shownFull));
            var blow = (Figures.First(enemy.Text) ?? 0) * HardestBlow;
            var ready = Read(PowerOverlay)
                .Where(static t => Health(t) >= FitToFight && Power(t) > 0)
                .OrderBy(static t => Power(t))
                .ToList();
            if (ready.Count == 0)
                continue;
            var finisher = ready[^1];
            var finish = Power(finisher)!.Value;
            double left = enemy.Fill;
            var wearers = new List<SeenToken>();
            foreach (var hero in ready.Take(ready.Count - 1))
            {
                if (finish > left * full * LikelyWin)
                    break;
                if (!Survives(hero, blow))
                    continue;
                wearers.Add(hero);
                left -= Power(hero)!.Value * BlowShare / full;
            }
            if (finish <= left * full * LikelyWin)
                continue;
            var blows = 0;
            foreach (var hero in wearers.Append(finisher))
            {
                BossDuels++;
                blows++;
                screen.Drag(hero.Mark, boss.Mark);
                Answer();
                if (screen.Cards().Any(c => c.Mark == boss.Mark))
                    continue;
                Tell($"{boss.Title} falls, blow {blows} of the year");
                break;
            }
        }
    }

    /// <summary>Whether the hardest blow the enemy can strike leaves the disciple alive with health to spare.</summary>
    static bool Survives(SeenToken hero, double blow)
    {
        var full = Full(hero);
        if (full <= 0)
            return false;
        return Health(hero) - blow * BlowShare / full > DeathBelow + SafeMargin;
    }

    // ---- Monsters

    /// <summary>Each fight on the map goes to the nearest healthy disciple clearly stronger than the enemy's figure.</summary>
    void FightMonsters()
    {
        foreach (var fight in screen.Cards().Where(static c => c.Title is Monster or Demon).ToList())
        {
            var enemy = Figures.First(fight.Opponent?.Text ?? "") ?? 0;
            var hero = Read(PowerOverlay)
                .Where(t => Health(t) >= FitToFight && Power(t) > enemy * odds)
                .OrderBy(t => Distance(t.Cell, fight.Cell))
                .FirstOrDefault();
            if (hero is null)
                continue;
            Fights++;
            screen.Drag(hero.Mark, fight.Mark);
            Answer();
        }
    }

    /// <summary>How far apart two cells lie on the map, in rows, the bands in their order; far when one is unknown.</summary>
    static int Distance(Cell? a, Cell? b) =>
        a is { } p && b is { } q
            ? Math.Abs(p.Band - q.Band) * 10 + Math.Abs(p.Row - q.Row) + Math.Abs(p.Column - q.Column)
            : int.MaxValue;

    // ---- Fortunes

    /// <summary>
    /// A fortune goes to whom it helps most among those who show the element icon it asks for: a breakthrough
    /// to the strongest, a longer life to the one nearest his end, a vein's experience to the one whose bar
    /// asks most.
    /// </summary>
    void TakeFortunes()
    {
        foreach (
            var luck in screen
                .Cards()
                .Where(static c =>
                    c.Title is Breakthrough or LongLife || c.Title.EndsWith(Vein, StringComparison.Ordinal)
                )
                .ToList()
        )
        {
            var fit = luck.Condition is { } element
                ? Read(ElementOverlay)
                    .Where(t => t.Elements.Contains(element))
                    .Select(static t => t.Mark)
                    .ToHashSet()
                : null;
            bool Fits(SeenToken t) => fit?.Contains(t.Mark) ?? true;
            var hero = luck.Title switch
            {
                Breakthrough => Read(PowerOverlay).Where(Fits).OrderByDescending(Full).FirstOrDefault(),
                LongLife => Read(AgeOverlay)
                    .Where(Fits)
                    .OrderBy(static t =>
                        t.Bar is { } bar && Figures.All(bar.Text) is [_, var left, ..]
                            ? left
                            : double.MaxValue
                    )
                    .FirstOrDefault(),
                _ => Read(LevelOverlay)
                    .Where(Fits)
                    .Select(static t => (Token: t, Need: Need(t)))
                    .Where(static n => n.Need is { } need && need.Exp < need.Max)
                    .OrderByDescending(static n => n.Need!.Value.Max)
                    .Select(static n => n.Token)
                    .FirstOrDefault(),
            };
            if (hero is null)
                continue;
            screen.Drag(hero.Mark, luck.Mark);
            Answer();
        }
    }

    /// <summary>The experience and the need on a realm bar that shows "exp / need".</summary>
    static (double Exp, double Max)? Need(SeenToken token) =>
        token.Bar is { } bar && bar.Text.Contains('/') && Figures.All(bar.Text) is [var exp, var max, ..]
            ? (exp, max)
            : null;

    // ---- Merchants and pills

    /// <summary>
    /// Spirit stones buy nothing but a merchant's goods: at each merchant the player buys every pill, then
    /// the rarest techniques and artifacts, while the buy button shows the sect can pay.
    /// </summary>
    void Shop()
    {
        foreach (var merchant in screen.Cards().Where(static c => c.Title == Merchant).ToList())
        {
            screen.Tap(merchant.Mark);
            if (screen.Over != Over.Store)
                continue;
            // The rows are laid out afresh after each purchase: an offer is known by what its row says.
            var wanted = screen
                .Offers()
                .Where(static o => o.Kind == PillKind || o.Rarity >= WorthBuying)
                .OrderByDescending(static o => o.Kind == PillKind)
                .ThenByDescending(static o => o.Rarity)
                .Select(static o => (o.Name, o.Kind, o.Rarity))
                .ToList();
            foreach (var offer in wanted)
            {
                int Count() => screen.Offers().Count(o => (o.Name, o.Kind, o.Rarity) == offer);
                var before = Count();
                if (
                    screen.Offers().FirstOrDefault(o => (o.Name, o.Kind, o.Rarity) == offer && o.Affordable)
                    is not { } row
                )
                    continue;
                screen.Buy(row.Mark);
                if (Count() < before)
                    Purchases++;
            }
            screen.Dismiss();
            Answer();
        }
    }

    /// <summary>
    /// Breakthrough pills go to the strongest disciples whose realm bar shows the breakthrough chance, until
    /// the chance in their details reads 100%; healing pills to the strongest of those whose power bar is
    /// too low to be sent to fight, until their details' figure reads enough. Each is fed in his details, a
    /// tap on the pill a pill; a details panel without the pill means the warehouse has none.
    /// </summary>
    void FeedPills()
    {
        var power = Read(PowerOverlay);
        var strength = power.ToDictionary(static t => t.Mark, Full);
        var hurt = power
            .Where(static t => Health(t) < FitToFight)
            .OrderByDescending(Full)
            .Select(static t => t.Mark)
            .ToList();
        var due = Read(LevelOverlay)
            .Where(static t =>
                t.Bar is { } bar
                && bar.Text.StartsWith(BreakthroughBar, StringComparison.Ordinal)
                && Figures.First(bar.Text) < 100
            )
            .Select(static t => t.Mark)
            .OrderByDescending(m => strength.GetValueOrDefault(m))
            .Take(MostFedAYear)
            .ToList();
        var fed = 0;
        foreach (var hero in due)
        {
            fed++;
            if (!Feed(hero, BreakthroughPill, static d => Figures.First(d.Breakthrough) < 100))
                break;
        }
        foreach (var hero in hurt.Take(Math.Max(0, MostFedAYear - fed)))
            if (!Feed(hero, HealPill, Hurt))
                break;
    }

    /// <summary>Whether the details' power figure, "now/full" while hurt, shows too little health to fight.</summary>
    static bool Hurt(SeenDetails details) =>
        Figures.All(details.Power) is [var now, var full, ..] && full > 0 && now / full < FitToFight;

    /// <summary>
    /// Opens the disciple's details and taps pills of the kind while he still needs them; false when the
    /// details list none of them, which the warehouse then has none of.
    /// </summary>
    bool Feed(Mark hero, string pill, Func<SeenDetails, bool> needs)
    {
        screen.Tap(hero);
        if (screen.Over != Over.Details)
            return true;
        var stocked = false;
        for (var bite = 0; bite < 20 && screen.Details() is { } details; bite++)
        {
            if (details.Pills.FirstOrDefault(p => p.Name.Contains(pill) && p.Count > 0) is not { } entry)
                break;
            stocked = true;
            if (!needs(details))
                break;
            screen.Tap(entry.Mark);
            // The entries are laid out afresh after each pill: the stack is known by its name.
            var left = screen.Details()?.Pills.FirstOrDefault(p => p.Name == entry.Name)?.Count ?? 0;
            if (left >= entry.Count)
                break;
            PillsFed++;
        }
        screen.Dismiss();
        return stocked;
    }

    // ---- Sites

    /// <summary>
    /// Every site whose marker asks for a disciple gets the idle disciple best at the skill it asks for: a tap
    /// on the site shows that skill's bar on every token (a site that shows none gets the strongest); a site
    /// that turns him away is left alone for the year.
    /// </summary>
    void SendToSites()
    {
        var sites = screen
            .Cards()
            .Where(static c => c.WantsDisciple && c.YearsLeft is not <= 0 || IsBeast(c))
            .OrderByDescending(static c => Worth(c))
            .ToList();
        foreach (var site in sites)
        {
            screen.Tap(site.Mark);
            Answer();
            var tokens = screen.Tokens();
            if (tokens.All(static t => t.ShortBars.Count == 0))
                tokens = Read(PowerOverlay);
            var cards = screen.Cards();
            var hero = tokens
                .Where(t => Idle(t, cards) && !refused.Contains((site.Mark, t.Mark)))
                .OrderByDescending(static t =>
                    t.ShortBars is [var bar, ..] ? Figures.First(bar.Value) ?? 0 : Power(t) ?? 0
                )
                .ThenBy(t => Distance(t.Cell, site.Cell))
                .FirstOrDefault();
            if (hero is null)
                continue;
            screen.Drag(hero.Mark, site.Mark);
            Answer();
            if (screen.Tokens().FirstOrDefault(t => t.Mark == hero.Mark)?.Cell != site.Cell)
                refused.Add((site.Mark, hero.Mark));
        }
    }

    /// <summary>A spirit beast's card, which tells the tries left at a contract; a disciple who binds it stays.</summary>
    static bool IsBeast(SeenCard card) => card.Description.Contains(BeastMark);

    /// <summary>Which sites the player fills first, by what their cards say: beasts before the daily work.</summary>
    static int Worth(SeenCard card) =>
        card.Title switch
        {
            _ when IsBeast(card) => 4,
            "感悟" or "感悟室" => 3,
            "丹胚" or "器魂" or "炼丹房" or "炼器房" => 2,
            _ => 1,
        };

    /// <summary>A disciple on no card, or on one whose years counter has run out.</summary>
    static bool Idle(SeenToken token, IReadOnlyList<SeenCard> cards) =>
        cards.FirstOrDefault(c => c.Cell == token.Cell) is not { } card || card.YearsLeft is <= 0;

    /// <summary>An idle disciple left standing in the outer region takes a cell where events could come; he goes home.</summary>
    void CallHome()
    {
        if (screen.FreeCells(OuterBand) >= RoomOutside)
            return;
        var cards = screen.Cards();
        foreach (
            var token in screen.Tokens().Where(t => t.Cell?.Band == OuterBand && Idle(t, cards)).ToList()
        )
            screen.DragToFreeCell(token.Mark, FrontBand, SectBand);
    }
}
