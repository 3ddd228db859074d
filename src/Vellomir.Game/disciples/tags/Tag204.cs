/// <summary>A pure earth root.</summary>
public sealed class Tag204 : ElementTag
{
    public override int ID => 204;

    protected override ElementType Element => ElementType.Earth;

    /// <summary>
    /// With excavate at 40 and an e0 of 15, he ends at 55.
    /// </summary>
    protected override void AddBonus() => hero.excavate += e0;
}
