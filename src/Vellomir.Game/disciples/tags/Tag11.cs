/// <summary>Stubborn: may refuse any move.</summary>
public sealed class Tag11 : TagBasic
{
    public override int ID => 11;

    static readonly List<string> say = ["你让我动我就动？"];

    public override bool MoveJug(Int3 newpoint)
    {
        // A draw of 0.25 against an e0 of 30 gives 25 and refuses; 0.6 gives 60 and passes.
        if (Dice.Unit() * 100 > e0)
            return true;
        Say(say);
        return false;
    }
}
