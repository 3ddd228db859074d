/// <summary>A disciple with nothing to do.</summary>
[Serializable]
public class IdleState : StateBasic
{
    public override string ToString() => "闲置中";
}
