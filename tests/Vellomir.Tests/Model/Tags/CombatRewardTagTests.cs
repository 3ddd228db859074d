/*
 * Checks how traits 123 to 126 change the experience, stones, techniques and artifacts of a won
 * fight, and when they stay silent. A champion is dragged onto a fight, and the payout is read
 * from the CombatEvent that its listeners change in turn, and from the warehouse. The constant
 * draw of 0 passes every chance, so the drops are certain and two fights can be compared.
 * Listeners have to be added in a fixed order around the creation of the champion for the raw and
 * the paid amounts to be told apart.
 */
using Utility;
using static Vellomir.Tests.Model.Tags.TraitWorld;

namespace Vellomir.Tests.Model.Tags;

public sealed class CombatRewardTagTests
{
    /// <summary>
    /// The percentage is the whole payout and not a bonus on top, so 100 changes nothing. The
    /// fraction is cut off: 150 percent of 7 is 10.5 and pays 10.
    /// </summary>
    static int Share(int reward, int percent) => (int)(percent * reward / 100f);

    /// <summary>
    /// Traits of the winner, and how they turn the rolled experience and stones into what the fight pays,
    /// with the techniques and artifacts they take.
    /// </summary>
    static readonly Dictionary<
        string,
        (int[] Traits, Func<int, int> Exp, Func<int, int> Gold, int Techniques, int Artifacts)
    > Wins = new()
    {
        ["123 more experience"] = ([123], x => Share(x, E(123, 1)), g => g, 0, 0),
        ["124 more experience and a technique"] = ([124], x => Share(x, E(124, 1)), g => g, 1, 0),
        ["125 more stones"] = ([125], x => x, g => Share(g, E(125, 1)), 0, 0),
        ["126 more stones and an artifact"] = ([126], x => x, g => Share(g, E(126, 1)), 0, 1),
        ["123 then 124, each on what the other left"] = (
            [123, 124],
            x => Share(Share(x, E(123, 1)), E(124, 1)),
            g => g,
            1,
            0
        ),
        ["no trait"] = ([], x => x, g => g, 0, 0),
    };

    /// <summary>
    /// The names serve as keys into Wins, from which the test fetches the traits and the expected
    /// changes.
    /// </summary>
    public static TheoryData<string> WinCases => [.. Wins.Keys];

    [Theory]
    [MemberData(nameof(WinCases))]
    public void Fighters_traits_change_what_a_won_fight_pays(string situation)
    {
        using var world = new TraitWorld(random: new Always(0));
        var (traits, exp, gold, techniques, artifacts) = Wins[situation];
        var (rawExp, rawGold, paidExp, paidGold) = (0, 0, 0, 0);
        // Added before the champion exists, so these two run ahead of his traits' listeners and
        // see the rolled amounts.
        EventManager.Instance.AddEventListener(
            EventID.CombatEventAddExp,
            p => rawExp = ((CombatEvent)p![0]).bufAddExp
        );
        EventManager.Instance.AddEventListener(
            EventID.CombatEventAddGold,
            p => rawGold = ((CombatEvent)p![0]).BufAddGold
        );
        var champion = world.Champion(new(2, 0, 0), traits);
        // The same events once more, but added after the champion, so these see what his traits
        // have left. Moving them above his creation would make paid equal raw and break the
        // comparison.
        EventManager.Instance.AddEventListener(
            EventID.CombatEventAddExp,
            p => paidExp = ((CombatEvent)p![0]).bufAddExp
        );
        EventManager.Instance.AddEventListener(
            EventID.CombatEventAddGold,
            p => paidGold = ((CombatEvent)p![0]).BufAddGold
        );
        // The fight carries one technique and one artifact, which reach the warehouse only if a
        // trait takes them.
        var fight = world.Fight(new(2, 0, 1), new GongfaEntity(), new WeaponEntity());
        var stones = world.Warehouse.gold;

        fight.DragOnHero(champion);

        // Without this a fight that rolled nothing would pass, since any share of 0 is 0.
        Assert.True(rawExp > 0 && rawGold > 0);
        Assert.Equal((exp(rawExp), gold(rawGold)), (paidExp, paidGold));
        Assert.Equal(stones + paidGold, world.Warehouse.gold);
        Assert.Equal((techniques, artifacts), (world.Warehouse.gongfas.Count, world.Warehouse.weaps.Count));
        // Each trait also adds its parameter 0 to the champion's power, and two traits add up.
        Assert.Equal(traits.Sum(t => E(t, 0)), champion.mainPowerPer);
        Assert.Empty(world.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fighters_trait_acts_only_on_his_own_wins_while_on_the_grid(bool ownWin)
    {
        // Both runs use the same constant draw, so a difference between them could come only from
        // the traits.
        var untouched = Win(withTraits: false, ownWin);
        var (paid, exp, gold, techniques, artifacts) = Win(withTraits: true, ownWin);

        // A holder off the grid wins what a disciple without the traits wins, and so does another disciple.
        Assert.Equal(1, paid);
        Assert.True(exp > 0 && gold > 0);
        Assert.Equal(untouched, (paid, exp, gold, techniques, artifacts));
    }

    /// <summary>One won fight, by the traits' holder or beside him, and what it paid.</summary>
    static (int Paid, int Exp, int Gold, int Techniques, int Artifacts) Win(bool withTraits, bool ownWin)
    {
        using var world = new TraitWorld(random: new Always(0));
        // When the holder is to win himself he gets no cell and is off the grid; otherwise he
        // stands on it while another wins. Traits 124 and 126 together touch all four amounts, so
        // any unwanted effect would show.
        var holder = world.Champion(ownWin ? null : new Int3(2, 1, 0), withTraits ? [124, 126] : []);
        var winner = ownWin ? holder : world.Champion(new(2, 0, 0));
        var fight = world.Fight(new(2, 0, 1), new GongfaEntity(), new WeaponEntity());
        // Listening starts before the fight, and the count shows that the experience is announced
        // exactly once.
        var paid = Listen(EventID.CombatEventAddExp);

        fight.DragOnHero(winner);

        Assert.Empty(world.Errors);
        return (
            paid.Count,
            fight.bufAddExp,
            fight.BufAddGold,
            world.Warehouse.gongfas.Count,
            world.Warehouse.weaps.Count
        );
    }
}
