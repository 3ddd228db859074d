/// <summary>A spirit root: his element becomes the disciple's best one, with a bonus that goes with it.</summary>
public abstract class ElementTag : TagBasic
{
    /// <summary>The element of the root.</summary>
    protected abstract ElementType Element { get; }

    /// <summary>The bonus of the root, added on top of any floor.</summary>
    protected abstract void AddBonus();

    public override void Join()
    {
        hero.SetBestElement(Element);
        AddBonus();
    }
}
