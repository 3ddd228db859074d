/// <summary>The service's account of a showing's reward: what was on offer, and whether it was earned.</summary>
public sealed record RewardInfo
{
    public string rewardName { get; init; } = "";
    public int rewardAmount { get; init; }
    public string tradeId { get; init; } = "";

    /// <summary>Whether the service holds the reward as earned: the video was watched to its end.</summary>
    public bool rewardVerify { get; init; }

    /// <summary>Whether the service's own server took part in the verdict; a local service never has one.</summary>
    public bool serverSideVerify { get; init; }

    public string networkName { get; init; } = "";
    public int rewardType { get; init; }

    /// <summary>Why the reward was withheld, as the service words it; empty when it was earned.</summary>
    public string reason { get; init; } = "";

    /// <summary>The share of the video watched, from 0 to 1.</summary>
    public float proposal { get; init; }
    public int errorCode { get; init; }
    public string errorMessage { get; init; } = "";

    public override string ToString() =>
        $"reward {rewardName} x{rewardAmount}, trade {tradeId}, verified {rewardVerify}, server verified {serverSideVerify}, "
        + $"network {networkName}, type {rewardType}, reason \"{reason}\", watched {proposal:P0}, error {errorCode} \"{errorMessage}\"";
}
