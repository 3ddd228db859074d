/*
 * Drives the running game to one library or item popup at a time, mostly by clicking where a
 * player would. The `Libraries` table pairs a screen's name with the method that reaches it. Many
 * of these go through `Library`, which opens the HUD, stocks the sect and taps a button of the
 * warehouse strip; others start from a hero's detail panel or from the merchant. One button index
 * picks the strip's button, the stock and the tile type alike, so these must agree. Taps inside
 * something just opened come after a wait of `SettleSeconds`, because a tap aims at where the item
 * lies at that moment.
 */
using Vellomir.Scene;

namespace Vellomir.Lab;

// The warehouse's libraries, each empty, typical and at its fullest, and the item popups from every opener.
static partial class Screens
{
    /// <summary>
    /// `Picker` doubles this to 52, and `TileTapped` uses it for pills as well, where `Stock` turns
    /// it into 26 and 78.
    /// </summary>
    const int TypicalItems = 26;
    const int TypicalStacks = 9;

    /// <summary>The warehouse strip's buttons: pills, techniques, artifacts.</summary>
    const int PillButton = 0;
    /// <summary>
    /// These values index `warehouse.btns` and are also the cases of `Stock` and `Tiles`, so a
    /// change in the strip's order has to be followed here.
    /// </summary>
    const int TechniqueButton = 1;
    const int ArtifactButton = 2;

    /// <summary>
    /// Tile and slot numbers in the entries count from zero: `TileTapped(game, ArtifactButton, 6)`
    /// taps the seventh active artifact tile.
    /// </summary>
    static readonly (string Name, Template Scene, Action<Headless> Reach)[] Libraries =
    [
        ("library-techniques-empty", GameScene.Scene, static game => Library(game, TechniqueButton, 0)),
        (
            "library-techniques-typical",
            GameScene.Scene,
            static game => Library(game, TechniqueButton, TypicalItems)
        ),
        (
            "library-techniques-fullest",
            GameScene.Scene,
            static game => Library(game, TechniqueButton, LibraryStock.Fullest)
        ),
        ("library-techniques-filtered", GameScene.Scene, static game => Filtered(game)),
        ("library-techniques-scrolled", GameScene.Scene, static game => Scrolled(game)),
        ("library-techniques-sell-all", GameScene.Scene, static game => LibraryButton(game, "全部出售")),
        ("library-techniques-keep-limits", GameScene.Scene, static game => LibraryButton(game, "出售设置")),
        ("library-artifacts-empty", GameScene.Scene, static game => Library(game, ArtifactButton, 0)),
        (
            "library-artifacts-typical",
            GameScene.Scene,
            static game => Library(game, ArtifactButton, TypicalItems)
        ),
        (
            "library-artifacts-fullest",
            GameScene.Scene,
            static game => Library(game, ArtifactButton, LibraryStock.Fullest)
        ),
        ("library-pills-empty", GameScene.Scene, static game => Library(game, PillButton, 0)),
        ("library-pills-typical", GameScene.Scene, static game => Library(game, PillButton, TypicalStacks)),
        (
            "library-pills-fullest",
            GameScene.Scene,
            static game => Library(game, PillButton, LibraryStock.Fullest)
        ),
        ("library-popup-technique", GameScene.Scene, static game => TileTapped(game, TechniqueButton, 2)),
        ("library-popup-technique-edge", GameScene.Scene, static game => EdgeTile(game)),
        ("library-popup-artifact", GameScene.Scene, static game => TileTapped(game, ArtifactButton, 6)),
        ("library-popup-pill", GameScene.Scene, static game => TileTapped(game, PillButton, 1)),
        ("library-picker-technique", GameScene.Scene, static game => Picker(game)),
        ("library-popup-technique-learn", GameScene.Scene, static game => PickerTile(game)),
        (
            "library-popup-technique-slot",
            GameScene.Scene,
            static game => SlotTapped(game, static p => p.gongfaInfo.btns[1])
        ),
        (
            "library-popup-artifact-slot",
            GameScene.Scene,
            static game => SlotTapped(game, static p => p.weapsInfo.btns[0])
        ),
        (
            "library-popup-beast-slot",
            GameScene.Scene,
            static game => SlotTapped(game, static p => p.animalInfo.btns[2])
        ),
        ("library-popup-merchant-offer", GameScene.Scene, static game => OfferDetail(game)),
    ];

    /// <summary>A sect with so many items of the library's kind, the library opened from the warehouse strip.</summary>
    static void Library(Headless game, int button, int items)
    {
        OpenHud();
        // The items are in the sect before the tap, so the library opens on the full stock.
        Stock(button, items);
        game.Frames(2);
        Tap(game, MainPanel.instance.warehouse.btns[button]);
    }

    static void Stock(int button, int items)
    {
        switch (button)
        {
            case TechniqueButton:
                LibraryStock.Techniques(items);
                break;
            case ArtifactButton:
                LibraryStock.Artifacts(items);
                break;
            default:
                // Nine stacks pass 9 and 27, an empty library 0 and 0; the fullest passes
                // `Fullest` for both, without the tripling.
                LibraryStock.Pills(items, items == LibraryStock.Fullest ? items : 3 * items);
                break;
        }
    }

    /// <summary>The typical technique library narrowed to one rarity and then to the fire element.</summary>
    static void Filtered(Headless game)
    {
        Library(game, TechniqueButton, LibraryStock.Fullest);
        // The filter buttons belong to the panel the last tap opened, so they are looked up and
        // tapped only once it has settled.
        game.Wait(SettleSeconds);
        var library = PanelManager.Instance!.gongfaWareHousePanel!;
        Tap(game, library.rareBtns[4]);
        Tap(game, library.elementBtns[2]);
    }

