/*
 * Checks a duel's exchange of blows: both sides roll, each is struck with the other's roll, and a
 * report is added to reprots. Fighter is a simple combatant that writes its blows into a list
 * shared by both sides, so the order of strikes can be read back. ScriptedRandom fixes the rolls
 * where a fighter's range is open. The last test turns to EnemyEntity, its health steps and its
 * copy.
 */
namespace Vellomir.Tests.Model.Items;

public sealed class CombatDetailInfoTests
{
    /// <summary>A fighter with a fixed roll range that notes every blow it takes.</summary>
    sealed class Fighter(string name, int low, int high, List<string> blows) : IVital
    {
        public float PowerPercent => 1;
        public string name { get; } = name;
        public int level => 1;
        public string levelName => "";
        public HealthType healthType { get; set; }

        /// <summary>
        /// The float overloads record nothing, so a duel that struck through them would leave the
        /// blow list short.
        /// </summary>
        public void AddHealth(float f) { }

        public void ReduceHealth(float f) { }

        public void ReduceHealth(int power)
        {
            blows.Add($"{name} {power}");
            // A heavy blow shows in the step, so the report is seen to be read after the damage.
            healthType = power >= 20 ? HealthType.wound : HealthType.fleshWound;
        }

        public PowerType powerType => PowerType.magic;
        public int actualPower => high;
        /// <summary>
        /// Equal low and high pin the roll; a range of 0 to 10 leaves it to the scripted draw.
        /// </summary>
        public int randomMinActualPower => low;
        public int randomMaxActualPower => high;

        public IVital CloneIVital() => this;
    }

    [Fact]
    public void Powerless_sides_still_strike_with_one_and_draw()
    {
        using var game = new Headless(random: new ScriptedRandom());
        var blows = new List<string>();
        var duel = new CombatDetailInfo();

        var result = duel.Exe(new Fighter("green", 0, 0, blows), new Fighter("red", 0, 0, blows));

        // Each roll of 0 is raised to 1, so 1 meets 1: a draw, in which the left side is struck
        // first.
        Assert.Equal(0, result);
        Assert.Equal(["green 1", "red 1"], blows);
        var report = Assert.Single(duel.reprots);
        Assert.Equal(
            (1, 1, HealthType.fleshWound, 1, HealthType.fleshWound, false),
            (
                report.index,
                report.leftPower,
                report.leftHealth,
                report.rightPower,
                report.rightHealth,
                report.important
            )
        );
    }

    [Fact]
    public void The_loser_takes_the_higher_roll_first_and_the_report_reads_the_steps_after_it()
    {
        using var game = new Headless(random: new ScriptedRandom());
        var blows = new List<string>();
        var duel = new CombatDetailInfo();

        var result = duel.Exe(new Fighter("green", 30, 30, blows), new Fighter("red", 12, 12, blows));

        Assert.Equal(1, result);
        Assert.Equal(["red 30", "green 12"], blows);
        var report = duel.reprots[0];
        // Red's blow of 30 reaches the fighter's limit of 20 and gives wound, while green's 12
        // gives fleshWound; steps read before the blows would not show this.
        Assert.Equal(
            (1, 30, HealthType.fleshWound, 12, HealthType.wound, true),
            (
                report.index,
                report.leftPower,
                report.leftHealth,
                report.rightPower,
                report.rightHealth,
                report.important
            )
        );
        Assert.Contains(game.LogLines, l => l.Message == "30 12  False 0");
    }

    [Fact]
    public void The_left_side_rolls_first_and_a_second_exchange_is_numbered_after_the_first()
    {
        // 0.95 of ten is 9 for the left; 0.05 of ten is 0, raised to 1, for the right; then the reverse.
        using var game = new Headless(random: new ScriptedRandom(0.95f, 0.05f, 0.05f, 0.95f));
        var blows = new List<string>();
        var duel = new CombatDetailInfo();
        var (green, red) = (new Fighter("green", 0, 10, blows), new Fighter("red", 0, 10, blows));

        var first = duel.Exe(green, red);
        // The same duel object runs again, so its index goes on to 2 and the first report stays in
        // the list. Green now rolls 1 against 9, which makes green the loser, struck first, and
        // the result -1.
        var second = duel.Exe(green, red);

        Assert.Equal((1, -1), (first, second));
        Assert.Equal(["red 9", "green 1", "green 9", "red 1"], blows);
        Assert.Equal(
            [(1, 9, 1), (2, 1, 9)],
            duel.reprots.Select(static r => (r.index, r.leftPower, r.rightPower))
        );
        Assert.Equal(2, duel.index);
        Assert.Contains(game.LogLines, l => l.Message == "9 1  True 0");
    }

    [Fact]
    public void An_opponent_record_moves_one_health_step_at_a_time_and_copies_itself()
    {
        using var game = new Headless();
        // The realm name for level 3 comes from the tables, so they are loaded before levelName is
        // read.
        ModelFixture.LoadTables();
        var enemy = new EnemyEntity("血狼", 3, 80, PowerType.body);

        // Two steps down and one up leave a net loss of one step, fleshWound; the copy is taken
        // afterwards, so it has to carry the changed step.
        enemy.ReduceHealth();
        enemy.ReduceHealth();
        enemy.AddHealth();
        var copy = enemy.CloneIVital();

        Assert.Equal(
            ("金丹期", HealthType.fleshWound, 0),
            (enemy.levelName, enemy.healthType, enemy.actualPower)
        );
        Assert.NotSame(enemy, copy);
        Assert.Equal(
            (enemy.name, enemy.level, enemy.power, enemy.powerType, enemy.healthType),
            (copy.name, copy.level, copy.power, copy.powerType, copy.healthType)
        );
        Assert.Throws<NotImplementedException>(() => enemy.ReduceHealth(5));
        Assert.Throws<NotImplementedException>(() => enemy.ReduceHealth(0.5f));
        Assert.Throws<NotImplementedException>(() => enemy.AddHealth(0.5f));
    }
}
