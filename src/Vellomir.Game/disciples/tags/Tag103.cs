/// <summary>Knows herbs: plants well and finds finer herbs in a herb valley.</summary>
public sealed class Tag103 : AbilityTag
{
    public override int ID => 103;

    public override void EarlireJoin() => RaiseToFloor(ref hero.plant);

    protected override void Subscribe() => GatherFiner(() => e1);
}
