/// <summary>The reward fly-in: icons that travel to the HUD and credit the sect when they land.</summary>
public class RandomMoveControler : SingletonComponent<RandomMoveControler>
{
    /// <summary>Sends a technique from the disciple's token to the warehouse; until icons fly, it lands at once.</summary>
    public static void Fly(HeroEntity hero, GongfaEntity entity) => MainWarehouse.instance.AddGongfa(entity);

    /// <summary>Sends sect experience from the disciple's token to the HUD; until icons fly, it lands at once.</summary>
    public static void FlyExp(HeroEntity hero, int exp) => NodeGroupBasic.instance.AddGroupExp(exp);

    /// <summary>Sends spirit stones from the disciple's token to the HUD; until icons fly, they land at once.</summary>
    public static void FlyGold(HeroEntity hero, int count) => MainWarehouse.instance.AddGold(count);

    /// <summary>Credits every reward still in flight at once, as if its icon had arrived.</summary>
    public static void LandAll() { }

    /// <summary>Returns every icon still flying to its pool; none fly before the fly-in is built.</summary>
    public static void Clean() { }
}
