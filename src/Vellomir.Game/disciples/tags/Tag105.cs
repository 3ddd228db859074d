/// <summary>Stone milk: digs well and heals every fellow disciple a little each year.</summary>
public sealed class Tag105 : TagBasic
{
    public override int ID => 105;

    public override void EarlireJoin() => RaiseToFloor(ref hero.excavate);

    public override void Exe()
    {
        // By index over the live list; the healed are not removed.
        var sect = PowerGroupEntity.instance.heros;
        for (var i = 0; i < sect.Count; i++)
            if (!ReferenceEquals(sect[i], hero))
                sect[i].AddHealth(e1 / 100f);
    }
}
