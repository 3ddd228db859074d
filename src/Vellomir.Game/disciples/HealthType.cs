/// <summary>The health step of a fighter, recorded in duel reports.</summary>
public enum HealthType
{
    health = 0,
    fleshWound = 1,
    wound = 2,
    severeWound = 3,
    nearDeath = 4,
    death = 5,
}
