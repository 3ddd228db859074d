/// <summary>Whether a person is human or a beast opponent.</summary>
public enum SpeciesType
{
    humen = 0,
    animal = 1,
}
