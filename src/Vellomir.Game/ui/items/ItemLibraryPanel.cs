using System.Globalization;

/// <summary>
/// What the technique and artifact libraries share: the warehouse's items in order of arrival as pooled tiles,
/// narrowed by rows of filter buttons, with the count line, sell-all with its confirm and the keep limits of
/// the yearly sale. Opened for a disciple, a library is the picker from which he takes an item.
/// </summary>
public abstract class ItemLibraryPanel<TItem> : Entity
    where TItem : ItemBasic
{
    public const string CountPrefix = "数量：";
    public const string SaleTitle = "出售确认";
    public const string GainedPrefix = "灵石 +";

    /// <summary>What the empty list says, with the kind of item: none in store, or none that the filters let through.</summary>
    public const string NoneStoredFormat = "仓库中还没有{0}";
    public const string NoneListedFormat = "没有符合条件的{0}";

    /// <summary>The container that receives the tiles.</summary>
    public Transform parent = null!;

    public Label countText = null!;

    /// <summary>The words over the empty list, when there is nothing to list.</summary>
    public Label? emptyText;

    /// <summary>The kind row: 0 for every kind, k for kind k − 1.</summary>
    public List<Button> typeBtns = [];

    /// <summary>The rarity row: 0 for every rarity, k for rarity k.</summary>
    public List<Button> rareBtns = [];

    /// <summary>The element row: 0 for every element, k for element k − 1.</summary>
    public List<Button> elementBtns = [];

    /// <summary>The kind listed, −1 for all.</summary>
    public int currType = -1;

    /// <summary>The rarity listed, 0 for all.</summary>
    public int currRare;

    /// <summary>The element listed, −1 for all.</summary>
    public int currElement = -1;

    /// <summary>How many items are listed.</summary>
    public int count;

    /// <summary>The disciple choosing; none while the player only browses.</summary>
    public HeroEntity? hero;

    /// <summary>The opener's continuation, run after every change made through a tile.</summary>
    public Action? refreshAction;

    /// <summary>The items listed, in the order shown.</summary>
    public List<TItem> list = [];

    /// <summary>The keep limits of the yearly sale.</summary>
    public ItemSetPanel setPanel = null!;

    /// <summary>Whether the library is up.</summary>
    public bool IsOpen => cachedSceneObject.Active;

    /// <summary>The tile template; its name keys the tile pool.</summary>
    protected abstract Template Tile { get; }

    /// <summary>The warehouse's items of this kind.</summary>
    protected abstract List<TItem> Stock { get; }

    protected abstract WarehouseSetInfo SetInfo { get; }

    /// <summary>The sell-all question, {0} the number listed.</summary>
    protected abstract string SellAllFormat { get; }

    /// <summary>The kind of item, as the empty list names it.</summary>
    protected abstract string Kind { get; }

    /// <summary>Sells the unlocked items of the list; answers the spirit stones gained.</summary>
    protected abstract int Sell(List<TItem> items);

    /// <summary>Whether the item passes every filter, and in picker mode suits the disciple.</summary>
    protected abstract bool Listed(TItem item);

    /// <summary>Dresses a tile for an item, the continuation its popup runs after a change.</summary>
    protected abstract void Bind(PoolComponentBasic tile, TItem item, Action continuation);

    public void ClosePanel() => cachedSceneObject.Active = false;

    // Each button carries its value, once: the looks follow the row's value, never the button's place.
    protected override void PreInit()
    {
        Wire(typeBtns, -1, () => currType, v => currType = v, RefreshTypeBtns);
        Wire(rareBtns, 0, () => currRare, v => currRare = v, RefreshRareBtns);
        Wire(elementBtns, -1, () => currElement, v => currElement = v, RefreshElementBtns);
    }

    /// <summary>Lists the warehouse's items that pass the filters, each on a tile from the pool.</summary>
    public void RefreshObjs()
    {
        var pool = ObjectPoolManager.Instance;
        pool.DormantPool(Tile.Name);
        list = [.. Stock];
        list.RemoveAll(item => !Listed(item));
        var children = parent.Children;
        for (var i = 0; i < list.Count; i++)
        {
            if (pool.Acquire(Tile, parent) is not PoolComponentBasic tile)
                continue;
            // The pool hands tiles out in the order they were made, which is their order under the
            // container; one made or moved since stands last, so the rest follow it.
            if (i >= children.Count || children[i] != tile.transform)
                tile.transform.AttachTo(parent);
            var item = list[i];
            Bind(tile, item, () => TileChanged(tile, item));
        }
        ShowCount();
    }

    public void RefreshTypeBtns() => Mark(typeBtns, currType + 1);

    public void RefreshRareBtns() => Mark(rareBtns, currRare);

    public void RefreshElementBtns() => Mark(elementBtns, currElement + 1);

    /// <summary>The sell-all button: every listed item, once the player confirms; locked ones stay.</summary>
    public void SallAll_BtnClick()
    {
        if (list.Count == 0)
            return;
        ExplainPanel.instance.OpenPanel(
            SaleTitle,
            string.Format(CultureInfo.InvariantCulture, SellAllFormat, list.Count),
            SellListed,
            null
        );
    }

    /// <summary>The keep-limit button.</summary>
    public void OnClick_OpenSetPanel() => setPanel.OpenPanel(SetInfo);

    /// <summary>Shows the library and lists afresh, with the rows' looks.</summary>
    protected void Show()
    {
        cachedSceneObject.Active = true;
        RefreshObjs();
        RefreshTypeBtns();
        RefreshRareBtns();
        RefreshElementBtns();
    }

    /// <summary>Gives every button of a row a click that chooses its value, unless the row has it already.</summary>
    protected void Wire(List<Button> row, int offset, Func<int> current, Action<int> choose, Action looks)
    {
        for (var i = 0; i < row.Count; i++)
        {
            var value = i + offset;
            row[i].Clicked += () =>
            {
                if (value == current() || !Chooses(row))
                    return;
                choose(value);
                looks();
                RefreshObjs();
            };
        }
    }

    /// <summary>Whether the row answers its buttons now.</summary>
    protected virtual bool Chooses(List<Button> row) => true;

    protected static void Mark(List<Button> row, int chosen)
    {
        for (var i = 0; i < row.Count; i++)
            row[i].Selected = i == chosen;
    }

    /// <summary>Whether the item's condition binds it to the element listed.</summary>
    protected bool OfElement(ItemCondition? other) =>
        currElement == -1 || other is { type: ItemConditionType.elment } && other.para == currElement;

    void SellListed()
    {
        var gained = Sell(list);
        TopMassagePanel.instance?.Send(GainedPrefix + GlobleHelper.ToSimString(gained));
        RefreshObjs();
    }

    // After a change through a tile: the opener redraws, the tile too, and a sold or taken item leaves the list.
    void TileChanged(PoolComponentBasic tile, TItem item)
    {
        refreshAction?.Invoke();
        if (!Stock.Contains(item) && list.Remove(item))
        {
            ObjectPoolManager.Instance.Recycle(tile);
            ShowCount();
        }
        else
            Bind(tile, item, () => TileChanged(tile, item));
    }

    void ShowCount()
    {
        count = list.Count;
        countText.Text = CountPrefix + count.ToString(CultureInfo.InvariantCulture);
        if (emptyText is { } words)
            words.Text =
                count > 0 ? ""
                : Stock.Count == 0 ? string.Format(CultureInfo.InvariantCulture, NoneStoredFormat, Kind)
                : string.Format(CultureInfo.InvariantCulture, NoneListedFormat, Kind);
    }
}
