/// <summary>Pampered: refuses any work while even slightly hurt.</summary>
public sealed class Tag15 : TagBasic
{
    public override int ID => 15;

    /// <summary>Below this health he calls himself badly hurt.</summary>
    const float Hurt = 0.99f;

    static readonly List<string> say = ["掌门，我真的重伤了！"];

    protected override void Subscribe() => OnOwnJob<OnNodeObjBasic>(EventID.OnnodeDragOnHero, TurnAway);

    void TurnAway(OnNodeObjBasic job)
    {
        if (hero.powerPercent >= Hurt)
            return;
        Say(say);
        job.buf_isCanSetHero = false;
    }
}
