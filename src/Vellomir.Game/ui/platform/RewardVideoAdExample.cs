/// <summary>
/// Keeps one rewarded video loaded: the first as the game starts, the next each time a shown one closes, and
/// a new one whenever a request finds none ready, none coming and none on the screen.
/// </summary>
public class RewardVideoAdExample
{
    /// <summary>What the toast says when a request finds no video ready.</summary>
    public const string NoVideoText = "暂无广告,请稍后";

    /// <summary>The size of picture the game accepts, portrait.</summary>
    public const int ImageWidth = 1080;
    public const int ImageHeight = 1920;

    /// <summary>The reward every request offers, as the ad network is told it.</summary>
    public const string RewardName = "金币";
    public const int RewardAmount = 3;
    public const string UserId = "user123";
    public const string MediaExtra = "media_extra";

    readonly IRewardVideoService service;

    /// <summary>The service's handle of the loaded video; the game never needs it.</summary>
    public object? rewardAd;

    /// <summary>A video has been loaded and cached and not yet shown.</summary>
    public bool rewardVideoAdLoadSuccess;

    /// <summary>A load has been asked for and the service has not yet answered it.</summary>
    public bool rewardVideoAdLoading;

    /// <summary>A video is on the screen; its close will load the next.</summary>
    public bool rewardVideoAdShowing;

    public RewardVideoAdExample(IRewardVideoService service) => this.service = service;

    /// <summary>The service the videos come from.</summary>
    public IRewardVideoService Service => service;

    public void LoadNormalRewardAdV()
    {
        Log.Info("rewarded video: loading");
        LoadRewardAd("", false);
    }

    public void LoadExpressRewardAdH()
    {
        Log.Info("rewarded video: loading an express video, landscape");
        LoadRewardAd("", true);
    }

    public void LoadExpressRewardAdV()
    {
        Log.Info("rewarded video: loading an express video, portrait");
        LoadRewardAd("", true);
    }

    /// <summary>Asks the service for a video of the configured ad unit; <paramref name="unitID"/> is not used.</summary>
    public void LoadRewardAd(string unitID, bool getExpress)
    {
        var adSlot = new AdSlot
        {
            codeId = ServiceSettings.Instance.rewardVideoAdUnitId,
            imageWidth = ImageWidth,
            imageHeight = ImageHeight,
            rewardName = RewardName,
            rewardAmount = RewardAmount,
            userId = UserId,
            mediaExtra = MediaExtra,
            expressAd = getExpress,
            videoOption = new RewardVideoOption(true),
        };
        rewardVideoAdLoading = true;
        service.LoadRewardVideoAd(adSlot, new RewardVideoAdListener(this));
    }

    /// <summary>
    /// Shows the loaded video, <paramref name="action"/> to run when its reward is granted. With none ready the
    /// player is told to try later and the action is dropped; a load is started unless one is on its way, so
    /// a failed load or showing does not leave every later request without a video.
    /// </summary>
    public void ShowRewardAd(Action action)
    {
        if (rewardVideoAdLoadSuccess && service.IsReady())
        {
            rewardVideoAdLoadSuccess = false;
            rewardVideoAdShowing = true;
            service.ShowRewardVideoAd(new RewardAdInteractionListener(this, action));
            return;
        }
        rewardVideoAdLoadSuccess = false;
        TopMassagePanel.instance?.Send(NoVideoText);
        if (!rewardVideoAdLoading && !rewardVideoAdShowing)
            LoadNormalRewardAdV();
    }
}
