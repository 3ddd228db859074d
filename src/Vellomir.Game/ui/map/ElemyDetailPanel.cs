/// <summary>The detail panel of an opponent: the disciple panel's sections, to read only.</summary>
public class ElemyDetailPanel : Entity
{
    public HeroEntity? hero;
    public HeroNormalInfo normalInfo = new();
    public HeroTalentInfo talentsInfo = new();
    public HeroCombatInfo combatInfo = new();
    public HeroGongfasInfo gongfaInfo = new();
    public HeroWeapsInfo weapsInfo = new();
    public HeroAnimalsInfo animalsInfo = new();

    /// <summary>The panel of the running game, once the screen has one.</summary>
    public static ElemyDetailPanel? instance => PanelManager.Instance?.elemyDetailPanel;

    public void OpenPanel(HeroEntity hero)
    {
        cachedSceneObject.Active = true;
        this.hero = hero;
        normalInfo.Refresh(hero);
        talentsInfo.Refresh(hero);
        combatInfo.Refresh(hero);
        gongfaInfo.Refresh(hero);
        weapsInfo.Refresh(hero);
        animalsInfo.Refresh(hero);
    }

    public void ClosePanel() => cachedSceneObject.Active = false;
}
