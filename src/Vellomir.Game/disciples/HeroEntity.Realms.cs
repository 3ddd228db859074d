using ConfigTables;

// Realms, experience and breakthrough.
public partial class HeroEntity
{
    /// <summary>The row of the current realm.</summary>
    public LevelAttributeConfig levelconfig => throw new NotImplementedException();

    /// <summary>The row that governs the next breakthrough.</summary>
    public LevelAttributeConfig nextconfig => throw new NotImplementedException();

    public int maxSmellLevel => throw new NotImplementedException();

    /// <summary>The experience the next breakthrough needs.</summary>
    public int maxExp => throw new NotImplementedException();

    /// <summary>The fill of the experience bar.</summary>
    public float expF => throw new NotImplementedException();

    /// <summary>The yearly cultivation gain before bonuses.</summary>
    public float finalAddExp => throw new NotImplementedException();

    /// <summary>The chance of the next breakthrough, not clamped.</summary>
    public float breakProb => throw new NotImplementedException();

    /// <summary>Whether the sect's realm cap holds the disciple back.</summary>
    public bool isLevelLimit => throw new NotImplementedException();

    /// <summary>修行资质: the mean of the three core attributes.</summary>
    public int talent => throw new NotImplementedException();

    /// <summary>The realm name with its sub-level word.</summary>
    public string levelName => throw new NotImplementedException();

    /// <summary>One cultivation gain with its bonuses.</summary>
    public void AddExp(float addExp) => throw new NotImplementedException();

    /// <summary>One breakthrough attempt.</summary>
    public void Prob() => throw new NotImplementedException();

    /// <summary>The same as a breakthrough attempt; nothing calls it.</summary>
    public void GetAProb() => throw new NotImplementedException();

    /// <summary>One successful breakthrough step; opponents being built up get no reward or announcement.</summary>
    public void LevelBreak(bool isNpc) => throw new NotImplementedException();
}
