/// <summary>The registry of the game's panels: every panel lives for the whole run and is reached here.</summary>
public class PanelManager : SingletonComponent<PanelManager>
{
    /// <summary>The consent panel; nothing reads it through the registry.</summary>
    public 隐私策略 隐私策略 = null!;

    /// <summary>The raycaster that finds UI under a point.</summary>
    public UiRaycaster graphicRaycaster = null!;

    public GameTitlePanel titlePanel = null!;

    public InitSetPanel initSetPanel = null!;

    public MainPanel mainPanel = null!;

    public HeroDetailPanel heroDetailPanel = null!;

    public ElemyDetailPanel elemyDetailPanel = null!;

    public RecruitPanel recruitPanel = null!;

    public GongfaWareHousePanel? gongfaWareHousePanel;

    public ElixirWareHousePanel? elixirWareHousePanel;

    public WeapWareHousePanel? weapWareHousePanel;

    public StorePanel storePanel = null!;

    public SettingPanel settingPanel = null!;

    public GroupLevelUpPanel groupLevelUpPanel = null!;

    public LimitRareSetPanel limitRarePanel = null!;

    public NodeAutoSetPanel nodeAutoSetPanel = null!;

    public ExplainPanel explainPanel = null!;

    /// <summary>The rebirth offer, opened by the yearly turn.</summary>
    public RebrithPanel RebrithPanel = null!;

    public TopMassagePanel topPanel = null!;

    /// <summary>Called once a game has started: the HUD comes up over the map.</summary>
    public void StartGame() => mainPanel.OpenPanel();

    /// <summary>
    /// Closes every panel, the confirm dialog last, whose close runs its cancel continuation. The panels not
    /// named here close themselves through their own owners.
    /// </summary>
    public void CleanAllPanel()
    {
        titlePanel.ClosePanel();
        initSetPanel.ClosePanel();
        groupLevelUpPanel.ClosePanel();
        mainPanel.ClosePanel();
        heroDetailPanel.ClosePanel();
        elemyDetailPanel.ClosePanel();
        recruitPanel.ClosePanel();
        gongfaWareHousePanel?.ClosePanel();
        elixirWareHousePanel?.ClosePanel();
        weapWareHousePanel?.ClosePanel();
        storePanel.ClosePanel();
        settingPanel.ClosePanel();
        RebrithPanel.ClosePanel();
        explainPanel.ClosePanel();
    }
}
