using System.Globalization;

/// <summary>The pill detail popup, hosted by the toast panel: what a stack is, and selling half of it or all.</summary>
public class ElixirDetailUIObj : ItemDetailUIObj
{
    public const string RarePrefix = "品阶：";
    public const string StockPrefix = "库存：";
    public const string UnitPricePrefix = "单价：";

    public Label name = null!;
    public Label rare = null!;
    public Label count = null!;
    public Label des = null!;
    public Label goldvalue = null!;

    /// <summary>The picture of the pill's kind, beside its name.</summary>
    public Image? picture;
    public Button saleAllBtn = null!;
    public Button saleHalfBtn = null!;

    public ElixirEntity? elixir;

    /// <summary>Shows a pill stack at a point; with every button hidden when asked.</summary>
    public void Show(ElixirEntity elixir, Vector3 point, Action? refreshAction, bool ignorAllBtn)
    {
        (this.refreshAction, this.elixir) = (refreshAction, elixir);
        Place(point);
        name.Text = elixir.name;
        if (picture is not null)
            picture.Sprite = IconSpritesManager.Instance?.Pill(elixir);
        rare.Text = RarePrefix + GlobleHelper.GetItemRareStr(elixir.rare);
        count.Text = StockPrefix + elixir.count.ToString(CultureInfo.InvariantCulture);
        des.Text = elixir.des;
        goldvalue.Text = UnitPricePrefix + GlobleHelper.ToSimString(elixir.halfValue);
        var sellable = !ignorAllBtn && InStock(elixir) && elixir.count > 0;
        Show(saleAllBtn, sellable);
        Show(saleHalfBtn, sellable && elixir.count > 1);
    }

    public void SaleHalf_OnClick()
    {
        if (elixir is not null)
            Sell(elixir.count / 2);
    }

    public void SaleAll_OnClick()
    {
        if (elixir is not null)
            Sell(elixir.count);
    }

    // The live stacks, not the list a save copies them into: a stack gained since the last save sells too.
    static bool InStock(ElixirEntity stack) =>
        MainWarehouse.instance.elixirMap.TryGetValue(stack.key, out var held) && held == stack;

    void Sell(int pills)
    {
        if (elixir is null || pills <= 0 || !InStock(elixir))
            return;
        var gained = (int)Math.Min((long)elixir.halfValue * pills, int.MaxValue);
        var warehouse = MainWarehouse.instance;
        warehouse.RemoveElixir(elixir, pills);
        warehouse.AddGold(gained);
        ToastGained(gained);
        Refresh();
    }
}
