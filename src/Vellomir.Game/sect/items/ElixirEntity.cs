/// <summary>A stack of identical pills of one kind, realm level and rarity.</summary>
[Serializable]
public class ElixirEntity : ItemBasic
{
    /// <summary>The pill kind: 0 realm, 1 healing, 2 breakthrough, 3 longevity, 233 dregs.</summary>
    public int id;

    /// <summary>The realm level a realm pill serves; fixed for the other kinds.</summary>
    public int level;

    /// <summary>The number of pills in the stack.</summary>
    public int count = 1;

    public ElixirEntity() { }

    public ElixirEntity(int id, int level, int rare, int count) => throw new NotImplementedException();

    /// <summary>The stack key: id × 10000 + level × 100 + rarity.</summary>
    public int key => throw new NotImplementedException();

    public override string name => throw new NotImplementedException();

    public override int value => throw new NotImplementedException();

    /// <summary>What the pill does, by kind and rarity.</summary>
    public string des => throw new NotImplementedException();

    /// <summary>Whether the disciple can use the pill now.</summary>
    public bool Jug(HeroEntity hero) => throw new NotImplementedException();

    /// <summary>Eats one pill; the caller takes it from the warehouse.</summary>
    public void Exe(HeroEntity hero) => throw new NotImplementedException();

    /// <summary>How many pills of this kind and rarity the disciple has eaten; nothing calls it.</summary>
    public int CurrEatCount(HeroEntity hero) => throw new NotImplementedException();

    /// <summary>How many the disciple may eat; nothing calls it.</summary>
    public int MaxEatCount(HeroEntity hero) => throw new NotImplementedException();
}
