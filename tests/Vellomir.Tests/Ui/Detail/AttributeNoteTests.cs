/*
 * Checks that the labels which carry a ShowExplain answer the pointer and explain themselves in a
 * toast. Screens gives one row for each screen, Open brings that screen up and returns its root,
 * and the test gathers the active labels below that root. It then hovers and clicks them one after
 * another and reads the newest toast after each click.
 */
using Vellomir.Scene;

namespace Vellomir.Tests.Ui.Detail;

public sealed class AttributeNoteTests
{
    /// <summary>
    /// The names shared by the four screens that show a person's attributes; the rows below add
    /// what a screen has beyond them.
    /// </summary>
    static readonly string[] Disciple =
    [
        "修行资质",
        "气感",
        "道心",
        "气运",
        "探索",
        "种植",
        "挖矿",
        "炼丹",
        "炼器",
        "传道",
        "悟性",
        "御兽",
        "阵法",
        "外交",
        "术法",
        "御器",
        "体术",
        "神识",
    ];

    /// <summary>
    /// A row lists the names that must be explained, not all that may be. Only the detail row asks
    /// for 突破概率.
    /// </summary>
    public static TheoryData<string, string[]> Screens =>
        new()
        {
            { "detail", [.. Disciple, "战力", "辅助", "突破概率", "灵根", "年龄"] },
            { "opponent", [.. Disciple, "战力", "辅助", "灵根", "年龄"] },
            { "recruit", [.. Disciple, "战力", "辅助", "灵根", "年龄"] },
            { "founder", Disciple },
            { "hud", ["门派等级", "弟子", "灵石", "灵草", "灵矿"] },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_name_whose_meaning_is_not_plain_answers_the_pointer_and_toasts_its_note_whole_when_pressed(
        string screen,
        string[] names
    )
    {
        using var game = new DetailScene();
        var root = Open(game, screen);
        // The HUD stays active behind an opened panel, so the search is narrowed to labels below
        // the root of the screen under test.
        var explained = Stage
            .FindAll<ShowExplain>()
            .Where(e => e.sceneObject.IsActiveInScene && e.transform.IsWithin(root.transform))
            .ToArray();
        // Subset takes the larger set first: each listed name must be among the labels found,
        // while further labels are allowed and are still pressed below.
        Assert.Subset(explained.Select(Name).ToHashSet(), names.ToHashSet());

        foreach (var target in explained)
        {
            var name = Name(target);
            // Hover is checked before the click, which shows that the label can be reached and is
            // not covered by something else.
            game.MoveTo(Vellomir.Engine.Widgets.ScreenRect(target.sceneObject).Centre);
            Assert.Equal(ButtonState.Hover, target.sceneObject.Get<Button>().State);
            game.Click(target);
            game.Wait(0.5f);
            var toast = Newest();
            Assert.StartsWith(name + "：", toast.text.Text);
            // Shortening is seen only in the laid out lines, as the label's Text keeps the full
            // string.
            Assert.DoesNotContain(toast.text.Lines, l => l.Runs.Any(r => r.Text.Contains('…')));
            // These four names stand in the order of ShowExplain.explain, so 道心 gives 2 and must
            // show explain[2]. Other names give -1 and are checked only by their beginning.
            var fixedId = Array.IndexOf(["修行资质", "气感", "道心", "气运"], name);
            if (fixedId >= 0)
                Assert.Equal(ShowExplain.explain[fixedId], toast.text.Text);
        }
        Assert.Empty(game.Errors);
    }

    /// <summary>The word on the label, the HUD's figures without their numbers.</summary>
    static string Name(ShowExplain target) => target.sceneObject.Get<Label>().Text.Split('：', ' ')[0];

    /// <summary>
    /// Inactive children are passed over and the last active one is taken as the newest. Last
    /// throws if no toast is up, which fails the test.
    /// </summary>
    static TopMassageObj Newest() =>
        TopMassagePanel
            .instance!.transform.Children.Last(c => c.sceneObject.Active)
            .sceneObject.Get<TopMassageObj>();

    static SceneObject Open(DetailScene game, string screen)
    {
        switch (screen)
        {
            case "detail":
                return game.Open(game.Member()).cachedSceneObject;
            case "opponent":
                var fight = new CombatEvent { enemy = DetailScene.Candidate() };
                // The event is placed on a node before it is clicked, as it would be on the map.
                NodeGroupBasic.instance.groups[4].AddOnNode(fight, 0, 2, false);
                fight.OnClick();
                game.Wait(0.3f);
                return ElemyDetailPanel.instance!.cachedSceneObject;
            case "recruit":
                var recruit = new RecruitEvent(DetailScene.Candidate(), true, true);
                NodeGroupBasic.instance.groups[4].AddOnNode(recruit, 0, 0, false);
                var panel = PanelManager.Instance!.recruitPanel;
                panel.OpenPanel(recruit);
                game.Wait(0.3f);
                return panel.cachedSceneObject;
            case "founder":
                InitSetPanel.instance.OpenPanel(static () => { });
                game.Wait(0.3f);
                return InitSetPanel.instance.cachedSceneObject;
            // The scene's constructor has already opened the HUD, so there is nothing to open or
            // wait for. A misspelt screen name would end up here too.
            default:
                return MainPanel.instance.cachedSceneObject;
        }
    }
}
