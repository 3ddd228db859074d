/// <summary>The registry of the game's panels.</summary>
public class PanelManager : SingletonComponent<PanelManager>
{
    public MainPanel mainPanel = null!;

    public GroupLevelUpPanel groupLevelUpPanel = null!;

    /// <summary>The raycaster that finds UI under a point.</summary>
    public UiRaycaster graphicRaycaster = null!;
}
