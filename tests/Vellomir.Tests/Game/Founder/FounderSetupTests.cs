/*
 * Checks the founder creation screen, from its six blessing slots to the founder they produce, by
 * driving a headless FounderScene with clicks and typed keys. A test builds its scene, usually
 * opens the screen, acts on it, then reads the panel, the slots and the founder. Random results
 * are pinned by a scene seed, by scripted numbers, or by reseeding the dice and repeating the
 * draw. The slots are reached through the static FounderScene.Slots and stored progress through
 * Preferences, so a test makes its scene before it touches either. AssertBlessed is the shared
 * check: it rebuilds the founder from the unblessed copy and the open slots and compares the two.
 */
using ConfigTables;
using Vellomir.Scene;

namespace Vellomir.Tests.Game.Founder;

public sealed class FounderSetupTests
{
    [Fact]
    public void A_new_founder_shows_six_slots_three_free_and_three_closed_each_saying_what_opens_it()
    {
        using var game = new FounderScene();
        var founder = game.Open();

        Assert.Equal(
            [false, false, false, true, true, true],
            FounderScene.Slots.Select(static s => s.isLock)
        );
        // The three closed slots, at indices 3 to 5, wait in turn for a video, for sect level 3
        // and for five videos watched. With nothing stored yet, both counters start at 0.
        Assert.Equal(
            [InitSetGiftUIObj.ShowMovieLockedText, "历史门派等级>3级 (0/3)", "累计观看广告次数5次 (0/5)"],
            FounderScene.Slots.Skip(3).Select(static s => s.text.Text)
        );
        foreach (var slot in FounderScene.Slots.Take(3))
        {
            Assert.Equal(slot.Des, slot.text.Text);
            Assert.Same(GlobleHelper.GetRareGARSprite(slot.giftRare), slot.image.Sprite);
        }
        // A closed slot shows the sprite of rarity 0, so the rarity of a gift is not given away
        // before the slot opens.
        Assert.Same(GlobleHelper.GetRareGARSprite(0), FounderScene.Slots[5].image.Sprite);
        Assert.True(founder.movieBtn.Active);
        Assert.Equal(founder.heroEntity.name, founder.normalInfo.name.Text);
        Assert.NotNull(founder.normalInfo.faceObj.body.Sprite);
        // Whichever sex was drawn, the marker for it is lit and the other is dark. The two asserts
        // together rule out both or neither showing.
        Assert.Equal(founder.isman, founder.manG.Active);
        Assert.NotEqual(founder.manG.Active, founder.womanG.Active);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A null leaves that preference unwritten, as on a new device. Reaching the number is enough:
    /// 2 of 3 stays closed and 3 of 3 opens. A requirement of level 1 is already met with nothing
    /// stored, although its text still counts 0/1.
    /// </summary>
    [Theory]
    [InlineData(InitSetGiftLockType.levelLock, 1, null, null, false, "历史门派等级>1级 (0/1)")]
    [InlineData(InitSetGiftLockType.levelLock, 3, 2, null, true, "历史门派等级>3级 (2/3)")]
    [InlineData(InitSetGiftLockType.levelLock, 3, 3, null, false, "历史门派等级>3级 (3/3)")]
    [InlineData(InitSetGiftLockType.maxMovieCount, 5, null, 4, true, "累计观看广告次数5次 (4/5)")]
    [InlineData(InitSetGiftLockType.maxMovieCount, 5, null, 5, false, "累计观看广告次数5次 (5/5)")]
    [InlineData(InitSetGiftLockType.free, 0, null, null, false, "免费")]
    public void A_slot_opens_by_the_highest_sect_level_or_the_videos_watched_stored_on_the_device(
        InitSetGiftLockType lockType,
        int para,
        int? maxLevel,
        int? videos,
        bool locked,
        string lockText
    )
    {
        using var game = new FounderScene();
        // The value is written only when the row gives one, so the null rows exercise the default
        // and not a stored zero.
        if (maxLevel is { } level)
            Preferences.Write("MAXGROUPLEVEL", level);
        if (videos is { } count)
            Preferences.Write("ShowMovieCount", count);
        // Slot 4 is given the row's lock type and number, so one slot serves all the cases
        // whatever lock the scene set it up with.
        var slot = FounderScene.Slots[4];
        (slot.lockType, slot.lockPara) = (lockType, para);
        Assert.Equal((locked, lockText), (slot.isLock, slot.lockDes));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_blessing_draws_its_type_then_its_gift_and_a_repeated_trait_type_becomes_an_attribute()
    {
        // The numbers queued with Then are handed out in order, one per draw, so a slot that drew
        // in another order or drew once more would give another gift.
        var random = new ScriptedRandom();
        using var game = new FounderScene(random: random);
        var hero = new HeroEntity { name = "陆凝心", faceInfo = new FaceInfo() };
        var (first, second, third) = (FounderScene.Slots[0], FounderScene.Slots[1], FounderScene.Slots[2]);
        // The list is static, so it is emptied before the first draw and the three slots start
        // with no gifts recorded.
        InitSetGiftPanel.list = [];

        // Starting items are weighed in, yet come out as an attribute: index 8, amount by the second weights.
        random.Then(0.01f, 8.5f / 17, 0.8f);
        // The three numbers are the type, the attribute and the amount. 8.5/17 is the middle of
        // the ninth of 17 equal shares, which gives index 8, and 0.8 falls in the share for an
        // amount of 2.
        first.Init(hero);
        Assert.Equal(
            (InitSetGiftType.talentAdd, 8, 2, 2),
            (first.giftType, first.giftPara, first.giftValue, first.giftRare)
        );
        Assert.Equal("传道+2", first.text.Text);

        // The first trait type, its high level, then one row drawn by weight from the catalogue.
        random.Then(0.6f, 0.9f, 0);
        second.Init(hero);
        random.Then(0);
        // Repeats the catalogue draw with the same 0 that the slot used, so the expected row
        // follows the table and no trait ID is written into the test.
        var row = TagsCtrl.instance.GetRanomTagConfig(1, 1);
        Assert.Equal(InitSetGiftType.tagType1, second.giftType);
        Assert.Equal((row.ID, row.rare), (second.giftPara, second.giftRare));
        Assert.Equal(row.name, second.text.Text);

        // 0.6 picks the first trait type again, which the second slot already holds, so the gift
        // turns into an attribute. The two zeros then give index 0 and the smallest amount, 1.
        random.Then(0.6f, 0, 0);
        third.Init(hero);
        Assert.Equal((InitSetGiftType.talentAdd, 0, 1), (third.giftType, third.giftPara, third.giftValue));
        // Nothing may be left in the queue. A leftover number would mean that a slot skipped one
        // of its draws.
        Assert.Equal(0, random.Remaining);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Re_rolling_keeps_the_blessings_and_applies_each_once_and_a_new_draw_replaces_them()
    {
        using var game = new FounderScene(seed: 5);
        var founder = game.Open();

        // Rolls twice because a gift added on top of an already blessed founder would first show
        // on the second roll, as a doubled amount.
        for (var roll = 0; roll < 2; roll++)
        {
            game.Click("随机资质");
            AssertBlessed(founder);
        }
        // ToList takes the values now. Left lazy, the query would read the slots after the next
        // roll and compare them with themselves.
        var drawn = FounderScene.Slots.Select(static s => (s.giftType, s.giftPara, s.giftValue)).ToList();
        game.Click("随机资质");
        Assert.Equal(drawn, FounderScene.Slots.Select(static s => (s.giftType, s.giftPara, s.giftValue)));

        // This button draws new gifts. AssertBlessed then shows that the old ones were taken off,
        // since the founder must equal the unblessed copy plus the new gifts alone.
        game.Click("随机赐福");
        AssertBlessed(founder);
        Assert.Equal(founder.heroEntity.airfeeling.ToString(), founder.normalInfo.addExp.Text);
        Assert.Empty(game.Errors);
    }

    /// <summary>The attributes a talent gift raises, by the gift's index.</summary>
    static readonly string[] GiftFields =
    [
        "airfeeling",
        "mood",
        "luck",
        "explore",
        "plant",
        "excavate",
        "elixri",
        "equip",
        "teach",
        "brilliance",
        "animal",
        "formation",
        "goodOrEvil",
        "magicTalent",
        "useweapTalent",
        "bodyTalent",
        "mindTalent",
    ];

    /// <summary>The founder is his unblessed copy plus every open slot's gift, each once.</summary>
    static void AssertBlessed(InitSetPanel founder)
    {
        // Locked slots may hold a gift too, but it must not reach the founder, so they are left
        // out here.
        var open = FounderScene.Slots.Where(static s => !s.isLock).ToList();
        // The unblessed founder has to be a separate object. If both names led to one hero, the
        // gifts would pile up in the base that the next roll starts from.
        Assert.NotSame(founder.basicHero, founder.heroEntity);
        // Lists the attributes in the order of GiftFields, so a failing position in the compared
        // arrays is also the gift index to look at.
        int[] Attributes(HeroEntity h) =>
            [
                h.airfeeling,
                h.mood,
                h.luck,
                h.explore,
                h.plant,
                h.excavate,
                h.elixri,
                h.equip,
                h.teach,
                h.brilliance,
                h.animal,
                h.formation,
                h.goodOrEvil,
                h.magicTalent,
                h.useweapTalent,
                h.bodyTalent,
                h.mindTalent,
            ];
        // The gifts land in slot order on a copy of the unblessed founder, traits acting as they join.
        var reference = (HeroEntity)founder.basicHero.CloneIVital();
        (reference.tags, reference.tagIds, reference.signList) = ([], [], []);
        // Order matters here, because a trait acts when it joins and may meet attributes that
        // earlier slots have already raised. Gift types below tagType1 other than talentAdd match
        // neither branch and leave the copy as it is.
        foreach (var slot in open)
        {
            if (slot.giftType == InitSetGiftType.talentAdd)
            {
                // The gift's number is an index into GiftFields: 8 with a value of 2 adds 2 to
                // teach. The lookup is by field name, so renaming an attribute on HeroEntity
                // breaks this at run time and not at compile time.
                var field = typeof(HeroEntity).GetField(GiftFields[slot.giftPara])!;
                field.SetValue(reference, (int)field.GetValue(reference)! + slot.giftValue);
            }
            else if (slot.giftType >= InitSetGiftType.tagType1)
                reference.AddTag(slot.giftPara);
        }
        // Runs once, after the last gift and before the attributes are read.
        reference.TagsReleash(true);
        Assert.Equal(Attributes(reference), Attributes(founder.heroEntity));
        // Compares the trait IDs as a sequence, so a trait that is missing, doubled or out of slot
        // order fails.
        Assert.Equal(
            open.Where(static s => s.giftType >= InitSetGiftType.tagType1).Select(static s => s.giftPara),
            founder.heroEntity.tagIds
        );
    }

    [Fact]
    public void The_sex_buttons_draw_a_name_then_a_face_of_the_new_sex_and_the_face_button_only_a_face()
    {
        using var game = new FounderScene(seed: 3);
        var founder = game.Open();
        var other = founder.isman ? "女" : "男";
        // The sex the founder will have after the click, which is the one the expected name and
        // face are drawn for.
        var man = !founder.isman;

        // Draws the expected name and then the face from seed 42, and reseeds so that the click
        // replays the same numbers. The two calls must keep the button's order, or each would
        // consume the other's numbers.
        Dice.Reseed(42);
        var name = GenerateChineseWords.GetRandName(man);
        var face = FaceCreaterManager.CreatInfo(man);
        Dice.Reseed(42);
        game.Click(FounderScene.ButtonNamed(other));

        var hero = founder.heroEntity;
        Assert.Equal((man, name), (hero.isman, hero.name));
        // The expected face is another instance, so the two are compared by content.
        Assert.Equivalent(face, hero.faceInfo);
        Assert.Equal((man, name, man), (founder.basicHero.isman, founder.basicHero.name, founder.isman));
        // The blessed and the unblessed founder share one face object, so a later re-roll from the
        // unblessed copy keeps the face on show.
        Assert.Same(hero.faceInfo, founder.basicHero.faceInfo);
        Assert.Equal((man, !man), (founder.manG.Active, founder.womanG.Active));
        Assert.Equal(name, founder.normalInfo.name.Text);

        // The sex the founder has already draws nothing.
        game.Click(FounderScene.ButtonNamed(other));
        Assert.Equal(name, hero.name);

        // Only a face is drawn after this reseed. If the button drew a name first, the face would
        // come from later numbers and differ.
        Dice.Reseed(7);
        var next = FaceCreaterManager.CreatInfo(man);
        Dice.Reseed(7);
        game.Click("随机外貌");
        Assert.Equivalent(next, hero.faceInfo);
        Assert.Equal(name, hero.name);
        Assert.Same(hero.faceInfo, founder.basicHero.faceInfo);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_typed_name_is_kept_as_typed_within_the_limit_and_an_empty_one_is_not_taken()
    {
        using var game = new FounderScene();
        var founder = game.Open();
        game.Click("改名");
        Assert.True(founder.setNamePanel.Active);
        Assert.Equal(founder.heroEntity.name, founder.inputField.Text);

        // The field opens with the current name in it, so it is emptied first. Otherwise the typed
        // keys would meet the limit early.
        founder.inputField.Text = "";
        game.Click(founder.inputField);
        // Five characters are typed and the limit keeps four: <, b, > and 云 stay, and 山 is
        // dropped. The tag characters count like any others.
        game.Type("<b>云山");
        Assert.Equal(FounderSetup.NameLimit, founder.inputField.Text.Length);
        game.Click(founder.setNameBtn);

        Assert.False(founder.setNamePanel.Active);
        Assert.Equal("<b>云", founder.heroEntity.name);
        Assert.Equal("<b>云", founder.basicHero.name);
        Assert.Equal("<b>云", founder.normalInfo.name.Text);
        // Rich text is off on the name label, so a typed tag shows as characters and does not
        // style the text.
        Assert.False(founder.normalInfo.name.RichText);

        game.Click("改名");
        founder.inputField.Text = "";
        game.Click(founder.setNameBtn);
        Assert.True(founder.setNamePanel.Active);
        Assert.Equal("<b>云", founder.heroEntity.name);

        // Spaces alone are no name; around a name they are not kept.
        game.Click(founder.inputField);
        // An ideographic space and an ordinary one, since both have to count as blank.
        game.Type("\u3000 ");
        game.Click(founder.setNameBtn);
        Assert.True(founder.setNamePanel.Active);
        Assert.Equal("<b>云", founder.heroEntity.name);
        game.Click(founder.inputField);
        // The two blanks typed before are still in the field, so the name now has spaces on both
        // sides, and 山 alone is kept.
        game.Type("山 ");
        game.Click(founder.setNameBtn);
        Assert.Equal("山", founder.heroEntity.name);
        game.Click("改名");

        // The random button fills the field and leaves the founder alone, so cancelling afterwards
        // keeps the old name.
        game.Click("随机");
        Assert.NotEqual("", founder.inputField.Text);
        game.Click("取消");
        Assert.False(founder.setNamePanel.Active);
        Assert.Equal("山", founder.heroEntity.name);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Tapping_slots_opens_those_awaiting_a_video_says_the_others_are_closed_and_explains_a_trait()
    {
        using var game = new FounderScene();
        var founder = game.Open();
        var (movie, level) = (FounderScene.Slots[3], FounderScene.Slots[4]);

        game.Click(level);
        Assert.Contains(InitSetGiftUIObj.LockedToast, FounderScene.Toasts());
        Assert.True(level.isLock);

        // Counted before the tap, so a trait gained from the opened slot shows as exactly one
        // more.
        var before = founder.heroEntity.tagIds.Count;
        game.Click(movie);
        Assert.False(movie.isLock);
        Assert.True(InitSetPanel.isShowMovie);
        Assert.Equal(movie.Des, movie.text.Text);
        // The scene has no fixed seed, so the slot's gift may or may not be a trait, and the count
        // is checked only when it is.
        if (movie.giftType >= InitSetGiftType.tagType1)
            Assert.Equal(before + 1, founder.heroEntity.tagIds.Count);

        // A trait's slot shows its story in the confirm dialog.
        var slot = FounderScene.Slots[0];
        var row = ConfigDataManager
            .Instance.GetConfigDataDictionary<TagsConfig>()
            .First(static t => t.ID > 0);
        (slot.giftType, slot.giftPara, slot.giftRare) = (InitSetGiftType.tagType1, row.ID, row.rare);
        // The gift was written straight into the slot's fields, so the slot is refreshed before
        // the tap.
        slot.Refresh();
        game.Click(slot);
        Assert.True(ExplainPanel.instance.cachedSceneObject.Active);
        Assert.Equal(row.name, ExplainPanel.instance.titleText.Text);
        Assert.Equal(
            row.des + GlobleHelper.StrSeparator + row.storydes,
            ExplainPanel.instance.massageText.Text
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_video_opens_the_first_two_closed_slots_then_its_button_goes_and_the_next_opening_closes_them_again()
    {
        using var game = new FounderScene();
        var founder = game.Open();
        // The clip has to finish loading before the button can play it. The extra 0.1 seconds
        // carries the wait past the end of loading.
        game.Wait(LocalRewardVideoService.LoadSeconds + 0.1f);

        game.Click("观看广告 解锁赐福");
        game.Wait(LocalRewardVideoService.ClipSeconds + 1);

        Assert.Equal(
            [false, false, false, false, false, true],
            FounderScene.Slots.Select(static s => s.isLock)
        );
        // The level this slot asks for is still not reached. It is open because the video forced
        // it, which is the state that the next opening has to clear.
        Assert.True(FounderScene.Slots[4].forceunLock);
        Assert.False(founder.movieBtn.Active);
        AssertBlessed(founder);

        // Opens the same screen again in the same scene, so state left over from the video would
        // show here.
        game.Open();
        Assert.Equal(
            [false, false, false, true, true, true],
            FounderScene.Slots.Select(static s => s.isLock)
        );
        Assert.True(founder.movieBtn.Active);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Next_hides_the_screen_and_runs_what_the_title_screen_asked_for()
    {
        using var game = new FounderScene();
        var ran = 0;
        // The callback counts its runs, so a second call on one press would fail as well as none.
        var founder = game.Open(() => ran++);
        game.Click("开宗立派");
        Assert.Equal(1, ran);
        Assert.False(founder.cachedSceneObject.Active);
        Assert.Empty(game.Errors);
    }
}
