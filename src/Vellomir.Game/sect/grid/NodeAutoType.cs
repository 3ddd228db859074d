/// <summary>The kind of event a home-area cell collects from the outer region each year.</summary>
public enum NodeAutoType
{
    Null = 0,
    PlantEvent = 1,
    ExcavateEvent = 2,
    InsprationEvent = 3,
    ElixriEvent = 4,
    WeaponEvent = 5,
    TeachEvent = 6,
}
