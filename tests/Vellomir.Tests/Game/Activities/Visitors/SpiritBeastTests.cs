/*
 * Follows a spirit beast from its chance of being tamed to its binding or its leaving. Each test
 * places an AnimalEvent on Lair and sets the disciple's animal attribute, from which
 * NeedRandomValue works out a percentage. An attempt then runs through DragOnHero, called directly
 * or reached by a drag on the screen, and its outcome is read from the count, the toasts, the
 * disciple's animals and the views. Dice.Source is shared by the whole game, so a scripted source
 * goes in only after the setup, just before the attempt it has to decide.
 */
using Utility;

namespace Vellomir.Tests.Game.Activities.Visitors;

public sealed class SpiritBeastTests
{
    static readonly Int3 Lair = new(VisitorGame.Outer, 0, 1);

    /// <summary>
    /// Five times the rarity is the full requirement. Rarity 3 asks for 15 points: 15 give 90
    /// percent, while 10 are five short and give 50. Rarity 2 is met by 10 points. Rarity 6 asks
    /// for 30, and with 0 points the chance stays at 0 and does not go negative.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 90)]
    [InlineData(3, 10, 50)]
    [InlineData(3, 15, 90)]
    [InlineData(6, 0, 0)]
    public void The_chance_falls_with_the_taming_missing_and_a_tamer_of_five_times_the_rarity_is_all_but_sure(
        int rare,
        int animal,
        int chance
    )
    {
        using var game = new VisitorGame();
        var beast = game.Place(new AnimalEvent(rare), Lair);
        VisitorGame.Founder.animal = animal;

        Assert.Equal(chance, beast.NeedRandomValue(VisitorGame.Founder));
        // Only the last row comes in here. The script holds no values, since an attempt without a
        // chance has nothing to draw for.
        if (chance == 0)
        {
            // Without a chance a meeting changes nothing and says nothing.
            Dice.Source = new ScriptedRandom();
            Assert.False(beast.DragOnHero(VisitorGame.Founder));
            Assert.Equal(3, beast.count);
            Assert.Empty(VisitorGame.Toasts);
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_traits_hook_edits_the_chance_it_is_kept_to_a_percent_and_a_sure_tamer_is_not_asked()
    {
        using var game = new VisitorGame();
        var beast = game.Place(new AnimalEvent(3), Lair);
        var founder = VisitorGame.Founder;
        List<(object Beast, object Hero, int Start)> asked = [];
        var raise = 0;
        // The listener gets the beast and the disciple, and changes the chance by writing to the
        // beast's bufP. It notes the value before its own edit, so the list shows what each call
        // started from.
        void Hook(object[]? p)
        {
            var at = (AnimalEvent)p![0];
            asked.Add((p[0], p[1], at.bufP));
            at.bufP += raise;
        }
        EventManager.Instance.AddEventListener(EventID.GetAnimalEventP, Hook);

        founder.animal = 10;
        raise = 200;
        // 50 + 200 would be 250 and is cut to 100; below, 50 - 80 would be -30 and is lifted to 0.
        Assert.Equal(100, beast.NeedRandomValue(founder));
        raise = -80;
        Assert.Equal(0, beast.NeedRandomValue(founder));
        // Both calls start from 50, so the first raise of 200 is not left in bufP for the second.
        Assert.Equal([(beast, founder, 50), (beast, founder, 50)], asked);

        founder.animal = 15;
        // The raise of -80 still stands, so an asked hook would have brought 90 down to 10. The
        // unchanged 90 and the count of two both show that the event was not raised.
        Assert.Equal(90, beast.NeedRandomValue(founder));
        Assert.Equal(2, asked.Count);
        // The event manager is reached through a shared instance, so the listener is taken off
        // again and does not act on later beasts.
        EventManager.Instance.RemoveEventListener(EventID.GetAnimalEventP, Hook);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_disciple_dragged_onto_the_beast_binds_it_and_takes_its_cell()
    {
        using var game = new VisitorGame();
        var beast = game.Place(new AnimalEvent(3), Lair);
        var founder = VisitorGame.Founder;
        founder.animal = 10;
        // The draw lands exactly on the chance of 50: a success.
        var dice = new ScriptedRandom(0.5f);
        Dice.Source = dice;

        game.Drag(VisitorGame.ScreenOf(founder), VisitorGame.ScreenOf(beast));

        Assert.Same(beast.animalEntity, Assert.Single(founder.animals));
        Assert.DoesNotContain(beast, VisitorGame.Root.nodeM.groups[VisitorGame.Outer].objlist);
        Assert.False(VisitorGame.Views.onNodeDic.ContainsKey(Lair));
        Assert.Equal(Lair, founder.point);
        Assert.Equal(["契约成功"], VisitorGame.Toasts);
        // Seeded by the disciple and the beast, so that he draws the same again.
        Assert.Single(dice.Seeds);
        // The script's one value has been used, so it was the draw of 0.5 that decided the
        // binding.
        Assert.Equal(0, dice.Remaining);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_failure_bars_the_disciple_the_tries_survive_a_save_and_the_third_failure_drives_the_beast_off()
    {
        using var game = new VisitorGame();
        var beast = game.Place(new AnimalEvent(3), Lair);
        var founder = VisitorGame.Founder;
        // These two stand behind the founder in the sect's list, as heros[1] and heros[2]. With 10
        // points each they have a chance of 50 against the beast, which a draw of 0.9 misses.
        game.Disciple(new(VisitorGame.Home, 0, 0), h => h.animal = 10);
        game.Disciple(new(VisitorGame.Home, 0, 1), h => h.animal = 10);
        founder.animal = 10;
        var dice = new ScriptedRandom(0.9f);
        Dice.Source = dice;

        game.Drag(VisitorGame.ScreenOf(founder), VisitorGame.ScreenOf(beast));

        Assert.Equal(["失败"], VisitorGame.Toasts);
        Assert.Equal(2, beast.count);
        Assert.Contains("剩余次数：2", beast.mono!.destext.Text);
        var paws = beast.mono.animalEvent_Info.tries;
        // Two tries are left of three: the first two paws share a colour and the third, now spent,
        // has another.
        Assert.Equal(paws[0].Color, paws[1].Color);
        Assert.NotEqual(paws[1].Color, paws[2].Color);
        // The bar shows as a chance of 0 for this disciple alone, though his 10 points would give
        // 50.
        Assert.Equal(0, beast.NeedRandomValue(founder));
        Assert.Equal(new Int3(VisitorGame.Sect, 0, 0), founder.point);
        Assert.Empty(founder.animals);

        // Barred, he may try again as often as he likes: nothing is spent and nothing is said.
        Assert.False(beast.DragOnHero(founder));
        Assert.Equal(2, beast.count);
        Assert.Single(VisitorGame.Toasts);

        game.SaveAndContinue();
        // Loading builds a new event object, so the old beast no longer stands for the one on the
        // map and must not be used from here on.
        var kept = VisitorGame.Only<AnimalEvent>();
        Assert.NotSame(beast, kept);
        Assert.Equal((2, 0, beast.name), (kept.count, kept.NeedRandomValue(VisitorGame.Founder), kept.name));
        Assert.Contains("剩余次数：2", kept.mono!.destext.Text);
        var (two, three) = (VisitorGame.Root.group.heros[1], VisitorGame.Root.group.heros[2]);

        // Two values for the two tries left. The founder is barred, so the other disciples have to
        // spend them: the count falls from 2 to 0 and the beast leaves.
        dice = new ScriptedRandom(0.9f, 0.9f);
        Dice.Source = dice;
        Assert.False(kept.DragOnHero(two));
        Assert.False(kept.DragOnHero(three));

        // One seed per disciple, from his id and the beast's own: the same before and after the save.
        Assert.Equal(1, dice.Seeds[1] - dice.Seeds[0]);
        Assert.Equal((int)three.ID - (int)two.ID, dice.Seeds[1] - dice.Seeds[0]);
        Assert.Equal("灵兽离开", VisitorGame.Toasts[^1]);
        Assert.Empty(VisitorGame.Root.nodeM.groups[VisitorGame.Outer].objlist.OfType<AnimalEvent>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_disciple_with_every_beast_slot_taken_is_told_so_and_spends_no_try()
    {
        using var game = new VisitorGame();
        var beast = game.Place(new AnimalEvent(2), Lair);
        var founder = VisitorGame.Founder;
        // Far above the 10 points a beast of rarity 2 asks for, so the refusal can only come from
        // the full slots and not from a missing chance.
        founder.animal = 30;
        for (var i = 0; i < founder.animalMaxCount; i++)
            founder.AddAnimal(new AnimalEntity());
        Dice.Source = new ScriptedRandom();

        Assert.False(beast.DragOnHero(founder));

        Assert.Equal(["该弟子契约灵兽已满"], VisitorGame.Toasts);
        Assert.Equal(3, beast.count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void While_the_beast_is_dragged_every_token_shows_the_disciples_chance_and_dropped_on_one_it_binds_to_him()
    {
        using var game = new VisitorGame();
        var beast = game.Place(new AnimalEvent(3), Lair);
        var founder = VisitorGame.Founder;
        founder.animal = 10;
        var other = game.Disciple(new(VisitorGame.Home, 0, 0), h => h.animal = 0);
        var tokens = VisitorGame.Views.herosDic;
        // Both points are read before the pointer goes down; the second serves again for the
        // release.
        var from = VisitorGame.ScreenOf(beast);
        var to = VisitorGame.ScreenOf(founder);

        game.Hold(from, to, 10);
        Assert.Equal("50%", tokens[founder].recentText.Text);
        Assert.Equal("0%", tokens[other].recentText.Text);
        // Tokens show the attribute the beast's talent raises.
        Assert.Equal(beast.DragingShowHeroAbillity(), MainPanel.instance.currShowInfoTypeId);

        // Hold has left the button down, so the drop is still to come. The draw of 0.2 lies within
        // the founder's chance of 50 percent and the beast binds.
        Dice.Source = new ScriptedRandom(0.2f);
        Pointer.Released(to, Pointer.Left);
        game.Frames(2);

        Assert.Equal("", tokens[founder].recentText.Text);
        Assert.Equal("", tokens[other].recentText.Text);
        Assert.Same(beast.animalEntity, Assert.Single(founder.animals));
        Assert.DoesNotContain(beast, VisitorGame.Root.nodeM.groups[VisitorGame.Outer].objlist);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_beast_is_named_and_described_by_what_it_gives()
    {
        using var game = new VisitorGame();
        var beast = game.Place(new AnimalEvent(9), Lair);
        var animal = beast.animalEntity;
        // The first effect gives the description its text line; the second is the talent, which
        // gives the last line and decides which attribute the tokens show.
        var talent = animal.effects[1];

        // Asked for with rarity 9, the beast comes out with 6, and its description takes the
        // colour of 6.
        Assert.Equal(6, animal.rare);
        Assert.Equal(animal.name, beast.mono!.title.Text);
        Assert.Equal(
            $"品质：<color=#{GlobleHelper.GetRareColorStr(6)}> 天</color>\n剩余次数：3\n\n{animal.effects[0].des}\n"
                + $"<color=#{GlobleHelper.GetRareColorStr(talent.valueRare)}>{talent.effectDes} 6</color>",
            beast.des
        );
        Assert.Equal((int)talent.GetShowInfoUIType(), beast.DragingShowHeroAbillity());

        // A tap has every token show what the beast's talent raises.
        game.Click(VisitorGame.ScreenOf(beast));
        Assert.Equal(beast.DragingShowHeroAbillity(), MainPanel.instance.currShowInfoTypeId);
        Assert.Empty(game.Errors);
    }
}
