using Vellomir.Scene;

namespace Vellomir.Lab;

/// <summary>
/// A careless player with a seeded hand: each step is one thing done at the game through the pointer and
/// the keyboard, mostly aimed at what the screen shows, now and then anywhere.
/// </summary>
sealed class SoakPlayer(Headless game, int seed)
{
    /// <summary>A press held longer than this is a long press.</summary>
    const float LongPressSeconds = 0.7f;

    /// <summary>The most times the seal is pressed in one go.</summary>
    const int MostSeals = 12;

    /// <summary>How far a click may land from a target's centre.</summary>
    const float Jitter = 6;

    static readonly string[] Words =
    [
        "青云宗",
        "天下第一",
        "abc",
        "Vellomir 123",
        "一二三四五六七八九十百千万亿",
        "😀",
        " ",
        "<b>粗</b>[-]{0}",
        "\t\n",
    ];

    readonly Random dice = new(seed);

    /// <summary>Presses the seal once, as the player does to end the year.</summary>
    public void Seal()
    {
        if (ButtonNamed(MainScreen.SealName) is { } seal)
            game.Click(Widgets.ScreenRect(seal.sceneObject).Centre);
        game.Wait(0.5f);
    }

    /// <summary>
    /// Plays as a plain player does between years: newcomers taken in, and each idle disciple shown dragged
    /// onto an object shown that stands free.
    /// </summary>
    public void Tend()
    {
        if (NodeGroupManager.Instance is not { } manager || RaycastCamera.Instance?.came is not { } eye)
            return;
        var taken = manager.heroMonoDic.Keys.ToHashSet();
        // A newcomer is taken in by dragging him onto an empty cell of the sect.
        var empty = manager
            .dic.Where(static g => g.Key is 0 or 2)
            .SelectMany(static g =>
                g.Value.SelectMany(r =>
                    r.Value.Select(c => (Key: new Int3(g.Key, r.Key, c.Key), Cell: c.Value))
                )
            )
            .Where(c => !taken.Contains(c.Key) && !manager.onNodeDic.ContainsKey(c.Key))
            .Select(c => eye.WorldToScreen(c.Cell.transform.Position))
            .Where(OnScreen.Inside)
            .ToList();
        foreach (var view in manager.onNodeDic.Values.Where(static v => v.onwer is RecruitEvent).ToList())
        {
            var at = eye.WorldToScreen(view.transform.Position);
            if (empty.Count == 0 || !OnScreen.Inside(at))
                break;
            game.Drag(at, empty[^1]);
            empty.RemoveAt(empty.Count - 1);
        }
        taken = manager.heroMonoDic.Keys.ToHashSet();
        var free = manager
            .onNodeDic.Where(v => !taken.Contains(v.Key) && v.Value.onwer.isCanSetHero)
            .Select(v => v.Value)
            .Where(v => OnScreen.Inside(eye.WorldToScreen(v.transform.Position)))
            .ToList();
        foreach (var token in manager.herosDic.Values.ToList())
        {
            if (free.Count == 0)
                return;
            if (token.hero.isinMap && manager.onNodeDic.ContainsKey(token.hero.point))
                continue;
            var target = free[^1];
            free.RemoveAt(free.Count - 1);
            game.Drag(
                eye.WorldToScreen(token.transform.Position),
                eye.WorldToScreen(target.transform.Position)
            );
        }
    }

    /// <summary>One random thing done.</summary>
    public void Step()
    {
        var roll = dice.Next(100);
        switch (roll)
        {
            case < 34:
                ClickSomething();
                break;
            case < 42:
                game.Click(AnyPoint());
                break;
            case < 56:
                DragSomething();
                break;
            case < 62:
                LongPress();
                break;
            case < 68:
                game.Scroll(
                    dice.Next(3) == 0 ? AnyPoint() : Near(Target()),
                    (float)(dice.NextDouble() * 8 - 4)
                );
                break;
            case < 76:
                TypeSomething();
                break;
            case < 84:
                game.Wait((float)dice.NextDouble() * 2);
                break;
            case < 88:
                var times = dice.Next(1, MostSeals + 1);
                for (var i = 0; i < times; i++)
                    Seal();
                break;
            case < 92:
                game.MoveTo(AnyPoint());
                break;
            case < 95:
                Tend();
                break;
            default:
                ClickSomething();
                break;
        }
    }

    void ClickSomething() => game.Click(Near(Target()));

    void DragSomething()
    {
        var from = dice.Next(4) == 0 ? Near(Target()) : Near(Token() ?? Target());
        var to = dice.Next(5) switch
        {
            0 => AnyPoint(),
            1 => Near(Target()),
            _ => Near(Cell() ?? Target()),
        };
        game.Drag(from, to, dice.Next(2, 16));
    }

    void LongPress()
    {
        var at = Near(dice.Next(2) == 0 ? Token() ?? Target() : Target());
        Pointer.Moved(at);
        Pointer.Pressed(at, Pointer.Left);
        game.Wait(LongPressSeconds + (float)dice.NextDouble() * 1.5f);
        Pointer.Released(at, Pointer.Left);
        game.Frames(2);
    }

