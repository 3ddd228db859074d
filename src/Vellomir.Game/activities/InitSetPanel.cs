/// <summary>
/// The founder screen of a new sect: rolls a founder, lets the player choose the sex, name and face, re-roll
/// the attributes or the blessings, and hands back to the title screen when the player goes on.
/// </summary>
public class InitSetPanel : Entity
{
    /// <summary>The founder's talent when the layout does not give another.</summary>
    public const int DefaultTalent = 12;

    /// <summary>The console line of the founder screen opening.</summary>
    public const string ShownLine = "founder screen shown";

    /// <summary>The chances of a founder's roll: a lucky attribute, a second element, a rare element.</summary>
    const float LuckChance = 0.3f;
    const float ElementChance = 0.2f;
    const float RareElementChance = 0.02f;

    /// <summary>What a lucky attribute roll adds.</summary>
    const int LuckAdd = 5;

    /// <summary>How many closed slots one video opens.</summary>
    const int SlotsPerVideo = 2;

    /// <summary>The screen, while it exists.</summary>
    public static InitSetPanel instance = null!;

    /// <summary>A slot that waits for a video counts as open while this holds; every opening clears it.</summary>
    public static bool isShowMovie;

    // A new run starts without a founder screen, so that a sect made without one has no blessings.
    static InitSetPanel() => App.OnReset(static () => (instance, isShowMovie) = (null!, false));

    public int talent = DefaultTalent;

    /// <summary>The founder with the blessings applied; he becomes the sect's first disciple.</summary>
    public HeroEntity heroEntity = null!;

    /// <summary>The founder without the blessings, from which the re-rolls start.</summary>
    public HeroEntity basicHero = null!;

    public HeroNormalInfo normalInfo = new();
    public HeroTalentInfo talentInfo = new();
    public HeroCombatInfo combatInfo = new();

    /// <summary>The strip of blessing slots.</summary>
    public InitSetGiftPanel gitfPanel = null!;

    /// <summary>What the title screen asked to run once the founder is confirmed.</summary>
    public Action? aciton;

    /// <summary>The founder's sex as shown.</summary>
    public bool isman;

    /// <summary>The marks of the two sexes; exactly one is shown.</summary>
    public SceneObject manG = null!;
    public SceneObject womanG = null!;

    /// <summary>The naming sub-panel.</summary>
    public SceneObject setNamePanel = null!;

    /// <summary>The name being edited.</summary>
    public InputField inputField = null!;

    public Button setNameBtn = null!;

    /// <summary>The watch-a-video button, shown while any slot is closed.</summary>
    public SceneObject movieBtn = null!;

    /// <summary>Opens the founder setup; the continuation runs once the founder is confirmed.</summary>
    public void OpenPanel(Action action)
    {
        Vellomir.Engine.Log.Info(ShownLine);
        cachedSceneObject.Active = true;
        setNamePanel.Active = false;
        aciton = action;
        isShowMovie = false;
        heroEntity = new HeroEntity();
        heroEntity.InitHeroEntity(talent, LuckChance, ElementChance, RareElementChance, LuckAdd);
        basicHero = Copy(heroEntity);
        isman = heroEntity.isman;
        ShowSex();
        gitfPanel.CleanFroce();
        gitfPanel.InitAndExe(heroEntity);
        movieBtn.Active = gitfPanel.uiList.Any(static s => s.isLock);
        RefreshInfo();
    }

    /// <summary>Hides the screen.</summary>
    public void ClosePanel() => cachedSceneObject.Active = false;

    public void OnClick_Man() => ChangeSex(true);

    public void OnClick_Woman() => ChangeSex(false);

    /// <summary>Shows the naming sub-panel with the founder's name.</summary>
    public void OpenSetNamePanel()
    {
        inputField.Text = heroEntity.name;
        setNamePanel.Active = true;
    }

    public void OnClick_RandName() => inputField.Text = GenerateChineseWords.GetRandName(isman);

    /// <summary>Gives the founder the typed name without the spaces around it; an empty one is not taken.</summary>
    public void OnClick_Save()
    {
        var name = inputField.Text.Trim();
        if (name.Length == 0)
            return;
        heroEntity.name = name;
        basicHero.name = name;
        normalInfo.name.Text = heroEntity.name;
        setNamePanel.Active = false;
    }

    public void CloseSetNamePanel() => setNamePanel.Active = false;

    /// <summary>A new face of the founder's sex.</summary>
    public void OnClick_RandomFace()
    {
        heroEntity.faceInfo = FaceCreaterManager.CreatInfo(isman);
        basicHero.faceInfo = heroEntity.faceInfo;
        normalInfo.Refresh(heroEntity);
    }

    /// <summary>Rolls the attributes and elements anew and applies the same blessings once to the result.</summary>
    public void OnClick_RandomTalent()
    {
        heroEntity.TagsReleash(true);
        heroEntity = basicHero;
        heroEntity.RandomTalants(talent, LuckChance, LuckAdd);
        heroEntity.RandomElement(ElementChance, RareElementChance);
        basicHero = Copy(heroEntity);
        gitfPanel.Exe(heroEntity);
        RefreshInfo();
    }

    /// <summary>Draws every blessing anew; the unlocks won by video stay.</summary>
    public void OnClicl_RandomGift()
    {
        heroEntity.TagsReleash(true);
        heroEntity = basicHero;
        basicHero = Copy(heroEntity);
        gitfPanel.InitAndExe(heroEntity);
        RefreshInfo();
    }

    /// <summary>Plays a video; its reward opens up to two closed slots, in order.</summary>
    public void OnClick_Movie() =>
        AdFunctionScript.Instance.ShowAD(() =>
        {
            var opened = 0;
            foreach (var slot in gitfPanel.uiList)
            {
                if (opened == SlotsPerVideo)
                    break;
                if (!slot.isLock)
                    continue;
                slot.ForceUnlock();
                opened++;
            }
            movieBtn.Active = false;
            RefreshInfo();
        });

    /// <summary>The founder is ready: back to the title screen, which starts the game.</summary>
    public void OnClick_Next()
    {
        ClosePanel();
        aciton?.Invoke();
    }

    void ChangeSex(bool man)
    {
        if (heroEntity.isman == man)
            return;
        isman = man;
        heroEntity.isman = man;
        basicHero.isman = man;
        heroEntity.name = GenerateChineseWords.GetRandName(man);
        heroEntity.faceInfo = FaceCreaterManager.CreatInfo(man);
        basicHero.name = heroEntity.name;
        basicHero.faceInfo = heroEntity.faceInfo;
        normalInfo.Refresh(heroEntity);
        ShowSex();
    }

    void ShowSex()
    {
        manG.Active = isman;
        womanG.Active = !isman;
    }

    void RefreshInfo()
    {
        normalInfo.Refresh(heroEntity);
        talentInfo.Refresh(heroEntity);
        combatInfo.Refresh(heroEntity);
    }

    static HeroEntity Copy(HeroEntity hero) => (HeroEntity)hero.CloneIVital();
}
