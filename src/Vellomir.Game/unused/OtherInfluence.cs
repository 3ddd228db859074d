/// <summary>The sway of a power other than the player's; it holds nothing.</summary>
[Serializable]
public class OtherInfluence : InfluenceEntity;
