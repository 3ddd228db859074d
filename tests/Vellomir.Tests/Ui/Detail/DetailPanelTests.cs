/*
 * Exercises the disciple's detail panel, and the opponent's read-only one, the way a player does:
 * a token or an event is tapped, time passes, and labels, slots and buttons are read or pressed.
 * DetailScene supplies the sect, its members and the taps, while the tests change the model
 * directly and look for the change on the panel. Some parts follow the disciple each frame, and
 * others are redrawn only on opening or on an event, so whether a test runs frames before it
 * asserts is part of what it checks. Relations, Entries and Pills turn parts of the panel into
 * plain values that can be compared.
 */
using Utility;
using Vellomir.Scene;

namespace Vellomir.Tests.Ui.Detail;

public sealed class DetailPanelTests
{
    /// <summary>Traits of the shipped table: 勤勉 and 丹圣.</summary>
    const int Diligent = 10;
    const int AlchemySage = 108;

    [Fact]
    public void A_tapped_token_opens_his_panel_and_its_main_section_follows_him_every_frame()
    {
        using var game = new DetailScene();
        var hero = game.Member();
        var panel = game.Open(hero);

        Assert.True(panel.IsOpen);
        Assert.Equal(hero.name, panel.normalInfo.name.Text);
        Assert.Equal($"{hero.age}/{hero.maxage}", panel.normalInfo.age!.Text);
        Assert.Equal(hero.levelName, panel.normalInfo.level.Text);
        // A new disciple's parents read as unknown, while teacher, companion, children and
        // students read as none; the order is that of Relations.
        Assert.Equal(["未知", "无", "无", "无", "无"], Relations(panel));

        // The fields are set without dispatching an event, so the labels can only catch up through
        // the panel's own refresh on each frame.
        hero.age += 7;
        // Full experience makes the progress label show the number of breakthroughs tried, here 0,
        // instead of progress.
        hero.exp = hero.maxExp;
        game.Frames();
        Assert.Equal($"{hero.age}/{hero.maxage}", panel.normalInfo.age.Text);
        Assert.Equal("尝试突破0次", panel.normalInfo.expPro!.Text);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_unchanged_frame_shapes_no_text_anew_and_a_trait_chip_answers_the_pointer()
    {
        using var game = new DetailScene();
        var hero = game.Member(Diligent, AlchemySage);
        var panel = game.Open(hero);
        var chips = panel.normalInfo.tagList!.list;
        Assert.Equal(["勤勉", "丹圣"], chips.Select(c => c.text.Text));

        var labels = new[]
        {
            panel.normalInfo.name,
            panel.normalInfo.age!,
            panel.normalInfo.tupo!,
            chips[1].text,
        };
        // The laid out lines are kept as references. Same then fails if a label built new lines
        // during the five frames, even if the text came out equal.
        var laid = labels.Select(l => l.Lines).ToArray();
        game.Frames(5);
        Assert.All(labels.Zip(laid), pair => Assert.Same(pair.Second, pair.First.Lines));

        // The chip is the same one frame after frame, so it can be pointed at, then pressed and released.
        var chip = chips[1];
        game.MoveTo(Vellomir.Engine.Widgets.ScreenRect(chip.sceneObject).Centre);
        // Were the chip replaced on a frame, the new one would have to be found by the pointer
        // again; three frames make sure the hover lasts.
        game.Frames(3);
        Assert.Equal(ButtonState.Hover, chip.sceneObject.Get<Button>().State);
        game.Click(chip);
        game.Wait(0.3f);
        var config = chip.config!.Value;
        var explain = ExplainPanel.instance;
        Assert.True(explain.cachedSceneObject.Active);
        Assert.Equal("丹圣", explain.titleText.Text);
        // The trait's effect comes first, then a blank line, a dashed rule and the trait's story.
        Assert.Equal(
            config.des + "\n\n---------------------------\n" + config.storydes,
            explain.massageText.Text
        );
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// 8000 is still written in full while 12345 becomes 12.3K. At half health both figures appear,
    /// 8000 × 0.5 = 4000 over 8000; at full health only one does.
    /// </summary>
    [Theory]
    [InlineData(12345, 1f, "12.3K")]
    [InlineData(8000, 0.5f, "4000/8000")]
    [InlineData(900, 1f, "900")]
    public void Power_is_shown_short_and_over_the_full_power_while_he_is_wounded(
        int power,
        float health,
        string shown
    )
    {
        using var game = new DetailScene();
        // A rolled disciple has power of his own. With the four talents and the other three
        // additions at zero, the total is just the number given in the row.
        var hero = game.Member();
        (hero.magicTalent, hero.useweapTalent, hero.bodyTalent, hero.mindTalent) = (0, 0, 0, 0);
        (hero.magicPowerAdd, hero.useweapPowerAdd, hero.bodyPowerAdd, hero.mindPowerAdd) = (power, 0, 0, 0);
        hero.powerPercent = health;
        var panel = game.Open(hero);
        Assert.Equal(shown, panel.normalInfo.acuPower!.Text);
        Assert.True(panel.combatInfo.powers[0].Bold);
        Assert.False(panel.combatInfo.adds[0].Bold);
    }

    [Fact]
    public void Slots_open_up_to_his_realm_and_his_artifact_count_and_mark_a_kept_artifact()
    {
        using var game = new DetailScene();
        var hero = game.Member();
        // The realm and the artifact count are set before the panel opens, because opening is what
        // draws the slots here.
        hero.level = 2;
        hero.weapMaxCount = 2;
        // isLock marks an artifact the disciple keeps, which is what lights the star on its slot;
        // it has nothing to do with a locked slot.
        var kept = new WeaponEntity { isLock = true };
        kept.InitEntity(null, 4, -1);
        hero.weaps.Add(kept);
        // Of the lowest rarity, it wears the free slot's look: only the marks tell the two apart.
        var plain = new GongfaEntity();
        plain.InitEntity(1, null, 1, 0);
        hero.AddGongfa(plain);
        var panel = game.Open(hero);

        // Level 2 opens the first two of the eight technique slots: one holds the technique, one
        // is free, and the other six are locked.
        var techniques = panel.gongfaInfo.btns;
        Assert.Equal(
            [plain.simplename, "", "锁", "锁", "锁", "锁", "锁", "锁"],
            techniques.Select(b => b.nameText.Text)
        );
        // Artifact slots follow weapMaxCount and not the realm: 2 of the 3 are open, with the kept
        // artifact in the first.
        var artifacts = panel.weapsInfo.btns;
        Assert.Equal([kept.name, "", "锁"], artifacts.Select(b => b.nameText.Text));
        Assert.Equal([true, false, false], artifacts.Select(b => b.star!.Active));
        // A locked slot wears the sprite of rarity 0 and a free one that of rarity 1, so the two
        // differ even without their marks.
        Assert.Same(GlobleHelper.GetRareGARSprite(0), artifacts[2].image.Sprite);
        Assert.Same(GlobleHelper.GetRareGARSprite(1), artifacts[1].image.Sprite);

        // Each slot shows the mark of what it is: none with an item, the picture while free, the lock while locked.
        (bool Free, bool Locked)[] expected = [(false, false), (true, false), (false, true)];
        // The first three slots cover the three cases in order: filled, free, locked.
        Assert.Equal(expected, techniques.Take(3).Select(b => Marks(b.marks)));
        Assert.Equal(expected, artifacts.Select(b => Marks(b.marks)));
        // Neither limit set above touches the animal slots, so all three are free.
        Assert.Equal(
            [(true, false), (true, false), (true, false)],
            panel.animalInfo.btns.Select(b => Marks(b.marks))
        );
    }

    static (bool Free, bool Locked) Marks(SlotMarks marks) => (marks.free!.Active, marks.locked!.Active);

    [Fact]
    public void The_best_element_star_turns_at_an_even_pace_without_end()
    {
        using var game = new DetailScene();
        var hero = game.Member();
        hero.bestElement = true;
        var panel = game.Open(hero);
        // The first element in the list is the one whose star is shown for a disciple with
        // bestElement set.
        var star = panel.normalInfo.elementList!.list[0].star;
        Assert.True(star.sceneObject.Active);

        // Every quarter of the five seconds turns it a quarter back, through the end of a turn and on.
        for (var quarter = 0; quarter < 6; quarter++)
        {
            var before = star.Angle;
            game.Wait(1.25f);
            // Brings the difference into -180..180, so that passing through zero does not matter.
            // From 10 to 280 the plain difference is 270; (270 + 540) % 360 - 180 gives -90, a
            // quarter back. The two degrees of slack allow for time moving in whole frames.
            var turned = (star.Angle - before + 540) % 360 - 180;
            Assert.InRange(turned, -92, -88);
        }
    }

    [Fact]
    public void He_eats_a_pill_he_may_eat_now_and_its_last_one_leaves_the_list()
    {
        using var game = new DetailScene();
        var hero = game.Member();
        var warehouse = DetailScene.Warehouse;
        // The last argument is the size of the stack. The breakthrough pill is added second but
        // listed first, so the list has an order of its own.
        warehouse.AddElixir(new ElixirEntity(ElixirEntity.LongevityPill, 0, 4, 2));
        warehouse.AddElixir(new ElixirEntity(ElixirEntity.BreakthroughPill, 0, 5, 1));
        // A healing pill is for the wounded only.
        warehouse.AddElixir(new ElixirEntity(ElixirEntity.HealPill, 0, 4, 3));
        var panel = game.Open(hero);
        Assert.Equal([("突破丹", "1"), ("长生丹", "2")], Pills(panel));

        var before = hero.probAdd;
        game.Click(Entries(panel)[0]);
        game.Frames(2);
        Assert.True(hero.probAdd > before);
        Assert.Equal(1, hero.currEatElixirCount[4]);
        // An eaten-up stack stays in the map with a count of 0, so the list has to leave out empty
        // stacks and not rely on missing keys. A new entity built from the same arguments is
        // enough to get the key.
        Assert.Equal(
            0,
            warehouse.elixirMap[new ElixirEntity(ElixirEntity.BreakthroughPill, 0, 5, 1).key].count
        );
        Assert.Equal([("长生丹", "2")], Pills(panel));
    }

    [Fact]
    public void A_pill_whose_stack_was_emptied_while_it_was_listed_is_not_eaten()
    {
        using var game = new DetailScene();
        var hero = game.Member();
        var warehouse = DetailScene.Warehouse;
        var pill = new ElixirEntity(ElixirEntity.BreakthroughPill, 0, 5, 1);
        warehouse.AddElixir(pill);
        var panel = game.Open(hero);
        // The entry is fetched while the stack still holds a pill, and no frame runs between the
        // removal and the click, so the click lands on an entry that is out of date.
        var entry = Entries(panel)[0];
        // The last pill goes another way, as a pill eaten by the year's own choice does.
        warehouse.RemoveElixir(pill, 1);

        var before = hero.probAdd;
        game.Click(entry);
        game.Frames(2);
        Assert.Equal(before, hero.probAdd);
        Assert.Equal(0, hero.currEatElixirCount[4]);
        // The count must stay at 0; taking a pill from the empty stack would bring it to -1.
        Assert.Equal(0, warehouse.elixirMap[pill.key].count);
    }

    [Fact]
    public void Following_and_the_disciple_s_own_policies_are_set_on_his_panel()
    {
        using var game = new DetailScene();
        var first = game.Member();
        var second = game.Member();
        var panel = game.Open(first);
        game.Click(DetailScene.ButtonNamed("关注"));
        Assert.True(first.isfocus);
        Assert.True(panel.focusGo.Active);

        // Setting a dropdown's Value writes the policy straight to the disciple on show, with no
        // button to confirm it.
        panel.autoInfo.gongfaDB.Value = 3;
        panel.autoInfo.elxirDB.Value = 9;
        Assert.Equal((3, 9), (first.gongfaAutoType, first.elixirAutoType));
        // The same panel is opened for both disciples, so it has to be bound to the second before
        // its dropdowns are used again.
        panel.ClosePanel();
        game.Open(second);
        Assert.False(panel.focusGo.Active);
        panel.autoInfo.weapDB.Value = 0;
        // The 1 is the artifact policy the first disciple had all along. Had the panel kept hold
        // of him, the 0 chosen for the second would show here.
        Assert.Equal((3, 9, 1), (first.gongfaAutoType, first.elixirAutoType, first.weapAutoType));
        Assert.Equal(0, second.weapAutoType);

        // Every value a policy can take has its own caption, the same one that the sect's settings give it.
        var sect = PanelManager.Instance!.settingPanel;
        // Distinct drops repeated captions, so two values sharing one would bring the count below
        // 10 or 20.
        Assert.Equal(10, panel.autoInfo.elxirDB.Options.Distinct().Count());
        Assert.Equal(20, panel.autoInfo.gongfaDB.Options.Distinct().Count());
        Assert.Equal(sect.elxirDB.Options, panel.autoInfo.elxirDB.Options);
        Assert.Equal(sect.gongfaDB.Options, panel.autoInfo.gongfaDB.Options);
        Assert.Equal(sect.weapDB.Options, panel.autoInfo.weapDB.Options);
    }

    [Fact]
    public void Expelling_him_returns_his_artifacts_and_closes_the_panel_at_once()
    {
        using var game = new DetailScene();
        var hero = game.Member();
        var sword = new WeaponEntity();
        sword.InitEntity(null, 3, -1);
        hero.AddWeapon(sword, 0);
        var panel = game.Open(hero);
        game.Click(DetailScene.ButtonNamed("逐出宗门"));
        // No confirmation is pressed: two frames after the click he must be gone from the member
        // list and the map's tokens, with his sword back in the warehouse.
        game.Frames(2);

        Assert.False(panel.IsOpen);
        Assert.DoesNotContain(hero, PowerGroupEntity.instance.heros);
        Assert.Contains(sword, DetailScene.Warehouse.weaps);
        Assert.False(NodeGroupManager.Instance!.herosDic.ContainsKey(hero));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_open_panel_takes_the_pointer_so_a_fast_click_on_the_next_year_seal_passes_nowhere()
    {
        using var game = new DetailScene();
        var hero = game.Member();
        // The seal's position is read before the panel opens, and the click goes to that bare
        // point, where the panel now lies on top.
        var seal = Vellomir.Engine.Widgets.ScreenRect(DetailScene.ButtonNamed("下一年").sceneObject).Centre;
        game.Open(hero);
        game.Click(seal);
        game.Frames(2);
        // Had the click reached the seal, a year would have begun and the game time would no
        // longer be 0.
        Assert.Equal(0ul, game.Data.gametime);
    }

    [Fact]
    public void A_realm_change_of_his_redraws_the_whole_panel_and_another_s_does_not()
    {
        using var game = new DetailScene();
        var hero = game.Member();
        var other = game.Member();
        var panel = game.Open(hero);
        // Realm 1 opens the first technique slot, but the panel still shows it locked until an
        // event names this disciple. The asserts follow each dispatch without a frame between, so
        // the redraw happens within the dispatch itself.
        hero.level = 1;
        EventManager.Instance.DispatchEvent(EventID.HeroLevelUp, [other]);
        Assert.Equal("锁", panel.gongfaInfo.btns[0].nameText.Text);
        EventManager.Instance.DispatchEvent(EventID.HeroLevelUp, [hero]);
        Assert.Equal("", panel.gongfaInfo.btns[0].nameText.Text);
        panel.ClosePanel();
        // Back at realm 0 the slot would read 锁 if it were redrawn. It stays empty, which shows
        // that a closed panel ignores the event.
        hero.level = 0;
        EventManager.Instance.DispatchEvent(EventID.HeroLevelUp, [hero]);
        Assert.Equal("", panel.gongfaInfo.btns[0].nameText.Text);
    }

    [Fact]
    public void A_tapped_fight_shows_its_opponent_to_read_only()
    {
        using var game = new DetailScene();
        var enemy = DetailScene.Candidate(Diligent);
        enemy.level = 2;
        var fight = new CombatEvent { enemy = enemy };
        NodeGroupBasic.instance.groups[4].AddOnNode(fight, 0, 2, false);
        fight.OnClick();
        game.Wait(0.3f);

        var panel = ElemyDetailPanel.instance!;
        Assert.True(panel.cachedSceneObject.Active);
        Assert.Equal(enemy.levelName, panel.normalInfo.level.Text);
        Assert.Equal(["勤勉"], panel.normalInfo.tagList!.list.Select(c => c.text.Text));
        // Realm 2 opens two technique slots for an opponent as it does for a member, so the third
        // is the first locked one.
        Assert.Equal(["", "", "锁"], panel.gongfaInfo.btns.Take(3).Select(b => b.nameText.Text));
        // Being outside the sect is what sets him apart from a member, whose free slots can be
        // filled from the panel.
        Assert.False(HeroSlots.InSect(enemy));
        // A free slot of an opponent opens nothing over his panel.
        game.Click(panel.weapsInfo.btns[0]);
        game.Frames(2);
        Assert.True(panel.cachedSceneObject.Active);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_token_shows_a_chip_for_each_trait_while_traits_are_chosen()
    {
        using var game = new DetailScene();
        var hero = game.Member(Diligent, AlchemySage, 301, 202, 304);
        var chips = NodeGroupManager.Instance!.herosDic[hero].tagList;
        // The choice of what tokens show is passed as a number, hence the cast from the enum.
        MainPanel.instance.ChangeShowInfo((int)ShowInfoUIType.tags);
        game.Frames(2);
        // The chips must keep the order of the disciple's traits, not just their number.
        Assert.Equal(hero.tags.Select(static t => t.config.name), chips.list.Select(c => c.text.Text));
        Assert.Equal(5, chips.list.Count);
        Assert.All(chips.list, c => Assert.True(c.sceneObject.IsActiveInScene));

        MainPanel.instance.ChangeShowInfo((int)ShowInfoUIType.level);
        game.Frames(2);
        // Leaving the trait view empties the list itself; chips that were only hidden would still
        // be counted here.
        Assert.Empty(chips.list);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The order of this array is what the expected values in the first test are written against.
    /// </summary>
    static string[] Relations(HeroDetailPanel panel)
    {
        var r = panel.relationshipInfo;
        return [r.parents.Text, r.teacher.Text, r.companion.Text, r.children.Text, r.students.Text];
    }

    /// <summary>
    /// Inactive children of the grid are skipped, so the result holds just the entries a player can
    /// see, in the order shown.
    /// </summary>
    static List<HeroElixirUIObj> Entries(HeroDetailPanel panel) =>
        panel
            .elixirInfo.grid.Children.Select(c => c.sceneObject)
            .Where(o => o.Active)
            .Select(o => o.Get<HeroElixirUIObj>())
            .ToList();

    static List<(string, string)> Pills(HeroDetailPanel panel) =>
        Entries(panel).Select(e => (e.name.Text, e.count.Text)).ToList();
}
