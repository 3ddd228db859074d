/// <summary>How the service plays a rewarded video; the game takes its default, built with the flag set.</summary>
public sealed record RewardVideoOption(bool useSurfaceView);
