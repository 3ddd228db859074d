/// <summary>A town: ten years of teaching there bring candidates to the outer region, and the town is used up.</summary>
[Serializable]
public class TeachEvent : EventBasic
{
    /// <summary>The group whose free cells the candidates take.</summary>
    const int OuterGroup = 4;

    /// <summary>Each free outer cell draws a candidate with this chance.</summary>
    const float CandidateChance = 0.8f;

    /// <summary>A preacher's teaching, out of 30, raises the candidates' luck by up to this much.</summary>
    const float TeachLuckSpan = 50;
    const int MaxTeach = 30;

    /// <summary>A preached candidate is likelier to come with each trait.</summary>
    const float TagChanceRise = 0.1f;

    public TeachEvent() { }

    public override string name => "城镇";

    public override string des => "进行传道，吸引新弟子";

    public override int maxCostYear => 10;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.TeachEvent_Info;
    }

    public override int DragingShowHeroAbillity() => (int)ShowInfoUIType.teach;

    public override void OnClick() => MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());

    public override StateBasic GetHeroState() => new StateBasic();

    /// <summary>Fills the free outer cells with candidates, each cell by chance, and the town is gone.</summary>
    public override void HeroFinishAction(HeroEntity hero)
    {
        var outer = NodeGroupBasic.instance.groups[OuterGroup];
        var level = NodeGroupBasic.instance.config;
        var luckChance = Math.Clamp(hero.teach, 0, MaxTeach) / TeachLuckSpan + RecruitEvent.LuckChance;
        for (var i = 0; i < outer.count * NodeGroupManager.MAXX; i++)
        {
            var cell = new Int3(OuterGroup, i / NodeGroupManager.MAXX, i % NodeGroupManager.MAXX);
            if (GridOccupancy.ObjectOn(cell) is not null || GridOccupancy.HeroOn(cell) is not null)
                continue;
            if (Dice.Unit() >= CandidateChance)
                continue;
            var candidate = new HeroEntity();
            candidate.InitHeroEntity(
                level.recruitValue,
                luckChance,
                RecruitEvent.ElementChance,
                RecruitEvent.RareElementChance,
                RecruitEvent.LuckAdd
            );
            var tagChances = level.tagsRandom.Select(p => p + TagChanceRise).ToArray();
            candidate.SetRandomTagIds(tagChances, level.tagsRareRandom);
            outer.AddOnNode(new RecruitEvent(candidate, true, true), cell.y, cell.z, true);
        }
        Destory();
    }
}
