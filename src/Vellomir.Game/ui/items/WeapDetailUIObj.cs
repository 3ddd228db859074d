/// <summary>The artifact detail popup, hosted by the toast panel.</summary>
public class WeapDetailUIObj : Component
{
    /// <summary>Shows an artifact at a point, for a disciple's slot or none; with every button hidden when asked.</summary>
    public void Show(
        HeroEntity? hero,
        WeaponEntity weap,
        Vector3 point,
        int index,
        Action? refreshAction,
        bool ignorAllBtn
    ) { }
}
