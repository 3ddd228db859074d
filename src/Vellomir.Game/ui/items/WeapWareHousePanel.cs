/// <summary>
/// The artifact library: the sect's artifacts by kind, rarity and element, to sell, lock and keep within
/// limits; opened for a disciple's slot, the picker from which he equips one there.
/// </summary>
public class WeapWareHousePanel : ItemLibraryPanel<WeaponEntity>
{
    /// <summary>The tile template; its name keys the tile pool.</summary>
    public Template weapUiObj = null!;

    /// <summary>The disciple's artifact slot in picker mode, −1 while browsing.</summary>
    public int index = -1;

    /// <summary>The artifact library of the running game, once the screen has one.</summary>
    public static WeapWareHousePanel? instance => PanelManager.Instance?.weapWareHousePanel;

    protected override Template Tile => weapUiObj;

    protected override List<WeaponEntity> Stock => MainWarehouse.instance.weaps;

    protected override WarehouseSetInfo SetInfo => MainWarehouse.instance.weaponSetInfo;

    protected override string SellAllFormat => "是否出售这{0}个法器";

    protected override string Kind => "法器";

    /// <summary>Opens the library; with no disciple, to browse, else to choose his artifact for the slot.</summary>
    public void OpenPanel(HeroEntity? hero, int index, Action? action)
    {
        (this.index, this.hero, refreshAction) = (index, hero, action);
        Show();
    }

    /// <summary>Lists afresh, with the rows' looks.</summary>
    public void Refresh()
    {
        RefreshObjs();
        RefreshTypeBtns();
        RefreshRareBtns();
        RefreshElementBtns();
    }

    /// <summary>A disciple took an artifact from the warehouse in his year: an open library lists afresh.</summary>
    public void HeroAutoWeapAlter(object[]? payload)
    {
        if (IsOpen)
            Refresh();
    }

    protected override void PreInit()
    {
        base.PreInit();
        EventManager.Instance.AddEventListener(EventID.HeroAutoWeapAlter, HeroAutoWeapAlter);
    }

    protected override bool Listed(WeaponEntity weap) =>
        (currRare == 0 || weap.rare == currRare)
        && (currType == -1 || weap.type == currType)
        && OfElement(weap.otherCondition)
        && (hero is null || weap.Jug(hero));

    protected override int Sell(List<WeaponEntity> items) => MainWarehouse.instance.SaleWeaps(items);

    protected override void Bind(PoolComponentBasic tile, WeaponEntity weap, Action continuation) =>
        ((WeapUIObj)tile).InitObj(weap, hero, index, continuation);
}
