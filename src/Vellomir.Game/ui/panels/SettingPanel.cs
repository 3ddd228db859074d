/// <summary>
/// The settings panel: the automatic-use policies that every newly registered disciple copies, the speed
/// buttons, and save, back-to-menu and save-and-quit. A dropdown's option index is the policy value itself.
/// </summary>
public class SettingPanel : Entity
{
    /// <summary>What the back-to-menu button says; going back to the menu is switched off.</summary>
    public const string BackMenuText = "因为Bug暂时关闭该功能";

    /// <summary>The pill policies in value order: never, below each breakthrough chance, always.</summary>
    public static IReadOnlyList<string> ElixirOptions { get; } =
        AutoUseCaptions.Pills("不服用", "每年都服用");

    /// <summary>The technique and artifact policies in value order: what an item is valued by, or off.</summary>
    public static IReadOnlyList<string> ItemOptions { get; } = AutoUseCaptions.Items;

    /// <summary>The captions of the speed buttons, by speed index.</summary>
    public static IReadOnlyList<string> SpeedOptions { get; } = ["一倍速", "二倍速", "四倍速", "十倍速"];

    /// <summary>The sect's pill policy.</summary>
    public Dropdown elxirDB = null!;

    /// <summary>The sect's technique policy.</summary>
    public Dropdown gongfaDB = null!;

    /// <summary>The sect's artifact policy.</summary>
    public Dropdown weapDB = null!;

    /// <summary>The speed buttons; a button's place in the list is its speed index.</summary>
    public List<Button> btns = [];

    readonly Action<int>?[] policyHandlers = new Action<int>?[3];
    Action?[] speedHandlers = [];

    public void OpenPanel()
    {
        cachedSceneObject.Active = true;
        RefreshNewHeroSet();
        RefreshBtns();
    }

    public void ClosePanel() => cachedSceneObject.Active = false;

    /// <summary>
    /// Shows the sect's stored policies, then lets each dropdown write its choice into the sect of the slot
    /// in play; disciples who joined before keep their own.
    /// </summary>
    public void RefreshNewHeroSet()
    {
        var sect = PowerGroupEntity.instance;
        elxirDB.Value = sect.elixirAutoType;
        gongfaDB.Value = sect.gongfaAutoType;
        weapDB.Value = sect.weapAutoType;
        Rebind(0, elxirDB, static value => PowerGroupEntity.instance.elixirAutoType = value);
        Rebind(1, gongfaDB, static value => PowerGroupEntity.instance.gongfaAutoType = value);
        Rebind(2, weapDB, static value => PowerGroupEntity.instance.weapAutoType = value);
    }

    /// <summary>Marks the speed chosen and gives every speed button one handler that chooses its own.</summary>
    public void RefreshBtns()
    {
        var speed = GameCtrl.Instance.speedID;
        var looks = IconSpritesManager.Instance!.groupBtn;
        for (var i = 0; i < btns.Count; i++)
        {
            if (looks.Count > 1)
                btns[i].Sprites = (btns[i].Sprites ?? new ButtonSprites(looks[1])) with
                {
                    Normal = looks[1],
                    Selected = looks[0],
                };
            btns[i].Selected = i == speed;
        }
        if (speedHandlers.Length != btns.Count)
            speedHandlers = new Action?[btns.Count];
        for (var i = 0; i < btns.Count; i++)
        {
            var index = i;
            btns[i].Clicked -= speedHandlers[i];
            speedHandlers[i] = () =>
            {
                GameCtrl.Instance.speedID = index;
                RefreshBtns();
            };
            btns[i].Clicked += speedHandlers[i];
        }
    }

    public void CLick_Save() => SaveCtrl.Instance.Save();

    public void Click_BackMenu() => TopMassagePanel.instance?.Send(BackMenuText);

    public void Click_Quit()
    {
        SaveCtrl.Instance.Save();
        App.Quit();
    }

    void Rebind(int slot, Dropdown dropdown, Action<int> write)
    {
        dropdown.ValueChanged -= policyHandlers[slot];
        policyHandlers[slot] = write;
        dropdown.ValueChanged += write;
    }
}
