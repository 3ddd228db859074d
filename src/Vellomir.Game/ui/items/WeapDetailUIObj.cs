/// <summary>
/// The artifact detail popup, hosted by the toast panel: what the artifact is and costs, and by context
/// equip, change or sale, and its lock while the sect holds it.
/// </summary>
public class WeapDetailUIObj : EquipDetailUIObj
{
    public const string RarePrefix = "品质：";

    /// <summary>Artifacts are raised once, from a rarity no higher than this.</summary>
    const int HighestRaised = 4;

    public WeaponEntity? weap;

    /// <summary>The disciple's artifact slot the popup acts on.</summary>
    public int index;

    protected override ItemBasic? Item => weap;

    // An artifact stays the sect's when a disciple of the sect wears it, and keeps its lock on the way back.
    protected override bool Lockable =>
        weap is not null && (InWarehouse || hero is not null && HeroSlots.InSect(hero));

    bool InWarehouse => weap is not null && MainWarehouse.instance.weaps.Contains(weap);

    /// <summary>Shows an artifact at a point, for a disciple's slot or none; with every button hidden when asked.</summary>
    public void Show(
        HeroEntity? hero,
        WeaponEntity weap,
        Vector3 point,
        int index,
        Action? refreshAction,
        bool ignorAllBtn
    )
    {
        (this.refreshAction, this.weap, this.hero, this.index) = (refreshAction, weap, hero, index);
        Place(point);
        var word = GlobleHelper.GetItemRareStr(weap.rare);
        Fill(
            weap,
            $"{RarePrefix}<color=#{GlobleHelper.GetRareColorStr(weap.rare)}> {word}</color>\n",
            weap.otherCondition,
            weap.effects
        );
        if (ignorAllBtn)
            return;
        if (hero is null)
            Show(saleBtn, InWarehouse);
        else if (hero.weaps.Contains(weap))
            Show(changeBtn, true);
        else if (weap.Jug(hero))
            Show(learnBtn, true);
    }

    /// <summary>Opens the library to choose another artifact for the slot, or closes it when it is open.</summary>
    public override void Change_OnClick()
    {
        var library = PanelManager.Instance?.weapWareHousePanel;
        if (library is null || hero is null)
            return;
        if (library.IsOpen)
            library.ClosePanel();
        else
            library.OpenPanel(hero, index, refreshAction);
    }

    /// <summary>He wears it in the slot: it leaves the warehouse, and what the slot held goes back there.</summary>
    public override void Learn_OnClick()
    {
        PanelManager.Instance?.weapWareHousePanel?.ClosePanel();
        if (weap is null || hero is null)
            return;
        MainWarehouse.instance.RemoveWeap(weap);
        hero.AddWeapon(weap, index);
        Refresh();
    }

    public override void RareLevelUp_OnClick()
    {
        if (weap is null || weap.rare > HighestRaised || weap.rareLevelUpCount != 0)
            return;
        weap.RareLevelUp();
        Refresh();
    }

    // Only what the warehouse holds is sold: an artifact a disciple wears would pay without leaving him.
    public override void Sale_OnClick()
    {
        if (weap is { } sold && InWarehouse)
            SellOne(sold, () => MainWarehouse.instance.SaleWeaps([sold]));
    }
}
