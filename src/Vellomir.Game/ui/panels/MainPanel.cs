/// <summary>The main HUD: the year, the next-year seal, the attribute the tokens show and the message log.</summary>
public class MainPanel : Entity
{
    /// <summary>The most lines the message log keeps; the oldest goes first.</summary>
    public const int MaxMessages = 10;

    /// <summary>What the tokens show when the HUD opens and after each year: the realm and its progress.</summary>
    public const int LevelShowInfo = (int)ShowInfoUIType.level;

    /// <summary>The attribute every disciple token shows now.</summary>
    public int currShowInfoTypeId = LevelShowInfo;

    /// <summary>The attribute to return to after a drag changed it for a while; 0 for none.</summary>
    public int bufHeroUITypeId;

    /// <summary>The sect summary strip.</summary>
    public Warehouse_MainPanel warehouse = null!;

    /// <summary>The message log, oldest first.</summary>
    public List<string> strs = [];

    public Label massageText = null!;

    /// <summary>The log area.</summary>
    public SceneObject massageObj = null!;

    public Label timeMonthText = null!;

    /// <summary>The group of show-info selector buttons.</summary>
    public SceneObject btnlistObj = null!;

    /// <summary>The selector buttons with the value each shows, so the chosen one can be marked.</summary>
    public List<(Button Button, int Value)> listBtnImage = [];

    /// <summary>The HUD of the running game.</summary>
    public static MainPanel instance => PanelManager.Instance!.mainPanel;

    public void OpenPanel()
    {
        cachedSceneObject.Active = true;
        strs.Clear();
        RedrawMessages();
        warehouse.Init();
        warehouse.Hide();
        massageObj.Active = true;
        warehouse.Show();
        ChangeShowInfo(LevelShowInfo);
        MarkChosen();
        GameTimePass(null);
        // The bus drops an equal handler before adding it, so a second opening still hears the year once.
        EventManager.Instance.AddEventListener(EventID.GameTimePass, GameTimePass);
    }

    /// <summary>Lets go of the bus and the flying rewards; the HUD itself stays on the screen.</summary>
    public void ClosePanel()
    {
        warehouse.Relese();
        RandomMoveControler.Clean();
        EventManager.Instance.RemoveEventListener(EventID.GameTimePass, GameTimePass);
    }

    /// <summary>Appends a line to the message log.</summary>
    public void AddMessage(string str)
    {
        strs.Add(str);
        if (strs.Count > MaxMessages)
            strs.RemoveAt(0);
        RedrawMessages();
    }

    /// <summary>Shows another attribute on every token; the one shown already changes nothing.</summary>
    public void ChangeShowInfo(int tyid)
    {
        if (tyid == currShowInfoTypeId)
            return;
        currShowInfoTypeId = tyid;
        MarkChosen();
        NodeGroupManager.Instance!.RefreshHeroShowInfo(tyid, null);
    }

    /// <summary>Shows another attribute on every token, remembering the one shown.</summary>
    public void ChangeBufShowInfo(int tyid)
    {
        if (tyid == currShowInfoTypeId)
            return;
        bufHeroUITypeId = currShowInfoTypeId;
        ChangeShowInfo(tyid);
    }

    /// <summary>Shows the remembered attribute again.</summary>
    public void RetrueShowInfo()
    {
        if (bufHeroUITypeId == 0)
            return;
        ChangeShowInfo(bufHeroUITypeId);
        bufHeroUITypeId = 0;
    }

    /// <summary>The next-year seal: the only way time moves on.</summary>
    public void Click_TimeBtn() => GameCtrl.Instance.NextYear();

    /// <summary>The settings button.</summary>
    public void Save_btn() => PanelManager.Instance!.settingPanel.OpenPanel();

    public void ChangeBtnList_action() => btnlistObj.Active = !btnlistObj.Active;

    public void Show_Warehouse()
    {
        warehouse.Show();
        massageObj.Active = false;
    }

    public void Show_Message()
    {
        warehouse.Hide();
        massageObj.Active = true;
    }

