// Equipment and the automatic use of items.
public partial class HeroEntity
{
    /// <summary>Pills of one rarity a disciple may eat by hand.</summary>
    public int eatElixirMaxCount => 1;

    /// <summary>Spirit beasts a disciple may contract.</summary>
    public int animalMaxCount => 3;

    /// <summary>The held technique of a realm level, if any.</summary>
    public GongfaEntity? GetGongfa(int level) => throw new NotImplementedException();

    /// <summary>Learns a technique, replacing one of the same level; false when the realm is too low.</summary>
    public bool AddGongfa(GongfaEntity g) => throw new NotImplementedException();

    public void RemoveGongfa(GongfaEntity g) => throw new NotImplementedException();

    public WeaponEntity? GetWeap(int index) => throw new NotImplementedException();

    public AnimalEntity? GetAnimal(int index) => throw new NotImplementedException();

    /// <summary>Wears an artifact in a slot, returning the one there to the warehouse.</summary>
    public bool AddWeapon(WeaponEntity w, int index) => throw new NotImplementedException();

    public void RemoveWeapon(WeaponEntity w) => throw new NotImplementedException();

    public bool AddAnimal(AnimalEntity a) => throw new NotImplementedException();

    public void RemoveAnimal(AnimalEntity a) => throw new NotImplementedException();

    /// <summary>Eats a realm pill when the breakthrough chance is below the policy's threshold.</summary>
    public void AutoElixir() => throw new NotImplementedException();

    /// <summary>Swaps in a better technique from the warehouse.</summary>
    public void AutoGongfa() => throw new NotImplementedException();

    /// <summary>Swaps in a better artifact from the warehouse.</summary>
    public void AutoWeap() => throw new NotImplementedException();

    /// <summary>The three policies in order; nothing calls it.</summary>
    public void AutoExe() => throw new NotImplementedException();

    /// <summary>An item's worth under a policy value.</summary>
    public int GetEffectValue(List<ItemEffect> effects, int type) => throw new NotImplementedException();

    /// <summary>The effects of a kind, and of an attribute unless it is -1.</summary>
    public int GetEffectCount(List<ItemEffect> effects, ItemEffectType type, int para) =>
        throw new NotImplementedException();
}
