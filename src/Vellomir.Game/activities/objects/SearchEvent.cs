/// <summary>The secret realm: every twenty years of exploring bring a spirit beast out into the sect, and it starts over.</summary>
[Serializable]
public class SearchEvent : EventBasic
{
    public SearchEvent() { }

    public override string name => "仙灵秘境";

    public override int maxCostYear => 20;

    /// <summary>It stays for good and starts over after each job.</summary>
    public override bool isCanDestroy => false;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.searchEvent_Info;
    }

    public override int DragingShowHeroAbillity() => (int)ShowInfoUIType.explore;

    public override void OnClick() => MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());

    public override StateBasic GetHeroState() => new SearchState(120);
}