    /// <summary>The year has passed: the year text follows the game time.</summary>
    public void GameTimePass(object[]? objs) =>
        timeMonthText.Text = GlobleHelper.ToTimeYearString(PlayerData.instance.gametime, true);

    public void ChangeShowInfo_Level() => ChangeShowInfo(LevelShowInfo);

    public void ChangeShowInfo_Name() => ChangeShowInfo((int)ShowInfoUIType.name);

    public void ChangeShowInfo_age() => ChangeShowInfo((int)ShowInfoUIType.age);

    public void ChangeShowInfo_power() => ChangeShowInfo((int)ShowInfoUIType.power);

    public void ChangeShowInfo_element() => ChangeShowInfo((int)ShowInfoUIType.element);

    public void ChangeShowInfo_Tags() => ChangeShowInfo((int)ShowInfoUIType.tags);

    public void ChangeShowInfo_magicPower() => ChangeShowInfo((int)ShowInfoUIType.magicPower);

    public void ChangeShowInfo_useweapPower() => ChangeShowInfo((int)ShowInfoUIType.useweapPower);

    public void ChangeShowInfo_bodyPower() => ChangeShowInfo((int)ShowInfoUIType.bodyPower);

    public void ChangeShowInfo_mindPower() => ChangeShowInfo((int)ShowInfoUIType.mindPower);

    public void ChangeShowInfo_Gongfas() => ChangeShowInfo((int)ShowInfoUIType.gongfas);

    public void ChangeShowInfo_Weaps() => ChangeShowInfo((int)ShowInfoUIType.weaps);

    public void ChangeShowInfo_Animals() => ChangeShowInfo((int)ShowInfoUIType.animals);

    public void ChangeShowInfo_Talent() => ChangeShowInfo((int)ShowInfoUIType.talent);

    public void ChangeShowInfo_mood() => ChangeShowInfo((int)ShowInfoUIType.mood);

    public void ChangeShowInfo_luck() => ChangeShowInfo((int)ShowInfoUIType.luck);

    public void ChangeShowInfo_airfeeling() => ChangeShowInfo((int)ShowInfoUIType.airfeeling);

    public void ChangeShowInfo_useweap() => ChangeShowInfo((int)ShowInfoUIType.useweap);

    public void ChangeShowInfo_body() => ChangeShowInfo((int)ShowInfoUIType.body);

    public void ChangeShowInfo_mind() => ChangeShowInfo((int)ShowInfoUIType.mind);

    public void ChangeShowInfo_magic() => ChangeShowInfo((int)ShowInfoUIType.magic);

    public void ChangeShowInfo_plant() => ChangeShowInfo((int)ShowInfoUIType.plant);

    public void ChangeShowInfo_excavate() => ChangeShowInfo((int)ShowInfoUIType.excavate);

    public void ChangeShowInfo_elixri() => ChangeShowInfo((int)ShowInfoUIType.elixri);

    public void ChangeShowInfo_equip() => ChangeShowInfo((int)ShowInfoUIType.equip);

    public void ChangeShowInfo_teach() => ChangeShowInfo((int)ShowInfoUIType.teach);

    public void ChangeShowInfo_brilliance() => ChangeShowInfo((int)ShowInfoUIType.brilliance);

    public void ChangeShowInfo_animal() => ChangeShowInfo((int)ShowInfoUIType.animal);

    public void ChangeShowInfo_formation() => ChangeShowInfo((int)ShowInfoUIType.formation);

    public void ChangeShowInfo_goodOrEvil() => ChangeShowInfo((int)ShowInfoUIType.goodOrEvil);

    public void ChangeShowInfo_explore() => ChangeShowInfo((int)ShowInfoUIType.explore);

    /// <summary>Marks the selector button of the attribute shown; the others stand plain.</summary>
    public void MarkChosen()
    {
        foreach (var (button, value) in listBtnImage)
            button.Selected = value == currShowInfoTypeId;
    }

    // The lines are shown as written: the log adds no markup and reads none.
    void RedrawMessages() => massageText.Text = string.Join("\n", strs);
}
