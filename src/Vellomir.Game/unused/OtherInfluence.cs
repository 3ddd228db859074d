/// <summary>The sway of a power other than the player's; it holds nothing yet.</summary>
[Serializable]
public class OtherInfluence : InfluenceEntity;
