/// <summary>A pure wood root.</summary>
public sealed class Tag202 : ElementTag
{
    public override int ID => 202;

    protected override ElementType Element => ElementType.Wood;

    /// <summary>
    /// Must stay an addition: assigning e0 would wipe the plant value he already has.
    /// </summary>
    protected override void AddBonus() => hero.plant += e0;
}
