/// <summary>A technique's tile in the library: its short name on its rarity's frame, marked when locked.</summary>
public class GongfaUIObj : PoolComponentBasic
{
    public Image image = null!;
    public Label nameText = null!;

    /// <summary>The lock mark.</summary>
    public SceneObject star = null!;

    public GongfaEntity? gongfa;
    public HeroEntity? hero;

    /// <summary>Run when the popup reports a change made through this tile.</summary>
    public Action? refreshAction;

    public void InitObj(GongfaEntity gongfa, HeroEntity? hero, Action? refreshAction)
    {
        (this.gongfa, this.hero, this.refreshAction) = (gongfa, hero, refreshAction);
        Refresh();
    }

    public void Refresh()
    {
        if (gongfa is null)
            return;
        nameText.Text = gongfa.simplename;
        image.Sprite = GlobleHelper.GetRareGARSprite(gongfa.rare);
        star.Active = gongfa.isLock;
    }

    /// <summary>The tile's tap: the technique's popup, for the library's disciple.</summary>
    public void OnPointerClick()
    {
        if (gongfa is not null)
            TopMassagePanel.instance?.gongfaDetailObj?.Show(
                hero,
                gongfa,
                transform.Position,
                refreshAction,
                false
            );
    }
}