    void TypeSomething()
    {
        var fields = Stage.FindAll<InputField>().Where(static f => f.sceneObject.IsActiveInScene).ToList();
        if (fields.Count > 0 && dice.Next(4) != 0)
            game.Click(Widgets.ScreenRect(fields[dice.Next(fields.Count)].sceneObject).Centre);
        switch (dice.Next(6))
        {
            case 0:
                game.Press((Key)dice.Next(Enum.GetValues<Key>().Length));
                break;
            case 1:
                game.Type(new string('长', dice.Next(50, 400)));
                break;
            default:
                game.Type(Words[dice.Next(Words.Length)]);
                break;
        }
    }

    /// <summary>A point anywhere on the screen, or just off it.</summary>
    Vector2 AnyPoint() =>
        new(
            (float)(dice.NextDouble() * (Screen.DesignWidth + 40) - 20),
            (float)(dice.NextDouble() * (Screen.DesignHeight + 40) - 20)
        );

    Vector2 Near(Vector2 point) =>
        point + new Vector2((float)(dice.NextDouble() * 2 - 1), (float)(dice.NextDouble() * 2 - 1)) * Jitter;

    /// <summary>
    /// Something on the screen the player may press: a button, a field, a token, an object. Most presses go
    /// to the panel or popup laid over the rest, as a player's do; the map and the HUD's many buttons would
    /// otherwise draw the hand away from the few that act on an item.
    /// </summary>
    Vector2 Target()
    {
        var pick = dice.Next(20);
        var buttons = Stage.FindAll<Button>().Where(OnScreen.Reachable).ToList();
        var top = Topmost(buttons);
        if (pick < 17 && top.Count > 0 && top[0].sceneObject.FindAbove<MainPanel>() is null)
        {
            // Half of those go to what acts on an item, which the many filters would otherwise outnumber.
            var acting = top.Where(Acts).ToList();
            var from = acting.Count > 0 && dice.Next(2) == 0 ? acting : top;
            return Widgets.ScreenRect(from[dice.Next(from.Count)].sceneObject).Centre;
        }
        if (pick < 4 && Token() is { } token)
            return token;
        if (pick < 8 && Cell() is { } cell)
            return cell;
        if (buttons.Count == 0)
            return AnyPoint();
        return Widgets.ScreenRect(buttons[dice.Next(buttons.Count)].sceneObject).Centre;
    }

    /// <summary>The words of the buttons that do something to an item: take it, change it, sell it, lock it.</summary>
    static readonly HashSet<string> ActingWords =
    [
        "更换",
        "装备",
        "学习",
        "出售",
        "锁定",
        "全部出售",
        "出售一半",
        "解除契约",
        "提升品阶",
        "购买",
        "详情",
    ];

    /// <summary>Whether the button does something to an item, or is an item's tile or a disciple's slot.</summary>
    static bool Acts(Button button)
    {
        var name = button.sceneObject.Name;
        return ActingWords.Contains(name)
            || name == "pill"
            || name.EndsWith(" tile", StringComparison.Ordinal)
            || name.StartsWith("technique ", StringComparison.Ordinal)
            || name.StartsWith("artifact ", StringComparison.Ordinal)
            || name.StartsWith("beast ", StringComparison.Ordinal);
    }

    /// <summary>The buttons of the panel drawn over all others, of those that show a button the hand reaches.</summary>
    static List<Button> Topmost(List<Button> buttons)
    {
        var framed = buttons
            .Select(static (b, i) => (Button: b, Index: i, Frame: b.sceneObject.FindAbove<PanelFrame>()))
            .Where(static f => f.Frame is not null)
            .ToList();
        if (framed.Count == 0)
            return [];
        // Canvases draw by their order, and within one the later in the tree draws over the earlier.
        var top = framed
            .MaxBy(static f => (f.Frame!.sceneObject.FindAbove<Canvas>()?.Order ?? 0, f.Index))
            .Frame;
        return [.. framed.Where(f => f.Frame == top).Select(static f => f.Button)];
    }

    /// <summary>Where a disciple's token shows, when one is on the screen.</summary>
    Vector2? Token()
    {
        if (NodeGroupManager.Instance is not { } manager || OnScreen.Eye is not { } eye)
            return null;
        var shown = manager
            .herosDic.Values.Select(t => eye.WorldToScreen(t.transform.Position))
            .Where(OnScreen.Inside);
        return Pick(shown.ToList());
    }

    /// <summary>Where a cell or an object shows, when one is on the screen.</summary>
    Vector2? Cell()
    {
        if (NodeGroupManager.Instance is not { } manager || OnScreen.Eye is not { } eye)
            return null;
        var cells =
            dice.Next(2) == 0
                ? manager.onNodeDic.Values.Select(v => eye.WorldToScreen(v.transform.Position))
                : manager
                    .dic.Values.SelectMany(static rows => rows.Values)
                    .SelectMany(static row => row.Values)
                    .Select(c => eye.WorldToScreen(c.transform.Position));
        return Pick(cells.Where(OnScreen.Inside).ToList());
    }

    Vector2? Pick(List<Vector2> points) => points.Count == 0 ? null : points[dice.Next(points.Count)];

    static Button? ButtonNamed(string name) =>
        Stage
            .FindAll<Button>()
            .LastOrDefault(b => b.sceneObject.IsActiveInScene && b.sceneObject.Name == name);
}
