using ConfigTables;
using Utility;
using Vellomir.Scene;

namespace Vellomir.Lab;

/// <summary>Writes a picture of every screen and panel of the game, each reached as a player reaches it.</summary>
static partial class Screens
{
    const float SettleSeconds = 0.5f;

    /// <summary>
    /// Each picture: its name, the scene it is taken in, and what brings the screen up. Each area of the game
    /// keeps its own list, in a file of its own.
    /// </summary>
    static (string Name, Template Scene, Action<Headless> Reach)[] Shots =>
        [
            .. Core,
            .. Crafts,
            .. Framework,
            .. Regions,
            .. Effects,
            .. Visitors,
            .. Detail,
            .. Platform,
            .. Explore,
            .. Sidekit,
            .. Faces,
            .. MapArt,
            .. Libraries,
            .. Ending,
        ];

    /// <summary>The title, the HUD, the founder and the sect-wide settings.</summary>
    static readonly (string Name, Template Scene, Action<Headless> Reach)[] Core =
    [
        ("title", GameScene.Scene, static _ => OpenTitle()),
        ("title-slots", GameScene.Scene, static game => ShowSlots(game)),
        ("title-slots-empty", GameScene.Scene, static game => EmptySlots(game)),
        ("title-slots-full", GameScene.Scene, static game => FullSlots(game)),
        ("title-slot-unreadable", GameScene.Scene, static game => UnreadableSlot(game)),
        ("title-naming", GameScene.Scene, static game => Naming(game)),
        ("title-naming-composing", GameScene.Scene, static game => NamingComposing(game)),
        ("title-author", GameScene.Scene, static game => Press(game, "作者")),
        ("main-hud", GameScene.Scene, static _ => OpenHud()),
        ("main-hud-fullest", GameScene.Scene, static _ => FullestHud()),
        ("main-hud-chronicle-alone", GameScene.Scene, static game => LongestChronicle(game, alone: true)),
        (
            "main-hud-chronicle-beside-summary",
            GameScene.Scene,
            static game => LongestChronicle(game, alone: false)
        ),
        ("main-hud-summary-alone", GameScene.Scene, static game => HudButton(game, "门派")),
        ("main-hud-selector-hidden", GameScene.Scene, static game => HudButton(game, "显示")),
        ("dialog-confirm", GameScene.Scene, static game => Confirm(game)),
        ("toasts", GameScene.Scene, static game => Toasts(game)),
        ("toasts-of-a-year", GameScene.Scene, static game => YearOfToasts(game)),
        ("toasts-of-a-year-too-many-for-the-map", GameScene.Scene, static game => YearOfToasts(game, 2)),
        (
            "toasts-of-a-year-too-many-rolling-up",
            GameScene.Scene,
            static game =>
            {
                YearOfToasts(game, 2);
                game.Wait(2.2f - SettleSeconds);
            }
        ),
        ("title-after-boot", Boot.Scene, static game => BootToTitle(game)),
        ("video-stand-in-playing", GameScene.Scene, static game => WatchVideo(game, 1)),
        (
            "video-stand-in-ended",
            GameScene.Scene,
            static game => WatchVideo(game, LocalRewardVideoService.ClipSeconds)
        ),
        ("founder-setup", GameScene.Scene, static game => Founder(game)),
        ("founder-naming", GameScene.Scene, static game => FounderNaming(game)),
        ("founder-trait", GameScene.Scene, static game => FounderTrait(game)),
        ("founder-video-unlocked", GameScene.Scene, static game => FounderVideo(game)),
        ("level-up", GameScene.Scene, static game => LevelUp(game)),
        ("level-up-rows-only", GameScene.Scene, static game => LevelUp(game, 1)),
        ("level-up-new-place", GameScene.Scene, static game => LevelUp(game, 4)),
        ("setting-home-cell", GameScene.Scene, static game => HomeCell(game)),
        ("setting-home-cell-list", GameScene.Scene, static game => HomeCellList(game)),
        ("setting-material-level", GameScene.Scene, static game => MaterialLevel(game)),
        ("setting-keep-limits", GameScene.Scene, static game => KeepLimits(game)),
        ("main-map", GameScene.Scene, static game => Map(game)),
        ("main-map-dragging", GameScene.Scene, static game => DragOnMap(game)),
        ("main-map-speaking", GameScene.Scene, static game => Speaking(game)),
    ];

