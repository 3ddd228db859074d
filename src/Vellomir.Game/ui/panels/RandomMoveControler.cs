/// <summary>The reward fly-in: rewards handed to it are credited when their icon arrives.</summary>
public class RandomMoveControler : SingletonComponent<RandomMoveControler>
{
    /// <summary>Sends a technique from the disciple's token to the warehouse.</summary>
    public static void Fly(HeroEntity hero, GongfaEntity entity) => MainWarehouse.instance.AddGongfa(entity);
}
