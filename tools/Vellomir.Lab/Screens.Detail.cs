using Vellomir.Scene;

namespace Vellomir.Lab;

// The disciple's detail panel, the opponent's, and the visitors' panels: each empty, typical and full.
static partial class Screens
{
    /// <summary>The tag ids of a much-marked veteran, one of each family.</summary>
    static readonly int[] VeteranTraits = [10, 108, 301, 202, 304, 403];

    /// <summary>Pill stacks of the warehouse: breakthrough, longevity, the next realm's and healing.</summary>
    static readonly (int Id, int Level, int Rare, int Count)[] VeteranPills =
    [
        (2, 0, 4, 3),
        (2, 0, 5, 1),
        (3, 0, 4, 2),
        (0, 4, 4, 1),
        (1, 0, 5, 2),
    ];

    static readonly (string Name, Template Scene, Action<Headless> Reach)[] Detail =
    [
        ("detail-new-founder", GameScene.Scene, static game => DetailOf(game, Founder())),
        ("detail-veteran", GameScene.Scene, static game => DetailOf(game, Veteran())),
        ("detail-veteran-wounded-followed", GameScene.Scene, static game => Wounded(game)),
        ("detail-fullest", GameScene.Scene, static game => DetailOf(game, Fullest)),
        ("detail-trait-explained", GameScene.Scene, static game => TraitExplained(game)),
        ("detail-attribute-explained", GameScene.Scene, static game => AttributeExplained(game)),
        ("detail-policy-list", GameScene.Scene, static game => PolicyList(game)),
        ("detail-opponent", GameScene.Scene, static game => Opponent(game)),
        ("detail-opponent-fullest", GameScene.Scene, static game => OpponentFullest(game)),
        ("recruit-no-traits", GameScene.Scene, static game => Recruit(game, 0)),
        ("recruit-with-traits", GameScene.Scene, static game => Recruit(game, 4)),
        ("recruit-fullest", GameScene.Scene, static game => Recruit(game, VeteranTraits.Length, "慕容千秋")),
        ("merchant-stocked", GameScene.Scene, static game => Merchant(game, 0)),
        ("merchant-sold-out", GameScene.Scene, static game => Merchant(game, 11)),
    ];

    /// <summary>A sect on the map with the disciple in it; his token tapped, as a player opens the panel.</summary>
    static void DetailOf(Headless game, Func<HeroEntity> make)
    {
        OpenHud();
        var sect = PowerGroupEntity.instance;
        var hero = make();
        hero.point = new Int3(2, 0, 0);
        hero.Register(sect);
        var views = NodeGroupManager.Instance!;
        views.InitManager(NodeGroupBasic.instance, sect);
        game.Frames(2);
        views.herosDic.Values.First(t => t.hero == hero).OnClick();
    }

    static Func<HeroEntity> Founder() =>
        static () =>
        {
            var hero = new HeroEntity();
            hero.InitHeroEntity(InitSetPanel.DefaultTalent, 0.3f, 0.2f, 0.02f, 5);
            return hero;
        };

    /// <summary>A golden-core elder with six traits, a technique for every realm he has, full slots and pills to eat.</summary>
    static Func<HeroEntity> Veteran() =>
        static () =>
        {
            var hero = new HeroEntity();
            hero.InitNPCHeroEntity(3, 22, 4, [0, 0, 0, 0, 0], [0, 0, 0, 0, 0], 2);
            hero.name = "陆凝心";
            hero.age = 186;
            foreach (var id in VeteranTraits)
                GiveTrait(hero, id);
            for (var i = hero.weaps.Count; i < hero.weapMaxCount; i++)
            {
                var weapon = new WeaponEntity();
                weapon.InitEntity(null, 3 + i, -1);
                hero.AddWeapon(weapon, i);
            }
            hero.weaps[0].isLock = true;
            for (var rare = 3; rare <= 5; rare++)
            {
                var beast = new AnimalEntity();
                beast.InitEntity(null, rare, ItemEffectType.Null, -1);
                hero.AddAnimal(beast);
            }
            hero.exp = hero.maxExp;
            hero.probFalseCount = 2;
            var store = PowerGroupEntity.instance.mainWarehouse;
            foreach (var (id, level, rare, count) in VeteranPills)
                store.AddElixir(new ElixirEntity(id, level, rare, count));
            return hero;
        };

    /// <summary>
    /// At the top realm, with the longest of names, six traits, every slot filled with the rarest items, the
    /// longest life and the largest numbers the panel writes, and every kind of pill to eat.
    /// </summary>
    static HeroEntity Fullest()
    {
        var hero = new HeroEntity();
        hero.InitNPCHeroEntity(8, 30, 6, [0, 0, 0, 0, 0], [0, 0, 0, 0, 0], 3);
        hero.name = "慕容千秋";
        hero.age = 12_345;
        hero.alterAge = 99_999;
        foreach (var id in VeteranTraits)
            GiveTrait(hero, id);
        for (var level = 1; level <= 8; level++)
            if (hero.GetGongfa(level) is null)
            {
                var technique = new GongfaEntity();
                technique.InitEntity(level, null, 6, level % 4);
                hero.AddGongfa(technique);
            }
        for (var i = hero.weaps.Count; i < hero.weapMaxCount; i++)
        {
            var weapon = new WeaponEntity();
            weapon.InitEntity(null, 5, -1);
            hero.AddWeapon(weapon, i);
        }
        for (var i = hero.animals.Count; i < 3; i++)
        {
            var beast = new AnimalEntity();
            beast.InitEntity(null, 6, ItemEffectType.Null, -1);
            hero.AddAnimal(beast);
        }
        hero.probFalseCount = 999;
        var store = PowerGroupEntity.instance.mainWarehouse;
        for (var rare = 1; rare <= 6; rare++)
        {
            store.AddElixir(new ElixirEntity(2, 0, rare, 9_999));
            store.AddElixir(new ElixirEntity(3, 0, rare, 9_999));
        }
        return hero;
    }