    public static int Run(string folder, string prefix = "", (int Width, int Height)? window = null)
    {
        Directory.CreateDirectory(folder);
        var failed = false;
        foreach (
            var (name, scene, reach) in Shots.Where(s => s.Name.StartsWith(prefix, StringComparison.Ordinal))
        )
        {
            using var game = new Headless();
            if (scene == GameScene.Scene)
            {
                // Each shot starts where the program does, at the title screen, and goes on from there.
                GameStart.ToTitle(game);
                GameTitlePanel.instance.cachedSceneObject.Active = false;
            }
            else
                Stage.Load(scene);
            game.Frames(2);
            reach(game);
            game.Wait(SettleSeconds);
            foreach (var small in TooSmall())
            {
                Console.Error.WriteLine($"{name}: '{small.Text}' is drawn at {small.DrawnFontSize:0.#}");
                failed = true;
            }
            var path = Path.Combine(folder, $"{name}.png");
            if (window is var (width, height))
                game.Capture(path, width, height);
            else
                game.Capture(path);
            Console.WriteLine(path);
            foreach (var error in game.Errors)
            {
                Console.Error.WriteLine($"{name}: {error}");
                failed = true;
            }
        }
        return failed ? 1 : 0;
    }

    /// <summary>The smallest window, 960 x 600, draws the design at three quarters of its size.</summary>
    const float SmallestWindowScale = 600f / Screen.DesignHeight;
    const float LeastPixels = 11;

    /// <summary>The words shown that the smallest window would draw under 11 pixels high.</summary>
    static IEnumerable<Vellomir.Engine.Label> TooSmall() =>
        Stage
            .FindAll<Vellomir.Engine.Label>()
            .Where(static l =>
                l.sceneObject.IsActiveInScene
                && l.Text.Length > 0
                && l.transform.Size.Y > 0
                && l.DrawnFontSize
                    * Vellomir.Engine.Widgets.ScreenRect(l.sceneObject).Size.Y
                    / l.transform.Size.Y
                    * SmallestWindowScale
                    < LeastPixels
            );

    static void OpenTitle() => GameTitlePanel.instance.OpenPanel();

    /// <summary>The slot list with one sect in the first slot and the third slot unlocked.</summary>
    static void ShowSlots(Headless game)
    {
        Preferences.Write("SAVE_GROUPNAME0", "听荷阁");
        Preferences.Write("SAVE_GROUPLEVEL0", 4);
        Preferences.Write("SAVE_TIME0", "第128年");
        Preferences.Write("SAVE_UNLOCK2", 1);
        OpenTitle();
        var title = GameTitlePanel.instance;
        title.savePanel.Active = true;
        for (var i = 0; i < title.saveObjs.Count; i++)
            Summarise(title.saveObjs[i], i);
        game.Frames();
    }

    /// <summary>The slot list of a first run: the first two slots free, the last two behind a video.</summary>
    static void EmptySlots(Headless game)
    {
        OpenTitle();
        var title = GameTitlePanel.instance;
        title.savePanel.Active = true;
        for (var i = 0; i < title.saveObjs.Count; i++)
            title.saveObjs[i].Init(i);
        game.Frames();
    }

    /// <summary>Every slot unlocked and in use, with the longest names and the largest numbers a slot shows.</summary>
    static void FullSlots(Headless game)
    {
        string[] names = ["听荷阁", "万剑归宗门", "青云宗", "太虚玄天宗"];
        OpenTitle();
        var title = GameTitlePanel.instance;
        title.savePanel.Active = true;
        for (var i = 0; i < title.saveObjs.Count; i++)
        {
            var slot = title.saveObjs[i];
            slot.index = i;
            slot.GroupNameText.Text = names[i] + "\n";
            slot.levelAndTimeText.Text = $"{10 + i}级\n第{1999 * (i + 1)}年";
            slot.text.Text = "";
            slot.isEmpty = false;
        }
        game.Frames();
    }

