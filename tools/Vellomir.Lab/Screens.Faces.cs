using ConfigTables;
using Utility;
using Vellomir.Scene;

namespace Vellomir.Lab;

// The portraits: random faces of both sexes at the token's size and at the detail panel's, and every pair of
// the two hair layers of each sex.
static partial class Screens
{
    const float TokenFace = 78;
    const float DetailFace = 220;

    static readonly (string Name, Template Scene, Action<Headless> Reach)[] Faces =
    [
        ("faces-sheet", GameScene.Scene, static game => FaceSheet(game)),
        ("faces-detail", GameScene.Scene, static game => DetailFaces(game)),
        ("faces-hair-man", GameScene.Scene, static game => HairPairs(game, true)),
        ("faces-hair-woman", GameScene.Scene, static game => HairPairs(game, false)),
        ("faces-opponents", GameScene.Scene, static game => Opponents(game)),
        ("faces-beasts", GameScene.Scene, static game => Beasts(game)),
    ];

    /// <summary>
    /// A new sect's own monster, and below it a demonic cultivator and the first boss, each opponent made as
    /// the game makes him.
    /// </summary>
    static void Opponents(Headless game)
    {
        var root = StartSlot();
        var outer = root.nodeM.groups[4];
        var demon = new HeroEntity();
        demon.InitNPCHeroEntity(0, 10, 3, [0], [0], -1);
        outer.AddOnNode(new CombatEvent(CombatEventType.Badass, demon, false), 0, 1, true);
        outer.AddOnNode(new BossCombatEvent(3), 0, 2, true);
        game.Frames(2);
        ShowOuterRegion(game);
    }

    /// <summary>Forty-eight new disciples, drawn as creation draws them, half of each sex, at token size.</summary>
    static void FaceSheet(Headless game)
    {
        var sheet = FaceGround();
        const int columns = 8;
        for (var i = 0; i < 48; i++)
        {
            var isman = i % 2 == 0;
            var (column, row) = (i % columns, i / columns);
            Portrait(sheet, FaceCreaterManager.CreatInfo(isman), isman, TokenFace)
                .At((column - (columns - 1) / 2f) * 140, (2.5f - row) * 118);
        }
        game.Frames(2);
    }

    /// <summary>Ten random faces, five of each sex, as large as the detail panel shows one.</summary>
    static void DetailFaces(Headless game)
    {
        var sheet = FaceGround();
        for (var i = 0; i < 10; i++)
        {
            var isman = i < 5;
            Portrait(sheet, FaceCreaterManager.CreatInfo(isman), isman, DetailFace)
                .At((i % 5 - 2) * 245, isman ? 190 : -190);
        }
        game.Frames(2);
    }

    /// <summary>
    /// Every front hair (across) over every back hair (down) of one sex, with the ornaments, robes and faces
    /// going round, so that a pair that does not fit shows.
    /// </summary>
    static void HairPairs(Headless game, bool isman)
    {
        var sheet = FaceGround();
        var faces = FaceCreaterManager.Instance!;
        var kind = isman ? faces.man : faces.woman;
        var (across, down) = (kind.fHair.Count, kind.aHair.Count);
        var step = MathF.Min(1200f / across, 780f / down);
        var size = step - 8;
        for (var back = 0; back < down; back++)
        for (var front = 0; front < across; front++)
        {
            var n = back * across + front;
            var face = new FaceInfo
            {
                fHair = front,
                aHair = back,
                ornament = n % (kind.ornament.Count + 1) - 1,
                cloth = n % kind.cloth.Count,
                body = n % kind.body.Count,
                eye = n % kind.eye.Count,
                brow = n % kind.brow.Count,
                mouse = n % kind.mouse.Count,
                nose = n % kind.nose.Count,
            };
            Portrait(sheet, face, isman, size)
                .At((front - (across - 1) / 2f) * step, ((down - 1) / 2f - back) * step);
        }
        game.Frames(2);
    }

    /// <summary>
    /// Every boss above and eight monsters below at the token's size, and between them the first bosses as
    /// large as the opponent's panel shows them; each opponent made as the game makes him.
    /// </summary>
    static void Beasts(Headless game)
    {
        var sheet = FaceGround();
        var ids = Enumerable
            .Range(0, 9)
            .Where(static id =>
                ConfigDataManager.Instance.GetConfigData<LevelAttributeConfig>(id).bossName != ""
            )
            .ToList();
        for (var i = 0; i < ids.Count; i++)
            Opponent(sheet, new BossCombatEvent(ids[i]).enemy, TokenFace)
                .At((i - (ids.Count - 1) / 2f) * 140, 320);
        for (var i = 0; i < 4; i++)
            Opponent(sheet, new BossCombatEvent(ids[i]).enemy, DetailFace).At((i - 1.5f) * 250, 90);
        for (var i = 0; i < 8; i++)
        {
            var monster = new HeroEntity();
            monster.InitNPCHeroEntity(0, 10, 1, [0], [0], -1);
            Opponent(sheet, new CombatEvent(CombatEventType.Monster, monster, false).enemy, TokenFace)
                .At((i - 3.5f) * 140, -150);
        }
        game.Frames(2);
    }

    static SceneObject Opponent(SceneObject sheet, HeroEntity enemy, float size)
    {
        var portrait = TokenLayout.Face(size);
        sheet.With(portrait);
        portrait.Get<UIFaceObj>().Init(enemy);
        return portrait;
    }

    /// <summary>A sheet of plain paper over the whole screen, with the face art given out.</summary>
    static SceneObject FaceGround()
    {
        PictureSets.Give();
        var screen = Stage.FindAll<Canvas>().First(c => c.sceneObject.Name == "screen").transform;
        var paper = new SceneObject("face sheet").Stretched();
        var ground = paper.Add<Image>();
        (ground.Color, ground.RaycastTarget) = (Theme.Paper, false);
        paper.transform.AttachTo(screen);
        return paper;
    }

    static SceneObject Portrait(SceneObject sheet, FaceInfo face, bool isman, float size)
    {
        var portrait = TokenLayout.Face(size);
        sheet.With(portrait);
        portrait.Get<UIFaceObj>().Init(new HeroEntity { isman = isman, faceInfo = face });
        return portrait;
    }
}
