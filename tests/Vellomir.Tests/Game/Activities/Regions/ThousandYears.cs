using Vellomir.Scene;

namespace Vellomir.Tests.Game.Activities.Regions;

/// <summary>
/// A sect played year after year through the game's own seal, by a simple player: before each year every
/// disciple who has no job running meets the first thing on the map that wants a disciple and has none, a
/// candidate is taken into the sect when the game knows how to take him in, every rebirth is accepted
/// through its video and every level-up summary is read and closed. It plays whatever stands on the map.
/// </summary>
sealed class ThousandYears(RegionsGame game)
{
    /// <summary>Seconds between presses of the seal, so that the year's rewards land before the next.</summary>
    const float YearSeconds = 1.1f;

    /// <summary>How long a duel report is given to reach its verdict, and how many taps it may take.</summary>
    const float ReportSeconds = 2;
    const int ReportTaps = 5;

    /// <summary>The share of his health a disciple needs before this player sends him to a fight.</summary>
    const float HealthyEnough = 0.8f;

    /// <summary>The groups in the order this player looks at them: the outer region first.</summary>
    static readonly int[] LookOrder = [4, 2, 3, 1, 0];

    /// <summary>Whether dropping a candidate into the sect takes him in; until then he is left where he stands.</summary>
    static readonly bool CandidatesJoin =
        typeof(RecruitEvent_Info).GetMethod(nameof(OnNodeEachUIInfo.DragEndAction))!.DeclaringType
        == typeof(RecruitEvent_Info);

    public int Rebirths { get; private set; }

    public int Meetings { get; private set; }

    public int HighestLevel { get; private set; } = 1;

    /// <summary>The last year that ended with a disciple in the sect.</summary>
    public int LastYearWithDisciples { get; private set; }

    /// <summary>Plays the years; the first year whose log holds an error ends the run and is named.</summary>
    public void Play(int years)
    {
        var seal = RegionsGame.ButtonSaying("下一年");
        for (var year = 0; year < years; year++)
        {
            AnswerPanels();
            PlaceDisciples();
            ReadReports(seal);
            // A fight's reward or a newcomer may have raised the sect a level meanwhile.
            AnswerPanels();
            var before = RegionsGame.Root.gametime;
            var inTheWay = string.Join(", ", InTheWay());
            game.Click(seal);
            Assert.True(
                RegionsGame.Root.gametime == before + GameCtrl.YearTime,
                $"year {year + 1}: the seal passed no year; in the way: {inTheWay}"
            );
            game.Wait(YearSeconds);
            HighestLevel = Math.Max(HighestLevel, RegionsGame.Root.nodeM.currLevel);
            if (RegionsGame.Root.group.heros.Count > 0)
                LastYearWithDisciples = year + 1;
            var errors = game.Errors.ToList();
            Assert.True(errors.Count == 0, $"year {year + 1}: {string.Join("\n", errors)}");
        }
    }

    /// <summary>
    /// The rebirth offer, which stands above everything, is answered first: a rebirth is watched for, then
    /// the offer closed. Then a dialog, such as the news of a cap boss slain, is read and confirmed, and the
    /// level-up summary is closed once it may be.
    /// </summary>
    void AnswerPanels()
    {
        AnswerOffer();
        if (RegionsGame.Showing(ExplainPanel.instance))
        {
            game.Click(RegionsGame.ButtonSaying("确定"));
            game.Wait(0.3f);
        }
        var levelUp = PanelManager.Instance!.groupLevelUpPanel;
        if (RegionsGame.Showing(levelUp))
        {
            game.Wait(levelUp.time + 0.3f);
            game.Click(RegionsGame.ButtonSaying("好"));
            game.Wait(0.3f);
        }
    }

    void AnswerOffer()
    {
        var offer = RegionsGame.Offer;
        if (!RegionsGame.Showing(offer))
            return;
        var videos = AdFunctionScript.Instance.rewardVideoAdExample;
        if (videos.rewardVideoAdLoadSuccess)
        {
            game.Click(RegionsGame.ButtonSaying(RebirthOffer.AcceptText));
            game.Wait(LocalRewardVideoService.ClipSeconds + StandInVideoPlayer.HoldSeconds + 0.3f);
            Rebirths++;
        }
        if (RegionsGame.Showing(offer))
            game.Click(RegionsGame.ButtonSaying(RebirthOffer.DeclineText));
        // The next video loads while the offer fades.
        game.Wait(LocalRewardVideoService.LoadSeconds + 0.1f);
    }

