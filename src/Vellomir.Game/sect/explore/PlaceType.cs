/// <summary>What stands on a tile of the exploration map: a city, a herb field, a mine, a secret realm, a sect.</summary>
public enum PlaceType
{
    Null = 0,
    City = 1,
    Herb = 2,
    Mine = 3,
    SecretArea = 4,
    NicePlace = 5,
    MainSect = 6,
    OtherSect = 7,
    Makedrug = 8,
    MakeEquip = 9,
}
