/// <summary>The spirit-beast slots of a disciple.</summary>
public class HeroAnimalsInfo
{
    public List<HeroAnimalUIObj> btns = [];

    public void Refresh(HeroEntity hero)
    {
        // Slot and disciple are set before the redraw reads them; with three buttons and two
        // beasts, the third shows free.
        for (var i = 0; i < btns.Count; i++)
        {
            (btns[i].index, btns[i].hero) = (i, hero);
            btns[i].RefreshAnimal();
        }
    }
}
