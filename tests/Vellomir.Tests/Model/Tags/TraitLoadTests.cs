/*
 * Checks that a trait answers each event once, both after a saved game is started again and when
 * it is bound twice by hand. The load test records two disciples with Written, saves, starts the
 * game anew and compares. It then sends a gain, a newcomer and a healing through the loaded
 * traits, where a second subscription would show as a doubled number. The other test works in a
 * TraitWorld and measures with Gain.
 */
using Utility;
using Vellomir.Tests.Game.Turn;
using static Vellomir.Tests.Model.Tags.TraitWorld;

namespace Vellomir.Tests.Model.Tags;

public sealed class TraitLoadTests
{
    /// <summary>What the traits wrote into a disciple, as a save would show it.</summary>
    static object Written(HeroEntity h) =>
        (
            h.expAddPer,
            h.alterPerAge,
            h.plant,
            h.mainPowerPer,
            string.Join(",", h.elements),
            string.Join(",", h.signList)
        );

    [Fact]
    public void A_continued_game_hears_every_trait_again_and_gives_no_join_effect_twice()
    {
        using var game = new TurnGame();
        game.NewSect();
        var founder = game.Founder;
        founder.isman = true;
        foreach (var id in new[] { 1, 5, 10, 202, 300, 302 })
            founder.AddTag(id);
        // The wound puts trait 5's power bonus into the record before the save; the healing at the
        // end takes it back.
        founder.ReduceHealth(0.2f);
        var fellow = new HeroEntity { isman = false };
        fellow.InitHeroEntity(10, 0.3f, 0.2f, 0.02f, 5);
        fellow.point = new Int3(0, 0, 0);
        fellow.Register(PowerGroupEntity.instance);
        var (founderBefore, fellowBefore) = (Written(founder), Written(fellow));
        Assert.Contains(Tag300.SIGN, fellow.signList);
        Assert.Contains(Tag302.SIGN, fellow.signList);
        SaveCtrl.Instance.Save();

        game.Start(0);

        var (founder2, fellow2) = (game.Founder, game.Root.group.heros[1]);
        // Different objects prove the disciples were rebuilt, so the equality below compares
        // loaded values.
        Assert.NotSame(founder, founder2);
        Assert.Equal((founderBefore, fellowBefore), (Written(founder2), Written(fellow2)));
        Assert.Equal([1, 5, 10, 202, 300, 302], founder2.tagIds.TakeLast(6));

        // The loner hears his gain again, alone on his cell, once.
        var expected = (int)((1 + E(1, 0) / 100f) * (int)((1 + founder2.expAddPer / 100f) * 10));
        // The cut to int happens twice: with expAddPer 25 and E(1, 0) 20, 10 becomes 12 and then
        // 14, where one multiplication would give 15.
        Assert.Equal(expected, Gain(founder2, 10));

        // A newcomer gets each of the founder's gifts once; the old founder, left behind, gives nothing.
        var newcomer = new HeroEntity { isman = false };
        newcomer.InitHeroEntity(10, 0.3f, 0.2f, 0.02f, 5);
        newcomer.point = new Int3(0, 0, 1);
        var lifespan = newcomer.alterPerAge;
        newcomer.Register(PowerGroupEntity.instance);
        // The newcomer's expAddPer starts at 0, while his lifespan is read before Register as the
        // base to add to.
        Assert.Equal((E(302, 0), lifespan + E(300, 0)), (newcomer.expAddPer, newcomer.alterPerAge));

        // Whole again, the wounded fighter's bonus is taken back once.
        var power = founder2.mainPowerPer;
        founder2.AddHealth(1);
        Assert.Equal(power - E(5, 0), founder2.mainPowerPer);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_trait_bound_again_hears_each_event_once()
    {
        using var world = new TraitWorld();
        var loner = world.Hero(new(2, 0, 0), tags: 1);
        // AddTag has bound the trait already, so this is a second binding of the same object.
        loner.tags[0].Init(loner);
        Assert.Equal((int)((1 + E(1, 0) / 100f) * 10), Gain(loner, 10));

        loner.TagsReleash(false);
        // Exactly 10 shows that no binding is left behind.
        Assert.Equal(10, Gain(loner, 10));
    }
}
