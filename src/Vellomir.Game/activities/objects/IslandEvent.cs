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

    public override int maxCostYear => 10;

    public override bool isCanDrag => false;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.islandEvent_Info;
    }

    public override int DragingShowHeroAbillity() => ShownWhileDragged;

    public override void OnClick() => MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());

    public override StateBasic GetHeroState() => new SearchState(60);
}
