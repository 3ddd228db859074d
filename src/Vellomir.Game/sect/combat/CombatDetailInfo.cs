/// <summary>A fight decided by one exchange of blows, with its reports; a fight on the grid keeps its last one in the save.</summary>
[Serializable]
public class CombatDetailInfo
{
    /// <summary>Every blow lands with at least this much, so even a powerless side hurts and is hurt.</summary>
    const int LeastBlow = 1;

    /// <summary>The number of exchanges run on this record.</summary>
    public int index;

    /// <summary>One report per exchange, in order.</summary>
    public List<CombatReprotInfo> reprots = [];

    /// <summary>Never assigned; the fighters are passed to the exchange.</summary>
    public HeroEntity? left;

    /// <summary>Never assigned.</summary>
    public HeroEntity? enemy;

    /// <summary>Never assigned; only printed with each exchange.</summary>
    public float injP;

    /// <summary>One roll for a fighter, from its low end up to one below its high end.</summary>
    public int GetRandomActionPower(IVital hero) =>
        Dice.Between(hero.randomMinActualPower, hero.randomMaxActualPower);

    /// <summary>One exchange: 1 when the left side wins, -1 when the right side wins, 0 on equal rolls.</summary>
    public int Exe(IVital greenVital, IVital redVital)
    {
        index++;
        var leftRoll = Math.Max(LeastBlow, GetRandomActionPower(greenVital));
        var rightRoll = Math.Max(LeastBlow, GetRandomActionPower(redVital));
        if (leftRoll == rightRoll)
        {
            greenVital.ReduceHealth(leftRoll);
            redVital.ReduceHealth(leftRoll);
            Report(greenVital, leftRoll, redVital, rightRoll, important: false);
            return 0;
        }
        var rightWon = rightRoll > leftRoll;
        var (winner, loser) = rightWon ? (redVital, greenVital) : (greenVital, redVital);
        var (higher, lower) = rightWon ? (rightRoll, leftRoll) : (leftRoll, rightRoll);
        LogManager.Instance.Log($"{higher} {lower}  {(rightWon ? "True" : "False")} {injP}");
        loser.ReduceHealth(higher);
        winner.ReduceHealth(lower);
        Report(greenVital, leftRoll, redVital, rightRoll, important: true);
        return rightWon ? -1 : 1;
    }

    /// <summary>Records the exchange with both health steps as they stand after the blows.</summary>
    void Report(IVital green, int leftRoll, IVital red, int rightRoll, bool important) =>
        reprots.Add(
            new CombatReprotInfo
            {
                index = index,
                leftPower = leftRoll,
                leftHealth = green.healthType,
                rightPower = rightRoll,
                rightHealth = red.healthType,
                important = important,
            }
        );
}
