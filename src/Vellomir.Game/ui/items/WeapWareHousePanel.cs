/// <summary>The artifact warehouse.</summary>
public class WeapWareHousePanel : Entity
{
    /// <summary>The warehouse panel of the running game, once the screen has one.</summary>
    public static WeapWareHousePanel? instance;

    /// <summary>Opens the warehouse; with no disciple, to browse.</summary>
    public void OpenPanel(HeroEntity? hero, int level, Action? action) => cachedSceneObject.Active = true;
}
