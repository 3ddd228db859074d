/// <summary>A teaching pavilion from older saves; a disciple may stand there, though it has no job.</summary>
[Serializable]
public class Build16 : BuildBasic
{
    public Build16() { }

    public override string name => "传道阁";

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.build16_Info;
    }

    public override int DragingShowHeroAbillity() => (int)ShowInfoUIType.teach;

    public override void OnClick() => MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());

    /// <summary>A long press explains the pavilion.</summary>
    public override void OnPass() => ExplainPanel.instance.OpenPanel(name, detailDes, null, null);

    public override StateBasic GetHeroState() => new RecruitState();
}
