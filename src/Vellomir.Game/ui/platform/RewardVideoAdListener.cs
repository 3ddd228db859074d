/// <summary>Hears how a load of the wrapper's goes.</summary>
public class RewardVideoAdListener(RewardVideoAdExample example)
{
    public RewardVideoAdExample example = example;

    // A load that fails is no fault of the game's, so it is a warning, never an error.
    public void OnError(int code, string message)
    {
        Log.Warning($"rewarded video: the load failed, {code} {message}");
        example.rewardVideoAdLoading = false;
    }

    public void OnRewardVideoAdLoad(object ad) => Log.Info("rewarded video: loaded");

    public void OnRewardVideoAdCached()
    {
        Log.Info("rewarded video: cached and ready");
        example.rewardVideoAdLoading = false;
        example.rewardVideoAdLoadSuccess = true;
    }
}
