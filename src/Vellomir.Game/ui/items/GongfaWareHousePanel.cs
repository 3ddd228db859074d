/// <summary>The technique warehouse.</summary>
public class GongfaWareHousePanel : Entity
{
    /// <summary>The warehouse panel of the running game, once the screen has one.</summary>
    public static GongfaWareHousePanel? instance;

    /// <summary>Opens the warehouse; with no disciple, to browse.</summary>
    public void OpenPanel(HeroEntity? hero, int level, Action? action) => cachedSceneObject.Active = true;
}
