/// <summary>A fight decided by one exchange of blows, with its reports.</summary>
public class CombatDetailInfo
{
    /// <summary>The number of exchanges run on this record.</summary>
    public int index;

    /// <summary>One report per exchange, in order.</summary>
    public List<CombatReprotInfo> reprots = [];

    /// <summary>Never assigned; the fighters are passed to the exchange.</summary>
    public HeroEntity? left;

    /// <summary>Never assigned.</summary>
    public HeroEntity? enemy;

    /// <summary>Never assigned; only printed with each exchange.</summary>
    public float injP;

    /// <summary>One roll for a fighter, from its low end up to one below its high end.</summary>
    public int GetRandomActionPower(IVital hero) => throw new NotImplementedException();

    /// <summary>One exchange: 1 when the left side wins, -1 when the right side wins, 0 on equal rolls.</summary>
    public int Exe(IVital greenVital, IVital redVital) => throw new NotImplementedException();
}
