/// <summary>The pill warehouse.</summary>
public class ElixirWareHousePanel : Entity
{
    /// <summary>The warehouse panel of the running game, once the screen has one.</summary>
    public static ElixirWareHousePanel? instance;

    public void OpenPanel() => cachedSceneObject.Active = true;
}
