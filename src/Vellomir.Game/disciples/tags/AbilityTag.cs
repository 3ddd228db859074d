/// <summary>
/// A skill of the disciple: its attribute raised to a floor when it joins, and for most a hook on the work
/// that skill serves.
/// </summary>
public abstract class AbilityTag : TagBasic
{
    /// <summary>A larger yield from the owner's harvests in a herb valley, by the second parameter.</summary>
    protected void GatherMore() =>
        OnOwnJob<PlantBuild>(EventID.EventCreatItemCountMulCalculate, job => job.creatCount *= e1 / 100f + 1);

    /// <summary>A better chance of finer herbs from the owner's harvests in a herb valley.</summary>
    protected void GatherFiner(Func<int> points) =>
        OnOwnJob<PlantBuild>(EventID.EventSpecialRareAddCalculate, job => job.specailRare += points());

    /// <summary>Heals every other disciple of the sect by the second parameter, in percent of full health.</summary>
    protected void HealTheOthers()
    {
        // By index over the live list; healing removes nobody.
        var sect = PowerGroupEntity.instance.heros;
        for (var i = 0; i < sect.Count; i++)
            if (!ReferenceEquals(sect[i], hero))
                sect[i].AddHealth(e1 / 100f);
    }

    /// <summary>A pill of the rarity flies from the owner to the warehouse.</summary>
    protected void FindPill(int rare) =>
        RandomMoveControler.Fly(hero, new ElixirEntity(ElixirEntity.HealPill, -1, rare, 1));

    /// <summary>
    /// Less ore for each of the owner's forging jobs, by the second parameter, and a better chance of a finer
    /// artifact in a forge, by the third.
    /// </summary>
    protected void ForgeThrifty()
    {
        OnOwnJob<WeaponBuild, WeaponEvent>(
            EventID.EventItemCostMulCalculate,
            job => job.cost = Scale(job.cost, -e1)
        );
        OnOwnJob<WeaponBuild>(EventID.EventSpecialRareAddCalculate, job => job.specailRare += e2);
    }

    /// <summary>Every disciple of a lower realm cultivates more, by the second parameter.</summary>
    protected void LiftLowerRealms() => OnOthersGain(IsBelowOwner, () => e1);

    /// <summary>With the chance of the second parameter, the owner's insight moves by that many years.</summary>
    protected void MoveInsightYears(int years) =>
        OnOwnJob<InsprationBuild, InsprationEvent>(
            EventID.HeroEventEXE,
            job => MoveJobYear(job, e1, years),
            whileActive: true
        );

    /// <summary>A better chance of a finer technique from the owner's insight, by the third parameter.</summary>
    protected void RefineInsight() =>
        OnOwnJob<InsprationBuild, InsprationEvent>(
            EventID.EventSpecialRareAddCalculate,
            job => job.specailRare += e2,
            whileActive: true
        );

    /// <summary>
    /// Every disciple's chance of a contract with a spirit beast rises by the second parameter, the owner's
    /// among them, while the owner is on the grid and alive.
    /// </summary>
    protected void RaiseContractChance() =>
        Listen(
            EventID.GetAnimalEventP,
            payload =>
            {
                if (OwnerActive && Slot<AnimalEvent>(payload, 0) is { } beast)
                    beast.bufP += e1;
            }
        );
}
