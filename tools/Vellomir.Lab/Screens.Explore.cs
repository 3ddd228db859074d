using Utility;
using Vellomir.Scene;

namespace Vellomir.Lab;

/// <summary>The side systems that the game does not enter: the exploration map and the battle board.</summary>
static partial class Screens
{
    static readonly (string Name, Template Scene, Action<Headless> Reach)[] Explore =
    [
        ("explore-hex-areas", ExploreLayout.Scene, static game => HexAreas(game)),
        ("battle-board-figure", BattleLayout.Scene, static _ => BoardWithFigures()),
    ];

    /// <summary>The areas of the map, where they start growing and of what terrain.</summary>
    static readonly (Int3 Start, NodeType Type)[] Areas =
    [
        (new(0, 0, 0), NodeType.Plain),
        (new(-3, -3, 6), NodeType.Wood),
        (new(3, 3, -6), NodeType.Mount),
        (new(-4, 3, 1), NodeType.Prairie),
        (new(4, -3, -1), NodeType.Warter),
        (new(-6, 1, 5), NodeType.Hill),
        (new(6, -1, -5), NodeType.Desert),
        (new(1, 6, -7), NodeType.Ice),
    ];

    /// <summary>The areas from this one on have not been explored yet.</summary>
    const int FirstHiddenArea = 5;

    /// <summary>
    /// A map of eight areas, grown and announced as the map's rules grow them, with places on it, disciples
    /// at some, the far areas still under fog but for one tile explored by a tap, and a tile focused.
    /// </summary>
    static void HexAreas(Headless game)
    {
        SaveCtrl.Instance.data ??= new PlayerData();
        var map = TilemapCtrl.instance = new TilemapCtrl();
        var views = TilemapManager.Instance!;
        EventManager.Instance.AddEventListener(EventID.FindNewExplore, views.FindNewExplore);
        PlaceType[] places =
        [
            PlaceType.MainSect,
            PlaceType.City,
            PlaceType.Herb,
            PlaceType.Mine,
            PlaceType.SecretArea,
            PlaceType.NicePlace,
            PlaceType.OtherSect,
            PlaceType.Makedrug,
        ];
        for (var i = 0; i < Areas.Length; i++)
        {
            var area = new AreaEntity(Areas[i].Start, Areas[i].Type);
            var node = area.nodes[0];
            node.placeEntity = new PlaceEntity(places[i], 1) { point = node.point };
            if (i == 1)
                area.nodes[^1].placeEntity = new PlaceEntity(PlaceType.MakeEquip, 1)
                {
                    point = area.nodes[^1].point,
                };
            if (i >= FirstHiddenArea)
                foreach (var tile in area.nodes)
                    // Only a saved map can hold a tile not yet explored; this writes one as a save would.
                    FieldJson.Overwrite(tile, """{"_isExPlore":false}""");
            map.AddArea(area);
        }
        var seat = map.arealist[0].nodes[0].placeEntity;
        for (ulong id = 1; id <= 3; id++)
            seat.HeroJoin(id);
        map.arealist[1].nodes[0].placeEntity.HeroJoin(4);
        views.objMap[map.arealist[FirstHiddenArea].nodes[0].point].OnClick();
        // The camera looks at the middle of all that was found.
        var spots = map.nodeMap.Keys.Select(GlobleHelper.GetNodePoint).ToList();
        var middle =
            (
                new Vector2(spots.Min(p => p.X), spots.Min(p => p.Y))
                + new Vector2(spots.Max(p => p.X), spots.Max(p => p.Y))
            ) / 2;
        Camera.Main!.transform.Position = new(middle, Camera.Main.transform.Position.Z);
        game.Frames(2);
        game.Click(Camera.Main!.WorldToScreen(GlobleHelper.GetNodePoint(map.arealist[3].nodes[0].point)));
    }

    /// <summary>The battle board with a disciple of each sex standing on it.</summary>
    static void BoardWithFigures()
    {
        PictureSets.Give();
        (bool Man, int X, int Y)[] figures = [(true, 2, 2), (false, 5, 2)];
        foreach (var (man, x, y) in figures)
        {
            var hero = new HeroEntity { isman = man, faceInfo = FaceCreaterManager.CreatInfo(man) };
            BattleLayout
                .Figure.Create(BattleLayout.FigureLayer())
                .Get<CombatHeroEntity>()
                .InitHero(hero, x, y);
        }
    }
}
