/// <summary>The technique slots of a disciple, one a realm level.</summary>
public class HeroGongfasInfo
{
    public List<HeroGongfaBtnUIObj> btns = [];

    public void Refresh(HeroEntity hero)
    {
        for (var i = 0; i < btns.Count; i++)
        {
            (btns[i].level, btns[i].hero) = (i + 1, hero);
            btns[i].RefreshGongfa();
        }
    }
}
