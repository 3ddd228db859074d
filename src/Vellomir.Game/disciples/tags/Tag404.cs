/// <summary>Undying: every attribute, and a rebirth in place of death at the end of each life.</summary>
public sealed class Tag404 : UniversalTag
{
    public override int ID => 404;

    public override void Join() => RaiseAllAttributes(e0);

    public override void Exe()
    {
        if (hero.age + 1 == hero.maxage)
            hero.Rebirth();
    }
}
