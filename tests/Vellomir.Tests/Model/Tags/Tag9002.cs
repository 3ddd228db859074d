namespace Vellomir.Tests.Model.Tags;

/// <summary>A trait of the tests with a yearly hook tied to the owner's phase in the year.</summary>
public sealed class Tag9002 : TagBasic
{
    public override int ID => 9002;

    public override void EarlireJoin() => TagJournal.Lines.Add("9002 EarlireJoin");

    public override void Join() => TagJournal.Lines.Add("9002 Join");

    public override void Exe()
    {
        if (IsOwnersTurn())
            TagJournal.Lines.Add("9002 Exe");
    }
}
