/// <summary>Kinds of disciple activity; nothing uses it.</summary>
public enum HeroStateType
{
    Idle = 0,
    Move = 1,
    Search = 2,
    Combat = 3,
}
