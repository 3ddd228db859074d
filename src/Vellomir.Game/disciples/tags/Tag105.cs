/// <summary>Stone milk: digs well and heals every fellow disciple a little each year.</summary>
public sealed class Tag105 : AbilityTag
{
    public override int ID => 105;

    public override void EarlireJoin() => RaiseToFloor(ref hero.excavate);

    public override void Exe() => HealTheOthers();
}
