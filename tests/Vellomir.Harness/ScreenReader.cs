using Utility;
using Vellomir.Player;
using Vellomir.Scene;

namespace Vellomir.Harness;

/// <summary>
/// The scripted player's eyes and hand on a headless game: it reads only what is drawn (texts of labels,
/// bar fills, which badges and markers show, which picture an icon wears, which look a button wears) and
/// acts only with the pointer, pressing what a press would reach. It reads the whole map's tokens and cards
/// as a player who scrolls it over would, without turning the wheel for it.
/// </summary>
public sealed class ScreenReader(Headless game) : IScreen
{
    /// <summary>Game time between two frames while nothing needs a finer step: rewards in flight, fades.</summary>
    const float CoarseStep = 0.25f;

    /// <summary>The band of the screen in which the map's things are pressed and dropped.</summary>
    const float Top = 40;
    const float Bottom = 720;

    /// <summary>Where the pointer stands while it turns the wheel: the middle of the map.</summary>
    static readonly Vector2 MapMiddle = new(640, 400);

    /// <summary>How far into the screen's edge a dragging finger holds to scroll the map along.</summary>
    const float EdgeTop = 2;
    const float EdgeBottom = 798;

    /// <summary>
    /// Game time between two frames while a finger holds still at the edge: the map runs by the second there,
    /// and nothing else moves under the finger.
    /// </summary>
    const float EdgeStep = 0.1f;

    /// <summary>Steps in a row in which the map does not move before the finger stops holding at the edge.</summary>
    const int StillSteps = 5;

    /// <summary>Steps a dragging finger may hold at the edge before the player gives up on the drop.</summary>
    const int MostEdgeSteps = 250;

    /// <summary>The rarities a merchant's row can be tinted in.</summary>
    const int MostRarity = 6;

    /// <summary>The things handed to the player, each under the mark he knows it by.</summary>
    readonly Dictionary<object, Mark> marks = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Mark, Component> things = [];

    static NodeGroupManager Views => NodeGroupManager.Instance!;
    static PanelManager Panels => PanelManager.Instance!;

    Mark MarkOf(Component thing)
    {
        if (!marks.TryGetValue(thing, out var mark))
        {
            mark = new Mark(marks.Count + 1);
            marks[thing] = mark;
            things[mark] = thing;
        }
        return mark;
    }

    // ---- What the HUD shows

    public int ShownYear => (int)(Figures.First(MainPanel.instance.timeMonthText.Text) ?? 0);

    public (int Disciples, int Room) People =>
        Figures.All(MainPanel.instance.warehouse.groupPeopleCcount.Text) is [var count, var room, ..]
            ? ((int)count, (int)room)
            : (0, 0);

    public string? Overlay =>
        MainPanel
            .instance.listBtnImage.FirstOrDefault(static b => b.Button.Selected)
            .Button?.sceneObject.Name;

    // ---- The map

    /// <summary>The map's cells and where their views stand, for telling where a token or a card is drawn.</summary>
    static List<(Vector2 At, Cell Cell)> CellsByPlace()
    {
        var cells = new List<(Vector2, Cell)>();
        foreach (var (band, rows) in Views.dic)
        foreach (var (row, columns) in rows)
        foreach (var (column, view) in columns)
            cells.Add((Flat(view.transform.Position), new Cell(band, row, column)));
        return cells;
    }

    static Vector2 Flat(Vector3 p) => new(p.X, p.Y);

    /// <summary>How near a cell's middle a thing must stand to be drawn on it: within half a cell.</summary>
    const float OnCell = MapView.CellHeight / 2;

    /// <summary>The cell a thing is drawn on; a thing between cells, flying back after a drop, is on none.</summary>
    static Cell? CellOf(Component thing, List<(Vector2 At, Cell Cell)> cells)
    {
        var at = Flat(thing.transform.Position);
        var (distance, cell) = cells
            .Select(c => (Vector2.Distance(c.At, at), (Cell?)c.Cell))
            .DefaultIfEmpty((float.MaxValue, null))
            .MinBy(static c => c.Item1);
        return distance <= OnCell ? cell : null;
    }

