/// <summary>A disciple seeking insight.</summary>
[Serializable]
public class InsprationState : StateBasic
{
    public override int maxValue => 60;

    public override void StartState()
    {
        base.StartState();
        // Reset after the base call, so any progress the object's HeroStartAction sets is
        // discarded.
        currValue = 0;
    }

    public override string ToString() => "感悟";
}
