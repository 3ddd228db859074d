/// <summary>A disciple recruiting.</summary>
[Serializable]
public class RecruitState : StateBasic
{
    /// <summary>
    /// slider divides currValue by this, so 1250 gives 0.25; the class itself does not cap progress
    /// at 5000.
    /// </summary>
    public override int maxValue => 5000;

    public override Color color => new(0, 1, 1, 1);

    public override void StartState()
    {
        base.StartState();
        currValue = 0;
    }

    public override string ToString() => "招徒";
}