    static void Wounded(Headless game)
    {
        DetailOf(
            game,
            static () =>
            {
                var hero = Veteran()();
                hero.powerPercent = 0.5f;
                hero.isfocus = true;
                return hero;
            }
        );
    }

    /// <summary>A trait chip pressed on the open panel: its story in the explanation dialog.</summary>
    static void TraitExplained(Headless game)
    {
        DetailOf(game, Veteran());
        game.Wait(SettleSeconds);
        var chip = HeroDetailPanel.instance!.normalInfo.tagList!.list[1];
        game.Click(Vellomir.Engine.Widgets.ScreenRect(chip.sceneObject).Centre);
    }

    /// <summary>悟性 pressed, its note toasted, and the pointer resting on 突破概率.</summary>
    static void AttributeExplained(Headless game)
    {
        DetailOf(game, Veteran());
        game.Wait(SettleSeconds);
        game.Click(NameOnScreen("悟性"));
        game.MoveTo(NameOnScreen("突破概率"));
    }

    static Vector2 NameOnScreen(string name) =>
        Vellomir
            .Engine.Widgets.ScreenRect(
                Stage
                    .FindAll<ShowExplain>()
                    .First(e =>
                        e.sceneObject.IsActiveInScene
                        && e.sceneObject.Get<Vellomir.Engine.Label>().Text == name
                    )
                    .sceneObject
            )
            .Centre;

    static void PolicyList(Headless game)
    {
        DetailOf(game, Veteran());
        game.Wait(SettleSeconds);
        var field = HeroDetailPanel.instance!.autoInfo.gongfaDB;
        game.Click(Vellomir.Engine.Widgets.ScreenRect(field.sceneObject).Centre);
    }

    /// <summary>A fight's opponent, as tapping the fight on the map shows him.</summary>
    static void Opponent(Headless game)
    {
        OpenHud();
        var enemy = new HeroEntity();
        enemy.InitNPCHeroEntity(4, 24, 4, [1, 1, 0, 0, 0], [0.5f, 0, 0, 0, 0], 1);
        enemy.name = "血煞老魔";
        GiveTrait(enemy, 403);
        GiveTrait(enemy, 126);
        var fight = new CombatEvent { enemy = enemy };
        NodeGroupBasic.instance.groups[4].AddOnNode(fight, 0, 2, false);
        fight.OnClick();
    }

    /// <summary>A beast of the top realm with the longest of names and six traits, as its fight shows him.</summary>
    static void OpponentFullest(Headless game)
    {
        OpenHud();
        var enemy = new HeroEntity();
        enemy.InitNPCHeroEntity(8, 30, 6, [0, 0, 0, 0, 0], [0, 0, 0, 0, 0], 3);
        (enemy.name, enemy.speciesType) = ("万古魔龙", SpeciesType.animal);
        enemy.alterAge = 99_999;
        enemy.age = 12_345;
        foreach (var id in VeteranTraits)
            GiveTrait(enemy, id);
        var fight = new CombatEvent { enemy = enemy };
        NodeGroupBasic.instance.groups[4].AddOnNode(fight, 0, 2, false);
        fight.OnClick();
    }

    static void Recruit(Headless game, int traits, string? name = null)
    {
        OpenHud();
        var candidate = new HeroEntity();
        candidate.InitHeroEntity(18, 0.3f, 0.2f, 0.02f, 5);
        if (name is not null)
            candidate.name = name;
        foreach (var id in VeteranTraits.Take(traits))
            GiveTrait(candidate, id);
        var recruit = new RecruitEvent(candidate, true, true);
        NodeGroupBasic.instance.groups[4].AddOnNode(recruit, 0, 0, false);
        PanelManager.Instance!.recruitPanel.OpenPanel(recruit);
    }

    /// <summary>A merchant of techniques with so many offers bought; the sect can afford only some of the rest.</summary>
    static void Merchant(Headless game, int bought)
    {
        OpenHud();
        var merchant = new StoreEvent(0);
        NodeGroupBasic.instance.groups[4].AddOnNode(merchant, 0, 1, true);
        var store = PowerGroupEntity.instance.mainWarehouse;
        merchant.infos[1].discount = 5;
        merchant.infos[1].costCount /= 2;
        store.gold = 1_000_000;
        foreach (var offer in merchant.infos.Take(bought).ToList())
            merchant.Buy(offer);
        store.gold = merchant.infos.Count > 0 ? merchant.infos.Min(o => o.costCount) * 2 : 0;
        merchant.OnClick();
    }

    /// <summary>Gives a trait by its id; where no trait class bears the id, a bare one shows its record.</summary>
    static void GiveTrait(HeroEntity hero, int id)
    {
        var before = hero.tags.Count;
        hero.AddTag(id);
        if (hero.tags.Count > before)
            return;
        var shown = new ShownTrait(id);
        hero.tags.Add(shown);
        shown.Init(hero);
    }

    /// <summary>A trait that does nothing but be shown.</summary>
    sealed class ShownTrait(int id) : TagBasic
    {
        public override int ID => id;
    }
}
