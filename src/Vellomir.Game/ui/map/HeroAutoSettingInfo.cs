/// <summary>
/// A disciple's own automatic use of pills, techniques and artifacts. Each dropdown's option index is the
/// policy value itself, so the captions list the policies in value order.
/// </summary>
public class HeroAutoSettingInfo
{
    /// <summary>The pill policies: never, below a breakthrough chance, always.</summary>
    public static IReadOnlyList<string> ElixirOptions { get; } =
    [
        "关闭",
        "突破概率低于0%",
        "突破概率低于5%",
        "突破概率低于10%",
        "突破概率低于15%",
        "突破概率低于20%",
        "突破概率低于30%",
        "突破概率低于50%",
        "突破概率低于100%",
        "总是服用",
    ];

    /// <summary>The technique and artifact policies: what a better item has more of.</summary>
    public static IReadOnlyList<string> ItemOptions { get; } =
    [
        "品阶优先",
        "关闭",
        "资质优先",
        "气感优先",
        "道心优先",
        "气运优先",
        "术法优先",
        "御器优先",
        "体术优先",
        "神识优先",
        "探索优先",
        "种植优先",
        "挖矿优先",
        "炼丹优先",
        "炼器优先",
        "传道优先",
        "悟性优先",
        "御兽优先",
        "阵法优先",
        "外交优先",
    ];

    public Dropdown elxirDB = null!;
    public Dropdown gongfaDB = null!;
    public Dropdown weapDB = null!;

    public HeroEntity? hero;

    Action<int>? elixirChosen;
    Action<int>? gongfaChosen;
    Action<int>? weapChosen;

    public void Refresh(HeroEntity hero)
    {
        this.hero = hero;
        Rewire(elxirDB, ref elixirChosen, v => hero.elixirAutoType = v);
        Rewire(gongfaDB, ref gongfaChosen, v => hero.gongfaAutoType = v);
        Rewire(weapDB, ref weapChosen, v => hero.weapAutoType = v);
        elxirDB.Value = hero.elixirAutoType;
        gongfaDB.Value = hero.gongfaAutoType;
        weapDB.Value = hero.weapAutoType;
    }

    static void Rewire(Dropdown dropdown, ref Action<int>? listener, Action<int> chosen)
    {
        if (listener is not null)
            dropdown.ValueChanged -= listener;
        listener = chosen;
        dropdown.ValueChanged += listener;
    }
}
