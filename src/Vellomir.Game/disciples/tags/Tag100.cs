/// <summary>A treasure seeker: explores well and finds spirit stones every year.</summary>
public sealed class Tag100 : AbilityTag
{
    public override int ID => 100;

    public override void EarlireJoin() => RaiseToFloor(ref hero.explore);

    public override void Exe() => RandomMoveControler.FlyGold(hero, Dice.Between(e1, e2));
}
