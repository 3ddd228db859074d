/// <summary>What an old storehouse building holds.</summary>
public enum WarehouseType
{
    gold = 0,
    herb = 1,
    ore = 2,
}
