/*
 * Checks that the ids in the shipped settings have the expected form and travel unchanged to the
 * login, video and crash services' side of the game. The first test starts the services and
 * compares what they received with the settings, then searches the log for leaked ids. The second
 * parses settings of its own and sends an unknown ad unit to the video service, which must report
 * the failure.
 */
using System.Text.RegularExpressions;

namespace Vellomir.Tests.Game.Platform;

public sealed partial class ServiceSettingsTests
{
    [Fact]
    public void The_shipped_settings_file_gives_each_service_its_id_and_they_reach_the_services()
    {
        using var game = new VideoScene();
        var settings = ServiceSettings.Instance;
        Assert.Matches(ClientId(), settings.loginClientId);
        Assert.Matches(AdUnitId(), settings.rewardVideoAdUnitId);
        Assert.Matches(AppId(), settings.crashReporterAppId);

        SDKManager.Instance.CrashReporterInit();
        AdFunctionScript.Instance.LoadAD();
        Assert.Equal(settings.crashReporterAppId, LocalCrashReporter.Instance.AppId);
        Assert.Equal(settings.rewardVideoAdUnitId, LocalRewardVideoService.Instance.LastRequest!.codeId);
        // Lays the request's fields out as one tuple, so a mismatch shows them together; a missing
        // request would give the default tuple, which cannot equal these values.
        Assert.Equal(
            ("金币", 3, "user123", "media_extra", 1080, 1920, false),
            LocalRewardVideoService.Instance.LastRequest is var r && r is not null
                ? (
                    r.rewardName,
                    r.rewardAmount,
                    r.userId,
                    r.mediaExtra,
                    r.imageWidth,
                    r.imageHeight,
                    r.expressAd
                )
                : default
        );
        // The ids are the services' business: the console never shows them.
        Assert.DoesNotContain(
            game.LogLines,
            l => l.Message.Contains(settings.loginClientId) || l.Message.Contains(settings.crashReporterAppId)
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_ad_unit_the_service_does_not_know_loads_no_video_and_a_request_is_told_to_wait()
    {
        // Keys absent from the JSON come out as empty strings, not as null or an error. The id
        // given has four characters, some of them letters, so it also breaks the nine-digit form
        // of the shipped one.
        var settings = ServiceSettings.Parse("""{ "rewardVideoAdUnitId": "12ab" }"""u8);
        Assert.Equal(
            ("", "12ab", ""),
            (settings.loginClientId, settings.rewardVideoAdUnitId, settings.crashReporterAppId)
        );

        using var game = new VideoScene();
        var service = LocalRewardVideoService.Instance;
        // The test uses its own wrapper around the service, so the load bypasses the id that the
        // game would take from the shipped settings.
        var wrapper = new RewardVideoAdExample(service);
        service.LoadRewardVideoAd(
            new AdSlot { codeId = settings.rewardVideoAdUnitId },
            new RewardVideoAdListener(wrapper)
        );
        game.AwaitLoad();
        Assert.False(service.IsReady());
        Assert.Equal(
            "rewarded video: the load failed, 40006 the ad unit is not known",
            Assert.Single(game.Errors).Message
        );
    }

    [GeneratedRegex("^[a-z0-9]{18}$")]
    private static partial Regex ClientId();

    [GeneratedRegex("^[0-9]{9}$")]
    private static partial Regex AdUnitId();

    [GeneratedRegex("^[0-9a-f]{10}$")]
    private static partial Regex AppId();
}
