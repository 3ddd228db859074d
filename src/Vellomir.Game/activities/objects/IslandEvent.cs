using ConfigTables;

/// <summary>
/// A region of the surrounding world, from older saves: ten years of exploring there yield nothing, and
/// afterwards it stays idle.
/// </summary>
[Serializable]
public class IslandEvent : EventBasic
{
    /// <summary>The region level, 1 to 5.</summary>
    public int level;

    /// <summary>What the disciples' tokens show while a region is dragged: luck, teaching and alignment.</summary>
    const int ShownWhileDragged =
        (int)ShowInfoUIType.luck | (int)ShowInfoUIType.teach | (int)ShowInfoUIType.goodOrEvil;

    public IslandEvent() { }

    /// <summary>A region of the given level, which becomes the grid's region level.</summary>
    public IslandEvent(int level)
    {
        this.level = level;
        NodeGroupBasic.instance.currIslandLevel = level;
    }

    /// <summary>The row of this region's level; nothing reads it.</summary>
    public IslandEventConfig config => ConfigDataManager.Instance.GetConfigData<IslandEventConfig>(level);

    public override string name =>
        level switch
        {
            1 => "红尘州",
            2 => "云落州",
            3 => "烈炎州",
            4 => "烟雨州",
            5 => "飘渺州",
            _ => "error",
        };

    /// <summary>What a long press explains: what a region is for, and what each attribute shown on it does.</summary>
    public override string detailDes =>
        "派遣弟子在地区探索，能够发现各种事件。"
        + GlobleHelper.StrSeparator
        + "传道：影响新弟子出现概率\n外交：影响秘闻事件出现概率\n气运：影响仙缘事件出现概率";

    public override int maxCostYear => 10;

    public override bool isCanDrag => false;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.islandEvent_Info;
    }

    public override int DragingShowHeroAbillity() => ShownWhileDragged;

    public override void OnClick() => MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());

    public override void OnPass() => ExplainPanel.instance.OpenPanel(name, detailDes, null, null);

    public override StateBasic GetHeroState() => new SearchState(60);

    /// <summary>Ten years of exploring find nothing, and the region stays idle afterwards.</summary>
    public override void HeroFinishAction(HeroEntity hero) { }
}
