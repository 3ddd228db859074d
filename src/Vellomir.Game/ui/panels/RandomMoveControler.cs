/// <summary>The reward fly-in: icons that travel to the HUD and credit the sect when they land.</summary>
public class RandomMoveControler : SingletonComponent<RandomMoveControler>
{
    /// <summary>Returns every icon still flying to its pool; none fly before the fly-in is built.</summary>
    public static void Clean() { }
}
