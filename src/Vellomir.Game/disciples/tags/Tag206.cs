/// <summary>A pure thunder root.</summary>
public sealed class Tag206 : ElementTag
{
    public override int ID => 206;

    protected override ElementType Element => ElementType.Thunder;

    /// <summary>
    /// Shares the field with other power traits, whose percentages therefore sum rather than
    /// multiply.
    /// </summary>
    protected override void AddBonus() => hero.mainPowerPer += e0;
}
