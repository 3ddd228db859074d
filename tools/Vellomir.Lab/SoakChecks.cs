using Utility;
using Vellomir.Scene;

namespace Vellomir.Lab;

/// <summary>
/// The rules a sect must keep whatever the player does, read from the model and the views as they stand:
/// each broken one is written down as one line. Reading is all it does, but for the save, which goes out
/// and back through the slot file's own form.
/// </summary>
sealed class SoakChecks
{
    /// <summary>The most attribute index an effect kind takes.</summary>
    const int MostPara = 12;

    /// <summary>
    /// The attributes an item's effect may add to, found once by trying every kind on a blank disciple. Only
    /// the effect on the lifespan is left out: it goes through a setter that may end a life.
    /// </summary>
    static readonly System.Reflection.FieldInfo[] EffectFields = FindEffectFields();

    static System.Reflection.FieldInfo[] FindEffectFields()
    {
        var ints = typeof(HeroEntity)
            .GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance)
            .Where(static f => f.FieldType == typeof(int))
            .ToArray();
        var found = new HashSet<System.Reflection.FieldInfo>();
        foreach (var type in Enum.GetValues<ItemEffectType>().Where(static t => t != ItemEffectType.Age))
            for (var para = 0; para < MostPara; para++)
            {
                var blank = new HeroEntity();
                var before = ints.Select(f => (int)f.GetValue(blank)!).ToArray();
                new ItemEffect
                {
                    type = type,
                    para = para,
                    value = 1,
                }.EXE(blank, 1);
                for (var i = 0; i < ints.Length; i++)
                    if ((int)ints[i].GetValue(blank)! != before[i])
                        found.Add(ints[i]);
            }
        return [.. found];
    }

    /// <summary>What each disciple is without his items, with what may change it rightly, at the last check.</summary>
    readonly Dictionary<HeroEntity, (string Because, int[] Bare)> bareBefore = new(
        ReferenceEqualityComparer.Instance
    );

    /// <summary>Every rule once; the broken ones, in words.</summary>
    public List<string> Run()
    {
        var broken = new List<string>();
        if (SaveCtrl.Instance.data is null || !MainPanel.instance.cachedSceneObject.IsActiveInScene)
            return broken;
        Cells(broken);
        Views(broken);
        Items(broken);
        Stock(broken);
        return broken;
    }

    /// <summary>Whether the model may be read as settled: nothing is carried or still flying home.</summary>
    public static bool Settled =>
        !Pointer.IsDown(Pointer.Left) && (RandomMoveControler.Instance?.InFlightCount ?? 0) == 0;

    /// <summary>One object and one disciple to a cell, each on a cell of its group.</summary>
    static void Cells(List<string> broken)
    {
        var groups = PlayerData.instance.nodeM.groups;
        var objects = new Dictionary<Int3, OnNodeObjBasic>();
        foreach (var group in groups)
        foreach (var placed in group.objlist)
        {
            if (placed.onwer != group)
                broken.Add($"{Name(placed)} in group {group.index} names group {placed.groupid} as its own");
            if (placed.y < 0 || placed.y >= group.count || placed.x < 0 || placed.x >= NodeGroupManager.MAXX)
                broken.Add($"{Name(placed)} stands off the grid at {placed.point}");
            if (!objects.TryAdd(placed.point, placed))
                broken.Add($"{Name(placed)} and {Name(objects[placed.point])} share the cell {placed.point}");
        }
        var heroes = new Dictionary<Int3, HeroEntity>();
        foreach (var hero in PowerGroupEntity.instance.heros)
        {
            if (!hero.isinMap)
                continue;
            var p = hero.point;
            if (p.x < 0 || p.x >= groups.Count || p.y < 0 || p.y >= groups[p.x].count || p.z < 0)
                broken.Add($"disciple {hero.name} stands off the grid at {p}");
            if (!heroes.TryAdd(p, hero))
                broken.Add($"disciples {hero.name} and {heroes[p].name} share the cell {p}");
        }
        var all = PowerGroupEntity.instance.heros;
        if (all.Distinct(ReferenceEqualityComparer.Instance).Count() != all.Count)
            broken.Add("a disciple is listed twice in the sect");
    }

    /// <summary>A token for every disciple and a view for every object, each on the cell of its model.</summary>
    static void Views(List<string> broken)
    {
        var manager = NodeGroupManager.Instance;
        if (manager is null)
            return;
        var heroes = PowerGroupEntity.instance.heros;
        foreach (var hero in heroes)
            if (!manager.herosDic.TryGetValue(hero, out var token))
                broken.Add($"disciple {hero.name} has no token");
            else if (token.hero != hero)
                broken.Add($"the token of {hero.name} shows {token.hero?.name}");
            else if (!token.sceneObject.IsActiveInScene)
                broken.Add($"the token of {hero.name} is not in the scene");
        foreach (var hero in manager.herosDic.Keys)
            if (!heroes.Contains(hero))
                broken.Add($"a token is left of {hero.name}, who is no longer of the sect");
        var placed = PlayerData.instance.nodeM.groups.SelectMany(static g => g.objlist).ToList();
        foreach (var (key, view) in manager.onNodeDic)
        {
            if (!placed.Contains(view.onwer))
                broken.Add($"the view at {key} shows {Name(view.onwer)}, which is not on the grid");
            else if (view.key != key)
                broken.Add($"the view of {Name(view.onwer)} is filed at {key} but it stands at {view.key}");
            if (!view.sceneObject.IsActiveInScene)
                broken.Add($"the view at {key} is not in the scene");
        }
        foreach (var thing in placed)
            if (!manager.onNodeDic.TryGetValue(thing.point, out var view) || view.onwer != thing)
                broken.Add($"{Name(thing)} at {thing.point} has no view");
        if (Settled && MainPanel.instance.warehouse is { } strip && strip.obj.IsActiveInScene)
        {
            var warehouse = MainWarehouse.instance;
            Compare(broken, "spirit stones", strip.gold, warehouse.gold);
            for (var i = 0; i < strip.herbs.Count; i++)
                Compare(broken, $"herbs of level {i + 1}", strip.herbs[i], warehouse.herbs[i]);
            for (var i = 0; i < strip.ores.Count; i++)
                Compare(broken, $"ores of level {i + 1}", strip.ores[i], warehouse.ores[i]);
        }
    }

    static void Compare(List<string> broken, string what, Vellomir.Engine.Label shown, int held)
    {
        var expected = GlobleHelper.ToSimString(held);
        if (shown.Text != expected)
            broken.Add($"the HUD shows {shown.Text} {what} but the warehouse holds {held}");
    }

    /// <summary>No technique, artifact or beast held in two places at once.</summary>
    static void Items(List<string> broken)
    {
        var warehouse = MainWarehouse.instance;
        var where = new Dictionary<object, string>(ReferenceEqualityComparer.Instance);
        void Place(object item, string place, string name)
        {
            if (where.TryGetValue(item, out var other))
                broken.Add($"{name} is both in {other} and in {place}");
            else
                where[item] = place;
        }
        foreach (var g in warehouse.gongfas)
            Place(g, "the warehouse", $"technique {g.name}");
        foreach (var w in warehouse.weaps)
            Place(w, "the warehouse", $"artifact {w.name}");
        foreach (var e in warehouse.elixirMap.Values)
            Place(e, "the warehouse", $"pill {e.name}");
        foreach (var hero in PowerGroupEntity.instance.heros)
        {
            foreach (var g in hero.gongfas)
                Place(g, hero.name, $"technique {g.name}");
            foreach (var w in hero.weaps)
                Place(w, hero.name, $"artifact {w.name}");
            foreach (var a in hero.animals)
                Place(a, hero.name, $"beast {a.name}");
        }
    }

    /// <summary>No stock below nothing.</summary>
    static void Stock(List<string> broken)
    {
        var warehouse = MainWarehouse.instance;
        if (warehouse.gold < 0)
            broken.Add($"the warehouse holds {warehouse.gold} spirit stones");
        for (var i = 0; i < warehouse.herbs.Length; i++)
            if (warehouse.herbs[i] < 0)
                broken.Add($"the warehouse holds {warehouse.herbs[i]} herbs of level {i + 1}");
        for (var i = 0; i < warehouse.ores.Length; i++)
            if (warehouse.ores[i] < 0)
                broken.Add($"the warehouse holds {warehouse.ores[i]} ores of level {i + 1}");
        // An emptied stack stays listed, with none in it.
        foreach (var e in warehouse.elixirMap.Values)
            if (e.count < 0)
                broken.Add($"the warehouse holds {e.count} of pill {e.name}");
    }

    /// <summary>
    /// What a disciple is without his items may change only with a realm, a trait or its marks, a pill or a
    /// fortune; taking items on and off must leave it as it was.
    /// </summary>
    public void Attributes(List<string> broken)
    {
        var heroes = PowerGroupEntity.instance.heros;
        foreach (var gone in bareBefore.Keys.Where(h => !heroes.Contains(h)).ToList())
            bareBefore.Remove(gone);
        // A fortune is taken at the drop and adds to the attributes at once; it leaves the grid as it does.
        var fortunes = PlayerData.instance.nodeM.groups.Sum(static g =>
            g.objlist.Count(static o => o is LuckEvent)
        );
        foreach (var hero in heroes)
        {
            var because =
                $"{fortunes}/{hero.level}/{hero.smellLevel}/{hero.tags.Count}/"
                + $"{string.Join(',', hero.tagIds)}/{string.Join(',', hero.signList)}/"
                + string.Join(',', hero.currEatElixirCount ?? []);
            var bare = Bare(hero);
            if (
                bareBefore.TryGetValue(hero, out var before)
                && before.Because == because
                && !before.Bare.SequenceEqual(bare)
            )
            {
                var changed = EffectFields
                    .Select((f, i) => (f.Name, Was: before.Bare[i], Now: bare[i]))
                    .Where(static c => c.Was != c.Now)
                    .Select(static c => $"{c.Name} {c.Was}→{c.Now}");
                broken.Add(
                    $"disciple {hero.name} without his items changed with nothing to change him: "
                        + string.Join(", ", changed)
                        + $" (traits {string.Join(',', hero.tagIds)})"
                );
            }
            bareBefore[hero] = (because, bare);
        }
    }

    /// <summary>The disciple's attributes less what his items give, found without touching him.</summary>
    static int[] Bare(HeroEntity hero)
    {
        var values = EffectFields.Select(f => (int)f.GetValue(hero)!).ToArray();
        var effects = hero
            .gongfas.SelectMany(static g => g.effects)
            .Concat(hero.weaps.SelectMany(static w => w.effects))
            .Concat(hero.animals.SelectMany(static a => a.effects));
        foreach (var effect in effects)
        {
            // The effect is applied to a blank disciple to see which field it moves and by how much.
            var probe = Probe;
            var blank = EffectFields.Select(f => (int)f.GetValue(probe)!).ToArray();
            effect.EXE(probe, effect.isDouble ? 2 : 1);
            for (var i = 0; i < EffectFields.Length; i++)
            {
                var moved = (int)EffectFields[i].GetValue(probe)! - blank[i];
                values[i] -= moved;
                EffectFields[i].SetValue(probe, blank[i]);
            }
        }
        return values;
    }

    /// <summary>A disciple of nobody's, that effects are tried on.</summary>
    static HeroEntity Probe => probe ??= new HeroEntity();

    static HeroEntity? probe;

    /// <summary>The words of buttons that close what they stand on, tried before any other.</summary>
    static readonly string[] ClosingWords = ["关闭", "取消", "返回", "确定", "好", "跳过", "close"];

    /// <summary>Rounds of presses the way out may take, and real seconds waited in each for a clip to end.</summary>
    const int MostWayOutRounds = 16;

    const float WayOutWait = 0.6f;

    /// <summary>
    /// Leaves every screen laid over the game as the player would: the close button of the topmost, else a
    /// word that closes, else a press on its shade, else any button it shows. A screen that none of these
    /// takes away, however long the player waits, has no way out.
    /// </summary>
    public static void WaysOut(Headless game, List<string> broken)
    {
        var stuck = 0;
        for (var round = 0; round < MostWayOutRounds; round++)
        {
            // A duel report lies over every screen, a modal opened meanwhile too; a tap once it has its verdict
            // closes it.
            if (
                Stage.FindAll<CombatInfoUIObj>().LastOrDefault(static r => r.sceneObject.IsActiveInScene) is
                { } report
            )
            {
                game.Click(Widgets.ScreenRect(report.sceneObject).Centre);
                game.Wait(WayOutWait);
                continue;
            }
            var covers = Covers();
            if (covers.Count == 0)
                return;
            var top = covers[^1];
            if (WayOut(top) is { } press)
            {
                game.Click(press);
                stuck = 0;
            }
            else
                stuck++;
            game.Wait(stuck > 0 ? WayOutWait * 4 : WayOutWait);
        }
        foreach (
            var report in Stage.FindAll<CombatInfoUIObj>().Where(static r => r.sceneObject.IsActiveInScene)
        )
            broken.Add($"no way out of the duel report at {PathOf(report.transform)}");
        foreach (var cover in Covers())
            broken.Add(
                $"no way out of {PathOf(cover.transform)}: its buttons are "
                    + string.Join(
                        ", ",
                        cover
                            .sceneObject.FindBelow<Button>()
                            .Select(b => $"{b.sceneObject.Name} → {Covering(b)}")
                    )
            );
    }

    /// <summary>The shades laid over the screen, the topmost last.</summary>
    static List<PopupBlocker> Covers() =>
        Stage
            .FindAll<PopupBlocker>()
            .Where(static b => b.sceneObject.IsActiveInScene && b.Enabled)
            .OrderBy(static b => b.sceneObject.FindAbove<Canvas>()?.Order ?? 0)
            .ToList();

    /// <summary>Where the player presses to leave the cover, if anywhere.</summary>
    static Vector2? WayOut(PopupBlocker cover)
    {
        var buttons = cover.sceneObject.FindBelow<Button>().Where(OnScreen.Reachable).ToList();
        var close =
            buttons.FirstOrDefault(b => b.sceneObject.Name == CloseName(b))
            ?? buttons.FirstOrDefault(static b => ClosingWords.Contains(b.sceneObject.Name));
        if (close is not null)
            return Widgets.ScreenRect(close.sceneObject).Centre;
        var rect = Widgets.ScreenRect(cover.sceneObject);
        foreach (var corner in (Vector2[])[rect.Min + new Vector2(4), rect.Max - new Vector2(4)])
            if (PointerEvents.Current.RaycastAll(corner) is [var hit, ..] && hit.Object == cover.sceneObject)
                return corner;
        return buttons.Count > 0 ? Widgets.ScreenRect(buttons[^1].sceneObject).Centre : null;
    }

    /// <summary>The name of a panel's close button, when the button is one.</summary>
    static string? CloseName(Button button) =>
        button.sceneObject.FindAbove<PanelFrame>() is { CloseButton: { } close } && close == button
            ? close.sceneObject.Name
            : null;

    /// <summary>The names from the top of the scene down to the object.</summary>
    static string PathOf(Transform at) =>
        at.Parent is null ? at.sceneObject.Name : PathOf(at.Parent) + "/" + at.sceneObject.Name;

    /// <summary>What the pointer hits at the centre of a button, and what state the button is in.</summary>
    static string Covering(Button button)
    {
        var centre = Widgets.ScreenRect(button.sceneObject).Centre;
        var hits = PointerEvents.Current.RaycastAll(centre);
        return (hits.Count == 0 ? "nothing" : PathOf(hits[0].Object.transform))
            + $" (at {centre}, shown {button.sceneObject.IsActiveInScene}, on {button.Enabled && button.Interactable})";
    }

    /// <summary>
    /// Saves the game through the slot's own form, reads the file back into a second sect, prepares that for
    /// writing again and asks that both files are the same. The sect at play is left as it was.
    /// </summary>
    public static void SaveLoadsBack(List<string> broken)
    {
        var saves = SaveCtrl.Instance;
        if (saves.data is not { } playing)
            return;
        playing.Save();
        var first = SaveFile.Encode(playing);
        PlayerData again;
        try
        {
            again = SaveFile.Decode(first);
        }
        catch (SaveFileException fault)
        {
            broken.Add($"the save does not read back: {fault.Message}");
            return;
        }
        byte[] second;
        try
        {
            saves.data = again;
            again.Load();
            again.Save();
            second = SaveFile.Encode(again);
        }
        finally
        {
            saves.data = playing;
        }
        if (!first.AsSpan().SequenceEqual(second))
            broken.Add(
                $"the save read back writes a different file ({first.Length} bytes, then {second.Length}, "
                    + $"first difference at byte {first.AsSpan().CommonPrefixLength(second)})"
            );
        // The same game as the earlier builds wrote it must read back to the same file of today.
        byte[] fromMarkup;
        try
        {
            var earlier = SaveFile.Decode(EarlierSaves.Markup(playing));
            saves.data = earlier;
            earlier.Load();
            earlier.Save();
            fromMarkup = SaveFile.Encode(earlier);
        }
        catch (SaveFileException fault)
        {
            broken.Add($"the save in the earlier builds' markup does not read back: {fault.Message}");
            return;
        }
        finally
        {
            saves.data = playing;
        }
        if (!first.AsSpan().SequenceEqual(fromMarkup))
            broken.Add(
                $"the save in the earlier builds' markup reads back as a different game ({first.Length} bytes, "
                    + $"then {fromMarkup.Length}, first difference at byte {first.AsSpan().CommonPrefixLength(fromMarkup)})"
            );
    }

    static string Name(OnNodeObjBasic? thing) =>
        thing is null ? "nothing" : $"{thing.GetType().Name} {thing.name}";
}
