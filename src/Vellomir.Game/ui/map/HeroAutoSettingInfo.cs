/// <summary>
/// A disciple's own automatic use of pills, techniques and artifacts. Each dropdown's option index is the
/// policy value itself; the captions are the settings panel's, so that a policy reads the same for the sect
/// and for each of its disciples.
/// </summary>
public class HeroAutoSettingInfo
{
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