    /// <summary>What takes the pointer over the map: modals and anything else that blocks it.</summary>
    static IEnumerable<string> InTheWay() =>
        Stage
            .FindAll<PopupBlocker>()
            .Where(b => b.sceneObject.IsActiveInScene)
            .Select(b =>
                b.sceneObject.transform.Parent?.sceneObject.Name
                + ">"
                + b.sceneObject.Name
                + "["
                + string.Join(" ", b.sceneObject.Components.Select(k => k.GetType().Name))
                + "]/"
                + string.Join(
                    ",",
                    b.sceneObject.transform.Children.Select(c =>
                        c.sceneObject.Name
                        + "("
                        + string.Join(" ", c.sceneObject.Components.Select(k => k.GetType().Name))
                        + ")"
                    )
                )
            )
            .Append($"stop {GameCtrl.Instance.isstop}, in play {GameCtrl.Instance.gameInit}")
            .Append(Dialog())
            .Concat(HitsAtSeal());

    /// <summary>What the confirm dialog says, when it shows.</summary>
    static string Dialog()
    {
        var dialog = ExplainPanel.instance;
        return dialog.sceneObject.IsActiveInScene
            ? $"dialog \"{dialog.titleText.Text}\": \"{dialog.massageText.Text}\""
            : "no dialog";
    }

    static IEnumerable<string> HitsAtSeal()
    {
        var hits = new List<RaycastHit>();
        UiRaycaster.Instance.Raycast(
            Vellomir.Engine.Widgets.ScreenRect(RegionsGame.ButtonSaying("下一年").sceneObject).Centre,
            hits
        );
        return hits.Select(h => h.ToString() ?? "");
    }

    /// <summary>A duel report that a meeting brought up counts to its verdict, and a tap then closes it.</summary>
    void ReadReports(Button seal)
    {
        for (
            var tap = 0;
            tap < ReportTaps && Stage.FindAll<CombatInfoUIObj>().Any(r => r.sceneObject.IsActiveInScene);
            tap++
        )
        {
            game.Wait(ReportSeconds);
            game.Click(Vellomir.Engine.Widgets.ScreenRect(seal.sceneObject).Centre);
            game.Frames(2);
        }
    }

    void PlaceDisciples()
    {
        var root = RegionsGame.Root;
        foreach (var hero in root.group.heros.ToList())
        {
            if (!root.group.heros.Contains(hero) || Working(hero))
                continue;
            if (Wanted(hero) is not { } target)
                continue;
            Meetings++;
            // As a drop of his token onto the object's view resolves it.
            if (target.DragOnHero(hero) && hero.MoveJug(target.point))
                hero.point = target.point;
        }
        if (!CandidatesJoin)
            return;
        foreach (var candidate in root.nodeM.groups[4].objlist.OfType<RecruitEvent>().ToList())
            if (candidate.mono?.curr is { } block && FreeCell(2) is { } cell)
                block.DragEndAction(cell);
    }

    /// <summary>Whether the disciple stands on an object whose job is still running.</summary>
    static bool Working(HeroEntity hero) => hero.GetOnNodeObj() is { maxCostYear: > 0, costYear: > 0 };

    /// <summary>The first object, in this player's order, that a disciple may meet and that has none on it.</summary>
    static OnNodeObjBasic? Wanted(HeroEntity hero)
    {
        var views = NodeGroupManager.Instance!;
        foreach (var index in LookOrder)
        foreach (var placed in RegionsGame.Root.nodeM.groups[index].objlist)
        {
            if (
                placed is StoreEvent or RecruitEvent
                || placed.IsAD
                || views.heroMonoDic.ContainsKey(placed.point)
            )
                continue;
            if (Opponent(placed) is { } enemy && !SureWin(hero, enemy))
                continue;
            // A job already done waits for nobody.
            if (placed.maxCostYear > 0 && placed.costYear <= 0)
                continue;
            if (placed.point != hero.point)
                return placed;
        }
        return null;
    }

    static HeroEntity? Opponent(OnNodeObjBasic placed) =>
        placed switch
        {
            CombatEvent fight => fight.enemy,
            BossCombatEvent boss => boss.enemy,
            _ => null,
        };

    /// <summary>This player fights only when healthy and when the weakest blow beats the opponent's strongest.</summary>
    static bool SureWin(HeroEntity hero, HeroEntity enemy) =>
        hero.powerPercent >= HealthyEnough && hero.randomMinActualPower > enemy.randomMaxActualPower;

    static Int3? FreeCell(int index)
    {
        var group = RegionsGame.Root.nodeM.groups[index];
        var views = NodeGroupManager.Instance!;
        for (var row = 0; row < group.count; row++)
        for (var column = 0; column < NodeGroupManager.MAXX; column++)
        {
            var cell = new Int3(index, row, column);
            if (!views.onNodeDic.ContainsKey(cell) && !views.heroMonoDic.ContainsKey(cell))
                return cell;
        }
        return null;
    }
}
