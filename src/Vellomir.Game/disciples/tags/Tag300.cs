/// <summary>Long life: his own lifespan grows, and every fellow disciple gets a longer life once.</summary>
public sealed class Tag300 : SectSpreadTag
{
    public override int ID => 300;

    /// <summary>The marker of the fellow's longer life.</summary>
    public const string SIGN = "300_";

    protected override string Sign => SIGN;

    public override void Join() => hero.alterPerAge += e1;

    protected override bool Suits(HeroEntity other) => !ReferenceEquals(other, hero);

    protected override void Give(HeroEntity other) => other.alterPerAge += e0;
}
