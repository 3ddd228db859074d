/*
 * Checks what visitors give away: fortunes that a disciple is dropped on, and the heap of stones
 * paid for by watching a video. A fortune is placed on the shared Cell and met through DragOnHero,
 * which returns false both when it is used up and when it refuses. The tests therefore tell the
 * two apart by the disciple's values and by whether the fortune is still in the outer group's
 * list. The heap is started with OnClick and pays after the clip has run.
 */
using Utility;
using Vellomir.Scene;

namespace Vellomir.Tests.Game.Activities.Visitors;

public sealed class FortuneAndGiftTests
{
    static readonly Int3 Cell = new(VisitorGame.Outer, 0, 0);

    [Theory]
    [InlineData(LuckType.Exp, 2, "灵脉", 0.25f, 0, 0, 0)]
    [InlineData(LuckType.Exp, 4, "大灵脉", 0.5f, 0, 0, 0)]
    [InlineData(LuckType.Exp, 5, "圣灵脉", 0, 1, 0, 0)]
    [InlineData(LuckType.AgeUp, 1, "长生机缘", 0, 0, 1, 100)]
    public void A_fortune_gives_what_its_kind_and_rarity_say_and_is_used_up(
        LuckType type,
        int rare,
        string name,
        float share,
        int airfeeling,
        int luck,
        int years
    )
    {
        using var game = new VisitorGame();
        var hero = game.Disciple(new(VisitorGame.Home, 0, 0));
        // The third argument is the condition on the disciple; null sets none.
        var fortune = game.Place(new LuckEvent(type, rare, null, false), Cell);
        // A full bar is filled only to the brim by the holy vein; the others add to what is there.
        hero.exp = rare == 5 ? hero.maxExp + 7 : 3;
        // A tuple of plain values, so the meeting cannot change what is compared later.
        var before = (hero.exp, hero.airfeeling, hero.luck, hero.alterAge);
        Assert.Equal(name, fortune.name);

        Assert.False(fortune.DragOnHero(hero));

        // The holy vein brings 7 above the maximum down to the maximum. The others add a share cut
        // to a whole number, so a vein of 0.25 gives 3 + (int)(maxExp × 0.25), and the longevity
        // fortune, with share 0, leaves 3.
        var exp = rare == 5 && type == LuckType.Exp ? hero.maxExp : before.exp + (int)(hero.maxExp * share);
        Assert.Equal(
            (exp, before.airfeeling + airfeeling, before.luck + luck, before.alterAge + years),
            (hero.exp, hero.airfeeling, hero.luck, hero.alterAge)
        );
        Assert.DoesNotContain(fortune, VisitorGame.Root.nodeM.groups[VisitorGame.Outer].objlist);
        // The disciple does not take over the cell that the fortune leaves.
        Assert.NotEqual(Cell, hero.point);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_element_fortune_refuses_a_disciple_without_its_element_and_shows_the_element_it_asks_for()
    {
        using var game = new VisitorGame();
        var hero = game.Disciple(new(VisitorGame.Home, 0, 0));
        // Picks an element he lacks, whatever he rolled; First would throw if he had all eight.
        var missing = Enumerable.Range(0, 8).First(e => !hero.elements.Contains((ElementType)e));
        var fortune = game.Place(
            new LuckEvent(LuckType.LevelUp, 1, new ItemCondition(ItemConditionType.elment, missing), false),
            Cell
        );
        var block = fortune.mono!.luckEvent_Info;
        Assert.True(block.conditon.sceneObject.Active);
        // The icons are indexed by element number, so the very sprite of the missing element must
        // show.
        Assert.Same(block.elementIcons[missing], block.conditon.Sprite);
        var level = (hero.level, hero.smellLevel, hero.mood);

        Assert.False(fortune.DragOnHero(hero));

        Assert.Contains("该弟子不满足机缘要求", VisitorGame.Toasts);
        Assert.Contains(fortune, VisitorGame.Root.nodeM.groups[VisitorGame.Outer].objlist);
        // A refusal may cost him nothing: level, smellLevel and mood stay as they were.
        Assert.Equal(level, (hero.level, hero.smellLevel, hero.mood));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_heap_of_stones_is_collected_only_by_a_video_watched_to_its_end()
    {
        using var game = new VisitorGame();
        StandInVideo.Install();
        AdFunctionScript.Instance.LoadAD();
        // The click below needs a loaded video, so the wait runs slightly past the loading time.
        game.Wait(LocalRewardVideoService.LoadSeconds + 0.1f);
        // A recognisable time, which must turn up below as the time of the last video.
        VisitorGame.Root.gametime = 4200;
        var heap = game.Place(new ADGoldEvent(5000), Cell);
        Assert.Equal(("一堆灵石", "5000枚灵石"), (heap.name, heap.des));
        var gold = VisitorGame.Warehouse.gold;

        heap.OnClick();
        // Stops half a second before the clip ends, when nothing may have been paid yet.
        game.Wait(LocalRewardVideoService.ClipSeconds - 0.5f);
        Assert.Equal(gold, VisitorGame.Warehouse.gold);
        Assert.Contains(heap, VisitorGame.Root.nodeM.groups[VisitorGame.Outer].objlist);
        // Brings the total to 0.1 seconds past the end of the clip.
        game.Wait(0.6f);

        Assert.Equal(gold + 5000, VisitorGame.Warehouse.gold);
        Assert.Contains("获得灵石:5000", VisitorGame.Toasts);
        Assert.Equal(4200ul, VisitorGame.Root.lastShowADTime);
        Assert.DoesNotContain(heap, VisitorGame.Root.nodeM.groups[VisitorGame.Outer].objlist);
        Assert.Empty(game.Errors);
    }
}
