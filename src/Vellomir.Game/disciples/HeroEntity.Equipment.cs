// Equipment and the automatic use of items.
public partial class HeroEntity
{
    /// <summary>The pill kind that helps a breakthrough.</summary>
    const int RealmPill = 0;

    /// <summary>The technique and artifact policy value that switches the policy off.</summary>
    const int PolicyOff = 1;

    /// <summary>The policy value under which a candidate is worth its rarity.</summary>
    const int PolicyByRarity = 0;

    /// <summary>Item exchanges under way; while any runs, the life check waits for its end.</summary>
    [NonSerialized]
    int lifeCheckHolds;

    /// <summary>A life check was asked for while it waited.</summary>
    [NonSerialized]
    bool lifeCheckDue;

    /// <summary>Pills of one rarity a disciple may eat by hand.</summary>
    public int eatElixirMaxCount => 1;

    /// <summary>Spirit beasts a disciple may contract.</summary>
    public int animalMaxCount => 3;

    /// <summary>
    /// Holds the life check until the returned scope ends, then runs it once if a lifespan change asked for
    /// it. Taking one item off and putting another on changes the lifespan twice; judged half-way, a
    /// disciple could die of an exchange that leaves him alive, and the half-done exchange would return or
    /// lose the wrong artifacts.
    /// </summary>
    LifeCheckHold HoldLifeCheck()
    {
        lifeCheckHolds++;
        return new LifeCheckHold(this);
    }

    /// <summary>The scope of one item exchange.</summary>
    readonly struct LifeCheckHold(HeroEntity hero) : IDisposable
    {
        public void Dispose()
        {
            if (--hero.lifeCheckHolds > 0 || !hero.lifeCheckDue)
                return;
            hero.lifeCheckDue = false;
            hero.JgAlive();
        }
    }

    /// <summary>The held technique of a realm level, if any.</summary>
    public GongfaEntity? GetGongfa(int level) => gongfas.FirstOrDefault(g => g.levelCondition.para == level);

    /// <summary>Learns a technique, replacing one of the same level; false when the realm is too low.</summary>
    public bool AddGongfa(GongfaEntity g)
    {
        var techniqueLevel = g.levelCondition.para;
        if (level < techniqueLevel)
            return false;
        using (HoldLifeCheck())
        {
            // A held technique is a copy of a warehouse one, so the replaced one is simply let go.
            if (GetGongfa(techniqueLevel) is { } replaced)
                RemoveGongfa(replaced);
            g.JoinHero(this);
            gongfas.Add(g);
        }
        return true;
    }

    public void RemoveGongfa(GongfaEntity g)
    {
        if (!gongfas.Contains(g))
            return;
        g.LeaveHero(this);
        gongfas.Remove(g);
    }

    public WeaponEntity? GetWeap(int index) => index < weaps.Count ? weaps[index] : null;

    public AnimalEntity? GetAnimal(int index) => index < animals.Count ? animals[index] : null;

    /// <summary>Wears an artifact in a slot, returning the one there to the warehouse.</summary>
    public bool AddWeapon(WeaponEntity w, int index)
    {
        using (HoldLifeCheck())
        {
            var replacing = index < weaps.Count;
            if (replacing)
            {
                var old = weaps[index];
                MainWarehouse.instance.AddWeap(old);
                RemoveWeapon(old);
            }
            w.JoinHero(this);
            if (index < weaps.Count)
                weaps.Insert(index, w);
            else
                weaps.Add(w);
        }
        return true;
    }

    public void RemoveWeapon(WeaponEntity w)
    {
        if (!weaps.Contains(w))
            return;
        w.LeaveHero(this);
        weaps.Remove(w);
    }

    public bool AddAnimal(AnimalEntity a)
    {
        a.JoinHero(this);
        animals.Add(a);
        return true;
    }

    public void RemoveAnimal(AnimalEntity a)
    {
        if (!animals.Contains(a))
            return;
        a.LeaveHero(this);
        animals.Remove(a);
    }

    /// <summary>The breakthrough chance below which the pill policy eats; none when it never or always eats.</summary>
    static float? PillThreshold(int policy) =>
        policy switch
        {
            1 => 0f,
            2 => 0.05f,
            3 => 0.10f,
            4 => 0.15f,
            5 => 0.20f,
            6 => 0.30f,
            7 => 0.50f,
            8 => 1.00f,
            _ => null,
        };

    /// <summary>Eats a realm pill when the breakthrough chance is below the policy's threshold.</summary>
    public void AutoElixir()
    {
        if (elixirAutoType == 0)
            return;
        if (PillThreshold(elixirAutoType) is { } threshold && !(breakProb < threshold))
            return;
        ElixirEntity? chosen = null;
        var warehouse = MainWarehouse.instance;
        foreach (var stack in warehouse.elixirMap.Values)
        {
            if (stack.count < 1 || stack.id != RealmPill || !stack.Jug(this))
                continue;
            if (chosen is null || stack.rare < chosen.rare)
                chosen = stack;
        }
        if (chosen is null)
            return;
        chosen.Exe(this);
        currEatElixirCount[chosen.rare - 1] += 1;
        warehouse.RemoveElixir(chosen, 1);
        EventManager.Instance.DispatchEvent(EventID.HeroAutoElixir, [this]);
    }

