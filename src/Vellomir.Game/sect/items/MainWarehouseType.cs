/// <summary>The kinds of material the warehouse counts by tier; only herbs and ores are kept.</summary>
public enum MainWarehouseType
{
    herbs = 0,
    ores = 1,
    eggs = 2,
}
