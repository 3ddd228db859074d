using System.Globalization;

/// <summary>One offer of the merchant: the item, its kind, its price and discount, and its buy button.</summary>
public class StoreEachInfoUIObj : PoolComponentBasic
{
    /// <summary>Ten tenths of the price: no discount.</summary>
    const int FullPrice = 10;

    static readonly Color FullPriceColour = new(1, 0.97f, 0.7f, 1);
    static readonly Color DiscountColour = new(0.38f, 0.91f, 0.48f, 1);

    public StoreCommodityInfo? info;
    public Label nameText = null!;
    public Image bgImage = null!;
    public Label typeText = null!;
    public Label costCountText = null!;
    public Image btnImage = null!;
    public Image btnTextImage = null!;

    /// <summary>The buy button's looks: affordable first.</summary>
    public List<Sprite> btnImageS = [];
    public List<Sprite> btnTextImageS = [];

    public SceneObject discountOBj = null!;
    public Label discountText = null!;

    public void InitObj(StoreCommodityInfo info)
    {
        this.info = info;
        ItemBasic? item = info.type switch
        {
            ItemType.Gongfa => info.gongfa,
            ItemType.Weapon => info.weap,
            ItemType.Elixir => info.elixir,
            _ => null,
        };
        nameText.Text = item?.name ?? "";
        if (item is not null)
            bgImage.Color = GlobleHelper.GetRareColor(item.rare);
        typeText.Text = info.type switch
        {
            ItemType.Gongfa => "功法",
            ItemType.Weapon => "法器",
            ItemType.Elixir => "丹药",
            _ => "",
        };
        costCountText.Text = GlobleHelper.ToSimString(info.costCount);
        costCountText.Color = info.discount == FullPrice ? FullPriceColour : DiscountColour;
        discountOBj.Active = info.discount != FullPrice;
        discountText.Text = info.discount.ToString(CultureInfo.InvariantCulture) + "折";
        RefreshBtn();
    }

    /// <summary>The buy button's look: whether the sect can pay now.</summary>
    public void RefreshBtn()
    {
        if (info is null)
            return;
        var look = PowerGroupEntity.instance.mainWarehouse.ContainGold(info.costCount) ? 0 : 1;
        if (look < btnImageS.Count)
            btnImage.Sprite = btnImageS[look];
        if (look < btnTextImageS.Count)
            btnTextImage.Sprite = btnTextImageS[look];
    }

    /// <summary>The detail button: the offered item's popup at this row.</summary>
    public void ShowDetail_Click() => info?.OnClick(transform.Position);

    /// <summary>The buy button; a purchase the sect cannot pay for does nothing.</summary>
    public void Buy_OnClick()
    {
        if (info is null || StorePanel.instance?.eve is not { } merchant || !merchant.Buy(info))
            return;
        ObjectPoolManager.Instance.Recycle(this);
        StorePanel.instance.Refresh();
    }
}
