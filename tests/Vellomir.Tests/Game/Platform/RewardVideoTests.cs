using Vellomir.Scene;

namespace Vellomir.Tests.Game.Platform;

public sealed class RewardVideoTests
{
    const string UnlockKey = "SAVE_UNLOCK3";

    /// <summary>
    /// Reads the stored count afresh at each use, so it follows the game's writes; a key never
    /// written counts as 0.
    /// </summary>
    static int Granted => Preferences.Read(AdFunctionScript.ShowMovieCountKey, 0);

    [Fact]
    public void A_locked_slot_plays_the_stand_in_clip_and_opens_only_once_it_has_been_watched_to_its_end()
    {
        using var game = new VideoScene();
        AdFunctionScript.Instance.LoadAD();
        game.AwaitLoad();
        Assert.True(VideoScene.Videos.rewardVideoAdLoadSuccess);
        game.OpenSlots();

        game.Click(VideoScene.Button("slot 3"));
        var clip = VideoScene.Clip;
        Assert.NotNull(clip);
        Assert.Contains(StandInVideo.NoticeText, VideoScene.Texts);
        Assert.Contains(string.Format(StandInVideoPlayer.CountdownText, 3), VideoScene.Texts);
        // The clip takes the pointer: the slot beneath cannot be pressed again through it.
        game.Click(VideoScene.Button("slot 2"));
        // Stops half a second before the end, when neither the unlock nor the count may have
        // changed. The later wait of 0.6 seconds brings the total to 0.1 seconds past the end, and
        // both must then read 1.
        game.Wait(LocalRewardVideoService.ClipSeconds - 0.5f);
        Assert.Equal((0, 0), (Preferences.Read(UnlockKey, 0), Granted));
        // A single player shows that the press on slot 2 was swallowed and did not start a second
        // clip.
        Assert.Single(Stage.FindAll<StandInVideoPlayer>());

        game.Wait(0.6f);
        Assert.Equal((1, 1), (Preferences.Read(UnlockKey, 0), Granted));
        Assert.Contains(StandInVideoPlayer.EndedText, VideoScene.Texts);
        // The reward is paid at the clip's end, but the clip stays up for the hold time and only
        // then closes.
        game.Wait(StandInVideoPlayer.HoldSeconds + 0.1f);
        Assert.Null(VideoScene.Clip);
        Assert.Equal(SaveUIObj.EmptyText, GameTitlePanel.instance.saveObjs[3].text.Text);

        // The close loaded the next video, and it pays out again.
        game.AwaitLoad();
        Assert.True(VideoScene.Videos.rewardVideoAdLoadSuccess);
        AdFunctionScript.Instance.ShowAD(static () => { });
        game.Wait(LocalRewardVideoService.ClipSeconds + 0.1f);
        Assert.Equal(2, Granted);
        Assert.Equal(2, game.LogLines.Count(l => l.Message == RewardAdInteractionListener.GrantedLine));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_count_of_granted_videos_stops_at_its_largest_and_never_turns_negative()
    {
        using var game = new VideoScene();
        // Starts the count at the top of its range, where a plain increment would wrap round to
        // `int.MinValue`. Both rewards must still run, so the limit holds back the number and not
        // the payout.
        Preferences.Write(AdFunctionScript.ShowMovieCountKey, int.MaxValue);
        var runs = 0;
        for (var video = 0; video < 2; video++)
        {
            AdFunctionScript.Instance.LoadAD();
            game.AwaitLoad();
            AdFunctionScript.Instance.ShowAD(() => runs++);
            // Long enough for the clip and its hold, so the first clip has closed before the
            // second round asks for a load.
            game.Wait(LocalRewardVideoService.ClipSeconds + StandInVideoPlayer.HoldSeconds + 0.2f);
        }

        Assert.Equal((2, int.MaxValue), (runs, Granted));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_clip_closed_before_its_end_grants_nothing_and_the_next_one_loads()
    {
        using var game = new VideoScene();
        AdFunctionScript.Instance.LoadAD();
        game.AwaitLoad();
        var runs = 0;
        AdFunctionScript.Instance.ShowAD(() => runs++);
        game.Wait(1);

        game.Click(VideoScene.Clip!.closeButton);
        // Waits a full clip length after the early close, which would bring out a late grant and
        // also gives the load started by the close time to arrive.
        game.Wait(LocalRewardVideoService.ClipSeconds);
        Assert.Null(VideoScene.Clip);
        Assert.Equal((0, 0), (runs, Granted));
        Assert.Contains(game.LogLines, l => l.Message == RewardAdInteractionListener.WithheldLine);

        Assert.True(VideoScene.Videos.rewardVideoAdLoadSuccess);
        AdFunctionScript.Instance.ShowAD(() => runs++);
        Assert.NotNull(VideoScene.Clip);
        game.Wait(LocalRewardVideoService.ClipSeconds + 0.1f);
        Assert.Equal((1, 1), (runs, Granted));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_second_request_while_a_clip_plays_is_told_to_wait_and_starts_no_load_of_its_own()
    {
        using var game = new VideoScene();
        AdFunctionScript.Instance.LoadAD();
        game.AwaitLoad();
        var (first, second) = (0, 0);
        AdFunctionScript.Instance.ShowAD(() => first++);
        AdFunctionScript.Instance.ShowAD(() => second++);

        Assert.Equal([RewardVideoAdExample.NoVideoText], VideoScene.Toasts);
        // The refused request must not start loading while the first clip is still up. The load
        // seen after the wait comes from the first clip closing.
        Assert.False(VideoScene.Videos.rewardVideoAdLoading);
        game.Wait(LocalRewardVideoService.ClipSeconds + StandInVideoPlayer.HoldSeconds + 0.2f);
        Assert.Equal((1, 0), (first, second));
        Assert.True(VideoScene.Videos.rewardVideoAdLoading);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Each row gives the service's verdict, the flag inside the reward's own data and the expected
    /// number of runs; one flag without the other pays nothing.
    /// </summary>
    public static TheoryData<bool, bool, int> Verdicts =>
        new()
        {
            { true, true, 1 },
            { false, true, 0 },
            { true, false, 0 },
            { false, false, 0 },
        };

    [Theory]
    [MemberData(nameof(Verdicts))]
    public void Only_a_reward_the_service_verifies_runs_what_it_unlocks_and_only_once(
        bool verified,
        bool infoVerified,
        int runs
    )
    {
        using var game = new VideoScene();
        var ran = 0;
        var showing = new RewardAdInteractionListener(VideoScene.Videos, () => ran++);
        var info = new RewardInfo
        {
            rewardName = "金币",
            rewardAmount = 3,
            rewardVerify = infoVerified,
        };

        showing.OnRewardVerify(verified, info);
        // The repeated call stands for a verdict delivered twice: with both flags true the action
        // must have run once, not twice.
        showing.OnRewardVerify(verified, info);

        Assert.Equal(runs, ran);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void After_a_failed_load_the_next_request_is_told_to_wait_and_starts_a_new_load()
    {
        using var game = new VideoScene();
        // Makes one load come back empty, so the load after it succeeds without further setup.
        LocalRewardVideoService.Instance.noFillLoads = 1;
        AdFunctionScript.Instance.LoadAD();
        game.AwaitLoad();
        Assert.False(VideoScene.Videos.rewardVideoAdLoadSuccess);
        Assert.False(VideoScene.Videos.rewardVideoAdLoading);
        var failed = Assert.Single(game.Errors);
        Assert.Contains("load failed", failed.Message);

        var runs = 0;
        // This request is turned away and its action is dropped, not queued. Both requests raise
        // the same counter, so a queued action would leave it at 2 instead of the 1 checked at the
        // end.
        AdFunctionScript.Instance.ShowAD(() => runs++);
        Assert.Null(VideoScene.Clip);
        Assert.Equal([RewardVideoAdExample.NoVideoText], VideoScene.Toasts);
        Assert.True(VideoScene.Videos.rewardVideoAdLoading);

        game.AwaitLoad();
        AdFunctionScript.Instance.ShowAD(() => runs++);
        Assert.NotNull(VideoScene.Clip);
        game.Wait(LocalRewardVideoService.ClipSeconds + 0.1f);
        Assert.Equal(1, runs);
        // The list still holds the one error from the failed load, so neither the refusal nor the
        // recovery logged another.
        Assert.Equal([failed], game.Errors);
    }
}
