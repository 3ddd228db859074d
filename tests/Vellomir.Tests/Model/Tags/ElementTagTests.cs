/*
 * Checks the elemental roots, traits 200 to 207: the element they give, the skill or power they
 * add, and the speed the wind root lends to fights and searches. Traits are given by AddTag, by
 * SetTagIds or on creation, and the outcome is read from the disciple's fields or from the state
 * sent with an event. The expected bonuses are looked up with E.
 */
using Utility;
using static Vellomir.Tests.Model.Tags.TraitWorld;

namespace Vellomir.Tests.Model.Tags;

public sealed class ElementTagTests
{
    /// <summary>Each root, its element, and what it adds: (field, parameter index) pairs.</summary>
    [Theory]
    [InlineData(200, ElementType.Metal, "equip", 0, null, 0)]
    [InlineData(201, ElementType.Water, "elixri", 0, null, 0)]
    [InlineData(202, ElementType.Wood, "plant", 0, null, 0)]
    [InlineData(203, ElementType.Fire, "elixri", 0, "equip", 1)]
    [InlineData(204, ElementType.Earth, "excavate", 0, null, 0)]
    [InlineData(205, ElementType.Ice, "mainPowerPer", 0, null, 0)]
    [InlineData(206, ElementType.Thunder, "mainPowerPer", 0, null, 0)]
    [InlineData(207, ElementType.Wind, "mainPowerPer", 0, null, 0)]
    public void A_root_makes_its_element_the_best_and_adds_its_bonus(
        int trait,
        ElementType element,
        string field,
        int index,
        string? second,
        int secondIndex
    )
    {
        using var world = new TraitWorld();
        var hero = world.Hero();
        // The disciple starts with two elements to show that a first root replaces the whole list
        // instead of joining it.
        hero.elements = [ElementType.Fire, ElementType.Wood];
        hero.AddTag(trait);

        Assert.Equal([element], hero.elements);
        Assert.True(hero.bestElement);
        // The bonus is compared as the full value of the field, so a new disciple must start with
        // 0 there.
        Assert.Equal(E(trait, index), (int)typeof(HeroEntity).GetField(field)!.GetValue(hero)!);
        if (second is not null)
            Assert.Equal(E(trait, secondIndex), (int)typeof(HeroEntity).GetField(second)!.GetValue(hero)!);
    }

    [Fact]
    public void A_second_root_is_added_after_the_first()
    {
        using var world = new TraitWorld();
        var hero = world.Hero();
        // The first root clears the old elements and the second is appended, so the list follows
        // the order of the IDs given.
        hero.SetTagIds([205, 202]);
        Assert.Equal([ElementType.Ice, ElementType.Wood], hero.elements);
    }

    [Theory]
    [InlineData(202, 102)]
    [InlineData(102, 202)]
    public void A_root_adds_on_top_of_a_floor_in_either_order(int first, int second)
    {
        using var world = new TraitWorld();
        var hero = world.Hero();
        hero.plant = 3;
        hero.SetTagIds([first, second]);
        // The floor applies to the skill without the root's bonus. If the traits simply acted one
        // after the other, the root first would give 3 plus its bonus, and the floor would then
        // swallow part of that bonus.
        Assert.Equal(E(102, 0) + E(202, 0), hero.plant);
    }

    [Theory]
    [InlineData(EventID.StateSpeedMulCalculate_Combat, true, true)]
    [InlineData(EventID.StateSpeedMulCalculate_Search, true, true)]
    [InlineData(EventID.StateSpeedMulCalculate_Plant, true, false)]
    [InlineData(EventID.StateSpeedMulCalculate_Combat, false, false)] // another's fight
    public void The_wind_root_speeds_its_owners_fights_and_searches(EventID id, bool own, bool faster)
    {
        using var world = new TraitWorld();
        var owner = world.Hero(new(2, 0, 0), tags: 207);
        var state = new CombatState { own = own ? owner : world.Hero(new(2, 0, 1)) };
        state.currSpeed = 10;
        EventManager.Instance.DispatchEvent(id, [state]);
        // Parameter 0 of trait 207 serves twice: as the power bonus of the root and here as a
        // percentage on speed. Planting, or another disciple's fight, stays at 10.
        Assert.Equal(faster ? 10 * (1 + E(207, 0) / 100f) : 10, state.currSpeed);
    }
}