    // The slots read whether a file exists through the save service; the pictures state it outright.
    static void Summarise(SaveUIObj slot, int index)
    {
        slot.index = index;
        if (slot.movieLock && Preferences.Read($"SAVE_UNLOCK{index}", 0) != 1)
        {
            slot.Init(index);
            return;
        }
        var used = index == 0;
        slot.GroupNameText.Text = used ? Preferences.Read("SAVE_GROUPNAME0", "门派") + "\n" : "";
        slot.levelAndTimeText.Text = used ? "4级\n第128年" : "";
        slot.text.Text = used ? "" : SaveUIObj.EmptyText;
        slot.isEmpty = !used;
    }

    static void UnreadableSlot(Headless game)
    {
        ShowSlots(game);
        File.WriteAllText(Path.Combine(game.DataFolder, "save0.txt"), "not a save");
        GameTitlePanel.instance.LoadSlot(0);
    }

    static void Naming(Headless game)
    {
        OpenTitle();
        var title = GameTitlePanel.instance;
        title.setNamePanel.Active = true;
        title.inputField.Text = "听荷阁";
        game.Frames();
    }

    /// <summary>The input method converting the first of two characters after the typed name.</summary>
    static void NamingComposing(Headless game)
    {
        Naming(game);
        GameTitlePanel.instance.inputField.Focus();
        Keyboard.Press(Key.End);
        Keyboard.Compose("门派", 0, 1);
        game.Frames();
    }

    internal static void OpenHud()
    {
        NewSect();
        var hud = MainPanel.instance;
        hud.cachedSceneObject.Active = true;
        hud.warehouse.Show();
        hud.MarkChosen();
        foreach (
            var line in (string[])
                [
                    "沈云岚加入宗门",
                    "86岁的陆凝心突破到 金丹前期",
                    "自动出售 2 卷功法，灵石 +24",
                    "顾长生加入宗门",
                ]
        )
            hud.AddMessage(line);
    }

    /// <summary>The longest sect name, the largest counts and a message log run over with long lines.</summary>
    static void FullestHud()
    {
        OpenHud();
        var sect = PowerGroupEntity.instance;
        sect.groupName = "万古长青剑宗";
        var store = sect.mainWarehouse;
        store.gold = 987_654_321;
        Array.Fill(store.herbs, 99_999_999);
        Array.Fill(store.ores, 99_999_999);
        var hud = MainPanel.instance;
        hud.warehouse.Show();
        for (var i = 0; i < 30; i++)
            hud.AddMessage($"9999岁的慕容千秋第{i + 1}次突破到 大乘后期，自动出售 999 卷功法，灵石 +98.7M");
    }

    /// <summary>
    /// Ten of the longest lines the game writes in its log, its tab pressed to show it alone or left beside the
    /// summary, where it scrolls.
    /// </summary>
    static void LongestChronicle(Headless game, bool alone)
    {
        OpenHud();
        var hud = MainPanel.instance;
        for (var i = 0; i < MainPanel.MaxMessages / 2; i++)
        {
            hud.AddMessage(SaveCtrl.DiskFullText);
            hud.AddMessage($"{9990 + i}岁的慕容千秋突破到 {GlobleHelper.GetLevelName(9, 3)}");
        }
        if (alone)
            HudButton(game, "纪事");
    }

    /// <summary>Presses a button of the HUD by its words, as the player does.</summary>
    static void HudButton(Headless game, string text)
    {
        if (MainPanel.instance.strs.Count == 0)
            OpenHud();
        game.Frames(2);
        var button = Stage
            .FindAll<Button>()
            .First(b => b.sceneObject.Name == text && b.sceneObject.IsActiveInScene);
        game.Click(Vellomir.Engine.Widgets.ScreenRect(button.sceneObject).Centre);
    }

