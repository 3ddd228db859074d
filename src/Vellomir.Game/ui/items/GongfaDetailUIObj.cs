/// <summary>
/// The technique detail popup, hosted by the toast panel: what the technique is and costs, and by context
/// learn, change or sale, and its lock while it is in the warehouse.
/// </summary>
public class GongfaDetailUIObj : EquipDetailUIObj
{
    public const string RarePrefix = "品阶：";

    /// <summary>Techniques are raised once, from a rarity no higher than this.</summary>
    const int HighestRaised = 5;

    public GongfaEntity? gongfa;

    protected override ItemBasic? Item => gongfa;

    // Only a warehouse technique is kept from sale; a learnt copy is the disciple's own.
    protected override bool Lockable => gongfa is not null && MainWarehouse.instance.gongfas.Contains(gongfa);

    /// <summary>Shows a technique at a point, for a disciple or none; with every button hidden when asked.</summary>
    public void Show(
        HeroEntity? hero,
        GongfaEntity gongfa,
        Vector3 point,
        Action? refreshAction,
        bool ignorAllBtn
    )
    {
        (this.refreshAction, this.gongfa, this.hero) = (refreshAction, gongfa, hero);
        Place(point);
        Fill(
            gongfa,
            RarePrefix + GlobleHelper.GetItemRareStr(gongfa.rare),
            gongfa.otherCondition,
            gongfa.effects
        );
        if (ignorAllBtn)
            return;
        if (hero is null)
            Show(saleBtn, Lockable);
        else if (hero.GetGongfa(gongfa.level) == gongfa)
            Show(changeBtn, true);
        else if (gongfa.Jug(hero))
            Show(learnBtn, true);
    }

    /// <summary>Opens the library to choose another technique for his slot, or closes it when it is open.</summary>
    public override void Change_OnClick()
    {
        var library = PanelManager.Instance?.gongfaWareHousePanel;
        if (library is null || gongfa is null || hero is null)
            return;
        if (library.IsOpen)
            library.ClosePanel();
        else
            library.OpenPanel(hero, gongfa.level, refreshAction);
    }

    /// <summary>He learns a copy: the technique stays in the warehouse, for others to learn too.</summary>
    public override void Learn_OnClick()
    {
        if (gongfa is null || hero is null)
            return;
        hero.AddGongfa(gongfa.Clone());
        Refresh();
        PanelManager.Instance?.gongfaWareHousePanel?.ClosePanel();
    }

    public override void RareLevelUp_OnClick()
    {
        if (gongfa is null || gongfa.rare > HighestRaised || gongfa.rareLevelUpCount != 0)
            return;
        gongfa.RareLevelUp();
        Refresh();
    }

    public override void Sale_OnClick()
    {
        if (gongfa is { } sold && Lockable)
            SellOne(sold, () => MainWarehouse.instance.SaleGongfas([sold]));
    }
}
