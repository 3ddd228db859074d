using ConfigTables;

/// <summary>
/// One founder blessing slot: draws a gift (an attribute raised or a trait), applies it to the founder while
/// the slot is open, and says what keeps it closed otherwise.
/// </summary>
public class InitSetGiftUIObj : Entity
{
    public const string MaxGroupLevelKey = "MAXGROUPLEVEL";
    public const string ShowMovieCountKey = "ShowMovieCount";

    /// <summary>The toast of a tapped slot that a video now cannot open.</summary>
    public const string LockedToast = "未解锁";

    public const string ShowMovieLockedText = "观看一次广告可解锁这个赐福";

    /// <summary>Weights of the gift types, starting items first; see <see cref="InitSetGiftType"/>.</summary>
    static readonly int[] TypeWeights = [2, 10, 5, 3, 2, 1];

    /// <summary>Weights of an attribute gift's amount 1 to 5.</summary>
    static readonly int[] ValueWeights = [100, 50, 30, 5, 1];

    /// <summary>Weights of a trait's level 0 and 1, for the first three trait types and for the fourth.</summary>
    static readonly int[] TagLevelWeights = [70, 30];
    static readonly int[] RareTagLevelWeights = [99, 1];

    /// <summary>How many attributes an attribute gift may raise.</summary>
    const int Attributes = 17;

    /// <summary>The first gift type that is a trait; its trait type is 1.</summary>
    const int FirstTagGift = (int)InitSetGiftType.tagType1;

    /// <summary>Starting items: which kind, how many, of what rarity and realm level.</summary>
    const int TechniqueGift = 0;
    const int ArtifactGift = 1;
    const int StartingItems = 3;
    const int StartingItemRarity = 4;
    const int StartingTechniqueLevel = 1;

    /// <summary>The description format of each attribute gift, by attribute index.</summary>
    static readonly string[] AttributeTexts =
    [
        "气感+{0}",
        "道心+{0}",
        "气运+{0}",
        "探索+{0}",
        "种植+{0}",
        "挖矿+{0}",
        "炼丹+{0}",
        "炼器+{0}",
        "传道+{0}",
        "悟性+{0}",
        "御兽+{0}",
        "法阵+{0}",
        "外交+{0}",
        "术法+{0}",
        "御器+{0}",
        "体术+{0}",
        "神识+{0}",
    ];

    /// <summary>The slot's picture: the frame of its rarity, or the locked frame.</summary>
    public Image image = null!;

    /// <summary>The gift's description, or what keeps the slot closed.</summary>
    public Label text = null!;

    /// <summary>Set in the layout and never changed by the game.</summary>
    public InitSetGiftLockType lockType;

    /// <summary>The sect level or the video count the lock asks for; set in the layout.</summary>
    public int lockPara;

    public InitSetGiftType giftType;

    /// <summary>The rarity frame shown.</summary>
    public int giftRare;

    /// <summary>The attribute index of an attribute gift, or the trait id of a trait gift.</summary>
    public int giftPara;

    /// <summary>The amount an attribute gift adds.</summary>
    public int giftValue;

    /// <summary>The founder the slot applies to.</summary>
    public HeroEntity? hero;

    /// <summary>Unlocked by a video since the founder screen was opened.</summary>
    public bool forceunLock;

    /// <summary>Whether the slot is closed, so that its gift does not apply.</summary>
    public bool isLock =>
        lockType switch
        {
            InitSetGiftLockType.free => false,
            InitSetGiftLockType.levelLock => Preferences.Read(MaxGroupLevelKey, 1) < lockPara && !forceunLock,
            InitSetGiftLockType.showMovie => !InitSetPanel.isShowMovie && !forceunLock,
            InitSetGiftLockType.maxMovieCount => Preferences.Read(ShowMovieCountKey, 0) < lockPara
                && !forceunLock,
            _ => throw new InvalidOperationException($"No lock type {lockType}."),
        };

    /// <summary>What keeps the slot closed, with the progress towards opening it.</summary>
    public string lockDes =>
        lockType switch
        {
            InitSetGiftLockType.free => "免费",
            InitSetGiftLockType.levelLock => string.Format(
                "历史门派等级>{0}级 ({1}/{2})",
                lockPara,
                Preferences.Read(MaxGroupLevelKey, 0),
                lockPara
            ),
            InitSetGiftLockType.showMovie => "观看一次广告",
            InitSetGiftLockType.maxMovieCount => string.Format(
                "累计观看广告次数{0}次 ({1}/{2})",
                lockPara,
                Preferences.Read(ShowMovieCountKey, 0),
                lockPara
            ),
            _ => throw new InvalidOperationException($"No lock type {lockType}."),
        };

    /// <summary>The gift in words: the attribute and its amount, or the trait's name.</summary>
    public string Des =>
        giftType switch
        {
            InitSetGiftType.talentAdd => string.Format(AttributeText(giftPara), giftValue),
            >= InitSetGiftType.tagType1 and <= InitSetGiftType.tagType4 => Tag.name,
            _ => throw new InvalidOperationException($"No description for gift type {giftType}."),
        };

    TagsConfig Tag => ConfigDataManager.Instance.GetConfigData<TagsConfig>(giftPara);

