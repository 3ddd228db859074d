/// <summary>A disciple in a fight.</summary>
[Serializable]
public class CombatState : StateBasic
{
    public override int maxValue => 5;

    public override Color color => new(0, 1, 1, 1);

    public override void StartState()
    {
        base.StartState();
        // Set after the base start, so a fight begins from zero whatever value that call left.
        currValue = 0;
    }

    public override string ToString() => "战斗";
}
