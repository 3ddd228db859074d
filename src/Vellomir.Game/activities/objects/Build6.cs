/// <summary>A storehouse from older saves that shows the warehouse's stock of its kind; nobody stands on it.</summary>
[Serializable]
public class Build6 : BuildBasic
{
    /// <summary>What the storehouse holds.</summary>
    public WarehouseType type;

    public Build6() { }

    public override string name =>
        type switch
        {
            WarehouseType.gold => "灵石库",
            WarehouseType.herb => "药材库",
            WarehouseType.ore => "矿石库",
            _ => throw new InvalidOperationException($"A storehouse of unknown kind {(int)type}"),
        };

    public override Color color => new(0, 1, 0, 1);

    public override bool isCanSetHero => false;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.build6_Info;
    }
}
