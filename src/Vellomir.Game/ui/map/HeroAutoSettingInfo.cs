/// <summary>
/// A disciple's own automatic use of pills, techniques and artifacts. Each dropdown's option index is the
/// policy value itself, so the captions list the policies in value order.
/// </summary>
public class HeroAutoSettingInfo
{
    /// <summary>The pill policies: never, below a breakthrough chance, always.</summary>
    public static IReadOnlyList<string> ElixirOptions { get; } = AutoUseCaptions.Pills("关闭", "总是服用");

    /// <summary>The technique and artifact policies: what a better item has more of.</summary>
    public static IReadOnlyList<string> ItemOptions { get; } = AutoUseCaptions.Items;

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
