/*
 * Checks the strip on the main panel that shows the sect and its stock, and the TweenGroup that
 * reports when a set of tweens is over. The strip is initialised and shown once, then rereads the
 * model when ItemAlter or PowerGroupLevelUp is dispatched on EventManager, until Relese ends that.
 * The tests therefore change the model directly, dispatch the event and read the labels.
 */
using ConfigTables;
using Utility;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Game.Founder;

public sealed class WarehouseStripTests
{
    [Fact]
    public void The_strip_shows_the_sect_and_its_warehouse_and_follows_them_on_the_bus()
    {
        using var game = new FounderScene();
        ModelFixture.NewGame();
        var sect = PowerGroupEntity.instance;
        // The amounts straddle the shortening: 9999 is written in full, 12345 becomes 12.3K and
        // 10,000,000 becomes 10M.
        var warehouse = sect.mainWarehouse;
        (warehouse.gold, warehouse.herbs[0], warehouse.herbs[4], warehouse.ores[2]) = (
            12345,
            9999,
            3,
            10_000_000
        );
        var first = ModelFixture.Disciple("甲");
        ModelFixture.Disciple("乙");
        var need = ModelFixture.Row<GroupLevelConfig>(1).needExp;
        // One short of the next level, so the bar is nearly full and the level stays at 1.
        var exp = need - 1;
        NodeGroupBasic.instance.exp = exp;
        var strip = MainPanel.instance.warehouse;
        MainPanel.instance.cachedSceneObject.Active = true;
        strip.Init();
        strip.Show();
        game.Frames();

        Assert.Equal("青云宗", strip.groupName.Text);
        Assert.Equal("门派等级：1级", strip.groupLevel.Text);
        var limit = ModelFixture.Row<GroupLevelConfig>(1).limitCount;
        Assert.Equal($"2 / {limit}", strip.groupPeopleCcount.Text);
        Assert.Equal("12.3K", strip.gold.Text);
        Assert.Equal(["9999", "0", "0", "0", "3"], strip.herbs.Select(static h => h.Text));
        Assert.Equal("10M", strip.ores[2].Text);
        Assert.Equal($"{exp} / {need}", strip.levelSliderText.Text);
        // Compared to three decimals, since the fill is a float quotient.
        Assert.Equal((float)exp / need, strip.levelSliderImage.FillAmount, 3);

        sect.RemoveHero(first);
        warehouse.gold = 7;
        // The event carries no data. The strip takes the new head count and gold from the sect
        // itself.
        EventManager.Instance.DispatchEvent(EventID.ItemAlter, []);
        Assert.Equal($"1 / {limit}", strip.groupPeopleCcount.Text);
        Assert.Equal("7", strip.gold.Text);

        // At the highest level the bar is full and reads Max.
        NodeGroupBasic.instance.currLevel = ModelFixture
            .Rows<GroupLevelConfig>()
            .First(static r => r.needExp <= 0)
            .ID;
        // The top level is the first row that asks for no experience. There is no need to divide
        // by there, so the bar is set to 1 and the text to Max.
        EventManager.Instance.DispatchEvent(EventID.PowerGroupLevelUp, []);
        Assert.Equal("Max", strip.levelSliderText.Text);
        Assert.Equal(1, strip.levelSliderImage.FillAmount);

        // Released, it no longer follows.
        strip.Relese();
        // The label keeps the 7 from the last update, which shows that the handler is gone and not
        // merely that the panel is hidden.
        warehouse.gold = 99;
        EventManager.Instance.DispatchEvent(EventID.ItemAlter, []);
        Assert.Equal("7", strip.gold.Text);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_tween_group_calls_back_at_once_when_empty_and_once_after_the_last_of_its_tweens()
    {
        using var game = new FounderScene();
        var calls = 0;
        // With no tween to wait for, Start itself has to call back, or whoever waits on the group
        // would wait for ever.
        new TweenGroup(() => calls++).Start();
        Assert.Equal(1, calls);

        var owner = SceneObject.Spawn("mover");
        var hidden = SceneObject.Spawn("hidden");
        // The third tween belongs to an inactive object. It must neither hold the group up nor set
        // off a call of its own.
        hidden.Active = false;
        var group = new TweenGroup(() => calls++);
        group.AddTween(Tween.Run(owner, owner, 0.2f, static _ => { }));
        group.AddTween(Tween.Run(owner, owner, 0.4f, static _ => { }));
        group.AddTween(Tween.Run(hidden, hidden, 0.1f, static _ => { }));
        group.Start();
        // At 0.3 seconds the 0.2 tween is over but the 0.4 one still runs, so the count stays at
        // 1. At 0.6 all are done, and it rises by exactly one.
        game.Wait(0.3f);
        Assert.Equal(1, calls);
        game.Wait(0.3f);
        Assert.Equal(2, calls);
        Assert.Empty(game.Errors);
    }
}
