/// <summary>The wandering merchant.</summary>
[Serializable]
public class StoreEvent : EventBasic
{
    /// <summary>Which goods the merchant carries.</summary>
    public int kind;

    public StoreEvent() { }

    public StoreEvent(int kind) => this.kind = kind;

    public override string name => "云游商";

    public override bool isCanDrag => false;

    public override bool isCanSetHero => false;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.storeEvent_Info;
    }
}
