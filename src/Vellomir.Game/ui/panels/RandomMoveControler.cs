/// <summary>The reward fly-in: icons that travel to the HUD and credit the sect when they land.</summary>
public class RandomMoveControler : SingletonComponent<RandomMoveControler>
{
    /// <summary>Sends a technique from the disciple's token to the warehouse; until icons fly, it lands at once.</summary>
    public static void Fly(HeroEntity hero, GongfaEntity entity) => MainWarehouse.instance.AddGongfa(entity);

    /// <summary>Returns every icon still flying to its pool; none fly before the fly-in is built.</summary>
    public static void Clean() { }
}
