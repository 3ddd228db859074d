/// <summary>The sway of the player's sect; it holds nothing.</summary>
[Serializable]
public class PlayerInfluence : InfluenceEntity;