    /// <summary>A sect of the first level on the map: a disciple beside the herb valley, a fortune, a fight.</summary>
    static void Map(Headless game)
    {
        GameStart.LoadTables();
        var data = new PlayerData
        {
            group = new PowerGroupEntity
            {
                ID = 1,
                groupName = "听荷阁",
                mainWarehouse = new MainWarehouse(),
            },
            nodeM = new NodeGroupBasic(),
        };
        (SaveCtrl.Instance.index, SaveCtrl.Instance.data) = (0, data);
        data.nodeM.InitGroups();
        var founder = new HeroEntity
        {
            name = "沈云岚",
            powerGroupId = 1,
            faceInfo = new FaceInfo(),
        };
        data.group.heros.Add(founder);
        founder.point = new Int3(2, 0, 0);
        var inner = data.nodeM.groups[2];
        inner.AddOnNode(new PlantBuild(), 0, 0, false);
        inner.AddOnNode(new LuckEvent { condition = new(ItemConditionType.elment, 1) }, 0, 1, false);
        inner.AddOnNode(
            new CombatEvent
            {
                // As a save holds a monster: a beast, named for what it is.
                enemy = new HeroEntity
                {
                    name = "妖狼",
                    faceInfo = new FaceInfo(),
                    speciesType = SpeciesType.animal,
                },
            },
            0,
            3,
            false
        );
        data.nodeM.groups[4].AddOnNode(new ElixriBuild(), 0, 2, false);
        NodeGroupManager.Instance!.InitManager(data.nodeM, data.group);
        OpenHud();
    }

    /// <summary>The founder's token held by the finger over the sect panel, above everything.</summary>
    static void DragOnMap(Headless game)
    {
        Map(game);
        game.Frames(2);
        var views = NodeGroupManager.Instance!;
        var eye = RaycastCamera.Instance!.came!;
        var from = eye.WorldToScreen(views.herosDic.Values.First().transform.Position);
        game.Press(from);
        foreach (var step in (float[])[0.1f, 0.5f, 1])
        {
            Pointer.Moved(Vector2.Lerp(from, new Vector2(200, 520), step));
            game.Frames();
        }
    }

    static void Confirm(Headless game)
    {
        OpenHud();
        ExplainPanel.instance.OpenPanel("删除存档", "删除后无法找回！", null, null);
    }

    static void Toasts(Headless game)
    {
        OpenHud();
        foreach (
            var text in (string[])["命名不能为空", "暂无广告,请稍后", "修行资质：气感/道心/气运的平均值"]
        )
        {
            TopMassagePanel.instance!.Send(text);
            game.Wait(0.1f);
        }
    }

    /// <summary>The founder on the map saying the longest line a disciple says, his bubble fully in.</summary>
    static void Speaking(Headless game)
    {
        Map(game);
        game.Frames(2);
        NodeGroupManager.Instance!.herosDic.Keys.First().Say("那边好无聊，我不想过去");
    }

    /// <summary>A hard year told all at once: a dozen toasts or more in one frame, one of them two lines long.</summary>
    static void YearOfToasts(Headless game, int times = 1)
    {
        OpenHud();
        TopMassagePanel.instance!.Send(
            "没有可使用的灵草，丹胚消失；药谷与矿脉都已无人照看，灵草灵矿再无来处"
        );
        for (var time = 0; time < times; time++)
        {
            foreach (var name in (string[])["沈云岚", "陆凝心", "顾长生", "林清寒", "苏墨白", "叶知秋"])
                TopMassagePanel.instance!.Send(name + "伤势过重身亡");
            foreach (var name in (string[])["白露", "江离", "秦川", "温如玉", "慕容雪"])
                TopMassagePanel.instance!.Send(name + "寿元已尽");
        }
    }

