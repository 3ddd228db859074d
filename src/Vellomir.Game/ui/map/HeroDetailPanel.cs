/// <summary>
/// The disciple detail panel: everything about one disciple, and where the player manages him by hand. It is
/// redrawn as a whole when opened and when his realm or equipment changes; its main section every frame.
/// </summary>
public class HeroDetailPanel : Entity
{
    static readonly EventID[] Heard =
    [
        EventID.HeroLevelUp,
        EventID.HeroAutoElixir,
        EventID.HeroAutoGongfaAlter,
        EventID.HeroAutoWeapAlter,
    ];

    /// <summary>The mark of a followed disciple.</summary>
    public SceneObject focusGo = null!;

    public HeroNormalInfo normalInfo = new();
    public HeroRelationshipInfo relationshipInfo = new();
    public HeroElixirInfo elixirInfo = new();
    public HeroTalentInfo talentsInfo = new();
    public HeroCombatInfo combatInfo = new();
    public HeroGongfasInfo gongfaInfo = new();
    public HeroWeapsInfo weapsInfo = new();
    public HeroAnimalsInfo animalInfo = new();
    public HeroAutoSettingInfo autoInfo = new();

    /// <summary>The disciple shown.</summary>
    public HeroEntity? hero;

    /// <summary>The panel of the running game, once the screen has one.</summary>
    public static HeroDetailPanel? instance => PanelManager.Instance?.heroDetailPanel;

    /// <summary>Whether the panel is up.</summary>
    public bool IsOpen => cachedSceneObject.Active;

    public void OpenPanel(HeroEntity hero)
    {
        this.hero = hero;
        cachedSceneObject.Active = true;
        Refresh();
        foreach (var id in Heard)
            EventManager.Instance.AddEventListener(id, HeroLevelUp);
    }

    /// <summary>Redraws every section, the main one first.</summary>
    public void Refresh()
    {
        if (hero is null)
            return;
        focusGo.Active = hero.isfocus;
        normalInfo.Refresh(hero);
        relationshipInfo.Refresh(hero);
        elixirInfo.Refresh(hero);
        talentsInfo.Refresh(hero);
        combatInfo.Refresh(hero);
        gongfaInfo.Refresh(hero);
        weapsInfo.Refresh(hero);
        animalInfo.Refresh(hero);
        autoInfo.Refresh(hero);
    }

    /// <summary>Heard on the four ids whose payload is the disciple; only his own redraw the panel.</summary>
    public void HeroLevelUp(object[]? payload)
    {
        if (payload is [HeroEntity changed, ..] && changed == hero)
            Refresh();
    }

    public void ClosePanel()
    {
        cachedSceneObject.Active = false;
        foreach (var id in Heard)
            EventManager.Instance.RemoveEventListener(id, HeroLevelUp);
    }

    /// <summary>The focus button: a followed disciple's breakthroughs are written to the log.</summary>
    public void OnClick_Focus()
    {
        if (hero is null)
            return;
        hero.isfocus = !hero.isfocus;
        Refresh_Focus();
    }

    /// <summary>The expel button: his items go back to the warehouse, he leaves, and the panel closes.</summary>
    public void OnClick_Abandon()
    {
        if (hero is null)
            return;
        hero.BackItemToGroup();
        PowerGroupEntity.instance.RemoveHero(hero);
        hero.TagsReleash(true);
        ClosePanel();
    }

    public void Refresh_Focus()
    {
        if (hero is not null)
            focusGo.Active = hero.isfocus;
    }

    // Ages, health and power move under the open panel, so its main section follows them.
    protected override void RenderUpdate()
    {
        if (hero is not null && cachedSceneObject.IsActiveInScene)
            normalInfo.Refresh(hero);
    }
}
