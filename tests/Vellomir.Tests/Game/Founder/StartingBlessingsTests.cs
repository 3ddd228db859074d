/*
 * Checks how the blessings drawn on the founder screen carry over into a new game. The slots are
 * static and are read when the warehouse and the sect are set up, so the screen is opened first,
 * then the game is made, and only then does Init or InitGroup run.
 */
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Game.Founder;

public sealed class StartingBlessingsTests
{
    /// <summary>
    /// Kind 0 gives three techniques, kind 1 gives three artifacts, and kind 2 gives neither. The
    /// last two rows keep kind 1 and change the lock or the type, so either alone must stop the
    /// items.
    /// </summary>
    [Theory]
    [InlineData(InitSetGiftType.initResouce, 0, false, 3, 0)]
    [InlineData(InitSetGiftType.initResouce, 1, false, 0, 3)]
    [InlineData(InitSetGiftType.initResouce, 2, false, 0, 0)]
    [InlineData(InitSetGiftType.initResouce, 1, true, 0, 0)]
    [InlineData(InitSetGiftType.talentAdd, 1, false, 0, 0)]
    public void Only_an_open_slot_of_starting_items_fills_the_new_warehouse(
        InitSetGiftType type,
        int para,
        bool locked,
        int techniques,
        int artifacts
    )
    {
        using var game = new FounderScene();
        game.Open();
        ModelFixture.NewGame();
        // On a fresh start slot 0 is open and slot 5 is closed, so picking the slot sets the lock
        // without touching it.
        var slot = FounderScene.Slots[locked ? 5 : 0];
        (slot.giftType, slot.giftPara) = (type, para);

        var warehouse = PowerGroupEntity.instance.mainWarehouse;
        warehouse.Init();

        Assert.Equal(techniques, warehouse.gongfas.Count);
        Assert.Equal(artifacts, warehouse.weaps.Count);
        // Assert.All passes on an empty list, so these two checks bite only in the rows that give
        // items. The counts above cover the rest.
        Assert.All(warehouse.gongfas, static g => Assert.Equal((4, 1), (g.rare, g.level)));
        Assert.All(warehouse.weaps, static w => Assert.Equal(4, w.rare));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_new_sect_takes_the_blessed_founder_and_the_drawn_slots_add_no_items()
    {
        using var game = new FounderScene(seed: 11);
        var founder = game.Open();
        ModelFixture.NewGame();
        PowerGroupEntity.instance.InitGroup();

        // The sect must hold the very object shown on the screen, not a copy, so that its name,
        // face and gifts come along.
        Assert.Same(founder.heroEntity, PowerGroupEntity.instance.heros.Single());
        Assert.Empty(PowerGroupEntity.instance.mainWarehouse.gongfas);
        Assert.Empty(PowerGroupEntity.instance.mainWarehouse.weaps);
        Assert.Empty(game.Errors);
    }
}