    /// <summary>The program's own start: the boot runs until the game's scene shows its title screen.</summary>
    static void BootToTitle(Headless game)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (Stage.Scene == Boot.Scene && clock.Elapsed.TotalSeconds < Startup.StuckSeconds)
        {
            game.Frames();
            Thread.Sleep(1);
        }
    }

    /// <summary>A locked slot pressed on the slot list, its stand-in video watched for so many seconds.</summary>
    static void WatchVideo(Headless game, float seconds)
    {
        StandInVideo.Install();
        AdFunctionScript.Instance.LoadAD();
        game.Wait(LocalRewardVideoService.LoadSeconds + 0.1f);
        Press(game, "开始游戏");
        game.Frames();
        var slot = Stage.FindAll<Button>().First(b => b.sceneObject.Name == "slot 3");
        game.Click(Vellomir.Engine.Widgets.ScreenRect(slot.sceneObject).Centre);
        game.Wait(seconds - SettleSeconds);
    }

    /// <summary>The design tables and the trait catalogue, as start-up leaves them.</summary>
    static void LoadTables()
    {
        GameStart.LoadTables();
        TagsCtrl.instance.InitCtrl();
    }

    /// <summary>A sect in play with a stocked warehouse, so that the HUD has something to show.</summary>
    static void NewSect()
    {
        LoadTables();
        var root = new PlayerData
        {
            group = new PowerGroupEntity
            {
                ID = 1,
                groupName = "听荷阁",
                mainWarehouse = new MainWarehouse
                {
                    gold = 12345,
                    herbs = [214, 96, 31, 8, 0],
                    ores = [163, 58, 12, 2, 0],
                    gongfaSetInfo = new WarehouseSetInfo(),
                    weaponSetInfo = new WarehouseSetInfo(),
                },
            },
            nodeM = new NodeGroupBasic { currLevel = 4, exp = 186 },
        };
        SaveCtrl.Instance.data = root;
        root.nodeM.InitGroups();
    }

    static InitSetPanel Founder(Headless game)
    {
        LoadTables();
        game.Frames(2);
        var founder = InitSetPanel.instance;
        founder.OpenPanel(static () => { });
        return founder;
    }

    static void FounderNaming(Headless game)
    {
        var founder = Founder(game);
        game.Wait(0.3f);
        founder.OpenSetNamePanel();
    }

    static void FounderTrait(Headless game)
    {
        Founder(game);
        var slot = InitSetPanel.instance.gitfPanel.uiList.FirstOrDefault(static s =>
            !s.isLock && s.giftType >= InitSetGiftType.tagType1
        );
        slot?.OnClick();
    }

    static void FounderVideo(Headless game)
    {
        var founder = Founder(game);
        founder.gitfPanel.uiList[3].OnClick();
        founder.OnClick_Movie();
    }

    /// <summary>
    /// The sect's level-up from a level: from 3 it brings two buildings, from 1 only rows, from 4 a new place
    /// outside.
    /// </summary>
    static void LevelUp(Headless game, int from = 3)
    {
        OpenHud();
        game.Frames();
        NodeGroupBasic.instance.currLevel = from;
        NodeGroupBasic.instance.AddGroupExp(NodeGroupBasic.instance.config.needExp);
    }

    /// <summary>The choice of a home cell, opened by a tap on the cell on the map.</summary>
    static NodeAutoSetPanel HomeCell(Headless game)
    {
        OpenHud();
        var views = NodeGroupManager.Instance!;
        views.InitManager(NodeGroupBasic.instance, PowerGroupEntity.instance);
        game.Frames(2);
        var cell = views.GetNodeMono(new Int3(0, 0, 1))!;
        cell.node.autoType = NodeAutoType.PlantEvent;
        cell.Refresh();
        cell.OnClick();
        return NodeAutoSetPanel.instance!;
    }

    static void HomeCellList(Headless game)
    {
        var panel = HomeCell(game);
        game.Wait(SettleSeconds);
        panel.dd.Open();
    }

    static void MaterialLevel(Headless game)
    {
        OpenHud();
        game.Frames();
        // The alchemy room opens it on a tap.
        new ElixriBuild { limitRare = 3 }.OnClick();
    }

    static void KeepLimits(Headless game)
    {
        OpenHud();
        game.Frames();
        var panel = SectSettings.KeepLimits(PanelManager.Instance!.settingPanel.transform.Parent!);
        game.Frames();
        panel.OpenPanel(new WarehouseSetInfo { limitCount = [200, 120, 100, 60, 20] });
        game.Wait(SettleSeconds);
        game.Click(Vellomir.Engine.Widgets.ScreenRect(panel.list[3].sceneObject).Centre);
    }

    static void Press(Headless game, string name)
    {
        OpenTitle();
        game.Frames();
        var button = Stage
            .FindAll<Button>()
            .First(b => b.sceneObject.Name == name && b.sceneObject.IsActiveInScene);
        game.Click(Vellomir.Engine.Widgets.ScreenRect(button.sceneObject).Centre);
    }
}
