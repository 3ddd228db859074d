/// <summary>The artifact slots of a disciple.</summary>
public class HeroWeapsInfo
{
    /// <summary>
    /// A button's position in this list becomes its index at every refresh, so reordering the list
    /// renumbers the slots.
    /// </summary>
    public List<HeroWeapUIObj> btns = [];

    public void Refresh(HeroEntity hero)
    {
        for (var i = 0; i < btns.Count; i++)
        {
            (btns[i].index, btns[i].hero) = (i, hero);
            btns[i].RefreshWeapon();
        }
    }
}
