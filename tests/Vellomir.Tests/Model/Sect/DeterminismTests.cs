using Utility;

namespace Vellomir.Tests.Model.Sect;

public sealed class DeterminismTests
{
    const int Years = 6;

    /// <summary>
    /// A new sect with its founder and a few recruits, run through the model's yearly steps, and its save.
    /// </summary>
    static byte[] PlayFromSeed(int seed)
    {
        using var game = new Headless(seed: seed);
        ModelFixture.LoadTables();
        Dice.Reseed(seed);
        InitSetPanel.instance = new InitSetPanel
        {
            gitfPanel = new InitSetGiftPanel(),
            heroEntity = Recruit(),
        };
        // The grid of level 1 without its first events, and the sect made as a new game makes it.
        var root = ModelFixture.NewGame(slot: 3);
        root.idcontrol.Clear();
        var sect = root.group = new PowerGroupEntity();
        sect.InitGroup();
        for (var i = 0; i < 3; i++)
        {
            var recruit = Recruit();
            recruit.point = new Int3(2, 1, i);
            recruit.Register(sect);
        }
        sect.mainWarehouse.AddWeap(NewArtifact());
        for (var year = 0; year < Years; year++)
        {
            root.gametime += 60;
            sect.ActionExe();
            root.nodeM.DayUpdate();
            sect.AgeExe();
        }
        root.Save();
        return SaveFile.Encode(root);
    }

    static HeroEntity Recruit()
    {
        var hero = new HeroEntity();
        hero.InitHeroEntity(10, 0.1f, 0.3f, 0.05f, 3);
        return hero;
    }

    static WeaponEntity NewArtifact()
    {
        var weapon = new WeaponEntity();
        weapon.InitEntity(null, -1, -1);
        return weapon;
    }

    [Fact]
    public void One_seed_and_the_same_years_give_the_same_save()
    {
        var first = PlayFromSeed(20);
        var second = PlayFromSeed(20);

        Assert.Equal(first, second);
        // The years did draw: another seed makes another sect.
        Assert.NotEqual(first, PlayFromSeed(21));
        var back = SaveFile.Decode(first);
        Assert.Equal((ulong)(Years * 60), back.gametime);
        Assert.NotEmpty(back.group.heros);
    }
}
