using Vellomir.Scene;

namespace Vellomir.Lab;

// The duel report while its powers count up and once the verdict is in, and the words that end the story.
static partial class Screens
{
    static readonly (string Name, Template Scene, Action<Headless> Reach)[] Ending =
    [
        ("duel-report-counting", GameScene.Scene, static game => Duel(game, 1286, 902, 0.5f)),
        ("duel-report-won", GameScene.Scene, static game => Duel(game, 1286, 902, 2)),
        ("duel-report-lost", GameScene.Scene, static game => Duel(game, 4210, 88310, 2)),
        ("duel-report-even", GameScene.Scene, static game => Duel(game, 0, 0, 2)),
        ("ending-last-boss", GameScene.Scene, static game => LastBossFallen(game)),
        ("ending-boss-panel", GameScene.Scene, static game => BossPanel(game)),
    ];

    /// <summary>A duel report over the HUD, the given seconds after it opened.</summary>
    static void Duel(Headless game, int disciple, int opponent, float seconds)
    {
        OpenHud();
        CombatInfoUIObj.OpenOne(new CombatReprotInfo { leftPower = disciple, rightPower = opponent }, null);
        game.Wait(seconds - SettleSeconds);
    }

    /// <summary>The panel of the boss a sect of the fourth realm meets, opened as a tap on his fight opens it.</summary>
    static void BossPanel(Headless game)
    {
        OpenHud();
        var fight = new BossCombatEvent(4);
        NodeGroupBasic.instance.groups[4].AddOnNode(fight, 0, 2, false);
        fight.OnClick();
    }

    /// <summary>The dialog that tells of the last boss's fall, as the fight words it.</summary>
    static void LastBossFallen(Headless game)
    {
        OpenHud();
        ExplainPanel.instance.OpenPanel(
            "天地贺喜",
            GlobleHelper.ToTimeString(2086, true)
                + "\n听荷阁的地仙期修士陆凝心成功击杀混沌饕餮"
                + "\n天地限制完全解除\n地仙期人族修士可任意飞升仙界了……故事也到这里结束",
            null,
            null
        );
        game.Frames();
    }
}
