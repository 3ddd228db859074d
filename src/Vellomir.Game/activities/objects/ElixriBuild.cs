/// <summary>The alchemy room: every two years it turns herbs into pills and starts over.</summary>
[Serializable]
public class ElixriBuild : CraftingRoom
{
    /// <summary>The herbs a pill takes, before the traits change it.</summary>
    public const int COST = 50;

    public ElixriBuild() { }

    public override string name => "炼丹房";

    protected override Craft Craft => Alchemy.Instance;

    protected override int Cost => COST;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.elixriBuild_Info;
    }
}
