/// <summary>Which group of a disciple's attributes an item effect changes.</summary>
public enum ItemEffectType
{
    Null = 0,
    Power = 1,
    PowerAdd = 2,
    PowerAssist = 3,
    MainPower = 4,
    Age = 5,
    CombatTalent = 6,
    Skill = 7,
    Talent = 8,
}
