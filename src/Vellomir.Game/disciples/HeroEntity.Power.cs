// Combat power, health and lifespan.
public partial class HeroEntity
{
    /// <summary>The low end of the power roll before its bonus.</summary>
    const float RollLow = 0.8f;

    /// <summary>The high end of the power roll before its bonus.</summary>
    const float RollHigh = 1.2f;

    /// <summary>A hit of twice one's own full power takes all of one's health.</summary>
    const float HitShare = 0.5f;

    /// <summary>A blow that leaves a deficit smaller than this only exhausts; a larger one is softened by it.</summary>
    const float DyingMargin = 0.5f;

    public int magic => Power(magicAdd, magicTalent, magicPowerAdd);
    public int useweap => Power(useweapAdd, useweapTalent, useweapPowerAdd);
    public int body => Power(bodyAdd, bodyTalent, bodyPowerAdd);
    public int mind => Power(mindAdd, mindTalent, mindPowerAdd);

    public int magicAssist => Assist(magicAssistPer, magic);
    public int useweapAssist => Assist(useweapAssistPer, useweap);
    public int bodyAssist => Assist(bodyAssistPer, body);
    public int mindAssist => Assist(mindAssistPer, mind);

    /// <summary>Each talent point adds 10 % and each bonus point 1 % to the base.</summary>
    static int Power(int bonus, int talent, int basePower) =>
        (int)((bonus + 100) / 100f * ((talent * 10 + 100) / 100f * basePower));

    static int Assist(int percent, int power) => (int)(percent / 100f * power);

    /// <summary>Total power at full health; also rewrites the strongest power kind.</summary>
    public int actualPowerWithoutHealth
    {
        get
        {
            Span<int> powers = [magic, useweap, body, mind];
            Span<int> assists =
            [
                Assist(magicAssistPer, powers[0]),
                Assist(useweapAssistPer, powers[1]),
                Assist(bodyAssistPer, powers[2]),
                Assist(mindAssistPer, powers[3]),
            ];
            var main = 0;
            for (var kind = 1; kind < powers.Length; kind++)
            {
                // Ties go to the kind that comes first.
                if (powers[kind] > powers[main])
                    main = kind;
            }
            _powerType = (PowerType)main;
            var assistSum = 0;
            for (var kind = 0; kind < powers.Length; kind++)
            {
                if (kind != main)
                    assistSum += assists[kind];
            }
            return (int)((1 + mainPowerPer / 100f) * (powers[main] + assistSum));
        }
    }

    /// <summary>Total power scaled by health.</summary>
    public int actualPower => (int)(powerPercent * actualPowerWithoutHealth);

    public int randomMinActualPower => (int)((RollLow + randomMinUp) * actualPower);

    public int randomMaxActualPower =>
        Math.Max(randomMinActualPower, (int)((RollHigh + randomMaxUp) * actualPower));

    /// <summary>Always 0; only a record type that nothing creates asks it.</summary>
    public static int HealthStateAffectPower(int count, HealthType type) => 0;

    /// <summary>Heals by a share of full health.</summary>
    public void AddHealth(float f)
    {
        if (powerPercent >= 1)
        {
            powerPercent = 1;
            return;
        }
        powerPercent = Math.Clamp(powerPercent + f, 0, 1);
        EventManager.Instance.DispatchEvent(EventID.HeroFxShow, [this, FxType.Heal]);
        AnnounceHealth();
    }

    /// <summary>Tells the traits that listen for it that the disciple's health has changed.</summary>
    public void AnnounceHealth() => EventManager.Instance.DispatchEvent(EventID.HeroHealthAlter, [this]);

    /// <summary>Wounds by a share of full health.</summary>
    public void ReduceHealth(float f)
    {
        var p = powerPercent - (1 - avoidInjury) * f;
        if (p > -DyingMargin && p < 0)
            p = 0;
        else if (p <= -DyingMargin)
            p += DyingMargin;
        powerPercent = p;
        EventManager.Instance.DispatchEvent(EventID.HeroFxShow, [this, FxType.Down]);
        AnnounceHealth();
    }

    /// <summary>Wounds by an opponent's power roll.</summary>
    /// <remarks>
    /// A fighter without power, as the first monster of a new game is, counts his full power as 1: a hit
    /// then takes a finite share of his health, which can be shown and saved, instead of an endless one.
    /// </remarks>
    public void ReduceHealth(int power) =>
        ReduceHealth(power * HitShare / Math.Max(1, actualPowerWithoutHealth));

    /// <summary>The yearly heal of a wounded disciple; nothing calls it.</summary>
    public void HealthAlter()
    {
        if (powerPercent >= 0 && powerPercent < 1)
            AddHealth(YearlyHeal);
    }

    /// <summary>The lifespan in years.</summary>
    public int maxage => (int)((alterPerAge + 100) / 100 * levelconfig.age) + alterAge;

    public bool isAlive => age <= maxage && !isBetrayal && powerPercent >= 0;

    /// <summary>The life check: one who is no longer alive dies or deserts.</summary>
    public void JgAlive()
    {
        if (lifeCheckHolds > 0)
        {
            // An item exchange is under way; its end checks once, on the finished exchange.
            lifeCheckDue = true;
            return;
        }
        if (isAlive)
            return;
        if (isBetrayal)
            TopMassagePanel.instance?.Send(name + "叛逃");
        else
        {
            TopMassagePanel.instance?.Send(name + (powerPercent < 0 ? "伤势过重身亡" : "寿元已尽"));
            BackItemToGroup();
        }
        PowerGroupEntity.instance.RemoveHero(this);
        TagsReleash(true);
    }

    /// <summary>A shallow copy sharing lists, side records, items and the queue.</summary>
    public IVital CloneIVital() => (HeroEntity)MemberwiseClone();
}