    static Bar? BarOf(HeroLongSliderObjMono slider) =>
        slider.sceneObject.IsActiveInScene
            ? new Bar(slider.sliderText.Text, slider.sliderimage.FillAmount)
            : null;

    SeenToken Read(HeroObjMono token, Cell? cell) =>
        new(
            MarkOf(token),
            cell,
            // The badge writes the realm down its side, a character a line.
            token.levelMono.sceneObject.IsActiveInScene
                ? token.levelMono.text.Text.Replace("\n", "")
                : "",
            BarOf(token.onlySlider),
            [
                .. token
                    .sliders.Where(static s => s.sceneObject.IsActiveInScene)
                    .Select(static s => new ShortBar(s.titleText.Text, s.sliderText.Text)),
            ],
            token.elementList.sceneObject.IsActiveInScene
                ? [.. token.elementList.list.Select(static e => e.image.Sprite?.Name ?? "")]
                : [],
            token.healthMono.sceneObject.IsActiveInScene
        );

    public IReadOnlyList<SeenToken> Tokens()
    {
        var cells = CellsByPlace();
        return
        [
            .. Views
                .herosDic.Values.Where(static t =>
                    t.sceneObject.IsActiveInScene && t.transform.Position != HeroObjMono.OutOfSight
                )
                .Select(t => Read(t, CellOf(t, cells))),
        ];
    }

    public IReadOnlyList<SeenCard> Cards()
    {
        var cells = CellsByPlace();
        return
        [
            .. Views
                .onNodeDic.Values.Where(static v => v.sceneObject.IsActiveInScene)
                .Select(v => Read(v, cells)),
        ];
    }

    SeenCard Read(OnNodeObjMono view, List<(Vector2 At, Cell Cell)> cells)
    {
        var figure = view
            .sceneObject.FindBelow<HeroObjMono>()
            .FirstOrDefault(static t => t.sceneObject.IsActiveInScene);
        var condition = view.luckEvent_Info.conditon;
        return new SeenCard(
            MarkOf(view),
            CellOf(view, cells),
            view.title.Text,
            view.destext.sceneObject.IsActiveInScene ? view.destext.Text : "",
            view.NeedPeopleIcon.IsActiveInScene,
            view.countImage.IsActiveInScene ? (int?)Figures.First(view.countText.Text) : null,
            figure is null ? null : BarOf(figure.onlySlider),
            condition is not null && condition.sceneObject.IsActiveInScene ? condition.Sprite?.Name : null
        );
    }

    public int FreeCells(int band)
    {
        if (!Views.dic.TryGetValue(band, out var rows))
            return 0;
        var taken = Taken();
        return rows.Sum(r => r.Value.Keys.Count(c => !taken.Contains(new Cell(band, r.Key, c))));
    }

    /// <summary>The cells a card or a token is drawn on.</summary>
    static HashSet<Cell> Taken()
    {
        var cells = CellsByPlace();
        return
        [
            .. Views
                .onNodeDic.Values.Select(v => CellOf(v, cells))
                .Concat(Views.herosDic.Values.Select(t => CellOf(t, cells)))
                .OfType<Cell>(),
        ];
    }

    // ---- Panels over the map

    public Over Over => Report() is not null ? Over.Report : Uppermost()?.Kind ?? Over.Nothing;

    /// <summary>
    /// The panels that stand over the map, the topmost first, with what each is to the player: the summary of
    /// a new level comes over whatever is open, a disciple's details over the offer that opened them.
    /// </summary>
    static (Component Panel, Over Kind)[] Standing() =>
        [
            (ExplainPanel.instance, Over.Dialog),
            (Panels.groupLevelUpPanel, Over.LevelUp),
            (Panels.heroDetailPanel, Over.Details),
            (Panels.RebrithPanel, Over.Rebirth),
            (Panels.storePanel, Over.Store),
            (Panels.settingPanel, Over.Settings),
            // What a tap on a card opens: a room's material limit, an opponent's or a candidate's details.
            (Panels.limitRarePanel, Over.Panel),
            (Panels.elemyDetailPanel, Over.Panel),
            (Panels.recruitPanel, Over.Panel),
        ];

