/// <summary>One offer of a wandering merchant: a freshly made item, its discount and its price.</summary>
[Serializable]
public class StoreCommodityInfo
{
    /// <summary>Which of the three item fields holds the goods.</summary>
    public ItemType type;

    public GongfaEntity? gongfa;

    public WeaponEntity? weap;

    public ElixirEntity? elixir;

    /// <summary>The price factor in tenths: 2, 5, 9 or 10.</summary>
    public int discount = FullPrice;

    /// <summary>The price in spirit stones.</summary>
    public int costCount;

    /// <summary>No discount: ten tenths of the price.</summary>
    public const int FullPrice = 10;

    /// <summary>Undiscounted, goods cost twice their value: four times what the yearly sale pays.</summary>
    const int PriceFactor = 2;

    /// <summary>The merchant's pills are breakthrough pills of at least this rarity.</summary>
    const int LowestPillRare = 4;

    /// <summary>The discount chances, best first, each a share of one draw.</summary>
    static readonly (float Below, int Discount)[] Discounts = [(0.02f, 2), (0.1f, 5), (0.25f, 9)];

    /// <summary>The goods, when the type names one of the three fields.</summary>
    public ItemBasic? currItem =>
        type switch
        {
            ItemType.Gongfa => gongfa,
            ItemType.Weapon => weap,
            ItemType.Elixir => elixir,
            _ => null,
        };

    public string TypeName =>
        type switch
        {
            ItemType.Gongfa => "功法",
            ItemType.Weapon => "法器",
            ItemType.Elixir => "丹药",
            _ => "",
        };

    public string name => currItem?.name ?? "";

    public int rare => currItem?.rare ?? 0;

    /// <summary>The discount roll: one draw, a deep cut rarely.</summary>
    public void InitDiscount()
    {
        var u = Dice.Unit();
        discount = FullPrice;
        foreach (var (below, cut) in Discounts)
            if (u < below)
            {
                discount = cut;
                return;
            }
    }

    /// <summary>Makes the goods of a kind and rarity and prices them; an unknown kind makes nothing.</summary>
    public void InitEntity(int type, int rare)
    {
        ItemBasic made;
        switch ((ItemType)type)
        {
            case ItemType.Elixir:
                this.type = ItemType.Elixir;
                made = elixir = new ElixirEntity(
                    ElixirEntity.BreakthroughPill,
                    0,
                    Math.Max(rare, LowestPillRare),
                    1
                );
                break;
            case ItemType.Weapon:
                this.type = ItemType.Weapon;
                weap = new WeaponEntity();
                weap.InitEntity(null, rare, -1);
                made = weap;
                break;
            case ItemType.Gongfa:
                this.type = ItemType.Gongfa;
                gongfa = new GongfaEntity();
                var level = Dice.Between(1, PowerGroupEntity.instance.maxHeroLevel + 1);
                gongfa.InitEntity(level, null, rare, -1);
                made = gongfa;
                break;
            default:
                return;
        }
        costCount = Price(discount, made.value);
    }

    /// <summary>The price of goods of a value at a discount in tenths, reckoned in single precision and cut to whole stones.</summary>
    public static int Price(int discount, int value) =>
        (int)(discount / (float)FullPrice * (PriceFactor * value));

    /// <summary>Puts the goods into the warehouse.</summary>
    public void BuySuccess()
    {
        var warehouse = PowerGroupEntity.instance.mainWarehouse;
        switch (type)
        {
            case ItemType.Gongfa when gongfa is not null:
                warehouse.AddGongfa(gongfa);
                break;
            case ItemType.Weapon when weap is not null:
                warehouse.AddWeap(weap);
                break;
            case ItemType.Elixir when elixir is not null:
                warehouse.AddElixir(elixir);
                break;
        }
    }

    /// <summary>Shows the goods' detail popup at a point of the screen, with no action to take.</summary>
    public void OnClick(Vector3 position)
    {
        var host = TopMassagePanel.instance;
        if (host is null)
            return;
        switch (type)
        {
            case ItemType.Elixir when elixir is not null:
                host.elixirDetailUIObj?.Show(elixir, position, null, true);
                break;
            case ItemType.Weapon when weap is not null:
                host.weapDetailUIObj?.Show(null, weap, position, -1, null, true);
                break;
            case ItemType.Gongfa when gongfa is not null:
                host.gongfaDetailObj?.Show(null, gongfa, position, null, true);
                break;
        }
    }
}
