using ConfigTables;

/// <summary>One save slot on the title screen: its summary from the preferences, and what a tap on it starts.</summary>
public class SaveUIObj : Entity
{
    /// <summary>The status word of a slot that needs a rewarded video first.</summary>
    public const string LockedText = "广告解锁";

    /// <summary>The status word of a slot with no save.</summary>
    public const string EmptyText = "空存档";

    public const string UnlockKey = "SAVE_UNLOCK{0}";
    public const string GroupNameKey = "SAVE_GROUPNAME{0}";
    public const string GroupLevelKey = "SAVE_GROUPLEVEL{0}";
    public const string TimeKey = "SAVE_TIME{0}";
    public const string DefaultGroupName = "门派";
    public const int DefaultGroupLevel = 0;
    public const string DefaultTime = "第一年";

    /// <summary>The one value of the unlock key that opens a locked slot.</summary>
    const int Unlocked = 1;

    static readonly Color LockedTint = new(0.86f, 0.84f, 0.8f);

    /// <summary>The slot's index, its place in the title screen's list.</summary>
    public int index;

    /// <summary>The background, greyed while the slot is locked.</summary>
    public Image image = null!;

    /// <summary>The status word: locked, empty, or nothing for a slot in use.</summary>
    public Label text = null!;

    public Label GroupNameText = null!;

    public Label levelAndTimeText = null!;

    /// <summary>The delete button; no code touches it.</summary>
    public SceneObject destoryBtn = null!;

    /// <summary>The slot needs a rewarded video before its first use.</summary>
    public bool movieLock;

    /// <summary>The slot has no save, or is still locked.</summary>
    public bool isEmpty;

    bool IsLocked => movieLock && Preferences.Read(Key(UnlockKey), 0) != Unlocked;

    /// <summary>Shows the slot's summary: locked, empty or in use.</summary>
    public void Init(int index)
    {
        this.index = index;
        image.Color = Color.White;
        if (IsLocked)
        {
            image.Color = LockedTint;
            (GroupNameText.Text, levelAndTimeText.Text, text.Text) = ("", "", LockedText);
            isEmpty = true;
            return;
        }
        if (SaveCtrl.Instance.Exist(index))
        {
            GroupNameText.Text = Preferences.Read(Key(GroupNameKey), DefaultGroupName) + "\n";
            var level = Preferences.Read(Key(GroupLevelKey), DefaultGroupLevel);
            levelAndTimeText.Text =
                (IsSectLevel(level) ? level + "级\n" : "") + Preferences.Read(Key(TimeKey), DefaultTime);
            text.Text = "";
            isEmpty = false;
            return;
        }
        (GroupNameText.Text, levelAndTimeText.Text, text.Text) = ("", "", EmptyText);
        isEmpty = true;
    }

    /// <summary>A tap on the slot: unlock it, name a new sect in it, or play its game.</summary>
    public void OnClick()
    {
        if (IsLocked)
        {
            AdFunctionScript.Instance.ShowAD(() =>
            {
                Preferences.Write(Key(UnlockKey), Unlocked);
                Init(index);
            });
            return;
        }
        var title = GameTitlePanel.instance;
        if (isEmpty)
        {
            title.Open_setNamePanel();
            title.BindNaming(index);
            return;
        }
        title.LoadSlot(index);
    }

    /// <summary>The delete button: after a confirmation the save file goes and the slot shows empty.</summary>
    public void DestoryBtn_Click()
    {
        if (isEmpty || IsLocked)
            return;
        ExplainPanel.instance.OpenPanel(
            "删除存档",
            "删除后无法找回！",
            () =>
            {
                SaveCtrl.Instance.DestorySave(index);
                Init(index);
            },
            null
        );
    }

    string Key(string key) => string.Format(key, index);

    /// <summary>
    /// Whether a stored level is one a sect can have: a row of the sect-level table. Anything else came
    /// from outside the game and is not shown.
    /// </summary>
    static bool IsSectLevel(int level) =>
        level >= 1
        && ConfigDataManager.Instance.GetConfigDataDictionary(typeof(GroupLevelConfig))?.ContainsKey(level)
            != false;
}
