/// <summary>
/// What the technique and artifact popups share: name, rarity, condition with its element, effects and price,
/// the lock control, and the change, learn and sale buttons that each shows by its own rules.
/// </summary>
public abstract class EquipDetailUIObj : ItemDetailUIObj
{
    public const string NeedPrefix = "限制：";
    public const string PricePrefix = "售价：";
    public const string LockedMessage = "锁定中无法出售";

    public Label name = null!;
    public Label rare = null!;
    public Label need = null!;
    public Image elementImage = null!;
    public Label effectText = null!;
    public Label goldvalue = null!;
    public Button changeBtn = null!;
    public Button learnBtn = null!;
    public Button levelUpBtn = null!;
    public Button saleBtn = null!;

    /// <summary>The lock control, and the mark on it of an item kept from sale.</summary>
    public SceneObject starParent = null!;
    public SceneObject star = null!;

    /// <summary>The disciple the popup acts for; none from the library or a merchant.</summary>
    public HeroEntity? hero;

    /// <summary>The item shown.</summary>
    protected abstract ItemBasic? Item { get; }

    /// <summary>Whether the lock control shows for the item as it stands.</summary>
    protected abstract bool Lockable { get; }

    /// <summary>Shows the lock control when the item may be locked, and its mark when it is.</summary>
    public void RefreshLockStar()
    {
        var shown = Item is not null && Lockable;
        starParent.Active = shown;
        if (shown)
            star.Active = Item!.isLock;
    }

    /// <summary>The change button: another item of the kind for the disciple.</summary>
    public abstract void Change_OnClick();

    /// <summary>The learn or equip button: the item goes to the disciple.</summary>
    public abstract void Learn_OnClick();

    /// <summary>The raise-rarity button.</summary>
    public abstract void RareLevelUp_OnClick();

    /// <summary>The sale button.</summary>
    public abstract void Sale_OnClick();

    public void Lock_OnClick()
    {
        if (Item is not { } item)
            return;
        item.isLock = !item.isLock;
        RefreshLockStar();
        Refresh();
    }

    /// <summary>Writes what every equipment popup shows and hides the buttons, which each kind shows by its rules.</summary>
    protected void Fill(ItemBasic item, string rareLine, ItemCondition? other, List<ItemEffect> effects)
    {
        name.Text = item.name;
        rare.Text = rareLine;
        need.Text = NeedPrefix + (other?.des ?? "-");
        var element = other is { type: ItemConditionType.elment }
            ? IconSpritesManager.Instance?.Element((ElementType)other.para)
            : null;
        elementImage.sceneObject.Active = element is not null;
        if (element is not null)
            elementImage.Sprite = element;
        effectText.Text = string.Join("\n", effects.Select(static e => e.des));
        goldvalue.Text = PricePrefix + GlobleHelper.ToSimString(item.halfValue);
        RefreshLockStar();
        Show(changeBtn, false);
        Show(learnBtn, false);
        Show(levelUpBtn, false);
        Show(saleBtn, false);
    }

    /// <summary>Sells the item unless it is locked, asking first for a rare one.</summary>
    protected void SellOne(ItemBasic item, Func<int> sale)
    {
        if (item.isLock)
        {
            TopMassagePanel.instance?.Send(LockedMessage);
            return;
        }
        SellAsked(
            item.rare,
            () =>
            {
                var gained = sale();
                Refresh();
                ToastGained(gained);
            }
        );
    }
}
