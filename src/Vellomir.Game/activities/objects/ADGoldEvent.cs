/// <summary>A heap of spirit stones on the outer region, collected by a tap and a rewarded video.</summary>
[Serializable]
public class ADGoldEvent : BuildBasic
{
    /// <summary>The number of spirit stones.</summary>
    public int bufcount;

    public ADGoldEvent() { }

    public ADGoldEvent(int count)
    {
        bufcount = count;
        level = 1;
    }

    public override string name => "一堆灵石";

    public override string des => $"{bufcount}枚灵石";

    public override bool isCanDrag => false;

    public override bool isCanSetHero => false;

    public override bool IsAD => true;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.ADGoldEvent_Info;
    }

    /// <summary>A tap asks for a video; only a granted reward collects the stones.</summary>
    public override void OnClick() =>
        AdFunctionScript.Instance.ShowAD(() =>
        {
            MainWarehouse.instance.AddGold(bufcount);
            TopMassagePanel.instance?.Send("获得灵石:" + bufcount);
            PlayerData.instance.lastShowADTime = PlayerData.instance.gametime;
            Destory();
        });
}
