/// <summary>An artifact's tile in the library: its name on its rarity's frame, marked when locked.</summary>
public class WeapUIObj : PoolComponentBasic
{
    public Image image = null!;
    public Label nameText = null!;

    /// <summary>The lock mark.</summary>
    public SceneObject star = null!;

    public WeaponEntity? weap;
    public HeroEntity? hero;

    /// <summary>Run when the popup reports a change made through this tile.</summary>
    public Action? refreshAction;

    /// <summary>The disciple's slot the library chooses for.</summary>
    public int index;

    public void InitObj(WeaponEntity weap, HeroEntity? hero, int index, Action? refreshAction)
    {
        (this.weap, this.hero, this.index, this.refreshAction) = (weap, hero, index, refreshAction);
        Refresh();
    }

    public void Refresh()
    {
        if (weap is null)
            return;
        nameText.Text = weap.name;
        image.Sprite = GlobleHelper.GetRareGARSprite(weap.rare);
        star.Active = weap.isLock;
    }

    /// <summary>The tile's tap: the artifact's popup, for the library's disciple and slot.</summary>
    public void OnPointerClick()
    {
        if (weap is not null)
            TopMassagePanel.instance?.weapDetailUIObj?.Show(
                hero,
                weap,
                transform.Position,
                index,
                refreshAction,
                false
            );
    }
}
