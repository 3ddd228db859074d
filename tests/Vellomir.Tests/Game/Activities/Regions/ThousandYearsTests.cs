/*
 * Plays a thousand years with the ThousandYears player and checks that the clock advanced fully,
 * that enough happened and that no error was logged.
 */
namespace Vellomir.Tests.Game.Activities.Regions;

public sealed class ThousandYearsTests
{
    [Fact]
    public void A_thousand_years_of_play_on_the_shipped_tables_log_no_error()
    {
        using var game = new RegionsGame(seed: 1000);
        RegionsGame.Ctrl.findEventWeight = 0.2f;
        AdFunctionScript.Instance.LoadAD();
        // A rebirth is accepted only while a video is loaded, so one is made ready first.
        game.Wait(LocalRewardVideoService.LoadSeconds + 0.1f);
        // A vein, which only an older save can hold, comes in through the slot's file; the founder mines it first.
        RegionsGame.Outer.AddOnNode(new GoldBuild(), 0, 3, true);
        game.Continue();
        // Set again so that the run uses this weight whatever the load did to it.
        RegionsGame.Ctrl.findEventWeight = 0.2f;
        var run = new ThousandYears(game);

        run.Play(1000);
        Assert.Empty(RegionsGame.Root.nodeM.groups.SelectMany(g => g.objlist).OfType<GoldBuild>());

        Assert.Equal(1000ul * GameCtrl.YearTime, RegionsGame.Root.gametime);
        Assert.True(
            run.Meetings > 50,
            $"only {run.Meetings} meetings, {run.Rebirths} rebirths, the last disciple gone in year {run.LastYearWithDisciples}"
        );
        Assert.True(run.Rebirths > 0, "no rebirth was accepted");
        Assert.Empty(game.Errors);
    }
}
