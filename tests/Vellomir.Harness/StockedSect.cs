using Utility;

namespace Vellomir.Harness;

/// <summary>
/// A young sect with something of every kind to press, laid into the first slot for the long path of the
/// window test: techniques, artifacts and pill stacks in store, a founder who carries a technique, an artifact
/// and a spirit beast, three elders near the end of their lives, a candidate outside, and the sect one fight short
/// of its next level, with the fight beside the founder.
/// </summary>
public static class StockedSect
{
    /// <summary>The sect's level: the alchemy room and the forge stand from this one.</summary>
    const int Level = 4;

    /// <summary>The founder's and the elders' realm, the highest a young sect allows: three technique slots open.</summary>
    const int FounderRealm = 3;

    const int ArtifactSlots = 3;

    /// <summary>A beast of this rarity is released only after a question.</summary>
    const int AskedBeastRarity = 4;

    /// <summary>Techniques and artifacts of this rarity are sold only after a warning.</summary>
    const int WarnedRarity = 5;

    const int ElderTalent = 10;

    /// <summary>The outer region, where the candidate waits.</summary>
    const int OuterGroup = 4;

    /// <summary>Founds the sect from the title screen, stocks it and saves it into the first slot.</summary>
    public static void Lay(Headless game)
    {
        var root = GrownSect.Founded(game);
        var grid = root.nodeM;
        while (grid.currLevel < Level)
            grid.LevelUpGroup();
        Stage.Find<PanelManager>()?.groupLevelUpPanel?.ClosePanel();
        grid.exp = grid.maxExp - 1;
        var sect = root.group;
        var founder = sect.heros[0];
        while (founder.level < FounderRealm)
            founder.LevelBreak(isNpc: true);
        founder.weapMaxCount = ArtifactSlots;
        founder.AddGongfa(Technique(1, 3));
        founder.AddWeapon(Artifact(3), 0);
        var beast = new AnimalEntity();
        beast.InitEntity(null, AskedBeastRarity, ItemEffectType.Null, -1);
        founder.AddAnimal(beast);

        var store = sect.mainWarehouse;
        store.AddGongfa(Technique(1, WarnedRarity));
        store.AddGongfa(Technique(2, 2));
        store.AddWeap(Artifact(2));
        store.AddWeap(Artifact(WarnedRarity));
        store.AddElixir(new ElixirEntity(ElixirEntity.BreakthroughPill, 0, 4, 3));
        store.AddElixir(new ElixirEntity(ElixirEntity.LongevityPill, 0, 5, 1));

        // One a year is offered a rebirth, from the next year on: one to take it, one to refuse it, one to
        // have the offer closed.
        for (var years = 2; years <= 4; years++)
        {
            var elder = new HeroEntity();
            elder.InitHeroEntity(ElderTalent, 0.3f, 0.2f, 0.02f, 5);
            elder.Register(sect);
            // At the realm that heaven holds him to, so no breakthrough lengthens his life meanwhile.
            while (elder.level < FounderRealm)
                elder.LevelBreak(isNpc: true);
            elder.age = elder.maxage - years;
        }
        GrownSect.Stand(root);
        grid.groups[OuterGroup].AddOnNode(new RecruitEvent(new HeroEntity(), false, false), 0, 2, true);
        game.Frames(2);
        SaveCtrl.Instance.Save();
        Files.Settle();
    }

    /// <summary>A technique of a realm level that anyone of that realm may learn.</summary>
    static GongfaEntity Technique(int level, int rarity)
    {
        var technique = new GongfaEntity();
        technique.InitEntity(level, null, rarity, -1);
        technique.otherCondition = new ItemCondition();
        return technique;
    }

    /// <summary>An artifact that anyone may wear.</summary>
    static WeaponEntity Artifact(int rarity)
    {
        var artifact = new WeaponEntity();
        artifact.InitEntity(null, rarity, -1);
        artifact.otherCondition = new ItemCondition();
        return artifact;
    }
}
