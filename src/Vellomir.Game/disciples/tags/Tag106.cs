/// <summary>Dragon marrow: digs very well and heals every fellow disciple each year.</summary>
public sealed class Tag106 : TagBasic
{
    public override int ID => 106;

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
