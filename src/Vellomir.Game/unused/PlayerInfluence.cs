/// <summary>The sway of the player's sect; it holds nothing yet.</summary>
[Serializable]
public class PlayerInfluence : InfluenceEntity;
