/*
 * Checks the crash reporter from the outside, through a headless game whose data folder is
 * inspected afterwards. A component that throws on each frame supplies the failure, and the
 * reporter runs only if the test calls `CrashReporterInit` first. One test starts it and reads the
 * single report back, the other leaves it off and expects no report folder.
 */
namespace Vellomir.Tests.Game.Platform;

public sealed class CrashReporterTests
{
    /// <summary>A component whose frame handler fails every frame.</summary>
    sealed class Faulty : Component
    {
        protected internal override void OnFrame() =>
            throw new InvalidOperationException("the ledger does not add up");
    }

    [Fact]
    public void An_exception_a_frame_handler_lets_escape_lands_once_as_a_report_in_the_data_folder()
    {
        using var game = new Headless();
        SDKManager.Instance.CrashReporterInit();
        Log.Info("the year turns");
        SceneObject.Spawn("faulty").Add<Faulty>();
        // Five frames make the handler throw five times: the log must hold five errors while the
        // folder holds one file, so repeats of a failure add no report.
        game.Frames(5);

        var reports = Directory.GetFiles(Path.Combine(game.DataFolder, LocalCrashReporter.FolderName));
        var report = File.ReadAllText(Assert.Single(reports));
        Assert.Contains($"app: {ServiceSettings.Instance.crashReporterAppId}", report);
        Assert.Contains($"version: {App.Version}", report);
        Assert.Contains("exception: InvalidOperationException: the ledger does not add up", report);
        Assert.Contains(nameof(Faulty), report);
        Assert.Contains("the year turns", report);
        Assert.Equal(5, game.Errors.Count());
    }

    [Fact]
    public void A_run_whose_reporter_was_never_started_writes_no_report()
    {
        using var game = new Headless();
        SceneObject.Spawn("faulty").Add<Faulty>();
        game.Frames(2);

        // The folder itself must be missing, not merely empty, while the errors are still logged.
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, LocalCrashReporter.FolderName)));
        Assert.NotEmpty(game.Errors);
    }
}
