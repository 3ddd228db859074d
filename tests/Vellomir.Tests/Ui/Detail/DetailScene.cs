using Vellomir.Scene;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Ui.Detail;

/// <summary>
/// The game's scene over a new sect with the HUD and the map up, as a started game shows them, and ways to
/// put disciples on it and press what the player presses.
/// </summary>
sealed class DetailScene : Headless
{
    public DetailScene(int seed = 1)
        : base(seed)
    {
        GameStart.ToTitle(this);
        GameTitlePanel.instance.cachedSceneObject.Active = false;
        Data = ModelFixture.NewGame();
        MainPanel.instance.OpenPanel();
        Frames(2);
    }

    public PlayerData Data { get; }

    public static MainWarehouse Warehouse => PowerGroupEntity.instance.mainWarehouse;

    public static HeroDetailPanel Panel => HeroDetailPanel.instance!;

    /// <summary>A disciple rolled as a recruit is, made a member and standing on the sect's first cell.</summary>
    public HeroEntity Member(params int[] traits)
    {
        var hero = Candidate(traits);
        hero.point = new Int3(2, 0, 0);
        hero.Register(PowerGroupEntity.instance);
        NodeGroupManager.Instance!.InitManager(Data.nodeM, Data.group);
        Frames(2);
        return hero;
    }

    /// <summary>A disciple rolled as a recruit is, outside the sect, with bare traits of those ids.</summary>
    public static HeroEntity Candidate(params int[] traits)
    {
        var hero = new HeroEntity();
        hero.InitHeroEntity(15, 0.3f, 0.2f, 0.02f, 5);
        foreach (var id in traits)
        {
            var trait = new ShownTrait(id);
            hero.tags.Add(trait);
            trait.Init(hero);
        }
        return hero;
    }

    /// <summary>Taps the disciple's token on the map and lets the panel settle.</summary>
    public HeroDetailPanel Open(HeroEntity hero)
    {
        NodeGroupManager.Instance!.herosDic[hero].OnClick();
        Wait(0.3f);
        return Panel;
    }

    public void Click(Component item) => Click(Vellomir.Engine.Widgets.ScreenRect(item.sceneObject).Centre);

    public static Button ButtonNamed(string name) =>
        Stage.FindAll<Button>().First(b => b.sceneObject.Name == name && b.sceneObject.IsActiveInScene);

    /// <summary>A trait that does nothing but be shown.</summary>
    sealed class ShownTrait(int id) : TagBasic
    {
        public override int ID => id;
    }
}
