/// <summary>Peerless charm: every disciple of the other sex cultivates better while a holder of his sex stays.</summary>
public sealed class Tag302 : SectSpreadTag
{
    public override int ID => 302;

    /// <summary>The marker of the charmed disciple's bonus.</summary>
    public const string SIGN = "302_";

    protected override string Sign => SIGN;

    protected override void Subscribe()
    {
        base.Subscribe();
        Listen(EventID.RemoveHero, Left);
    }

    protected override bool Suits(HeroEntity other) => other.isman != hero.isman;

    protected override void Give(HeroEntity other) => other.expAddPer += e0;

    void Left(object[]? payload)
    {
        if (!IsOwner(payload))
            return;
        var sect = PowerGroupEntity.instance.heros;
        // Another holder of his sex keeps the charm alive.
        if (sect.Any(h => !ReferenceEquals(h, hero) && h.isman == hero.isman && h.tagIds.Contains(ID)))
            return;
        foreach (var other in sect.ToArray())
        {
            if (other.isman == hero.isman || !Unmark(other, SIGN))
                continue;
            other.expAddPer -= e0;
            ShowFx(other, FxType.Down);
        }
    }
}
