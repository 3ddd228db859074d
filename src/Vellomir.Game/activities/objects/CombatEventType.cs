/// <summary>The kinds of fight on the grid.</summary>
public enum CombatEventType
{
    Monster = 0,
    Badass = 1,
    Boss = 2,
}
