/// <summary>Absorbed: may refuse to be moved from his work.</summary>
public sealed class Tag14 : TagBasic
{
    public override int ID => 14;

    static readonly List<string> say = ["别巴拉我！我很忙！"];

    public override bool MoveJug(Int3 newpoint)
    {
        if (hero.GetOnNodeObj() is null || !ChanceInHundred(e0))
            return true;
        Say(say);
        return false;
    }
}
