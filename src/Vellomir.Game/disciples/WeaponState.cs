/// <summary>A disciple forging artifacts.</summary>
[Serializable]
public class WeaponState : StateBasic
{
    public override int maxValue => 60;

    public override void StartState()
    {
        // Runs HeroStartAction on the cell's object; without a bound disciple or an object it does
        // nothing.
        base.StartState();
        currValue = 0;
    }

    public override string ToString() => "炼器";
}
