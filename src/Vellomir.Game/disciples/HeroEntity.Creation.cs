// Creation, registration and rebirth.
public partial class HeroEntity
{
    /// <summary>The first roll of a new record: sex, name, face, attributes and elements.</summary>
    public void InitHeroEntity(int max, float luckR, float elmentR, float rareElementR, int luckAdd) =>
        throw new NotImplementedException();

    /// <summary>Rolls the core attributes, skills and combat talents.</summary>
    public void RandomTalants(int max, float luckR, int luckAdd) => throw new NotImplementedException();

    /// <summary>Rolls the elements.</summary>
    public void RandomElement(float elmentR, float rareElementR) => throw new NotImplementedException();

    /// <summary>Builds an opponent up to a realm and sub-level, with traits, techniques and artifacts.</summary>
    public void InitNPCHeroEntity(
        int lv,
        int maxTalent,
        int itemRare,
        float[] tagsRandom,
        float[] tagsRareRandom,
        int slv
    ) => throw new NotImplementedException();

    /// <summary>Makes the record a member of the sect.</summary>
    public void Register(PowerGroupEntity power) => throw new NotImplementedException();

    /// <summary>Returns the disciple's artifacts to the warehouse.</summary>
    public void BackItemToGroup() => throw new NotImplementedException();

    /// <summary>Takes the disciple out of the sect and releases his traits; nothing calls it.</summary>
    public void Logout() => throw new NotImplementedException();

    /// <summary>Starts cultivation over in the same body.</summary>
    public void Rebirth() => throw new NotImplementedException();

    /// <summary>Adds a best element and applies the item effects anew.</summary>
    public void SetBestElement(ElementType t) => throw new NotImplementedException();
}
