/*
 * Checks the sect's bookkeeping: ID counters per type, the announcements of joining and leaving,
 * the yearly round over the disciples and the limit on their number. Each test opens a Headless
 * game before ModelFixture sets up a new game, and then works on that game's root or its group.
 */
using Utility;

namespace Vellomir.Tests.Model.Sect;

public sealed class SectTests
{
    [Fact]
    public void Id_counters_start_at_one_per_type_and_grow_the_list_as_needed()
    {
        using var game = new Headless(seed: 7);
        var root = ModelFixture.NewGame();
        root.idcontrol.Clear();
        Assert.Equal(1UL, PlayerData.GetNextID(2));
        // Asking an empty list for type 2 pads it with zeros up to index 2. Each slot holds the
        // last ID given out for its type, so 0 means none yet.
        Assert.Equal([0UL, 0UL, 1UL], root.idcontrol);
        Assert.Equal(1UL, PlayerData.GetNextID(0));
        Assert.Equal(2UL, PlayerData.GetNextID(2));
    }

    [Fact]
    public void Joining_and_leaving_are_announced_once()
    {
        using var game = new Headless(seed: 7);
        var sect = ModelFixture.NewGame().group;
        var heard = ModelFixture.Listen(EventID.AddHero, EventID.RemoveHero);
        var hero = new HeroEntity { name = "王五" };
        sect.AddHero(hero);
        sect.AddHero(hero);
        sect.RemoveHero(hero);
        sect.RemoveHero(hero);
        Assert.Equal([EventID.AddHero, EventID.RemoveHero], heard.Select(h => h.Id));
        Assert.All(heard, h => Assert.Same(hero, h.Payload![0]));
        Assert.Empty(sect.heros);
        // With nobody left in the sect the highest power comes to 1, not 0.
        sect.RefreshHerosMaxPower();
        Assert.Equal(1, sect.currHeroMaxPower);
    }

    [Fact]
    public void A_disciple_who_leaves_during_his_year_does_not_cost_the_next_one_his()
    {
        using var game = new Headless(seed: 7);
        var sect = ModelFixture.NewGame().group;
        var leaver = ModelFixture.Disciple("赵六");
        var stayer = ModelFixture.Disciple("钱七");
        sect.AddHero(leaver);
        sect.AddHero(stayer);
        List<HeroEntity> cultivated = [];
        EventManager.Instance.AddEventListener(
            EventID.HeroCurrAddExpMulCalculate,
            payload =>
            {
                var hero = (HeroEntity)payload![0];
                cultivated.Add(hero);
                // He is removed while ActionExe is still going through the disciples. A plain
                // index loop over the live list would then skip stayer, who moves into the freed
                // slot.
                if (hero == leaver)
                    sect.RemoveHero(hero);
            }
        );

        sect.ActionExe();

        Assert.Equal([leaver, stayer], cultivated);
        Assert.Equal([stayer], sect.heros);
    }

    [Fact]
    public void Disciples_may_join_up_to_the_limit_of_the_sect_level()
    {
        using var game = new Headless(seed: 7);
        var sect = ModelFixture.NewGame().group;
        for (var i = 0; i < sect.maxHeroCount - 1; i++)
            ModelFixture.Disciple($"弟子{i}");
        Assert.True(sect.isCanJoinHero);
        // Creating the disciple is enough to fill the last place; no separate AddHero is needed.
        ModelFixture.Disciple("最后");
        Assert.False(sect.isCanJoinHero);
        // A level without a row has room for nobody.
        NodeGroupBasic.instance.currLevel = 99;
        Assert.Equal(0, sect.maxHeroCount);
    }
}
