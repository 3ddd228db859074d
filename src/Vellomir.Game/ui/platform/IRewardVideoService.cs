/// <summary>
/// The rewarded-video service as the game sees it: it loads one video for an ad unit, says whether one is
/// ready and shows it, reporting on the main thread to the listener given with each call.
/// </summary>
public interface IRewardVideoService
{
    /// <summary>Starts loading a video; the listener hears that it loaded and was cached, or the error.</summary>
    void LoadRewardVideoAd(AdSlot adSlot, RewardVideoAdListener listener);

    /// <summary>Whether a loaded video waits to be shown.</summary>
    bool IsReady();

    /// <summary>Shows the waiting video; the listener hears how the showing goes and whether it earned the reward.</summary>
    void ShowRewardVideoAd(RewardAdInteractionListener listener);

    /// <summary>What the showing video was sold for, where and by whom; nothing while none shows.</summary>
    ShowEcpmInfo? GetShowEcpmInfo();
}
