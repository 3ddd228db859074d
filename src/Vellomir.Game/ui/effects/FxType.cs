/// <summary>The kind of effect played on a disciple's token; the index of its template.</summary>
public enum FxType
{
    Combat = 0,
    Down = 1,
    Heal = 2,
    Star = 3,
    Up = 4,
    IceLoop = 5,
    ThunderLoop = 6,
    WindLoop = 7,
}
