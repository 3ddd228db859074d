/// <summary>A pill sage: makes pills very well and often finds a fine pill, now and then a peerless one.</summary>
public sealed class Tag108 : AbilityTag
{
    public override int ID => 108;

    /// <summary>The chance of a pill in a year.</summary>
    const float PillChance = 0.25f;

    /// <summary>The chance of rarity 5 when it is not 6.</summary>
    const float FinerChance = 0.25f;

    /// <summary>The chance of rarity 6.</summary>
    const float FinestChance = 0.05f;

    public override void EarlireJoin() => RaiseToFloor(ref hero.elixri);

    public override void Exe()
    {
        if (!IsOwnersTurn() || !(Dice.Unit() < PillChance))
            return;
        var finer = Dice.Unit() < FinerChance;
        var finest = Dice.Unit() < FinestChance;
        FindPill(
            finest ? 6
            : finer ? 5
            : 4
        );
    }
}
