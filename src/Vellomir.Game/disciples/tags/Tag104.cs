/// <summary>Heir of the herb god: plants very well, gathers more and finer herbs in a herb valley.</summary>
public sealed class Tag104 : AbilityTag
{
    public override int ID => 104;

    public override void EarlireJoin() => RaiseToFloor(ref hero.plant);

    protected override void Subscribe()
    {
        GatherMore();
        GatherFiner(() => e2);
    }
}
