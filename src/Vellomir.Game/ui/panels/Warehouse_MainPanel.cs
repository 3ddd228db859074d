/// <summary>
/// The sect summary strip of the HUD: name, level, disciples against the limit, experience, spirit stones,
/// herbs and ores by level and the warehouse buttons. It redraws itself from the bus while the HUD is open,
/// and its counters are where the flying rewards land.
/// </summary>
public class Warehouse_MainPanel : Component
{
    public const string MaxText = "Max";
    public const string LevelFormat = "门派等级：{0}级";
    public const string HeroCountFormat = "{0} / {1}";

    public Label groupName = null!;

    public Label groupLevel = null!;

    public Label groupPeopleCcount = null!;

    /// <summary>The sect's experience; experience rewards fly here.</summary>
    public Label levelSliderText = null!;

    /// <summary>The sect-experience bar.</summary>
    public Image levelSliderImage = null!;

    /// <summary>The strip's root, shown and hidden.</summary>
    public SceneObject obj = null!;

    /// <summary>The spirit stones; spirit-stone rewards fly here.</summary>
    public Label gold = null!;

    /// <summary>Herb counters by level 1 to 5.</summary>
    public List<Label> herbs = [];

    /// <summary>Ore counters by level 1 to 5.</summary>
    public List<Label> ores = [];

    /// <summary>The warehouse buttons: pills, techniques, artifacts, spirit beasts.</summary>
    public List<SceneObject> btns = [];

    /// <summary>The sect's changes the overview follows, each with its handler.</summary>
    (EventID Id, EventManager.OnEventCallBack Handler)[] Subscriptions =>
        [
            (EventID.ItemAlter, ItemAlter),
            (EventID.PowerGroupLevelUp, PowerGroupLevelUp),
            (EventID.PowerGroupExpAlter, PowerGroupExpAlter),
            (EventID.AddHero, RefreshHeroCount),
            (EventID.RemoveHero, RefreshHeroCount),
        ];

    /// <summary>Starts listening for the sect's changes.</summary>
    public void Init()
    {
        foreach (var (id, handler) in Subscriptions)
            EventManager.Instance.AddEventListener(id, handler);
    }

    /// <summary>Stops listening.</summary>
    public void Relese()
    {
        foreach (var (id, handler) in Subscriptions)
            EventManager.Instance.RemoveEventListener(id, handler);
    }

    public void Show()
    {
        groupName.Text = PowerGroupEntity.instance.groupName;
        Refresh();
        obj.Active = true;
    }

    public void Hide() => obj.Active = false;

    /// <summary>Redraws everything from the sect as it stands.</summary>
    public void Refresh()
    {
        ItemAlter(null);
        RefreshHeroCount(null);
        PowerGroupLevelUp(null);
    }

    /// <summary>The spirit stones, herbs and ores of the warehouse.</summary>
    public void ItemAlter(object[]? payload)
    {
        var warehouse = MainWarehouse.instance;
        gold.Text = GlobleHelper.ToSimString(warehouse.gold);
        for (var i = 0; i < herbs.Count; i++)
            herbs[i].Text = GlobleHelper.ToSimString(warehouse.herbs[i]);
        for (var i = 0; i < ores.Count; i++)
            ores[i].Text = GlobleHelper.ToSimString(warehouse.ores[i]);
    }

    /// <summary>The disciples against the limit of the sect's level.</summary>
    public void RefreshHeroCount(object[]? payload) =>
        groupPeopleCcount.Text = string.Format(
            HeroCountFormat,
            PowerGroupEntity.instance.heros.Count,
            NodeGroupBasic.instance.config.limitCount
        );

    /// <summary>The sect's experience against what the next level needs; "Max" at the highest level.</summary>
    public void PowerGroupExpAlter(object[]? payload)
    {
        var grid = NodeGroupBasic.instance;
        var needExp = grid.config.needExp;
        if (needExp <= 0)
        {
            levelSliderText.Text = MaxText;
            levelSliderImage.FillAmount = 1;
            return;
        }
        levelSliderText.Text = GlobleHelper.ToSimString(grid.exp) + " / " + GlobleHelper.ToSimString(needExp);
        levelSliderImage.FillAmount = grid.exp / (float)needExp;
    }

    public void PowerGroupLevelUp(object[]? payload)
    {
        groupLevel.Text = string.Format(LevelFormat, NodeGroupBasic.instance.currLevel);
        RefreshHeroCount(null);
        PowerGroupExpAlter(null);
    }

    /// <summary>The technique warehouse, to browse.</summary>
    public void Click_Gongfa() => GongfaWareHousePanel.instance?.OpenPanel(null, -1, null);

    public void Click_elixir() => ElixirWareHousePanel.instance?.OpenPanel();

    /// <summary>The artifact warehouse, to browse.</summary>
    public void Click_equip() => WeapWareHousePanel.instance?.OpenPanel(null, -1, null);

    /// <summary>The spirit beasts have no warehouse of their own.</summary>
    public void Click_animal() { }
}
