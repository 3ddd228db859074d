/// <summary>The kind of test a disciple must pass to take an item up.</summary>
public enum ItemConditionType
{
    Random = 0,
    Null = 1,
    level = 2,
    isman = 3,
    elment = 4,
    animal = 5,
}
