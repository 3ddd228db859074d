namespace Vellomir.Harness;

/// <summary>
/// The instrument beside a played game: once a year it reads the game itself (not the screen) to write
/// down what the tables are measured by: the years in which the sect reached each level and each cap boss
/// fell, how strong each boss came against the sect's best, and who was lost and why. The player never
/// sees it.
/// </summary>
public sealed class Chronicler(List<string> chronicle)
{
    /// <summary>The realm cap of a new sect, and the boss whose fall ends the story.</summary>
    const int FirstCap = 3;
    const int LastBoss = 8;

    static PlayerData Root => PlayerData.instance;

    /// <summary>The game year, counted from 0.</summary>
    public static int Year => (int)(Root.gametime / (ulong)GameCtrl.YearTime);

    /// <summary>The years in which the sect first reached each level.</summary>
    public SortedDictionary<int, int> SectLevelYears { get; } = [];

    /// <summary>The years in which each boss of the sect's realm cap fell.</summary>
    public SortedDictionary<int, int> BossYears { get; } = [];

    public int Deaths { get; private set; }
    public int DeathsOfWounds { get; private set; }

    /// <summary>How many of the bosses were, when first seen, stronger than the sect's strongest disciple.</summary>
    public int BossesAboveTheBest { get; private set; }

    /// <summary>The disciples of last year, to see who is gone.</summary>
    HashSet<HeroEntity> known = new(ReferenceEqualityComparer.Instance);

    /// <summary>The bosses whose strength has been told, by realm.</summary>
    readonly HashSet<int> bossesSeen = [];

    int highestRealm;
    int lastCap = FirstCap;

    /// <summary>Takes the sect as it stands when the player enters it.</summary>
    public void Begin()
    {
        SectLevelYears.TryAdd(Root.nodeM.currLevel, Year);
        known = new(Root.group.heros, ReferenceEqualityComparer.Instance);
    }

    /// <summary>Writes down what changed this year: levels, bosses, realms, the fallen.</summary>
    public void Note(int? endingYear)
    {
        // The realm cap rises by one for each capping boss that falls; the last boss leaves it and ends the story.
        for (var boss = lastCap; boss < Root.group.currlevelLimit; boss++)
            BossYears.TryAdd(boss, Year);
        lastCap = Root.group.currlevelLimit;
        if (endingYear is { } end)
            BossYears.TryAdd(LastBoss, end);
        foreach (
            var boss in NodeGroupManager
                .Instance!.onNodeDic.Values.Select(static v => v.onwer)
                .OfType<BossCombatEvent>()
        )
            MeasureBoss(boss);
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

    /// <summary>Tells, once for each boss, how strong it stands against the sect's strongest disciple.</summary>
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

    void Tell(string what) => chronicle.Add($"year {Year, 4}: {what}");
}
