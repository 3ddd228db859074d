/// <summary>A pure ice root.</summary>
public sealed class Tag205 : ElementTag
{
    public override int ID => 205;

    protected override ElementType Element => ElementType.Ice;

    /// <summary>
    /// Tag5 adds to and subtracts from this same field, so assigning would break its balance.
    /// </summary>
    protected override void AddBonus() => hero.mainPowerPer += e0;
}
