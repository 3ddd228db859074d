/// <summary>
/// The highest material level that an alchemy room or a forge may spend on one job. The dropdown's option
/// index is the level itself, and a choice is written to the building at once.
/// </summary>
public class LimitRareSetPanel : Entity
{
    /// <summary>The options, one per level in value order; the first spends nothing.</summary>
    public static IReadOnlyList<string> Options { get; } = ["不使用", "一阶", "二阶", "三阶", "四阶", "五阶"];

    public Label title = null!;

    public Label des = null!;

    public Dropdown dd = null!;

    /// <summary>The building being edited.</summary>
    public ILimitRareSet? eve;

    Action<int>? chosen;

    /// <summary>Opens the choice for a building, under its name and what it spends.</summary>
    public void OpenPanel(ILimitRareSet eve, string title, string des)
    {
        cachedSceneObject.Active = true;
        this.eve = eve;
        this.title.Text = title;
        this.des.Text = des;
        if (chosen is not null)
            dd.ValueChanged -= chosen;
        chosen = index => eve.limitRare = index;
        dd.ValueChanged += chosen;
        dd.Value = eve.limitRare;
    }

    public void ClostPanel() => cachedSceneObject.Active = false;
}
