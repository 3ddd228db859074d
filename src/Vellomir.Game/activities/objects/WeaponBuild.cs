/// <summary>The forging room: every two years it turns ores into an artifact and starts over.</summary>
[Serializable]
public class WeaponBuild : CraftingRoom
{
    /// <summary>The ores a job takes, before the traits change it.</summary>
    public const int COST = 50;

    public WeaponBuild() { }

    public override string name => "炼器房";

    protected override Craft Craft => Forging.Instance;

    protected override int Cost => COST;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.weaponBuild_Info;
    }
}
