using Utility;

namespace Vellomir.Tests.Model.Tags;

/// <summary>
/// A trait of the tests: raises the owner's mood to a floor, adds a join bonus, and scales his own
/// cultivation gain by half as much again.
/// </summary>
public sealed class Tag9001 : TagBasic
{
    public const int Floor = 5;
    public const int JoinBonus = 10;
    public const int GainPercent = 50;

    public override int ID => 9001;

    public override void Init(HeroEntity hero)
    {
        TagJournal.Lines.Add("9001 Init");
        base.Init(hero);
    }

    public override void EarlireJoin()
    {
        TagJournal.Lines.Add("9001 EarlireJoin");
        hero.mood = Math.Max(hero.mood, Floor);
    }

    public override void Join()
    {
        TagJournal.Lines.Add("9001 Join");
        hero.expAddPer += JoinBonus;
    }

    public override void Release()
    {
        TagJournal.Lines.Add("9001 Release");
        base.Release();
    }

    protected override void Subscribe() => Listen(EventID.HeroCurrAddExpMulCalculate, ScaleGain);

    void ScaleGain(object[]? payload)
    {
        TagJournal.Lines.Add("9001 heard");
        if (IsOwner(payload))
            hero.currAddExp = Scale(hero.currAddExp, GainPercent);
    }
}
