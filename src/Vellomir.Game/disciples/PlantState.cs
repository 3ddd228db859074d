/// <summary>A disciple tending herbs.</summary>
[Serializable]
public class PlantState : StateBasic
{
    /// <summary>
    /// slider divides currValue by this, so a progress of 15 gives 0.25 and 60 gives 1.
    /// </summary>
    public override int maxValue => 60;

    public override Color color => new(0, 1, 1, 1);

    public override void StartState()
    {
        base.StartState();
        currValue = 0;
    }

    public override string ToString() => "种植";
}
