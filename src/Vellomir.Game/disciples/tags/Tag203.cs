/// <summary>A pure fire root: better at both pills and artifacts.</summary>
public sealed class Tag203 : ElementTag
{
    public override int ID => 203;

    protected override ElementType Element => ElementType.Fire;

    protected override void AddBonus()
    {
        hero.elixri += e0;
        hero.equip += e1;
    }
}
