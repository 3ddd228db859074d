/// <summary>A power's sway over the exploration map, kept for saves to come; it holds nothing yet.</summary>
[Serializable]
public class InfluenceEntity;