    static (Component Panel, Over Kind)? Uppermost() =>
        Standing()
            .Select(static p => ((Component, Over)?)p)
            .FirstOrDefault(static p => p!.Value.Item1.sceneObject.IsActiveInScene);

    static CombatInfoUIObj? Report() =>
        Stage.FindAll<CombatInfoUIObj>().FirstOrDefault(static r => r.sceneObject.IsActiveInScene);

    public string DialogText =>
        ExplainPanel.instance.cachedSceneObject.IsActiveInScene ? ExplainPanel.instance.massageText.Text : "";

    public SeenDetails? Details()
    {
        var panel = Panels.heroDetailPanel;
        if (!panel.cachedSceneObject.IsActiveInScene)
            return null;
        var main = panel.normalInfo;
        var pills = panel
            .elixirInfo.grid.Children.Select(static c => c.sceneObject.Find<HeroElixirUIObj>())
            .Where(e => e is not null && OnScreen.Reachable(e.sceneObject))
            .Select(e => new SeenPill(MarkOf(e!), e!.name.Text, (int)(Figures.First(e.count.Text) ?? 0)));
        return new SeenDetails(
            main.name.Text,
            main.level.Text,
            main.tupo?.Text ?? "",
            main.addExp.Text,
            main.acuPower?.Text ?? "",
            [.. pills]
        );
    }

    public IReadOnlyList<SeenOffer> Offers()
    {
        var store = StorePanel.instance;
        if (store is null || !store.cachedSceneObject.IsActiveInScene)
            return [];
        return
        [
            .. store
                .list.Where(static r => r.sceneObject.IsActiveInScene)
                .Select(r => new SeenOffer(
                    MarkOf(r),
                    r.nameText.Text,
                    r.typeText.Text,
                    Tint(r.bgImage.Color),
                    Affordable(r)
                )),
        ];
    }

    /// <summary>The rarity whose tint a row wears; 0 for a tint of none.</summary>
    static int Tint(Color colour) =>
        Enumerable.Range(1, MostRarity).FirstOrDefault(r => GlobleHelper.GetRareColor(r) == colour);

    /// <summary>Whether the buy button wears the first of its looks, the one it wears while the sect can pay.</summary>
    static bool Affordable(StoreEachInfoUIObj row) =>
        row.btnImageS.Count == 0 || row.btnImage.Sprite == row.btnImageS[0];

    // ---- The hand

    public bool Press(string words)
    {
        if (OnScreen.ButtonSaying(words) is not { } button)
            return false;
        game.Click(Widgets.ScreenRect(button.sceneObject).Centre);
        game.Wait(0.3f, CoarseStep);
        return true;
    }

    public void Tap(Mark thing)
    {
        if (!things.TryGetValue(thing, out var item) || !item.sceneObject.IsActiveInScene)
            return;
        if (item is HeroElixirUIObj pill)
        {
            if (OnScreen.Reachable(pill.sceneObject))
                game.Click(Widgets.ScreenRect(pill.sceneObject).Centre);
            game.Frames(2);
            return;
        }
        if (!Bring(item))
            return;
        game.Click(OnScreen.Of(item));
        game.Wait(0.3f, CoarseStep);
    }

    public void Drag(Mark from, Mark to)
    {
        if (things.GetValueOrDefault(from) is { } a && things.GetValueOrDefault(to) is { } b)
            Drag(a, b);
    }

    public bool DragToFreeCell(Mark from, params int[] bands)
    {
        if (things.GetValueOrDefault(from) is not { } item)
            return false;
        foreach (var band in bands)
            if (FreeCell(band, item) is { } cell)
            {
                Drag(item, cell);
                return true;
            }
        return false;
    }

    /// <summary>The free cell of a band nearest to a thing of the map, so that the hand has least far to go.</summary>
    static NodeBaiscMono? FreeCell(int band, Component near)
    {
        if (!Views.dic.TryGetValue(band, out var rows))
            return null;
        var taken = Taken();
        return rows.SelectMany(static r => r.Value.Select(c => (Row: r.Key, Column: c.Key, View: c.Value)))
            .Where(c => !taken.Contains(new Cell(band, c.Row, c.Column)))
            .OrderBy(c => Vector3.Distance(c.View.transform.Position, near.transform.Position))
            .ThenBy(static c => c.Row)
            .ThenBy(static c => c.Column)
            .Select(static c => c.View)
            .FirstOrDefault();
    }

