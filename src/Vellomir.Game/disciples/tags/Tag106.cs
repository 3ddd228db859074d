/// <summary>Dragon marrow: digs very well and heals every fellow disciple each year.</summary>
public sealed class Tag106 : AbilityTag
{
    public override int ID => 106;

    public override void EarlireJoin() => RaiseToFloor(ref hero.excavate);

    public override void Exe() => HealTheOthers();
}
