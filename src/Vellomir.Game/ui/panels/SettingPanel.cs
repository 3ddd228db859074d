/// <summary>The settings panel, opened from the HUD.</summary>
public class SettingPanel : Entity
{
    public void OpenPanel() => cachedSceneObject.Active = true;

    public void ClosePanel() => cachedSceneObject.Active = false;
}