    public void Buy(Mark offer)
    {
        if (things.GetValueOrDefault(offer) is not StoreEachInfoUIObj row)
            return;
        var buy = row
            .sceneObject.FindBelow<Button>()
            .FirstOrDefault(static b => b.sceneObject.Name == "购买");
        if (buy is null || !OnScreen.Reachable(buy))
            return;
        game.Click(Widgets.ScreenRect(buy.sceneObject).Centre);
        game.Frames(2);
    }

    public void ChooseArtifactPolicy(int option)
    {
        var dropdown = Panels.settingPanel.cachedSceneObject.IsActiveInScene
            ? Panels.settingPanel.weapDB
            : Panels.heroDetailPanel.autoInfo.weapDB;
        if (!dropdown.sceneObject.IsActiveInScene)
            return;
        game.Click(Widgets.ScreenRect(dropdown.sceneObject).Centre);
        game.Wait(0.3f, CoarseStep);
        var options = dropdown.Popup?.FindBelow<Button>().ToList() ?? [];
        if (option < options.Count)
            game.Click(Widgets.ScreenRect(options[option].sceneObject).Centre);
        game.Wait(0.3f, CoarseStep);
    }

    public bool Dismiss()
    {
        switch (Over)
        {
            case Over.Report:
                var report = Report()!;
                // The report counts its blows up first; the player watches it to the end before closing it.
                for (var i = 0; i < 40 && report.isaction; i++)
                    game.Wait(CoarseStep, CoarseStep);
                game.Click(Widgets.ScreenRect(report.sceneObject).Centre);
                game.Frames(2);
                return true;
            case Over.Dialog:
                return Press("确定");
            case Over.LevelUp:
                // The summary counts its figures up before its button answers.
                game.Wait(Panels.groupLevelUpPanel.time + 0.3f, CoarseStep);
                Press("好");
                return true;
            case Over.Rebirth or Over.Nothing:
                return false;
            default:
                Close(Uppermost()!.Value.Panel);
                return true;
        }
    }

    /// <summary>Presses the close button of the frame the panel stands in.</summary>
    void Close(Component panel)
    {
        var close =
            panel.sceneObject.FindBelow<PanelFrame>().Select(static f => f.CloseButton).FirstOrDefault()
            ?? panel.sceneObject.FindAbove<PanelFrame>()?.CloseButton;
        if (close is not null && OnScreen.Reachable(close))
            game.Click(Widgets.ScreenRect(close.sceneObject).Centre);
        game.Wait(0.3f, CoarseStep);
    }

    public void WatchVideo() =>
        game.Wait(LocalRewardVideoService.ClipSeconds + StandInVideoPlayer.HoldSeconds + 0.3f, CoarseStep);

    public void WaitForVideo() => game.Wait(LocalRewardVideoService.LoadSeconds + 0.1f, CoarseStep);

    /// <summary>Lets game time run in coarse steps until the rewards in flight have landed.</summary>
    public void Settle()
    {
        game.Frames();
        for (var i = 0; i < 40 && (RandomMoveControler.Instance?.InFlightCount ?? 0) > 0; i++)
            game.Wait(CoarseStep, CoarseStep);
    }

    // ---- Reaching things on the map

