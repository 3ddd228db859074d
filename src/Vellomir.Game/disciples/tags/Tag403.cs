/// <summary>A war god reborn: the four talents, more power and techniques taken from the beaten.</summary>
public sealed class Tag403 : UniversalTag
{
    public override int ID => 403;

    public override void Join()
    {
        RaiseTalents(e0);
        hero.mainPowerPer += e1;
    }

    protected override void Subscribe() => LootTechniques(() => e2);
}