    /// <summary>Draws the slot's gift for a founder; the strip's list keeps each trait type to one slot.</summary>
    public void Init(HeroEntity hero)
    {
        this.hero = hero;
        var index = GlobleHelper.GetWeightRandValueID(TypeWeights);
        if (index < FirstTagGift || InitSetGiftPanel.list.Contains((InitSetGiftType)index))
        {
            giftType = InitSetGiftType.talentAdd;
            giftPara = Dice.Between(0, Attributes);
            var k = GlobleHelper.GetWeightRandValueID(ValueWeights);
            giftValue = giftRare = k + 1;
        }
        else
        {
            giftType = (InitSetGiftType)index;
            InitSetGiftPanel.list.Add(giftType);
            var level = GlobleHelper.GetWeightRandValueID(
                giftType == InitSetGiftType.tagType4 ? RareTagLevelWeights : TagLevelWeights
            );
            var tag = TagsCtrl.instance.GetRanomTagConfig(index - FirstTagGift + 1, level);
            giftPara = tag.ID;
            giftRare = ConfigDataManager.Instance.GetConfigData<TagsConfig>(tag.ID).rare;
        }
        Refresh();
    }

    /// <summary>Applies the gift to a founder while the slot is open.</summary>
    public void Exe(HeroEntity hero)
    {
        this.hero = hero;
        if (isLock)
            return;
        if (giftType == InitSetGiftType.talentAdd)
            Raise(hero, giftPara, giftValue);
        else if (giftType >= InitSetGiftType.tagType1)
            hero.AddTag(giftPara);
    }

    /// <summary>Opens a closed slot for this founder screen, applying its gift.</summary>
    public void ForceUnlock()
    {
        if (!isLock)
            return;
        forceunLock = true;
        Exe(hero!);
        Refresh();
    }

    /// <summary>Shows the gift in its rarity's frame, or the locked frame and what opens it.</summary>
    public void Refresh()
    {
        if (isLock)
        {
            image.Sprite = GlobleHelper.GetRareGARSprite(0);
            text.Text = lockType == InitSetGiftLockType.showMovie ? ShowMovieLockedText : lockDes;
            return;
        }
        image.Sprite = GlobleHelper.GetRareGARSprite(giftRare);
        text.Text = Des;
    }

    /// <summary>
    /// A tap: a slot waiting for a video now opens every such slot (and applies itself); another closed slot
    /// says so; an open trait shows what it does.
    /// </summary>
    public void OnClick()
    {
        if (isLock)
        {
            if (lockType != InitSetGiftLockType.showMovie)
            {
                TopMassagePanel.instance?.Send(LockedToast);
                return;
            }
            InitSetPanel.isShowMovie = true;
            Exe(hero!);
            Refresh();
            return;
        }
        if (giftType >= InitSetGiftType.tagType1)
        {
            var tag = Tag;
            ExplainPanel.instance.OpenPanel(
                tag.name,
                tag.des + GlobleHelper.StrSeparator + tag.storydes,
                null,
                null
            );
        }
    }

    /// <summary>
    /// The starting items of a new sect: only an open slot of starting items gives them, which the draw never
    /// makes, so a founder screen's slots add nothing.
    /// </summary>
    public void GameInitExe()
    {
        if (isLock || giftType != InitSetGiftType.initResouce)
            return;
        var warehouse = MainWarehouse.instance;
        if (giftPara == ArtifactGift)
            for (var i = 0; i < StartingItems; i++)
            {
                var weapon = new WeaponEntity();
                weapon.InitEntity(null, StartingItemRarity, -1);
                warehouse.weaps.Add(weapon);
            }
        else if (giftPara == TechniqueGift)
            for (var i = 0; i < StartingItems; i++)
            {
                var technique = new GongfaEntity();
                technique.InitEntity(StartingTechniqueLevel, null, StartingItemRarity, -1);
                warehouse.gongfas.Add(technique);
            }
    }

    static string AttributeText(int index) =>
        index is >= 0 and < Attributes
            ? AttributeTexts[index]
            : throw new InvalidOperationException($"No attribute {index}.");

    static void Raise(HeroEntity hero, int index, int value)
    {
        switch (index)
        {
            case 0:
                hero.airfeeling += value;
                break;
            case 1:
                hero.mood += value;
                break;
            case 2:
                hero.luck += value;
                break;
            case 3:
                hero.explore += value;
                break;
            case 4:
                hero.plant += value;
                break;
            case 5:
                hero.excavate += value;
                break;
            case 6:
                hero.elixri += value;
                break;
            case 7:
                hero.equip += value;
                break;
            case 8:
                hero.teach += value;
                break;
            case 9:
                hero.brilliance += value;
                break;
            case 10:
                hero.animal += value;
                break;
            case 11:
                hero.formation += value;
                break;
            case 12:
                hero.goodOrEvil += value;
                break;
            case 13:
                hero.magicTalent += value;
                break;
            case 14:
                hero.useweapTalent += value;
                break;
            case 15:
                hero.bodyTalent += value;
                break;
            case 16:
                hero.mindTalent += value;
                break;
            default:
                throw new InvalidOperationException($"No attribute {index}.");
        }
    }
}
