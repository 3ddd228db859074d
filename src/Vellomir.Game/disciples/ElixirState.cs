/// <summary>A disciple refining pills.</summary>
[Serializable]
public class ElixirState : StateBasic
{
    public override int maxValue => 60;

    public override void StartState()
    {
        base.StartState();
        // Written last, so it overrides any value the base start leaves in currValue.
        currValue = 0;
    }

    public override string ToString() => "炼丹";
}
