/// <summary>A wood as a place; it differs from any other place only in how it is made.</summary>
[Serializable]
public class PEWood : PlaceEntity
{
    public PEWood() { }
}
