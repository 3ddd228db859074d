/// <summary>Hears how a load of the wrapper's goes.</summary>
public class RewardVideoAdListener(RewardVideoAdExample example)
{
    /// <summary>
    /// The callbacks below use this field, not the constructor parameter, so reassigning it sends
    /// their flag changes to another example.
    /// </summary>
    public RewardVideoAdExample example = example;

    public void OnError(int code, string message)
    {
        Log.Error($"rewarded video: the load failed, {code} {message}");
        example.rewardVideoAdLoading = false;
    }

    /// <summary>
    /// Changes no flag: rewardVideoAdLoading is cleared here only by OnRewardVideoAdCached or
    /// OnError.
    /// </summary>
    public void OnRewardVideoAdLoad(object ad) => Log.Info("rewarded video: loaded");

    public void OnRewardVideoAdCached()
    {
        Log.Info("rewarded video: cached and ready");
        example.rewardVideoAdLoading = false;
        example.rewardVideoAdLoadSuccess = true;
    }
}
