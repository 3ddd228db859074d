// Combat power, health and lifespan.
public partial class HeroEntity
{
    public int magic => throw new NotImplementedException();
    public int useweap => throw new NotImplementedException();
    public int body => throw new NotImplementedException();
    public int mind => throw new NotImplementedException();

    public int magicAssist => throw new NotImplementedException();
    public int useweapAssist => throw new NotImplementedException();
    public int bodyAssist => throw new NotImplementedException();
    public int mindAssist => throw new NotImplementedException();

    /// <summary>Total power at full health; also rewrites the strongest power kind.</summary>
    public int actualPowerWithoutHealth => throw new NotImplementedException();

    /// <summary>Total power scaled by health.</summary>
    public int actualPower => throw new NotImplementedException();

    public int randomMinActualPower => throw new NotImplementedException();

    public int randomMaxActualPower => throw new NotImplementedException();

    /// <summary>Always 0; only a record type that nothing creates asks it.</summary>
    public static int HealthStateAffectPower(int count, HealthType type) => 0;

    /// <summary>Heals by a share of full health.</summary>
    public void AddHealth(float f) => throw new NotImplementedException();

    /// <summary>Wounds by a share of full health.</summary>
    public void ReduceHealth(float f) => throw new NotImplementedException();

    /// <summary>Wounds by an opponent's power roll.</summary>
    public void ReduceHealth(int power) => throw new NotImplementedException();

    /// <summary>The yearly heal of a wounded disciple; nothing calls it.</summary>
    public void HealthAlter() => throw new NotImplementedException();

    /// <summary>The lifespan in years.</summary>
    public int maxage => throw new NotImplementedException();

    public bool isAlive => throw new NotImplementedException();

    /// <summary>The life check: one who is no longer alive dies or deserts.</summary>
    public void JgAlive() => throw new NotImplementedException();

    /// <summary>A shallow copy sharing lists, side records, items and the queue.</summary>
    public IVital CloneIVital() => throw new NotImplementedException();
}
