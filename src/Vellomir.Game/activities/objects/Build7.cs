/// <summary>The technique library from older saves; a tap opens the technique warehouse.</summary>
[Serializable]
public class Build7 : BuildBasic
{
    public Build7() { }

    public override string name => "法则库";

    public override Color color => new(0, 1, 0, 1);

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.build7_Info;
    }

    public override void OnClick() => GongfaWareHousePanel.instance?.OpenPanel(null, -1, null);
}
