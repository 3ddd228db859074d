/// <summary>The kinds of fortune a lucky encounter grants.</summary>
public enum LuckType
{
    LevelUp = 0,
    AgeUp = 1,
    Exp = 2,
}
