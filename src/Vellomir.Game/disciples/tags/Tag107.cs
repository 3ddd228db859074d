/// <summary>A pill boy: makes pills well and now and then finds a fine pill.</summary>
public sealed class Tag107 : AbilityTag
{
    public override int ID => 107;

    /// <summary>The chance of a pill in a year.</summary>
    const float PillChance = 0.1f;

    /// <summary>The chance that the pill is of the higher rarity.</summary>
    const float FinerChance = 0.1f;

    public override void EarlireJoin() => RaiseToFloor(ref hero.elixri);

    public override void Exe()
    {
        if (IsOwnersTurn() && Dice.Unit() < PillChance)
            FindPill(Dice.Unit() < FinerChance ? 5 : 4);
    }
}