    /// <summary>
    /// Presses on one thing of the map and lets go over another; when both cannot show at once, the finger
    /// holds at the screen's edge and lets the map scroll until the other comes into sight.
    /// </summary>
    void Drag(Component from, Component to)
    {
        if (!Bring(from))
            return;
        if (!Pressable(to))
        {
            // The map turned so that both show when they can, or else the thing taken at the band's far side,
            // so that the finger has the least way to go at the edge.
            var (near, far) = (OnScreen.Of(from).Y, OnScreen.Of(to).Y);
            var room = Bottom - Top - 2 * BandMargin;
            Aim(
                from,
                MathF.Abs(far - near) <= room ? (Top + Bottom) / 2 + (near - far) / 2
                    : far < near ? Bottom - BandMargin
                    : Top + BandMargin
            );
            if (!Bring(from))
                return;
        }
        var start = OnScreen.Of(from);
        if (Pressable(to))
        {
            game.Drag(start, OnScreen.Of(to), 2);
            return;
        }
        var edge = new Vector2(start.X, OnScreen.Of(to).Y < start.Y ? EdgeTop : EdgeBottom);
        game.Hold(start, edge, 4);
        // The map carries the thing along until the other shows, or until it stops at its end.
        var still = 0;
        for (var i = 0; i < MostEdgeSteps && !Pressable(to) && still < StillSteps; i++)
        {
            var was = OnScreen.Of(to);
            game.Wait(EdgeStep, EdgeStep);
            still = OnScreen.Of(to) == was ? still + 1 : 0;
        }
        var end = OnScreen.Of(to);
        for (var i = 1; i <= 4; i++)
        {
            Pointer.Moved(Vector2.Lerp(edge, end, i / 4f));
            game.Frames();
        }
        Pointer.Released(end, Pointer.Left);
        game.Frames(2);
    }

    /// <summary>How far inside the band a thing is held when it should stand at the band's side.</summary>
    const float BandMargin = 30;

    /// <summary>One turn of the wheel that moves the thing to that height on the screen, as far as the map goes.</summary>
    void Aim(Component item, float y)
    {
        var notches = (OnScreen.Of(item).Y - y) / notchPoints;
        if (MathF.Abs(notches) > 0.05f)
            game.Scroll(MapMiddle, -notches * wheelSign);
    }

    static bool InBand(Vector2 p) => p.Y >= Top && p.Y <= Bottom && OnScreen.Inside(p);

    /// <summary>
    /// Whether the thing shows in the band with nothing drawn over it, so that a press on it reaches it: the
    /// outer region's drawer, its tab along the lower edge, covers what the map scrolls beneath it.
    /// </summary>
    static bool Pressable(Component item)
    {
        var at = OnScreen.Of(item);
        return InBand(at)
            && RaycastCamera.Instance!.ScreenPointToRay(out _, at) is { } hit
            && hit.IsWithin(item.transform);
    }

    /// <summary>Which way the wheel turns the map: learnt from the first turn that moved it.</summary>
    float wheelSign = 1;

    /// <summary>Whether the wheel's way has been tried, so that a map that stops is at its end.</summary>
    bool wheelKnown;

    /// <summary>How far one notch moves the map on the screen, first guessed as a cell, then as seen.</summary>
    float notchPoints = MapView.CellHeight;

    /// <summary>The most turns of the wheel spent bringing one thing into sight.</summary>
    const int MostTurns = 12;

    /// <summary>Where the map's top shows: the first group's root, which no new row moves.</summary>
    static float MapTopOnScreen => OnScreen.Of(Views.groupRoot[0].Position).Y;

    /// <summary>
    /// Turns the wheel over the map until the thing shows in the band; false if the map stops first. Each turn
    /// aims at where the thing stands now, for a sect level gained meanwhile lays the grid out anew and moves
    /// what stands below its new rows; how far a notch goes and which way the wheel turns are read from the
    /// map's top, which moves with the wheel alone.
    /// </summary>
    bool Bring(Component item)
    {
        for (var turn = 0; turn < MostTurns; turn++)
        {
            var y = OnScreen.Of(item).Y;
            if (Pressable(item))
                return true;
            var notches = Math.Clamp((y - (Top + Bottom) / 2) / notchPoints, -12, 12);
            var top = MapTopOnScreen;
            game.Scroll(MapMiddle, -notches * wheelSign);
            var moved = MapTopOnScreen - top;
            if (moved == 0)
            {
                // The map stands at its end that way: the thing comes no nearer, unless the first turn was a wrong guess.
                if (wheelKnown)
                    return Pressable(item);
                wheelSign = -wheelSign;
                wheelKnown = true;
                continue;
            }
            wheelKnown = true;
            if (MathF.Sign(moved) != -MathF.Sign(notches))
                wheelSign = -wheelSign;
            if (MathF.Abs(notches) >= 1)
                notchPoints = Math.Clamp(MathF.Abs(moved) / MathF.Abs(notches), 20, 400);
        }
        return Pressable(item);
    }
}
