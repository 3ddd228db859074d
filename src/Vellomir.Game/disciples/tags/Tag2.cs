/// <summary>Loves company: will not be moved to a cell with nobody beside it.</summary>
public sealed class Tag2 : TagBasic
{
    public override int ID => 2;

    static readonly List<string> say = ["那边好无聊，我不想过去"];

    public override bool MoveJug(Int3 newpoint)
    {
        if (GlobleHelper.GetNearHeros(newpoint).Any(h => !ReferenceEquals(h, hero)))
            return true;
        Say(say);
        return false;
    }
}
