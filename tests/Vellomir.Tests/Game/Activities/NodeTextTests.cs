/*
 * Guards the format of the node text, in which a grid group saves its objects. The tests put
 * objects into groups[2], call Save, and read the field names from objListJson.jsons or empty
 * objlist and call Load to see what returns. Make and Fight build the objects, and Names lists the
 * fields of a JSON object in order. All of them run headless with a fixed seed.
 */
using System.Text.Json;
using Utility;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Game.Activities;

/// <summary>
/// Every object a grid can hold keeps its fields in the node text under their own names and in their own
/// order, the base's first: saves written by earlier versions are read by those names, so none may move.
/// </summary>
public sealed class NodeTextTests
{
    /// <summary>
    /// These come first in each object's text, so a field added or moved here changes the expected
    /// text of all the classes below.
    /// </summary>
    static readonly string[] Base = ["y", "x", "costYear", "buf_isCanSetHero"];

    /// <summary>
    /// The names are those written in the text, which can differ from the member: limitRare is
    /// saved as "limitrare". An empty list, as for TeachEvent, means that the text holds the four
    /// base fields and no more.
    /// </summary>
    public static TheoryData<string, string[]> Classes =>
        new()
        {
            { nameof(PlantBuild), ["level"] },
            { nameof(ExcavateBuild), ["level"] },
            { nameof(ElixriBuild), ["level", "limitrare"] },
            { nameof(ElixriEvent), ["level", "limitrare"] },
            { nameof(WeaponBuild), ["level", "limitrare"] },
            { nameof(WeaponEvent), ["limitrare"] },
            { nameof(InsprationBuild), ["level"] },
            { nameof(InsprationEvent), ["rare"] },
            { nameof(AnimalEvent), ["animalEntity", "_randomSeed", "count", "falseids", "bufP"] },
            { nameof(StoreEvent), ["id", "infos"] },
            { nameof(TeachEvent), [] },
            { nameof(RecruitEvent), ["heroEntity"] },
            { nameof(SearchEvent), [] },
            { nameof(IslandEvent), ["level"] },
            { nameof(GoldBuild), ["level"] },
            {
                nameof(CombatEvent),
                ["type", "enemy", "detailInfo", "ignoralTime", "bufAddExp", "BufAddGold", "escapePro"]
            },
            { nameof(BossCombatEvent), ["bossID", "enemy", "detailInfo", "bufAddExp"] },
            { nameof(LuckEvent), ["rare", "type", "condition"] },
            { nameof(ADGoldEvent), ["level", "bufcount"] },
            { nameof(Build1), ["level"] },
            { nameof(Build5), ["level"] },
            { nameof(Build6), ["level", "type"] },
            { nameof(Build7), ["level"] },
            { nameof(Build16), ["level"] },
        };

    [Theory]
    [MemberData(nameof(Classes))]
    public void An_object_keeps_its_fields_in_the_node_text_in_their_order(string className, string[] own)
    {
        using var game = new Headless(seed: 7);
        var grid = ModelFixture.NewGame().nodeM;
        var placed = Make(className);
        grid.groups[2].AddOnNode(placed, 0, 1, false);
        grid.groups[2].Save();
        var text = Assert.Single(grid.groups[2].objListJson.jsons);
        // Comparing whole sequences catches a missing, extra, renamed or moved field alike.
        Assert.Equal([.. Base, .. own], Names(JsonDocument.Parse(text).RootElement));
        // Emptied before Load, so the object found afterwards can only have been rebuilt from the
        // text.
        grid.groups[2].objlist = [];
        grid.groups[2].Load();
        // Checks the concrete class, since an object restored as another class would lose its
        // behaviour.
        Assert.Equal(className, Assert.Single(grid.groups[2].objlist).GetType().Name);
    }

    [Fact]
    public void A_fortune_keeps_its_condition_and_an_offer_its_goods_in_their_order()
    {
        using var game = new Headless(seed: 7);
        var grid = ModelFixture.NewGame().nodeM;
        grid.groups[2].AddOnNode(new LuckEvent(LuckType.Exp, 1, null, false), 0, 1, false);
        grid.groups[2].AddOnNode(new StoreEvent(1), 0, 2, true);
        grid.groups[2].Save();
        // The texts follow the order of placing, so index 0 is the fortune and index 1 the offer.
        var texts = grid.groups[2].objListJson.jsons.Select(t => JsonDocument.Parse(t).RootElement).ToList();
        Assert.Equal(["type", "para"], Names(texts[0].GetProperty("condition")));
        var offer = texts[1].GetProperty("infos")[0];
        Assert.Equal(["type", "gongfa", "weap", "elixir", "discount", "costCount"], Names(offer));
    }

    [Fact]
    public void A_fight_keeps_its_last_duel_through_a_save()
    {
        using var game = new Headless(seed: 7);
        var grid = ModelFixture.NewGame().nodeM;
        var hero = ModelFixture.Disciple("甲");
        var fight = Fight();
        grid.groups[2].AddOnNode(fight, 0, 3, false);
        // Exe fights the duel and files one report; its result is kept to compare with the
        // report's important flag after loading.
        var result = fight.detailInfo.Exe(hero, fight.enemy);
        var report = Assert.Single(fight.detailInfo.reprots);
        grid.groups[2].Save();
        grid.groups[2].objlist = [];
        grid.groups[2].Load();
        var back = Assert.IsType<CombatEvent>(Assert.Single(grid.groups[2].objlist)).detailInfo;
        // One duel was fought, so the index must come back as 1 and not start again from 0.
        Assert.Equal(1, back.index);
        var kept = Assert.Single(back.reprots);
        Assert.Equal(
            (report.leftPower, report.leftHealth, report.rightPower, report.rightHealth, report.important),
            (kept.leftPower, kept.leftHealth, kept.rightPower, kept.rightHealth, kept.important)
        );
        // A duel is marked important exactly when its result is not 0, and the mark must survive
        // the save.
        Assert.Equal(result != 0, kept.important);
    }

    /// <summary>
    /// EnumerateObject yields properties in the order they stand in the text, which is what lets
    /// the tests check order.
    /// </summary>
    static string[] Names(JsonElement element) => [.. element.EnumerateObject().Select(p => p.Name)];

    /// <summary>
    /// Classes that need constructor arguments, or particular ones, have their own arm. The rest
    /// are created by reflection from their bare name, so they need a public constructor without
    /// parameters and no namespace. A new row in Classes that does not meet this needs an arm here,
    /// or creating it throws.
    /// </summary>
    static OnNodeObjBasic Make(string className) =>
        className switch
        {
            nameof(AnimalEvent) => new AnimalEvent(2),
            nameof(RecruitEvent) => new RecruitEvent(new HeroEntity(), false, true),
            nameof(CombatEvent) => Fight(),
            nameof(BossCombatEvent) => new BossCombatEvent(3),
            nameof(LuckEvent) => new LuckEvent(LuckType.LevelUp, 1, null, false),
            nameof(ADGoldEvent) => new ADGoldEvent(3000),
            nameof(StoreEvent) => new StoreEvent(2),
            _ => (OnNodeObjBasic)
                Activator.CreateInstance(typeof(OnNodeObjBasic).Assembly.GetType(className)!)!,
        };

    /// <summary>
    /// Shared by Make and the duel test, which really fights this enemy, so he is initialised as an
    /// NPC and not left blank.
    /// </summary>
    static CombatEvent Fight()
    {
        var enemy = new HeroEntity();
        enemy.InitNPCHeroEntity(0, 10, 1, [0], [0], -1);
        return new CombatEvent(CombatEventType.Monster, enemy, false);
    }
}
