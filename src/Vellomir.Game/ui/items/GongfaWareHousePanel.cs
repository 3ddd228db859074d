/// <summary>
/// The technique library: the sect's techniques by realm level, kind, rarity and element, to sell, lock and
/// keep within limits; opened for a disciple's slot, the picker from which he learns one for that realm.
/// </summary>
public class GongfaWareHousePanel : ItemLibraryPanel<GongfaEntity>
{
    /// <summary>The tile template; its name keys the tile pool.</summary>
    public Template gongfaUiObj = null!;

    /// <summary>The level row: 0 for every level, k for realm level k.</summary>
    public List<Button> levelBtns = [];

    /// <summary>The realm level listed, 0 for all; a picker holds it at the slot's level.</summary>
    public int currLevel;

    /// <summary>The level the library was last opened with; never read.</summary>
    public int targetlevel;

    /// <summary>The technique library of the running game, once the screen has one.</summary>
    public static GongfaWareHousePanel? instance => PanelManager.Instance?.gongfaWareHousePanel;

    protected override Template Tile => gongfaUiObj;

    protected override List<GongfaEntity> Stock => MainWarehouse.instance.gongfas;

    protected override WarehouseSetInfo SetInfo => MainWarehouse.instance.gongfaSetInfo;

    protected override string SellAllFormat => "是否出售这{0}本功法";

    protected override string Kind => "功法";

    /// <summary>Opens the library; with no disciple, to browse, else to choose his technique of that level.</summary>
    public void OpenPanel(HeroEntity? hero, int level, Action? action)
    {
        (this.hero, targetlevel, refreshAction) = (hero, level, action);
        if (hero is not null)
            currLevel = level;
        cachedSceneObject.Active = true;
        RefreshObjs();
        RefreshLevelBtns();
        RefreshTypeBtns();
        RefreshRareBtns();
        RefreshElementBtns();
    }

    // While a disciple chooses, the unchosen levels are out of reach.
    public void RefreshLevelBtns()
    {
        Mark(levelBtns, currLevel);
        for (var i = 0; i < levelBtns.Count; i++)
            levelBtns[i].Interactable = hero is null || i == currLevel;
    }

    protected override void PreInit()
    {
        base.PreInit();
        Wire(levelBtns, 0, () => currLevel, v => currLevel = v, RefreshLevelBtns);
    }

    protected override bool Chooses(List<Button> row) => row != levelBtns || hero is null;

    protected override bool Listed(GongfaEntity gongfa) =>
        (currLevel == 0 || gongfa.level == currLevel)
        && (currRare == 0 || gongfa.rare == currRare)
        && (currType == -1 || gongfa.type == currType)
        && OfElement(gongfa.otherCondition)
        && (hero is null || gongfa.Jug(hero));

    protected override int Sell(List<GongfaEntity> items) => MainWarehouse.instance.SaleGongfas(items);

    protected override void Bind(PoolComponentBasic tile, GongfaEntity gongfa, Action continuation) =>
        ((GongfaUIObj)tile).InitObj(gongfa, hero, continuation);
}
