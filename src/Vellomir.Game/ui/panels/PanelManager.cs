/// <summary>The registry of the game's panels: every panel lives for the whole run and is reached here.</summary>
public class PanelManager : SingletonComponent<PanelManager>
{
    /// <summary>The consent panel; nothing reads it through the registry.</summary>
    public 隐私策略 隐私策略 = null!;

    /// <summary>
    /// The raycaster that finds UI under a point. The engine's pointer events are one static service, so
    /// the registry holds no event system of its own beside it.
    /// </summary>
    public UiRaycaster graphicRaycaster = null!;

    public GameTitlePanel titlePanel = null!;

    public InitSetPanel initSetPanel = null!;

    public MainPanel mainPanel = null!;

    /// <summary>The rebirth offer, opened by the yearly turn.</summary>
    public RebrithPanel RebrithPanel = null!;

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

    public TopMassagePanel topPanel = null!;

    /// <summary>Called once a game has started: the HUD comes up over the map.</summary>
    public void StartGame() => mainPanel.OpenPanel();

    /// <summary>
    /// Closes every panel: the sect level-up summary keeps itself open while its close lock runs, the
    /// automatic-type panel is simply hidden, and the confirm dialog goes last, whose close runs its cancel
    /// continuation.
    /// </summary>
    public void CleanAllPanel()
    {
        titlePanel.ClosePanel();
        initSetPanel.ClosePanel();
        mainPanel.ClosePanel();
        RebrithPanel.ClosePanel();
        heroDetailPanel.ClosePanel();
        elemyDetailPanel.ClosePanel();
        recruitPanel.ClosePanel();
        Hide(gongfaWareHousePanel);
        Hide(elixirWareHousePanel);
        Hide(weapWareHousePanel);
        storePanel.ClosePanel();
        settingPanel.ClosePanel();
        groupLevelUpPanel.ClosePanel();
        limitRarePanel.ClostPanel();
        nodeAutoSetPanel.cachedSceneObject.Active = false;
        explainPanel.ClosePanel();
    }

    static void Hide(Entity? panel)
    {
        if (panel is not null)
            panel.cachedSceneObject.Active = false;
    }
}
