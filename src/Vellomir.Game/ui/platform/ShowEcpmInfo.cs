/// <summary>What a showing video was sold for, the placement that showed it and the network it came from.</summary>
public sealed record ShowEcpmInfo(string ecpm, string placementId, string networkName);