    /// <summary>The fullest library, its grid turned down by the wheel.</summary>
    static void Scrolled(Headless game)
    {
        Library(game, TechniqueButton, LibraryStock.Fullest);
        game.Wait(SettleSeconds);
        // `parent` holds the tiles and its own parent is the window they scroll in. The wheel is
        // turned over the window's centre, since the centre of a long grid may lie out of view.
        var cells = PanelManager.Instance!.gongfaWareHousePanel!.parent;
        var viewport = Vellomir.Engine.Widgets.ScreenRect(cells.Parent!.sceneObject);
        game.Scroll(viewport.Centre, -12);
    }

    /// <summary>
    /// Presses a button of the typical technique library by the name of its scene object, so the
    /// names in the table must match those objects exactly.
    /// </summary>
    static void LibraryButton(Headless game, string name)
    {
        Library(game, TechniqueButton, TypicalItems);
        game.Wait(SettleSeconds);
        Tap(game, ActiveButton(name));
    }

    /// <summary>A tile of the open library tapped.</summary>
    static void TileTapped(Headless game, int button, int tile)
    {
        Library(game, button, TypicalItems);
        game.Wait(SettleSeconds);
        // Inactive tiles are dropped before counting, and `ElementAt` throws if fewer than `tile`
        // + 1 remain.
        Tap(game, Tiles(button).Where(static t => t.sceneObject.Active).ElementAt(tile));
    }

    /// <summary>The tile at the lower right of the fullest library tapped: its popup stays inside the window.</summary>
    static void EdgeTile(Headless game)
    {
        Library(game, TechniqueButton, LibraryStock.Fullest);
        game.Wait(SettleSeconds);
        var cells = PanelManager.Instance!.gongfaWareHousePanel!.parent;
        var viewport = Vellomir.Engine.Widgets.ScreenRect(cells.Parent!.sceneObject);
        // Tiles whose centre is outside the window go first, as a click there would not reach
        // them. Of the rest the largest X - Y wins, Y growing upward: a tile at (300, -200) scores
        // 500, one at (300, 100) only 200 and one at (100, -200) only 300.
        var lowest = Tiles(TechniqueButton)
            .Where(t =>
                t.sceneObject.Active
                && viewport.Contains(Vellomir.Engine.Widgets.ScreenRect(t.sceneObject).Centre)
            )
            .MaxBy(static t => (t.transform.Position.X - t.transform.Position.Y));
        Tap(game, lowest!);
    }

    /// <summary>
    /// Searches the whole stage by component type, so callers filter for active tiles themselves.
    /// Any index but those of techniques and artifacts means pills.
    /// </summary>
    static IEnumerable<Component> Tiles(int button) =>
        button switch
        {
            TechniqueButton => Stage.FindAll<GongfaUIObj>(),
            ArtifactButton => Stage.FindAll<WeapUIObj>(),
            _ => Stage.FindAll<ElixirUIObj>(),
        };

    /// <summary>The veteran's free technique slot tapped: the library chooses for him, his realm's level held.</summary>
    static void Picker(Headless game)
    {
        DetailOf(
            game,
            static () =>
            {
                // `Veteran()` returns a factory, hence the second pair of brackets. The technique
                // is taken from the hero before the panel receives him, which leaves a slot free.
                var hero = Veteran()();
                hero.RemoveGongfa(hero.GetGongfa(2)!);
                return hero;
            }
        );
        LibraryStock.Techniques(TypicalItems * 2);
        game.Wait(SettleSeconds);
        var panel = HeroDetailPanel.instance!;
        // Being empty is not enough: a slot whose `level` is 5 is passed over for a hero at level
        // 4.
        var free = panel.gongfaInfo.btns.First(static b => b.gongfa is null && b.hero!.level >= b.level);
        Tap(game, free);
    }

    /// <summary>
    /// Taps a tile in the library that `Picker` opened from the hero's slot, so the popup appears
    /// while choosing for him and not while browsing the warehouse.
    /// </summary>
    static void PickerTile(Headless game)
    {
        Picker(game);
        game.Wait(SettleSeconds);
        Tap(game, Tiles(TechniqueButton).First(static t => t.sceneObject.Active));
    }

    /// <summary>
    /// The slot comes as a function because `HeroDetailPanel.instance` is read only after the panel
    /// has opened and settled.
    /// </summary>
    static void SlotTapped(Headless game, Func<HeroDetailPanel, Component> slot)
    {
        DetailOf(game, Veteran());
        game.Wait(SettleSeconds);
        Tap(game, slot(HeroDetailPanel.instance!));
    }

    /// <summary>The merchant's second offer: its details with no action to take.</summary>
    static void OfferDetail(Headless game)
    {
        Merchant(game, 0);
        game.Wait(SettleSeconds);
        var row = StorePanel.instance!.list[1];
        // `FindBelow` keeps the search inside this offer's row, so a button of the same name in
        // another row is not hit.
        Tap(game, row.sceneObject.FindBelow<Button>().First(static b => b.sceneObject.Name == "详情"));
    }

    /// <summary>
    /// The name alone could match a hidden button, so it must also show in the scene. `First`
    /// throws when none does, which stops the screen at a wrong name.
    /// </summary>
    static Button ActiveButton(string name) =>
        Stage.FindAll<Button>().First(b => b.sceneObject.Name == name && b.sceneObject.IsActiveInScene);

    static void Tap(Headless game, Component item) => Tap(game, item.sceneObject);

    /// <summary>
    /// The click is a point on the screen and not a call on the item, so an item that is covered or
    /// still moving can be missed.
    /// </summary>
    static void Tap(Headless game, SceneObject item) =>
        game.Click(Vellomir.Engine.Widgets.ScreenRect(item).Centre);
}
