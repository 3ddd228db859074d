/// <summary>A pure metal root.</summary>
public sealed class Tag200 : ElementTag
{
    public override int ID => 200;

    protected override ElementType Element => ElementType.Metal;

    /// <summary>
    /// Adds to the current value, so a second call would stack another e0.
    /// </summary>
    protected override void AddBonus() => hero.equip += e0;
}
