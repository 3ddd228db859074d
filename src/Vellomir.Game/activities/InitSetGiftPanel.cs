/// <summary>The strip of founder blessing slots.</summary>
public class InitSetGiftPanel : Entity
{
    /// <summary>The trait types drawn so far in the current draw, shared by every strip.</summary>
    public static List<InitSetGiftType> list = [];

    static InitSetGiftPanel() => App.OnReset(static () => list = []);

    /// <summary>The blessing slots in order.</summary>
    public List<InitSetGiftUIObj> uiList = [];

    /// <summary>The founder last handed to the strip.</summary>
    public HeroEntity? hero;

    /// <summary>Forgets every unlock won by a video.</summary>
    public void CleanFroce()
    {
        foreach (var slot in uiList)
            slot.forceunLock = false;
    }

    /// <summary>Draws every slot anew, in order, and applies each to the founder as it is drawn.</summary>
    public void InitAndExe(HeroEntity hero)
    {
        this.hero = hero;
        list = [];
        foreach (var slot in uiList)
        {
            slot.Init(hero);
            slot.Exe(hero);
        }
    }

    /// <summary>Applies the drawn blessings to a founder, in order.</summary>
    public void Exe(HeroEntity hero)
    {
        this.hero = hero;
        foreach (var slot in uiList)
            slot.Exe(hero);
    }
}
