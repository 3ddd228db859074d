/// <summary>A pure water root.</summary>
public sealed class Tag201 : ElementTag
{
    public override int ID => 201;

    protected override ElementType Element => ElementType.Water;

    /// <summary>
    /// If row 201 has no first parameter, e0 logs a warning and adds 0.
    /// </summary>
    protected override void AddBonus() => hero.elixri += e0;
}
