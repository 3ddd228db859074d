/// <summary>The technique detail popup, hosted by the toast panel.</summary>
public class GongfaDetailUIObj : Component
{
    /// <summary>Shows a technique at a point, for a disciple or none; with every button hidden when asked.</summary>
    public void Show(
        HeroEntity? hero,
        GongfaEntity gongfa,
        Vector3 point,
        Action? refreshAction,
        bool ignorAllBtn
    ) { }
}
