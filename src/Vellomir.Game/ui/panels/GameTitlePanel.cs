/// <summary>The title screen: the name of the game, the save slots, the naming of a new sect and the author.</summary>
public class GameTitlePanel : Entity
{
    /// <summary>What the player is told when a slot's save cannot be read; {0} is the slot's number.</summary>
    public const string LoadFailedText = "存档{0}无法读取，文件已原样保留。请选择其他存档。";

    public const string EmptyNameText = "命名不能为空";

    /// <summary>The console line of the slot list opening, each slot's summary read.</summary>
    public const string SlotListLine = "slot list shown";

    /// <summary>The console line of the naming panel opening.</summary>
    public const string NamingLine = "naming panel shown";

    static readonly string[] SlotNumbers = ["一", "二", "三", "四", "五", "六"];

    /// <summary>The version label.</summary>
    public Label v = null!;

    /// <summary>The slot list.</summary>
    public SceneObject savePanel = null!;

    /// <summary>The line on the slot list that tells why a slot did not open.</summary>
    public Label savePanelMessage = null!;

    /// <summary>The panel that names a new sect.</summary>
    public SceneObject setNamePanel = null!;

    public SceneObject authorPanel = null!;

    /// <summary>The slot widgets; a slot's place in the list is its index.</summary>
    public List<SaveUIObj> saveObjs = [];

    /// <summary>The sect name being typed.</summary>
    public InputField inputField = null!;

    /// <summary>The naming panel's confirm button; it runs the naming of the slot last tapped.</summary>
    public Button setNameBtn = null!;

    Action? naming;

    /// <summary>The title screen of the game.</summary>
    public static GameTitlePanel instance => PanelManager.Instance!.titlePanel;

    /// <summary>The naming panel's confirm button: the naming of the slot last tapped, and only that one.</summary>
    public void Click_SetName() => naming?.Invoke();

    public void OpenPanel()
    {
        v.Text = "v " + App.Version;
        cachedSceneObject.Active = true;
        savePanel.Active = false;
        setNamePanel.Active = false;
    }

    public void ClosePanel() => cachedSceneObject.Active = false;

    /// <summary>Shows the slot list, each slot reading its summary afresh.</summary>
    public void Btn_startNewGame()
    {
        savePanel.Active = true;
        savePanelMessage.Text = "";
        for (var i = 0; i < saveObjs.Count; i++)
            saveObjs[i].Init(i);
        Log.Info(SlotListLine);
    }

    public void Close_SavePanel() => savePanel.Active = false;

    public void Open_AuthorPanel() => authorPanel.Active = true;

    public void Close_AuthorPanel() => authorPanel.Active = false;

    /// <summary>Shows the naming panel with a random sect name to start from.</summary>
    public void Open_setNamePanel()
    {
        inputField.Text = GenerateChineseWords.GetRandGroupName();
        setNamePanel.Active = true;
        Log.Info(NamingLine);
    }

    public void Click_RandomName() => inputField.Text = GenerateChineseWords.GetRandGroupName();

    public void Close_setNamePanel() => setNamePanel.Active = false;

    public void Btn_quit() => App.Quit();

    /// <summary>Binds the naming panel's confirm button to one slot, dropping the slot bound before.</summary>
    public void BindNaming(int index) => naming = () => NameSect(index);

    /// <summary>
    /// Plays the game saved in a slot. A save that cannot be read brings the player back to the slot list,
    /// told so, with the file left as it was and the other slots as they were.
    /// </summary>
    public void LoadSlot(int index)
    {
        ClosePanel();
        try
        {
            GameCtrl.Instance.InitGameCtrl(index, false, static () => { });
        }
        catch (Exception error)
        {
            Log.Warning($"save {index} could not be loaded: {error.Message}");
            PanelManager.Instance!.mainPanel.cachedSceneObject.Active = false;
            cachedSceneObject.Active = true;
            savePanel.Active = true;
            savePanelMessage.Text = string.Format(LoadFailedText, SlotNumber(index));
        }
    }

    /// <summary>A name of spaces only counts as empty; a name is kept without the spaces around it.</summary>
    void NameSect(int index)
    {
        var name = inputField.Text.Trim();
        if (name.Length == 0)
        {
            TopMassagePanel.instance?.Send(EmptyNameText);
            return;
        }
        ClosePanel();
        InitSetPanel.instance.OpenPanel(() =>
            GameCtrl.Instance.InitGameCtrl(
                index,
                false,
                () =>
                {
                    PowerGroupEntity.instance.groupName = name;
                    Preferences.Write(string.Format(SaveUIObj.GroupNameKey, index), name);
                    SaveCtrl.Instance.Save();
                }
            )
        );
    }

    static string SlotNumber(int index) =>
        index < SlotNumbers.Length ? SlotNumbers[index] : (index + 1).ToString();
}
