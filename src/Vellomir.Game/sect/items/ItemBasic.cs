/// <summary>The base of everything the sect owns apart from spirit stones, herbs and ores.</summary>
[Serializable]
public class ItemBasic
{
    /// <summary>Rarity, 1 to 6 in play.</summary>
    public int rare;

    /// <summary>Locked by the player; the yearly sale never sells it.</summary>
    public bool isLock;

    /// <summary>The shown name; every item kind gives its own.</summary>
    public virtual string name => "";

    /// <summary>The item's worth; every item kind gives its own.</summary>
    public virtual int value => 0;

    /// <summary>The sale price, half the value.</summary>
    public virtual int halfValue => value / 2;

    /// <summary>
    /// A whole power of a number in single precision, by repeated products, so that the worth of an item is
    /// the same on every machine.
    /// </summary>
    protected static float RaisedTo(float basis, int exponent)
    {
        var result = 1f;
        for (var i = 0; i < Math.Abs(exponent); i++)
            result *= basis;
        return exponent < 0 ? 1f / result : result;
    }
}
