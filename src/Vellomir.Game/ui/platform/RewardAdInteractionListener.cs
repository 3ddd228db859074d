/// <summary>Hears one showing of a video, and runs its reward action when the service grants the reward.</summary>
public class RewardAdInteractionListener(RewardVideoAdExample example, Action? action)
{
    /// <summary>The line written when a showing's reward is granted.</summary>
    public const string GrantedLine = "rewarded video: reward granted";

    /// <summary>The line written when a showing ends without its reward.</summary>
    public const string WithheldLine = "rewarded video: reward withheld";

    public RewardVideoAdExample example = example;

    /// <summary>What the showing unlocks; it runs once at most.</summary>
    public Action? action = action;

    public void OnAdShow()
    {
        Log.Info("rewarded video: showing");
        if (example.Service.GetShowEcpmInfo() is { } shown)
            Log.Info(
                $"rewarded video: eCPM {shown.ecpm}, placement {shown.placementId}, network {shown.networkName}"
            );
    }

    public void OnViewRenderFail(int code, string message) =>
        Log.Info($"rewarded video: the view could not be drawn, {code} {message}");

    public void OnAdVideoBarClick() => Log.Info("rewarded video: its bar was clicked");

    /// <summary>The video closed: the next one starts loading at once.</summary>
    public void OnAdClose()
    {
        Log.Info("rewarded video: closed");
        example.rewardVideoAdShowing = false;
        example.LoadNormalRewardAdV();
    }

    public void OnVideoComplete() => Log.Info("rewarded video: watched to its end");

    public void OnVideoError(int errCode, string errMsg) =>
        Log.Error($"rewarded video: the video failed, {errCode} {errMsg}");

    public void OnSkippedVideo() => Log.Info("rewarded video: closed before its end");

    public void OnWaterfallRitFillFail(string fillFailMessageInfo) =>
        Log.Info($"rewarded video: a network could not fill, {fillFailMessageInfo}");

    /// <summary>The video never showed, so no close will come: the next request loads anew.</summary>
    public void OnAdShowFailed(int errcode, string errorMsg)
    {
        Log.Info($"rewarded video: the showing failed, {errcode} {errorMsg}");
        example.rewardVideoAdShowing = false;
    }

    public void OnRewardVerify(bool rewardVerify) => Log.Info($"rewarded video: verified {rewardVerify}");

    /// <summary>
    /// The service's verdict on the reward. Only a verified reward runs the action: a video closed early, or
    /// one the service could not verify, unlocks nothing.
    /// </summary>
    public void OnRewardVerify(bool rewardVerify, RewardInfo rewardInfo)
    {
        Log.Info($"rewarded video: {rewardInfo}");
        if (!rewardVerify || !rewardInfo.rewardVerify)
        {
            Log.Info(WithheldLine);
            return;
        }
        var granted = action;
        action = null;
        Log.Info(GrantedLine);
        granted?.Invoke();
    }
}
