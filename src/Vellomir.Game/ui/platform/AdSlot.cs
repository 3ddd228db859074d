/// <summary>The request of one rewarded video: the ad unit, the picture size and the reward on offer.</summary>
public sealed record AdSlot
{
    public string codeId { get; init; } = "";
    public int imageWidth { get; init; }
    public int imageHeight { get; init; }
    public string rewardName { get; init; } = "";
    public int rewardAmount { get; init; }
    public string userId { get; init; } = "";
    public string mediaExtra { get; init; } = "";
    public bool expressAd { get; init; }
    public RewardVideoOption videoOption { get; init; } = new(true);
}