    /// <summary>Swaps in a better technique from the warehouse.</summary>
    public void AutoGongfa()
    {
        var type = gongfaAutoType;
        if (type == PolicyOff || level == 0)
            return;
        var realm = Dice.Between(1, level + 1);
        var held = GetGongfa(realm);
        var current = held is null ? 0 : GetEffectValue(held.effects, type);
        var best = 0;
        // Of a full store most are worth as much as the first; the list is kept for the next disciple.
        var bestOnes = BestGongfas;
        bestOnes.Clear();
        foreach (var candidate in MainWarehouse.instance.gongfas)
        {
            if (candidate.levelCondition.para != realm || !candidate.levelCondition.Jug(this))
                continue;
            if (candidate.otherCondition is { } other && !other.Jug(this))
                continue;
            var worth = type == PolicyByRarity ? candidate.rare : GetEffectValue(candidate.effects, type);
            Rank(candidate, worth, ref best, bestOnes);
        }
        var chosen = current < best ? Dice.Pick(bestOnes) : null;
        bestOnes.Clear();
        if (chosen is null)
            return;
        AddGongfa(chosen.Clone());
        EventManager.Instance.DispatchEvent(EventID.HeroAutoGongfaAlter, [this]);
    }

    [ThreadStatic]
    static List<GongfaEntity>? bestGongfas;

    static List<GongfaEntity> BestGongfas => bestGongfas ??= [];

    /// <summary>Swaps in a better artifact from the warehouse.</summary>
    public void AutoWeap()
    {
        var type = weapAutoType;
        if (type == PolicyOff)
            return;
        int slot;
        var worst = 0;
        if (weaps.Count >= weapMaxCount && weaps.Count > 0)
        {
            slot = 0;
            worst = GetEffectValue(weaps[0].effects, type);
            for (var i = 1; i < weaps.Count; i++)
            {
                var worth = GetEffectValue(weaps[i].effects, type);
                if (worth < worst)
                {
                    worst = worth;
                    slot = i;
                }
            }
        }
        else
            slot = weaps.Count;
        var best = 0;
        var bestOnes = new List<WeaponEntity>();
        var warehouse = MainWarehouse.instance;
        foreach (var candidate in warehouse.weaps)
        {
            if (!candidate.Jug(this))
                continue;
            var worth = type == PolicyByRarity ? candidate.rare : GetEffectValue(candidate.effects, type);
            Rank(candidate, worth, ref best, bestOnes);
        }
        if (worst >= best)
            return;
        var chosen = Dice.Pick(bestOnes);
        warehouse.RemoveWeap(chosen);
        AddWeapon(chosen, slot);
        EventManager.Instance.DispatchEvent(EventID.HeroAutoWeapAlter, [this]);
    }

    /// <summary>Keeps the candidates worth the most seen so far; a better one starts the list anew.</summary>
    static void Rank<T>(T candidate, int worth, ref int best, List<T> bestOnes)
    {
        if (worth > best)
        {
            bestOnes.Clear();
            best = worth;
            bestOnes.Add(candidate);
        }
        else if (worth == best)
            bestOnes.Add(candidate);
    }

    /// <summary>The three policies in order; nothing calls it.</summary>
    public void AutoExe()
    {
        AutoElixir();
        AutoGongfa();
        AutoWeap();
    }

    /// <summary>An item's worth under a policy value.</summary>
    public int GetEffectValue(List<ItemEffect> effects, int type) =>
        type switch
        {
            PolicyByRarity => effects.Count,
            2 => GetEffectCount(effects, ItemEffectType.Talent, -1),
            >= 3 and <= 5 => GetEffectCount(effects, ItemEffectType.Talent, type - 3),
            >= 6 and <= 9 => GetEffectCount(effects, ItemEffectType.CombatTalent, type - 6),
            >= 10 and <= 14 => GetEffectCount(effects, ItemEffectType.Skill, type - 10),
            15 => GetEffectCount(effects, ItemEffectType.Skill, SkillTeach),
            16 => GetEffectCount(effects, ItemEffectType.Skill, SkillBrilliance),
            17 => GetEffectCount(effects, ItemEffectType.Skill, SkillAnimal),
            18 => GetEffectCount(effects, ItemEffectType.Skill, SkillFormation),
            19 => GetEffectCount(effects, ItemEffectType.Skill, SkillGoodOrEvil),
            _ => 0,
        };

    // The skill effects' attribute numbers that the policy values 15 to 19 ask for.
    const int SkillBrilliance = 5;
    const int SkillAnimal = 6;
    const int SkillFormation = 7;
    const int SkillTeach = 8;
    const int SkillGoodOrEvil = 9;

    /// <summary>The effects of a kind, and of an attribute unless it is -1.</summary>
    public int GetEffectCount(List<ItemEffect> effects, ItemEffectType type, int para) =>
        effects.Count(e => e.type == type && (para == -1 || e.para == para));
}
