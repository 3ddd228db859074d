using Vellomir.Scene;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Game.Tokens;

/// <summary>The game's scene with the HUD up over a new sect, the token services in place, and ways to look at it.</summary>
sealed class TokenGame : Headless
{
    public TokenGame(int seed = 1)
        : base(seed)
    {
        Stage.Load(GameScene.Scene);
        Frames(2);
        GameStart.SignIn(this);
        var root = Stage.FindAll<PanelManager>()[0].transform.Parent!.sceneObject;
        var top = Stage.FindAll<Canvas>().First(c => c.sceneObject.Name == "top").transform;
        TokenScene.Build(root, top);
        Data = ModelFixture.NewGame();
        Hud = MainPanel.instance;
        Hud.cachedSceneObject.Active = true;
        Frames(2);
    }

    public PlayerData Data { get; }

    public MainPanel Hud { get; }

    public static Transform ScreenCanvas =>
        Stage.FindAll<Canvas>().First(c => c.sceneObject.Name == "screen").transform;

    /// <summary>A token of a new disciple of the sect, bound and standing at a screen point.</summary>
    public HeroObjMono Token(HeroEntity hero, Vector2 at, Transform? parent = null)
    {
        var token = TokenLayout.Token.Create(parent ?? ScreenCanvas).Get<HeroObjMono>();
        token.InitObj(hero);
        token.transform.Position = new(at, 0);
        Frames(2);
        return token;
    }

    /// <summary>A disciple drawn as creation draws him: a random face of his sex, elements, talents.</summary>
    public static HeroEntity Disciple(string name, bool isman)
    {
        var hero = ModelFixture.Disciple(name);
        hero.isman = isman;
        hero.faceInfo = FaceCreaterManager.CreatInfo(isman);
        hero.airfeeling = 12;
        hero.mood = 17;
        hero.luck = 9;
        return hero;
    }

    public static string Shot(string name) =>
        Path.Combine(AppContext.BaseDirectory, "screens", "tokens", name + ".png");
}
