/// <summary>
/// The rewarded-video service of this build: it goes to no network, but loads a stand-in video after a moment
/// and shows it as a drawn clip inside the window. Watched to its end, the clip's reward is verified; closed
/// early, it is not.
/// </summary>
public sealed class LocalRewardVideoService : Singleton<LocalRewardVideoService>, IRewardVideoService
{
    /// <summary>How long a load takes, in seconds of real time.</summary>
    public const float LoadSeconds = 0.5f;

    /// <summary>How long the stand-in clip plays, in seconds of real time.</summary>
    public const float ClipSeconds = 3;

    public const string NetworkName = "local stand-in";

    /// <summary>The error of a load that found no video to fill the request.</summary>
    public const int NoFillCode = 20001;

    /// <summary>The error of a load for an ad unit the service does not know.</summary>
    public const int UnknownUnitCode = 40006;

    /// <summary>The error of a showing asked for while no video waits.</summary>
    public const int NotReadyCode = 40101;

    const int AdUnitDigits = 9;

    /// <summary>The stand-in clip, built by the scene; without it no video can be ready.</summary>
    public Template? clip;

    /// <summary>So many of the coming loads find no video, as a network sometimes has none to give.</summary>
    public int noFillLoads;

    /// <summary>The request of the latest load.</summary>
    public AdSlot? LastRequest { get; private set; }

    AdSlot? loaded;
    StandInVideoPlayer? showing;
    int showings;

    /// <summary>The clip on the screen, while one shows.</summary>
    public StandInVideoPlayer? Showing => showing.Exists() ? showing : null;

    public void LoadRewardVideoAd(AdSlot adSlot, RewardVideoAdListener listener)
    {
        LastRequest = adSlot;
        TimerManager.Instance.AddTimer(
            LoadSeconds,
            () => Answer(adSlot, listener),
            Timer.TimerType.RealTimeUpdate,
            1
        );
    }

    public bool IsReady() => loaded is not null && clip is not null && Showing is null;

    public void ShowRewardVideoAd(RewardAdInteractionListener listener)
    {
        if (!IsReady())
        {
            listener.OnAdShowFailed(NotReadyCode, "no video is ready");
            return;
        }
        var adSlot = loaded!;
        loaded = null;
        showings++;
        var tradeId = $"local-{showings}";
        var player = clip!.Create().Get<StandInVideoPlayer>();
        showing = player;
        player.Play(
            ClipSeconds,
            () =>
            {
                listener.OnVideoComplete();
                listener.OnRewardVerify(true);
                listener.OnRewardVerify(true, Reward(adSlot, tradeId, 1, true));
            },
            (share, watched) =>
            {
                showing = null;
                if (!watched)
                {
                    listener.OnSkippedVideo();
                    listener.OnRewardVerify(false);
                    listener.OnRewardVerify(false, Reward(adSlot, tradeId, share, false));
                }
                listener.OnAdClose();
            }
        );
        listener.OnAdShow();
    }

    public ShowEcpmInfo? GetShowEcpmInfo() =>
        Showing is null ? null : new("0", ServiceSettings.Instance.rewardVideoAdUnitId, NetworkName);

    void Answer(AdSlot adSlot, RewardVideoAdListener listener)
    {
        if (adSlot.codeId.Length != AdUnitDigits || !adSlot.codeId.All(char.IsAsciiDigit))
        {
            listener.OnError(UnknownUnitCode, "the ad unit is not known");
            return;
        }
        if (noFillLoads > 0)
        {
            noFillLoads--;
            listener.OnError(NoFillCode, "no video to fill the request");
            return;
        }
        loaded = adSlot;
        listener.OnRewardVideoAdLoad(adSlot);
        listener.OnRewardVideoAdCached();
    }

    static RewardInfo Reward(AdSlot adSlot, string tradeId, float watched, bool verified) =>
        new()
        {
            rewardName = adSlot.rewardName,
            rewardAmount = adSlot.rewardAmount,
            tradeId = tradeId,
            rewardVerify = verified,
            networkName = NetworkName,
            reason = verified ? "" : "closed before its end",
            proposal = watched,
        };
}
