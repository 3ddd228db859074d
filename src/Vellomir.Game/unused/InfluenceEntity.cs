/// <summary>A power's sway over the exploration map; it holds nothing, and nothing uses it.</summary>
[Serializable]
public class InfluenceEntity;
