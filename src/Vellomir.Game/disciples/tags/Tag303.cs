/// <summary>Deep fortune: luck at least a floor, and a failed breakthrough keeps part of the cultivation.</summary>
public sealed class Tag303 : TagBasic
{
    public override int ID => 303;

    public override void EarlireJoin() => RaiseToFloor(ref hero.luck);

    protected override void Subscribe() => SoftenFailedBreakthroughs(() => e1);
}
