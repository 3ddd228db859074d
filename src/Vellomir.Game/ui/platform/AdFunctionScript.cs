/// <summary>The rewarded-video facade: what a video unlocks runs once the service grants its reward.</summary>
public class AdFunctionScript : Singleton<AdFunctionScript>
{
    /// <summary>The preference that counts the rewards granted, over every game and slot; it only grows.</summary>
    public const string ShowMovieCountKey = "ShowMovieCount";

    /// <summary>The wrapper that keeps one video loaded.</summary>
    public RewardVideoAdExample rewardVideoAdExample;

    public AdFunctionScript() =>
        rewardVideoAdExample = new RewardVideoAdExample(LocalRewardVideoService.Instance);

    /// <summary>Preloads the first video, once, as the game starts.</summary>
    public void LoadAD() => rewardVideoAdExample.LoadNormalRewardAdV();

    /// <summary>
    /// Shows a video. When the service grants its reward the count of granted rewards rises by one and then
    /// <paramref name="action"/> runs; a video closed early, or none ready, runs nothing and tells the caller nothing.
    /// </summary>
    public void ShowAD(Action action) =>
        rewardVideoAdExample.ShowRewardAd(() =>
        {
            // It stops at the largest count it can hold rather than wrap round to a negative one.
            var watched = Preferences.Read(ShowMovieCountKey, 0);
            Preferences.Write(ShowMovieCountKey, watched == int.MaxValue ? watched : watched + 1);
            action();
        });

    /// <summary>Kept for the item names a video might one day pay out; nothing calls it.</summary>
    public void FunctionDispatch(string itemNameId) { }
}
