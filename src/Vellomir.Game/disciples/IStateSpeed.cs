/// <summary>The speed of an activity state, which traits could scale.</summary>
public interface IStateSpeed
{
    float currSpeed { get; set; }
}
