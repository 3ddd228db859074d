/*
 * Checks how the cards on the map look: when the mark for a missing worker and the description
 * show, and that fortunes and storehouses can be told apart by picture. Things are placed through
 * MapScene, a few frames are run so that the views catch up with the model, and the card is then
 * found in onNodeDic by its cell.
 */
using Utility;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Ui.Map;

public sealed class CardLookTests
{
    [Fact]
    public void Only_a_site_with_a_job_and_nobody_on_it_shows_the_mark_and_a_disciple_there_hides_it_and_the_description()
    {
        using var game = new MapScene();
        var views = MapScene.Views;
        var (job, hall, fortune) = (new Int3(2, 0, 0), new Int3(2, 0, 2), new Int3(4, 0, 1));
        game.Place(new ElixriBuild(), job);
        game.Place(new Build1(), hall);
        game.Place(new LuckEvent { type = LuckType.AgeUp }, fortune);
        game.Frames(2);
        // Expected in the order job, hall, fortune: only the first is a site with a job to fill.
        Assert.Equal(
            (true, false, false),
            (
                views.onNodeDic[job].NeedPeopleIcon.Active,
                views.onNodeDic[hall].NeedPeopleIcon.Active,
                views.onNodeDic[fortune].NeedPeopleIcon.Active
            )
        );

        var hero = ModelFixture.Disciple("沈云岚");
        // The views were built before he existed, so the event has to announce him; setting his
        // point afterwards puts him on the job's cell.
        EventManager.Instance.DispatchEvent(EventID.AddHero, [hero]);
        hero.point = job;
        game.Frames(2);
        var card = views.onNodeDic[job];
        Assert.False(card.NeedPeopleIcon.Active);
        Assert.False(card.destext.sceneObject.Active);

        // Moved away from him and back, the card follows who stands on its new cell.
        var free = new Int3(2, 0, 3);
        // The object is moved through its group, and the same card is read afterwards, since it
        // travels with the object.
        views.onNodeDic[job].onwer.onwer!.MoveOnNodeObj(card.onwer, free);
        game.Frames(2);
        Assert.Equal((true, true), (card.NeedPeopleIcon.Active, card.destext.sceneObject.Active));
        card.onwer.onwer!.MoveOnNodeObj(card.onwer, job);
        game.Frames(2);
        Assert.Equal((false, false), (card.NeedPeopleIcon.Active, card.destext.sceneObject.Active));

        // Dismissed in the middle of a year, he takes his token with him and the card is whole again at once.
        PowerGroupEntity.instance.RemoveHero(hero);
        game.Frames(2);
        Assert.True(card.NeedPeopleIcon.Active);
        Assert.True(card.destext.sceneObject.Active);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Every_fortune_and_every_storehouse_has_a_picture_of_its_own()
    {
        using var game = new MapScene();
        var views = MapScene.Views;
        OnNodeObjBasic[] things =
        [
            new LuckEvent { type = LuckType.LevelUp },
            new LuckEvent { type = LuckType.AgeUp },
            new LuckEvent { type = LuckType.Exp, rare = 0 },
            new LuckEvent { type = LuckType.Exp, rare = 3 },
            new LuckEvent { type = LuckType.Exp, rare = 5 },
            new Build6 { type = WarehouseType.herb },
            new Build6 { type = WarehouseType.ore },
            new Build6 { type = WarehouseType.gold },
        ];
        // Fills group 4 row by row, four columns to a row: i = 5 lands in row 1, column 1. The
        // eight things need two rows.
        for (var i = 0; i < things.Length; i++)
            game.Place(things[i], new Int3(4, i / 4, i % 4));
        game.Frames(2);
        var pictures = things.Select(t => views.onNodeDic[t.point].picture.Sprite).ToList();
        // Checked before the count, because a single missing picture would still pass as one
        // distinct value.
        Assert.DoesNotContain(null, pictures);
        Assert.Equal(things.Length, pictures.Distinct().Count());
        Assert.Empty(game.Errors);
    }
}
